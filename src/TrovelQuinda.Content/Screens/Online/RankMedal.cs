/*
 * Reads the row's rank when the component wakes, so the rank must be set before that; ranks
 * outside 1 to 3 turn the medal clear.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Panels;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>Puts gold, silver or bronze behind the first three ranks.</summary>
internal sealed class RankMedal(PlayerRow row, Image medal) : Component
{
    private static readonly Color Bronze = Color.Rgb(0xF0A060);

    protected override void OnWake() => medal.Color = row.Rank switch
    {
        1 => Palette.Gold.Lighter(0.15f),
        2 => Palette.Steel.Lighter(0.35f),
        3 => Bronze,
        _ => Color.Clear,
    };
}
