/*
 * Builds the offline earnings panel from the shared result parts, storing the total's label and
 * both buttons in OfflineEarningUI as the list is evaluated.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Results;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The panel of what the showroom earned while the player was away.</summary>
internal static class OfflineEarningScreen
{
    private static Kit Kit => Kit.Screens;

    /// <summary>
    /// Panel wires the fade and hides the result, so the caller receives it hidden. The decline's
    /// label is discarded because its caption stays fixed here.
    /// </summary>
    public static OfflineEarningUI Build() => Panel<OfflineEarningUI>("WELCOME BACK", ui =>
    [
        ShopWindow(height: 256).Holding(Dais(290).At(0, -58), Kit.Icon(RewardArt.CoinPile, 210).At(0, 16)),
        Kit.Paragraph("Your showroom kept earning while you were away.", width: 320),
        GoldPill(Kit.ButtonWidth + 6, 44, out ui._totalEarningAmountText),
        ui._earnX2Button = Kit.Offer("COLLECT ×2", ui.OnEarnX2ButtonClicked),
        ui._earnX1Button = Kit.Decline("COLLECT", Palette.SoftInk, ui.OnEarnX1ButtonClicked, out _),
    ]);
}
