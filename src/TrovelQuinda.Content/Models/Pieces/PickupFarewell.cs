using TrovelQuinda.Game.Gameplay.Levels;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>Shrinks a pickup away once the hammering is over, since no later tool can collect it.</summary>
internal sealed class PickupFarewell : Component
{
    private const float Seconds = 0.3f;

    private LevelController? _levels;

    protected override void OnStart() => _levels = Node.FindAbove<LevelController>();

    protected override void OnFrame()
    {
        if (_levels?.GamePlaySceneController.CurrentProcessType > ProcessTypes.DeformingPart2)
        {
            Enabled = false;
            Node.TweenScale(0, Seconds).Eased(Ease.InQuad).Then(() => SetActive(false));
        }
    }
}
