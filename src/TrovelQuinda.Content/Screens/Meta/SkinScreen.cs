/*
 * Builds the hammer screen and the showroom button that opens it. Collection groups the skin
 * catalogue by rarity, turns each group into a page of cells, and lays the pages side by side in a
 * masked view that scrolls and snaps. The arrows move that snap and listen to its page changes, so
 * swiping and tapping keep them equally up to date. Parts that change at run time are stored in
 * SkinUI, SkinGroupUI and SkinItemUI as the tree is built.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Meta.Skins;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The hammer screen: the equipped hammer turns above a card with a page of cells for each rarity.</summary>
internal static class SkinScreen
{
    /// <summary>
    /// UpgradeBar also reads this width to leave room for the opener beside its Play button, so a
    /// change here narrows or widens Play.
    /// </summary>
    public const float OpenerWidth = 108;

    private const int Columns = 4;
    private const float CellSize = 98;
    private const float CellSpacing = 10;
    private const float CardWidth = 476;
    /// <summary>
    /// Three cells with a gap above, between and below them: 3 × 98 + 4 × 10 = 334.
    /// </summary>
    private const float PageHeight = 3 * CellSize + 4 * CellSpacing;
    private const float StageY = 284;
    private const float HammerScale = 82;

    private static Kit Kit => Kit.Screens;

    public static SkinUI Build() => Kit.Screen<SkinUI>(ui =>
    [
        Backdrop(Palette.Header),
        Studio(),
        Halo(540).At(0, StageY),
        Dais(230).At(0, 160),
        ui._skinBinderPreview = HammerTemplates.OnShow().Scaled(HammerScale).At(0, StageY),
        ui._homeCurrencyButton = Kit.IconButton(Icons.Home, Palette.Video, ui.OnCloseButtonClicked, 56)
            .Named("Home").Docked(Anchor.TopLeft, 20, -16),
        Collection(ui).At(0, -108),
        Kit.Row(12, ui._unlockSkinButton = Unlock(ui), ui._earnCurrencyButton = Earn(ui)).At(0, -374),
    ]).Hidden();

    /// <summary>The showroom's button that opens the screen.</summary>
    public static SkinBarUI Opener()
    {
        // Made before the slab, whose click handler belongs to it, and attached to the slab's node
        // at the end.
        var ui = new SkinBarUI();
        return Kit.Slab(Palette.Video, OpenerWidth, 88, ui.OnSkinButtonClicked,
            Kit.Icon(Icons.Hammer, 46).At(0, 11),
            Kit.Title("HAMMERS", 16, 96).At(0, -25)).Node.Add(ui);
    }

    private static UiRect Collection(SkinUI ui)
    {
        // GroupBy keeps the order in which rarities first appear, so the catalogue's order decides
        // the order of the pages.
        ui._skinGroupUIList = [.. SkinCatalog.Skins.GroupBy(skin => skin.SkinRarityType).Select(Page)];
        // With no spacing, and with pages exactly as wide as the view, each page starts a whole
        // CardWidth after the last; a gap here would put them out of step with the view.
        var pages = Kit.Row(0, [.. ui._skinGroupUIList.Select(page => page.Node)]).Docked(Anchor.Left);
        var view = Kit.Box(CardWidth, PageHeight, pages).With(new Mask()).Add(new ScrollView(pages, ScrollAxis.Horizontal));
        var snap = ui._hammerHorizontalScrollSnap = view.Node.Add(new ScrollSnap(view));
        ui._skinRarityBackgroundImage = Kit.Plate(Color.White, 280, 52, 26).Holding(ui._skinRarityText = Kit.Title("", 28, 240));
        var header = Kit.Row(22,
            Arrow(Icons.Left, snap, -1, ui._skinGroupUIList.Length).Named("Previous page"),
            ui._skinRarityBackgroundImage,
            Arrow(Icons.Right, snap, 1, ui._skinGroupUIList.Length).Named("Next page"));
        return Kit.Card(CardWidth, PageHeight + 88).Holding(Kit.Column(2, header, view).Docked(Anchor.Top, 0, -18));
    }

    private static Button Arrow(Sprite icon, ScrollSnap snap, int step, int pageCount)
    {
        var arrow = Kit.IconButton(icon, Palette.Header, () => snap.GoToPage(snap.CurrentPage + step), 48);
        // The event tells only of later changes, so the first state is set by hand; otherwise
        // Previous could be tapped on the first page.
        Follow(snap.CurrentPage);
        snap.PageChanged += Follow;
        return arrow;

        // With three pages, Next is off at page 2, since 2 + 1 is not below 3, and Previous is off
        // at page 0.
        void Follow(int page) => arrow.Interactable = page + step >= 0 && page + step < pageCount;
    }

    private static SkinGroupUI Page(IGrouping<SkinRarityTypes, SkinConfig> skins)
    {
        // A page with fewer hammers has taller cells, so that every page is full.
        var rows = (skins.Count() + Columns - 1) / Columns;
        // Takes off the top gap, shares the rest among the rows, then takes one gap from each
        // share. Twelve skins make 3 rows of 324 / 3 − 10 = 98, and five make 2 rows of 324 / 2 −
        // 10 = 152. A group holds at least one skin, so the divisor is not zero.
        var height = (PageHeight - CellSpacing) / rows - CellSpacing;
        SkinItemUI[] cells = [.. skins.Select(skin => Cell(skin, height))];
        var grid = Kit.Grid(Columns, CellSpacing, cells.Select(cell => cell.Node));
        return Kit.Box(CardWidth, PageHeight, grid).Add(new SkinGroupUI { SkinRarityType = skins.Key, _skinItemUIList = cells });
    }

    private static SkinItemUI Cell(SkinConfig skin, float height)
    {
        var ui = new SkinItemUI { SkinOrder = skin.SkinOrder };
        (ui._lockColor, ui._unlockColor) = (Palette.Header.Lighter(0.08f), Palette.ShowroomTop);
        ui._lockImage = Kit.Icon(skin.SkinSilhouetteSprite, 80).Tinted(Palette.Header.Darker(0.45f))
            .Holding(Kit.Icon(Icons.Lock, 34).At(25, -25));
        // The border is 8 larger than the tile both ways, so it reaches 4 beyond each edge.
        ui._skinBackgroundImage = Kit.Tile(Color.White, CellSize, height).Holding(
            ui._lockImage,
            ui._skinImage = Kit.Icon(null),
            ui._skinSelectBorderImage = Kit.Picture(Shapes.Frame(20, 7), CellSize + 8, height + 8).Tinted(Palette.Go));
        ui._skinButton = Kit.Tappable(ui.OnSkinItemButtonClicked, ui._skinBackgroundImage).Named(skin.SkinName);
        return ui._skinButton.Node.Add(ui);
    }

    /// <summary>
    /// The caption starts empty and its label is kept as the amount text, for SkinUI to fill in.
    /// </summary>
    private static RewardedOffer Earn(SkinUI ui) => Kit.Offer("", ui.OnEarnCurrencyButtonClicked, 216, 84)
        .Also(offer => (offer._locksWhileWaiting, ui._earnCurrencyAmountText) = (true, offer.Button.Caption()));

    private static Button Unlock(SkinUI ui) => Kit.Slab(Palette.Go, 248, 84, ui.OnUnlockSkinButtonClicked,
        Kit.Title("UNLOCK RANDOM", 18, 220).Outlined(Palette.Go.Darker(0.62f)).At(0, 20),
        ui._unlockSkinAmountText = Kit.Amount(Icons.Coin, "", 26, 220).At(0, -13));
}
