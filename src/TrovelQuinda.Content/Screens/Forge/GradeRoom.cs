using TrovelQuinda.Game.Gameplay.Hud;

namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>
/// A grade takes the place of the stage's gauge and captions: they are out of sight while it shows, so that the word is never
/// read through a fading caption or over the next stage's bar.
/// </summary>
internal sealed class GradeRoom : Component
{
    internal GradeLabel[] _grades = null!;
    internal FadeGroup[] _guidance = null!;

    protected override void OnLateFrame()
    {
        var graded = false;
        foreach (var grade in _grades)
        {
            graded |= grade.IsShowing;
        }

        foreach (var group in _guidance)
        {
            group.Alpha = graded ? 0 : 1;
        }
    }
}
