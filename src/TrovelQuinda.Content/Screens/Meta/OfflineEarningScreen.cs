using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Results;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The panel of what the showroom earned while the player was away.</summary>
internal static class OfflineEarningScreen
{
    private static Kit Kit => Kit.Screens;

    public static OfflineEarningUI Build() => Panel<OfflineEarningUI>("WELCOME BACK", ui =>
    [
        Showcase(RewardArt.CoinPile),
        Kit.Paragraph("Your showroom kept earning while you were away.", width: 320),
        Kit.Well(Kit.ButtonWidth, 80).Holding(ui._totalEarningAmountText = Kit.Amount(Icons.Coin)),
        ui._earnX2Button = Kit.Offer("COLLECT ×2", ui.OnEarnX2ButtonClicked),
        ui._earnX1Button = Kit.Decline("COLLECT", Palette.SoftInk, ui.OnEarnX1ButtonClicked, out _),
    ]);
}
