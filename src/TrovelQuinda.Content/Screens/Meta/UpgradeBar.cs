/*
 * Builds the foot of the showroom as a column: a row of two upgrade cards, then a row with Play
 * and an empty place for the hammer screen's opener. Each card holds two sets of terms, active and
 * inactive, and ties its button to a RewardedOffer as well as to its own UpgradeButtonUI.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Meta.Showroom;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The foot of the showroom: two upgrade cards over the Play button.</summary>
internal static class UpgradeBar
{
    private const float CardWidth = 244;
    private const float CardHeight = 104;
    /// <summary>
    /// Makes both rows equally wide with their gaps of 12: 380 + 12 + 108 = 500 = 244 + 12 + 244.
    /// </summary>
    private const float PlayWidth = 2 * CardWidth - SkinScreen.OpenerWidth;
    private const float TermsWidth = 152;
    /// <summary>
    /// The terms run from 36 − 76 = −40 to 112, clear of the icon, which ends at −46, and inside
    /// the card's edge at 122.
    /// </summary>
    private const float TermsX = 36;
    private const float TermsY = -17;

    private static Kit Kit => Kit.Hud;

    public static UpgradeBarUI Build(GamePlaySceneController driver)
    {
        var ui = new UpgradeBarUI { _gamePlaySceneController = driver };
        return Kit.Column(14,
            Kit.Row(12,
                ui._upgradeValueButton = Card("Value", RewardArt.MoreValue, ui.OnUpgradeValueButtonClicked),
                ui._upgradeCapacityButton = Card("Capacity", RewardArt.MorePodiums, ui.OnUpgradeCapacityButtonClicked)),
            Kit.Row(12,
                Kit.Button("PLAY", Palette.Go, ui.OnPlayButtonClicked, Icons.Play, PlayWidth, 88),
                Kit.Box(SkinScreen.OpenerWidth, 0))).Add(ui);
    }

    private static UpgradeButtonUI Card(string name, Sprite icon, Action onClick)
    {
        var ui = new UpgradeButtonUI();
        var (adIcon, spinner) = (Kit.Icon(Icons.Video, 34).At(-36, 0), Kit.Spinner(26).At(-36, 0));
        // Has the size and place of the price plate in Terms, so while shown it covers the price.
        ui._videoParent = Kit.Plate(Palette.Video, TermsWidth, 40, 20).At(TermsX, TermsY)
            .Holding(adIcon, spinner, Kit.Title("FREE", 22, 70).At(20, 0));
        // Only the active terms hold the video plate, so it disappears along with them.
        ui._activeStateParent = Terms(out ui._activeDescText, out ui._activeRequiredGoldText).Holding(ui._videoParent);
        ui._deactiveStateParent = Terms(out ui._deactiveDescText, out ui._deactiveRequiredGoldText);
        var button = Kit.Slab(Palette.WhiteHeat, CardWidth, CardHeight, onClick,
            Kit.Icon(icon, 68).At(-80, 0), ui._activeStateParent, ui._deactiveStateParent);
        // Comes after the button, because the offer needs the finished button as well as the icon
        // and spinner inside it.
        ui._offer = new RewardedOffer { Button = button.Named(name), _adIcon = adIcon, _preloader = spinner };
        return Kit.Overlay(button).With(ui._offer).Add(ui);
    }

    private static UiRect Terms(out Label description, out Label price) => Kit.Box(0, 0,
        description = Kit.Text("", 22, TermsWidth).At(TermsX, 23),
        Kit.Plate(Palette.Header, TermsWidth, 40, 20).At(TermsX, TermsY)
            .Holding(price = Kit.Amount(Icons.Coin, "", 22, TermsWidth - 8)));
}
