/*
 * Builds the gold store and the small warning that leads to it. The store stacks a display with
 * the gold counter, a free offer and a video offer in one window, and lays a flight layer over the
 * last row for the bars that fly up to the counter. Store has to create that layer before it calls
 * Display, which puts the amount label into it. Positions are worked out from the window's height
 * and the measures in OfferRows.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Meta;
using TrovelQuinda.Game.Meta.GoldStore;

namespace TrovelQuinda.Content.Screens.Store;

/// <summary>The gold store, and the warning that points to it.</summary>
internal static class StorePopups
{
    private const float StoreHeight = 616.25f;
    /// <summary>
    /// Distance from the window's top to the video row: 616.25 - 26 - 72 = 518.25. The free row
    /// lies one pitch higher, at 439.5, which leaves a gap of 6.75 between them.
    /// </summary>
    private const float LastRowTop = StoreHeight - OfferRows.BottomMargin - OfferRows.Height;
    private const float DisplayHeight = 326;

    private static readonly Template<UiRect> FlyingBar = new(() => Kit.Popups.Icon(Icons.GoldBar, 52).Rect);

    public static StorePopup Store(Kit kit) => kit.Screen<StorePopup>(ui =>
    {
        // The height that the free row takes up, gap included, so the popup knows how much the
        // window changes with that row.
        ui._freeGoldHeight = OfferRows.Pitch;
        ui._flyIn = kit.FlightLayer(FlyingBar, scatter: 25);
        (ui._flyIn._popScale, ui._flyIn._arrivalScale, ui._flyIn._labelRise, ui._flyIn._spawnsInRealTime) = (1.5f, 1, 75, true);
        // Made before the row, because the row takes the button as a part.
        ui._rewardedButton = kit.WatchOffer(ui.OnWatchRewardedClicked);
        ui._videoGoldParent = GoldRow(kit, GameConstants.TOKEN_COMMON_UNIT_GOLD_AMOUNT, "For a short video", ui._rewardedButton);
        // Covers the whole window and blocks input under it while shown; its radius matches the
        // panel's, so the corners line up.
        ui._preloader = kit.Plate(Palette.Dim, 0, 0, Kit.PanelRadius).Stretched().Blocking().Holding(kit.Spinner(84)).Hidden();
        // The flight layer sits in a box without size, 26 + 36 = 62 above the bottom, which is the
        // middle of the video row.
        return
        [
            ui._popupBackgroundTransform = kit.OfferWindow(kit.HeaderText("GOLD STORE"), ui.OnCloseButtonClicked, StoreHeight,
                Display(kit, ui).Docked(Anchor.Top, 0, -Kit.HeaderHeight - 20),
                ui._freeGoldParent = FreeGoldRow(kit, ui).Docked(Anchor.Top, 0, OfferRows.Pitch - LastRowTop),
                ui._videoGoldParent.Docked(Anchor.Top, 0, -LastRowTop),
                kit.Box(0, 0, ui._flyIn).Pinned(Anchor.Bottom, 0, OfferRows.BottomMargin + OfferRows.Height / 2),
                ui._preloader),
        ];
    });

    /// <summary>
    /// The close handler is given as a function of the popup, because the popup does not exist yet
    /// when the arguments are evaluated.
    /// </summary>
    public static NoGoldWarningPopup NoGoldWarning(Kit kit) => kit.Panel<NoGoldWarningPopup>("NEED GOLD?", ui =>
    [
        ResultParts.Showcase(RewardArt.EmptyPurse),
        kit.Paragraph("Your purse is too light for that.\nThe store has more gold for you.", size: 22),
        kit.GoButton("STORE", ui.OnStoreButtonClicked, Icons.GoldBar),
    ], ui => ui.OnCloseButtonClicked);

    /// <summary>The shop window: a stack of bars in the light, over the counter into which gold flies from the offers.</summary>
    private static Image Display(Kit kit, StorePopup ui)
    {
        ui._flyIn._amountText = kit.Title("", 38, 84).Tinted(Palette.Go.Lighter()).Hidden();
        // The bar icon, 84 wide and centred at 14, ends at 56, so the number starts at 58 and has
        // 152 of the 230 to itself. The amount that flew in appears 54 beyond the right end.
        var counter = kit.Plate(Palette.Ink, 230, 56, 28).Holding(
            kit.Picture(Shapes.Frame(28, 3), 0, 0).Tinted(Palette.Gold).Stretched(),
            ui._currentGoldImage = kit.Icon(Icons.GoldBar, 84).Pinned(Anchor.Left, 14, 2),
            ui._currentGoldText = kit.Title("", 34).Stretched(58, 0, 20, 0),
            kit.Box(0, 0, ui._flyIn._amountText).Pinned(Anchor.Right, 54));

        return ResultParts.ShopWindow(OfferRows.Width, DisplayHeight).Holding(
            ResultParts.Dais(350).At(0, -50),
            kit.Icon(RewardArt.GoldBars, 260).At(0, 36),
            counter.Docked(Anchor.Bottom, 0, 14));
    }

    private static UiRect FreeGoldRow(Kit kit, StorePopup ui)
    {
        // Takes the whole hours of the interval for the note: 240 minutes read as "Free every 4
        // hours".
        var hours = TimeSpan.FromMinutes(GameConstants.TOKEN_FREE_GOLD_CLAIM_INTERVAL_MINUTES).Hours;
        var button = kit.Button("CLAIM", Palette.Go, ui.OnFreeGoldButtonClicked, null, OfferRows.ButtonWidth, OfferRows.ButtonHeight);
        (ui._freeGoldButton, ui._freeGoldClaimText) = (button, button.Caption());

        // Beside the button and not on it, so that the countdown stays crisp while the button is greyed out.
        ui._freeGoldTimeText = kit.Amount(Icons.Clock, "", 23, OfferRows.ButtonWidth - 16).At(0, 3).Hidden();
        ui._freeGoldWarning = kit.AlertBadge().Pinned(Anchor.TopRight, -4, -4).Hidden();
        // The countdown and the badge are laid over the button as its neighbours, and the row
        // places all three as one part.
        var claim = kit.Overlay(button).Holding(ui._freeGoldTimeText, ui._freeGoldWarning);
        return GoldRow(kit, GameConstants.TOKEN_FREE_GOLD_AMOUNT, $"Free every {hours} hours", claim);
    }

    private static UiRect GoldRow(Kit kit, int amount, string note, Node button) =>
        kit.OfferRow(Icons.GoldBar, kit.OfferAmount($"+{amount}"), note, button);

    /// <summary>
    /// A disc of 30 inside one of 36 leaves a rim of 3 around the mark.
    /// </summary>
    private static Image AlertBadge(this Kit kit) =>
        kit.Icon(Shapes.Circle, 36).Holding(kit.Icon(Shapes.Circle, 30).Tinted(Palette.Warning), kit.Text("!", 22, 24).Tinted(Color.White));
}
