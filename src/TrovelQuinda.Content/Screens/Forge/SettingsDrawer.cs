/*
 * Builds the gear button and the drawer with the vibration switch, and wires both to a
 * SettingsBarUI whose animator opens and closes the drawer.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay.Hud;

namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>The showroom's gear, from behind which the vibration switch drops; in points.</summary>
internal static class SettingsDrawer
{
    private const float Size = 56;
    private const float Depth = 102;
    private const float Seconds = 0.25f;

    private static readonly Kit Kit = Kit.Hud;

    public static SettingsBarUI Build()
    {
        var bar =
            new SettingsBarUI { _vibrationActiveStatusSprite = Icons.VibrationOn, _vibrationInactiveStatusSprite = Icons.VibrationOff };
        var vibration =
            Kit.Slab(Palette.Video, 48, 48, bar.OnVibrationStatusChangeButtonClicked, bar._vibrationStatusImage = Kit.Icon(null, 32));
        // With its pivot at the top, the drawer grows downwards from a fixed edge when its height
        // is scaled.
        var drawer = Kit.Plate(Palette.Ink, Size + 4, Depth, 18).Blocking().Pivoted(Anchor.Top).At(0, 10)
            .Holding(vibration.Named("Vibration").Pinned(Anchor.Bottom, 0, 32));

        var open = new Channel(share => drawer.Node.LocalScale = new Vector3(1, share, 1));
        // The drawer comes before the gear, so the gear covers its upper end.
        var root = Kit.Box(0, 0, drawer, Kit.IconButton(Icons.Gear, Palette.Header, bar.OnSettingsButtonClicked, Size).Named("Settings"));
        // The clips are named by the component's keys, and each holds one constant target: a
        // height share of 0 for closed, 1 for open.
        bar._settingsContentAnimator = root.Add(new Animator(
            new Clip(bar._settingsContentCloseAnimKey, Seconds).Moves(open, _ => 0),
            new Clip(bar._settingsContentOpenAnimKey, Seconds).Moves(open, _ => 1)));
        return root.Add(bar);
    }
}
