/*
 * Builds the rating panel, whose stars are kept in an array on RateUsUI and wrapped in tappable
 * nodes that report how many stars were chosen.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Results;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The panel that asks for stars.</summary>
internal static class RateUsScreen
{
    private const int StarCount = 5;

    private static Kit Kit => Kit.Screens;

    public static RateUsUI Build() => Panel<RateUsUI>("RATE US", ui =>
    {
        ui._selectedColor = Palette.Gold;
        // The stars must exist before the list is evaluated, because the row below wraps these
        // same images.
        ui._fillStars = [.. Enumerable.Range(0, StarCount).Select(_ => Kit.Icon(Icons.Star, 74))];
        return
        [
            Showcase(RewardArt.LovedAnvil),
            Kit.Column(2, Kit.Text("Enjoying the forge?", 28), Kit.Paragraph("Tap a star to tell us how we are doing.", 1, 19)),
            Kit.Row(6, [.. ui._fillStars.Select((star, i) => Star(ui, star, i + 1))]),
            ui._rateButton = Kit.GoButton("RATE", ui.OnRateButtonClicked),
            ui._laterButton = Kit.QuietButton("LATER", ui.OnLaterButtonClicked),
        ];
    });

    /// <summary>
    /// The count starts at 1, not 0: the image at index 0 becomes "Star 1" and reports 1, the last
    /// reports 5.
    /// </summary>
    private static Node Star(RateUsUI ui, Image star, int count) =>
        Kit.Tappable(() => ui.OnStarButtonClicked(count), star).Named($"Star {count}");
}
