/*
 * Builds the life counter for the top of a screen and the popup that offers lives for a video or
 * for gold. Both fill a game component's fields with labels and images that start blank, and that
 * component writes the numbers later. The popup takes its row sizes from OfferRows and is laid out
 * so that it can shrink from two offers to one.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Lives;

namespace TrovelQuinda.Content.Screens.Store;

/// <summary>The counter of lives, and the popup that offers more.</summary>
public static class LifeScreens
{
    public const float BarWidth = 184;
    public const float BarHeight = 46;

    private const float SingleOfferHeight = 320;
    /// <summary>
    /// Distance from the panel's top to the first row: 320 - 26 - 72 = 222. With a single offer
    /// this is also where a row standing on the bottom margin begins.
    /// </summary>
    private const float FirstRowTop = SingleOfferHeight - OfferRows.BottomMargin - OfferRows.Height;

    private static readonly Template<UiRect> FlyingLife = new(() => Kit.Screens.Icon(Icons.Heart, 36).Rect);
    private static readonly Template<UiRect> FlyingInfiniteLife = new(() => Kit.Screens.Icon(Icons.EndlessLife, 44).Rect);

    /// <summary>The bar for the top of a screen; its rewards appear below it and fly up.</summary>
    public static LifeBarUI Bar(Kit kit, ShowLifePopupLocations location)
    {
        // The flight layer is made with the component, because the lines below set its scale and
        // its amount label.
        var ui = new LifeBarUI { _flyIn = kit.FlightLayer(FlyingLife, scatter: 20), _collectInfiniteLifeItemPrefab = FlyingInfiniteLife };
        (ui._flyIn._arrivalScale, ui._flyIn._fliesInRealTime) = (1.2f, false);
        ui._flyIn._amountText = kit.Title("", 28, BarWidth).Tinted(Palette.Warning.Lighter(0.4f)).Hidden();
        ui._lifeImageRectTransform = kit.Icon(Icons.Heart, 62).Pinned(Anchor.Left, 20, -1).Holding(
            ui._lifeAmountText = kit.Title("", 24, 40).At(0, 1),
            ui._lifeInfiniteImage = kit.Icon(Icons.Endless, 40).At(0, 1).Hidden()).Rect;
        // The handler takes a plain number, so the location is cast; each bar reports the place it
        // was built for.
        ui._lifeAddButton = kit.IconButton(Icons.Plus, Palette.Go, () => ui.OnLifeButtonClicked((int)location), BarHeight + 2)
            .Named("More lives");

        // The text gets what the heart and the button leave free. The heart, 62 wide and centred
        // at 20, ends at 51, and the button begins at 138, so insets of 52 and 48 leave 84 of the
        // 184.
        return kit.Chip(BarWidth, BarHeight).Holding(
            ui._lifeDescText = kit.Title("", 22).Stretched(52, 0, 48, 0),
            ui._lifeImageRectTransform,
            ui._lifeAddButton.Docked(Anchor.Right, 2),
            ui._flyIn.At(0, -170),
            kit.Box(0, 0, ui._flyIn._amountText).At(0, -100)).Node.Add(ui);
    }

    internal static LifePopup Popup(Kit kit) => kit.Screen<LifePopup>(ui =>
    {
        // The caption starts empty and its label is kept below as the field for the price, so the
        // popup can write the cost onto the button.
        var refill = kit.Button(
            "", Palette.Go, ui.OnGetWithGoldButtonClicked, Icons.GoldBar, OfferRows.ButtonWidth, OfferRows.ButtonHeight);
        (ui._lifeGetWithGoldAmountText, ui._lifeGetWithGoldEarnAmountText) = (refill.Caption(), kit.OfferAmount(""));
        (ui._headerText, ui._lifeGetWithAdButton) = (kit.HeaderText(""), kit.WatchOffer(ui.OnGetWithAdButtonClicked));
        // The size for one offer, 472.5 by 320. The window opens one pitch taller, at 398.75,
        // where the gold row starts at 300.75; at 320 it starts at 222, exactly where the video
        // row was.
        ui._singleOfferSize = new Vector2(OfferRows.PanelWidth, SingleOfferHeight);

        // One offer hangs from the top and one stands on the bottom, so either is in its place when the panel shrinks.
        return
        [
            ui._backgroundTransform = kit.OfferWindow(ui._headerText, ui.OnCloseButtonClicked, SingleOfferHeight + OfferRows.Pitch,
                Status(kit, ui).Pinned(Anchor.Top, 0, -(Kit.HeaderHeight + FirstRowTop) / 2),
                ui._lifeGetWithAd = kit.OfferRow(Icons.Heart, kit.OfferAmount("+1"), "For a short video", ui._lifeGetWithAdButton)
                    .Docked(Anchor.Top, 0, -FirstRowTop),
                ui._lifeGetWithGold = kit.OfferRow(Icons.Heart, ui._lifeGetWithGoldEarnAmountText, "A full refill", refill)
                    .Docked(Anchor.Bottom, 0, OfferRows.BottomMargin)),
        ];
    });

    /// <summary>
    /// Popup centres this row halfway between the header's lower edge and the first offer. The
    /// dashes stand in until the component writes the time.
    /// </summary>
    private static UiRect Status(Kit kit, LifePopup ui) => kit.Row(24,
        kit.Icon(RewardArt.Heart, 128).Holding(ui._lifeAmountText = kit.Title("", 56, 80).At(0, 2)),
        kit.Column(-4, kit.Paragraph("Next life in", lines: 1, size: 21, width: 180), ui._lifeDescText = kit.Text("--:--", 50, 180)));
}
