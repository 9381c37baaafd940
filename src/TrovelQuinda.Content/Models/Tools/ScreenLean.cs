namespace TrovelQuinda.Content.Models.Tools;

/// <summary>
/// Rolls a tool up about the spot that it works on as the spot nears the bottom of the screen, so that it is never hidden under
/// the tray there. Above, it keeps its stance, which hangs it below the spot and so clear of the captions.
/// </summary>
/// <param name="stance">The tool's stance with the spot at <paramref name="level"/> or higher, a share of the screen's height.</param>
/// <param name="rollPerScreen">How far it rolls anticlockwise, in degrees, for a spot a whole screen lower.</param>
internal sealed class ScreenLean(Stance stance, float level, float rollPerScreen, float reach, float standOff) : Component
{
    /// <summary>Past this the can would hold its nozzle over its own top.</summary>
    private const float MostRoll = 75;

    private float _shownRoll = float.NaN;

    protected override void OnLateFrame()
    {
        if (Node.Parent is not { } rig || Camera.Main is not { } camera)
        {
            return;
        }

        var height = camera.WorldToViewport(rig.Position).Y;
        var roll = MathF.Min(stance.Roll + MathF.Max(0, level - height) * rollPerScreen, MostRoll);
        if (roll != _shownRoll)
        {
            _shownRoll = roll;
            var leant = stance with { Roll = roll };
            Node.LocalPosition = leant.OriginFor(-Vector3.UnitX * reach, standOff);
            Node.LocalRotation = leant.OnSurface;
        }
    }
}
