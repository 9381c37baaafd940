/*
 * Turns each BlockDesign into a node tree with a controller. The root sits at the middle of the
 * top left cell and scales block units to world units; under it, a body carries the picture,
 * collider and physics and is centred on all the cells covered. Build makes these first, then lets
 * Brick or Laser hang further parts on the body and fill in a controller, and finally sets what
 * all controllers share. Sizes below the root are in block units, 1.8 to a cell.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Modes.Bricks;
using TrovelQuinda.Game.Modes.Bricks.Blocks;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>Builds the block of every <see cref="BlockDesign"/>. A block's origin is the middle of its top left cell.</summary>
public static class BlockTemplates
{
    /// <summary>A cell's side in the world.</summary>
    public const float CellSize = 0.6f;

    /// <summary>A cell's side in a block's own units, in which the lock's sizes are given.</summary>
    private const float Cell = 1.8f;

    /// <summary>
    /// Taken once from the whole block, whatever its span, so .05 stays free on each side.
    /// </summary>
    private const float Gap = 0.1f;
    /// <summary>
    /// The size for a full square of one cell; Brick scales it by the shape's room and the span.
    /// </summary>
    private const float NumberSize = 0.8f;

    // Depths, so that the parts are drawn in this order.
    private const float RailDepth = 0.1f;
    /// <summary>
    /// Nearer than the picture at 0 but behind the number, which therefore stays readable over a
    /// closed lock.
    /// </summary>
    private const float LockDepth = -0.1f;
    private const float NumberDepth = -0.2f;

    /// <summary>
    /// A bare Kit would mean the Models.Kit namespace here, so the class needs its qualifier.
    /// </summary>
    private static readonly Screens.Kit Parts = Screens.Kit.Screens;

    /// <summary>
    /// Empty is left out because it has no design. The lookup is inside the lambda, so a type
    /// without a design fails when its template builds, not here.
    /// </summary>
    public static BlockPrefabController Controller() => new()
    {
        BlockPrefabs =
        [
            .. Enum.GetValues<BlockType>().Where(type => type != BlockType.Empty)
                .Select(type => new BlockPrefab(type, new Template<BlockController>(() => Build(type, BlockDesign.All[type])))),
        ],
    };

    /// <summary>A block's tinted face under its trim.</summary>
    internal static Image Picture(BlockDesign design, float side)
    {
        // Only the face takes the design's colour. It is also what the controllers get as
        // SpriteRenderer, while the trim over it stays untinted.
        var face = Parts.Picture(design.Shape.Face, side, side).Tinted(design.Color);
        return face.Holding(Parts.Picture(design.Trim, side, side).With(new FadesWith(face)));
    }

    /// <summary>
    /// The label starts with no text. Its box is 1.8 times as wide as the size: 1.44 at .8, which
    /// fits a single block's side of 1.7.
    /// </summary>
    internal static Label Number(float size = NumberSize) =>
        Parts.Box(size * 1.8f, size * Typeface.LineHeight).Add(new Label("", size)).Outlined(Palette.Ink);

    private static BlockController Build(BlockType type, BlockDesign design)
    {
        // One cell gives 1.8 - .1 = 1.7; a span of 2 gives 3.5.
        var side = design.Span * Cell - Gap;
        // Moves the body from the top left cell to the middle of the span: 0 for one cell, and .9
        // right and down for two.
        var offset = (design.Span - 1) * Cell / 2;
        var picture = Picture(design, side);
        // The collider gets the same side as the picture, so the two outlines match in size.
        var body = new Node("Body", picture).At(offset, -offset)
            .With(new PlanarBody { IsKinematic = true })
            .With(design.Shape.Collider(side, isTrigger: design.Role is BlockRole.Laser or BlockRole.Randomizer))
            .With(new BrickCollisionWrapper());
        // The scale is .6 / 1.8, a third, so a side of 1.7 is about .57 in the world. The body
        // must be under the root before Brick runs, which reaches the root through body.Parent.
        var root = new Node($"{type}", body).Scaled(CellSize / Cell);

        // The fallback serves obstacles, and would also quietly take any role added without a
        // case.
        BlockController block = design.Role switch
        {
            BlockRole.Brick => Brick(design, body.OnLayer(BrickLayers.Brick), picture),
            BlockRole.Laser => Laser(design, body, picture),
            BlockRole.Randomizer => new RandomBlockController { SpriteRenderer = picture },
            _ => new FixedBlockController(),
        };
        body.Tag = design.Role == BlockRole.Randomizer ? BrickTags.RandomBooster : "";
        (block.BlockType, block.BlockTransform, block.SettleTilesOffset) = (type, body, (design.Span, design.Span));
        // The controller sits on the root, which keeps its place in the grid, and reaches the
        // moving part through BlockTransform.
        return root.Add(block);
    }

    private static BrickController Brick(BlockDesign design, Node body, Image picture)
    {
        // Scales the shape's -1..1 middle to block units: a wedge with its right angle at the
        // bottom left has (-1/3, -1/3), which becomes about -.28 each way.
        var middle = design.Shape.Middle * picture.Rect.Size / 2;
        // The number grows with the root of the span, so a square of two cells gets .8 × 1.41,
        // about 1.13, and a single wedge .8 × .68, about .54.
        var brick = new BrickController
        {
            SpriteRenderer = picture,
            HeathText = Number(NumberSize * design.Shape.Room * MathF.Sqrt(design.Span)).At(middle.X, middle.Y, NumberDepth),
            RotateDirection = design.Turn,
            LineDestroyerPrefab = DestroyerTemplates.Line,
            AdjacentDestroyer = DestroyerTemplates.Bomb,
            LevelDestroyer = DestroyerTemplates.UltimateBomb,
            GreenExplodeParticle = Effects.GreenExplosion,
            PurpleExplodeParticle = Effects.PurpleExplosion,
            RedExplodeParticle = Effects.RedExplosion,
        };
        body.Holding(brick.HeathText);

        if (design.HasLock)
        {
            // The right shutter is the left one mirrored, so both grow inward from their own edge.
            body.Holding(brick.LeftLockSprite = Shutter(picture, side: -1), brick.RightLockSprite = Shutter(picture, side: 1));
        }

        if (design.Slides)
        {
            brick.MoveAxis = MoveAxis.Horizontal;
            // The ends lie one cell to either side of the root's origin.
            var (from, to) = (RailPart(Shapes.Circle, -Cell, 0.4f, 0.4f), RailPart(Shapes.Circle, Cell, 0.4f, 0.4f));
            (brick.MoveFromTransform, brick.MoveToTransform) = (from, to);
            brick.MoveLineSprites = [RailPart(null, 0, 2 * Cell, 0.1f), from, to];
            // The rail hangs on the root, not the body, or it would travel along with the brick.
            body.Parent!.Holding(brick.MoveLineSprites.Select(line => line.Node));
        }

        return brick;
    }

    private static LaserBlockController Laser(BlockDesign design, Node body, Image picture)
    {
        // The quarter turn lays an effect that runs along its node's y axis along x instead.
        var (upright, across) = (new Node("Upright"), new Node("Across").Turned(0, 0, 90));
        // Both are children of the body, so the beams' directions turn with it. Both exist even
        // for a single beam; the flags tell which counts.
        body.Holding(upright, across);
        return new LaserBlockController
        {
            Horizontal = design.Beams.Horizontal,
            Vertical = design.Beams.Vertical,
            RotateDirection = design.Turn,
            SpriteRenderer = picture,
            LaserPrefab = DestroyerTemplates.Laser,
            VerticalEffectSpawnTransform = upright,
            HorizontalEffectSpawnTransform = across,
        };
    }

    /// <summary>One half of a lock, which widens from the brick's edge toward its middle.</summary>
    private static Image Shutter(Image picture, int side) => Parts.Picture(BrickArt.Shutter, 0, 0)
        .Pivoted(Anchor.Left).At(side * picture.Rect.Width / 2, 0, LockDepth).Scaled(-side, 1, 1).With(new FadesWith(picture));

    private static Image RailPart(Sprite? sprite, float x, float width, float height) =>
        Parts.Picture(sprite, width, height).Tinted(Palette.SoftInk).At(x, 0, RailDepth);
}
