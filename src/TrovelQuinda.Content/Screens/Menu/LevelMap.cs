/*
 * Builds the scrolling level map: a masked view whose content is filled by a pooling list, with
 * Cell as the template for its items. MapScenery sits inside the content and lays the road from
 * the same pitches, so tiles and road stay together. Build wires view, list and LevelMapUI, and
 * puts grass and a drag area behind them. Each cell carries its LevelMapItem, whose fields point
 * at the parts for the level's states.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Meta;
using TrovelQuinda.Game.Core.Scrolling;
using TrovelQuinda.Game.Meta.Menu;

namespace TrovelQuinda.Content.Screens.Menu;

/// <summary>The road of levels that winds up through the meadow.</summary>
internal static class LevelMap
{
    /// <summary>
    /// Distance between the centres of neighbouring tiles: 92 leaves a gap of 22 beside a tile of
    /// 70, and RowPitch leaves 94 above it. MapScenery sizes the road by both.
    /// </summary>
    public const float ColumnPitch = 92;
    public const float RowPitch = 164;

    /// <summary>How far the road swings out past the last level of a row.</summary>
    public const float Bend = 50;

    private const float Tile = 70;
    private const float ArrowSize = 20;

    private static readonly Color Meadow = Color.Rgb(0x8FD45E);

    private static Kit Kit => Kit.Screens;

    /// <summary>A map that fills its parent.</summary>
    public static UiRect Build()
    {
        var content = Kit.Box(0, 0).Banded(Anchor.Bottom, 0);
        // Markers without size, 246 points beyond the view's top and bottom. They are children of
        // the view, not of the content, so they stay put while the content scrolls.
        var (above, below) = (Kit.Gap(0).Pinned(Anchor.Top, 0, RowPitch * 1.5f), Kit.Gap(0).Pinned(Anchor.Bottom, 0, -RowPitch * 1.5f));
        var view = Kit.Box(0, 0, content, above, below).Banded(Anchor.Center, 0).With(new Mask()).Add(new ScrollView(content));
        // The list wants the gap between items, not the pitch, hence the subtraction of Tile from
        // each pitch.
        var list = view.Node.Add(new NorvVerticalScrollRectPoolController
        {
            _scrollRect = view,
            _scrollContainer = content,
            _scrollTopCheckTransform = above,
            _scrollBottomCheckTransform = below,
            _scrollItemPrefab = new(Cell),
            _itemSize = new Vector2(Tile),
            _itemSpacing = new Vector2(ColumnPitch - Tile, RowPitch - Tile),
            _itemSizePerColumn = LevelMapItem.LevelsPerRow,
            _groupBufferSize = 2,
            _groupShowOffset = 1,
            _isConsecutiveLayout = true,
            _topPadding = RowPitch * 0.75f,
        });
        // Held by the content so that the scenery scrolls with the rows, and pinned to its bottom
        // as the cells are.
        content.Holding(Kit.Gap(0).Pinned(Anchor.Bottom).With(new MapScenery(list)));

        // The map makes itself shorter than its reference area by a fixed amount, so the area overhangs the parent by as much.
        var map = view.Node.Add(new LevelMapUI { _levelScrollRect = list });
        // Half of the difference goes to each end: a difference of 100 gives 50 above and 50
        // below. The negative insets then enlarge the area past its parent.
        var overhang = (map._menuReferenceDragAreaRectTransformDefaultHeight - map._levelsWithMapRectTransformDefaultHeight) / 2;
        map._menuReferenceDragArea = Kit.Box(0, 0).Stretched(0, -overhang, 0, -overhang);
        var grass = Kit.Fill(Meadow).Also(image => image.BottomTint = new Color(0.8f, 0.92f, 0.88f));
        return Kit.Box(0, 0, grass, map._menuReferenceDragArea, view);
    }

    private static UiRect Cell()
    {
        var ui = new LevelMapItem();
        // Listed from back to front: glow and pin, shadow, edge, rim, coloured face, gloss, then
        // the state coats and the star. Moving an entry changes what covers what.
        var tile = Kit.Box(Tile, Tile,
            ui._levelCurrentImageRectTransform = CurrentMark(),
            Kit.Plate(Palette.Ink.WithAlpha(0.22f), Tile + 2, Tile, 25).At(0, -7),
            Kit.Plate(Palette.PanelShade.Darker(0.3f), Tile, Tile, 24).At(0, -3),
            Kit.Plate(Palette.Panel, Tile, Tile - 2, 24).At(0, 2),
            ui._levelMapItemImage = Kit.Plate(Color.White, Tile - 8, Tile - 10, 20).At(0, 2),
            Kit.Plate(Color.White.WithAlpha(0.22f), Tile - 16, 26, 16).At(0, 16)
                .Also(gloss => gloss.BottomTint = Color.White.WithAlpha(0.1f)),
            ui._unlockedStateRectTransform = Kit.Overlay(Glaze(Palette.Video, 0.85f), ui._unlockedLevelText = Number(Color.White)),
            ui._lockedStateRectTransform = Kit.Overlay(Glaze(Palette.Header, 0.35f), ui._lockedLevelText = Number(Palette.PanelShade))
                .Holding(Badge(Icons.Lock, 26)),
            ui._levelCompletedImageRectTransform = Kit.Box(0, 0, Badge(Icons.GoldStar, 32)));

        // Side arrows stand 46 from the centre, midway to the next tile, where 20 points of arrow
        // fit the gap of 22. The up arrow starts on the right, and OnOuterSide flips it when the
        // cell lies left of the middle.
        return Kit.Box(Tile, Tile,
            ui._rightArrowRectTransform = Arrow(Icons.Right).At(ColumnPitch / 2, 0),
            ui._leftArrowRectTransform = Arrow(Icons.Left).At(-ColumnPitch / 2, 0),
            ui._upArrowRectTransform = Arrow(Icons.Right).Turned(0, 0, 90).At(Bend, RowPitch / 2).With(new OnOuterSide()),
            ui._levelMapItemButton = Kit.Tappable(ui.OnLevelMapItemButtonClicked, tile)).Pinned(Anchor.Bottom).With(ui);
    }

    /// <summary>
    /// The box has no size, so its parts spill out around the tile's centre; the gold plate shows
    /// as a rim 6 points wide at the sides.
    /// </summary>
    private static UiRect CurrentMark() => Kit.Box(0, 0,
        Kit.Icon(Shapes.Glow, 150).Tinted(Palette.WhiteHeat),
        Kit.Plate(Palette.Gold, Tile + 12, Tile + 14, 30),
        Kit.Icon(MapArt.Pin, 62).Holding(Kit.Icon(Icons.Hammer, 27).At(0, 6)).At(0, Tile).Bobbing(4));

    /// <summary>A coat over a tile's own colour, which alone is lost in the meadow or looks like soot.</summary>
    private static UiRect Glaze(Color color, float strength) =>
        Kit.Box(0, 0, Kit.Plate(color.WithAlpha(strength), Tile - 8, Tile - 10, 20).At(0, 2));

    private static Label Number(Color color) => Kit.Title("", 28, Tile - 8).Tinted(color).Also(label => label.MinFontSize = 13);

    /// <summary>
    /// Puts the badge's centre 3 points above the tile's lower edge, at -32, so that it straddles
    /// the edge.
    /// </summary>
    private static Image Badge(Sprite icon, float size) => Kit.Icon(icon, size).At(0, -Tile / 2 + 3);

    private static UiRect Arrow(Sprite sign) => Kit.Icon(sign, ArrowSize).Rect;
}
