/*
 * Builds the HUD's counters for gold, diamonds, score and bonus hammers. Gold and Diamonds share
 * Counter, which makes the capsule and a flight layer for the icons; BonusHammers makes its own
 * layer, and Score has none. A flight layer is only stored in _flyIn, so whoever places the
 * counter must place that too. The flying icons come from static templates, one for each kind.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.BonusLevel;
using TrovelQuinda.Game.Meta.Counters;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The counters of the HUD, each with the icons that fly into it; a counter's flight layer is placed by the caller.</summary>
internal static class Counters
{
    private const float GoldWidth = 184;
    private const float DiamondWidth = 112;
    private const float Height = 46;
    private const float Scatter = 44;

    private static readonly Template<UiRect> Coin = Flying(Icons.Coin);
    private static readonly Template<UiRect> Diamond = Flying(Icons.Diamond);
    private static readonly Template<UiRect> Hammer = Flying(Icons.Hammer);

    private static Kit Kit => Kit.Hud;

    public static GoldBarUI Gold()
    {
        var ui = new GoldBarUI();
        // The plus covers 9 to 35 points from the right edge, so the margin of 38 keeps the amount
        // clear of it.
        var counter = Counter(ui, Icons.Coin, Coin, GoldWidth, rightMargin: 38, out ui._goldImage, out ui._goldAmountText)
            .Holding(Kit.Icon(Icons.Plus, 26).Tinted(Palette.Go.Lighter()).Pinned(Anchor.Right, -22, 0));
        // The whole capsule is the button, not just the plus; the handler takes the location as an
        // int.
        return Kit.Tappable(() => ui.OnGoldButtonClicked((int)ShowStoreLocations.MainMenu), counter).Named("Gold").Node.Add(ui);
    }

    public static DiamondBarUI Diamonds()
    {
        var ui = new DiamondBarUI();
        var counter = Counter(ui, Icons.Diamond, Diamond, DiamondWidth, rightMargin: 12, out ui._diamondImage, out ui._diamondAmountText);
        return counter.Node.Add(ui);
    }

    public static Image Score(out Label score) => Kit.Chip(DiamondWidth, Height).Holding(
        Kit.Icon(Icons.Trophy, 54).Pinned(Anchor.Left, 18, 0),
        score = Kit.Title("0", 23).Stretched(48, 0, 12, 0));

    /// <summary>
    /// Slots of 32 with gaps of 5 must fit the chip of 116: three take 106, four would take 143, so
    /// a higher TOKEN_BONUS_MAX_COUNT needs a wider chip.
    /// </summary>
    public static BonusBarUI BonusHammers()
    {
        var slots = Enumerable.Range(0, GameConstants.TOKEN_BONUS_MAX_COUNT);
        var ui = new BonusBarUI
        {
            _hammerImageList = [.. slots.Select(_ => Kit.Icon(Icons.Hammer, 28))],
            _hammerCollectedColor = Palette.Gold,
            _hammerUncollectedColor = Palette.Header,
            _flyIn = Kit.FlightLayer(Hammer, scatter: 0),
        };
        (ui._flyIn._popScale, ui._flyIn._shakeSeconds, ui._flyIn._shakeStrength, ui._flyIn._fliesInRealTime) = (3.2f, 0.06f, 0.18f, false);
        // Wraps the hammers made above, in the same order, so that an index means the same slot in
        // both lists.
        ui._hammerBorderImageList = [.. ui._hammerImageList.Select(HammerSlot)];
        return Kit.Chip(116, 42).Holding(Kit.Row(5, [.. ui._hammerBorderImageList.Select(slot => slot.Node)])).Node.Add(ui);
    }

    /// <summary>An empty slot shows the ghost of what belongs in it.</summary>
    private static Image HammerSlot(Image hammer) => Kit.Icon(Shapes.Circle, 32)
        .Holding(Kit.Icon(Icons.Hammer, 28).Tinted(Palette.Header.Lighter().WithAlpha(0.6f)), hammer);

    private static Image Counter(
        CurrencyBarUI ui, Sprite icon, Template<UiRect> flying, float width, float rightMargin, out UiRect image, out Label amount)
    {
        // The layer must exist before its _amountText can be set on the next line.
        ui._flyIn = Kit.FlightLayer(flying, Scatter);
        ui._flyIn._amountText = Kit.Title("", 26, width).Tinted(Palette.Gold).Hidden();
        image = Kit.Icon(icon, 54).Pinned(Anchor.Left, 18, 0).Rect;
        // The icon reaches 45 points into the chip, so the amount starts at 48. In a chip of 112
        // with a right margin of 12, that leaves 52 for the digits.
        amount = Kit.Title("0", 23).Stretched(48, 0, rightMargin, 0);
        // The flown-in amount hangs 92 below the chip's centre in a box without size, and starts
        // hidden.
        return Kit.Chip(width, Height).Holding(image, amount, Kit.Box(0, 0, ui._flyIn._amountText).At(0, -92));
    }

    private static Template<UiRect> Flying(Sprite icon) => new(() => Kit.Icon(icon, 40).Rect);
}
