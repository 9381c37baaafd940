/*
 * Lays out a grid of tappable tiles from the values of BlockType, so a new value gets a tile
 * without a change here. Item draws the tile from the block's design, adds signs from Marks, and
 * attaches a CreateItem that carries the type.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Game.Modes.Designer;

namespace TrovelQuinda.Content.Screens.Modes;

/// <summary>The level designer's palette, with a button for every kind of block.</summary>
public static class DesignerPalette
{
    private const int Columns = 6;
    /// <summary>
    /// The selection frame is 8 larger, so it stands out 4 on each side and stays within the grid's
    /// gap of 7.
    /// </summary>
    private const float Tile = 66;
    private const float BlockSide = 46;

    public static CreateModePanelUI Build(Kit kit) => kit.Panel<CreateModePanelUI>("BLOCKS", ui =>
    [
        kit.Grid(Columns, 7, Enum.GetValues<BlockType>().Select(type => Item(kit, type).Node)).Holding(
            ui._createItemSelectRectTransform = kit.Picture(Shapes.Frame(20, 6), Tile + 8, Tile + 8).Tinted(Palette.Gold).Rect),
    ]);

    private static CreateItem Item(Kit kit, BlockType type)
    {
        // A type without a design gets a warning cross instead of failing. Marks takes the first
        // match, so a turning block that also spans 2 shows just the turn sign.
        Node[] picture = BlockDesign.All.TryGetValue(type, out var design)
            ? [BlockTemplates.Picture(design, BlockSide), .. Marks(kit, type, design)]
            : [kit.Icon(Icons.Close, 36).Tinted(Palette.Warning)];
        return kit.Tappable(null, kit.Plate(Palette.Ink, Tile, Tile).Holding(picture)).Named($"{type}")
            .Node.Add(new CreateItem { BlockType = type });
    }

    /// <summary>Signs for what a still, small picture cannot show.</summary>
    private static Node[] Marks(Kit kit, BlockType type, BlockDesign design) => design switch
    {
        { Turn: not 0 } => [kit.Icon(Icons.Replay, 26).Scaled(design.Turn, 1, 1).At(17, -17)],
        { Slides: true } => [kit.Icon(BrickArt.Sideways, 34).At(0, 1)],
        { HasLock: true } when type == BlockType.LockableOpen => [kit.Icon(Icons.Lock, 34).At(0, 2)],
        { HasLock: true } => [kit.Icon(BrickArt.OpenLock, 34).At(0, 2)],
        { Span: > 1 } => [kit.Title($"{design.Span}×{design.Span}", 17, 44).At(10, -20)],
        _ => [],
    };
}
