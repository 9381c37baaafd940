/*
 * Lays out the brick game in world units, with the cell size as the measure for the field's width,
 * its rows and its scale. Inside is the space in which the ball moves: the walls stand against its
 * edges, and CellCenter counts columns and rows from its top left corner. The board and the frame
 * are drawn in screen points and scaled down by PointsPerUnit, which the camera also uses, so
 * picture and physics stay in step. Ball is a template, while the camera, walls and aim line are
 * built anew by each call.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Modes.Bricks;
using TrovelQuinda.Game.Modes.Bricks.Balls;

namespace TrovelQuinda.Content.Scenes.Modes;

/// <summary>The brick game's walled field, its ball and its aim line.</summary>
public static class BrickField
{
    public const float CellSize = BlockTemplates.CellSize;
    public const int Columns = 9;

    /// <summary>The row, counted from 0 at the top, in which a brick has lost the game; the one above it gives the warning.</summary>
    public const int FailRow = 14;

    public const float BallRadius = 0.11f;

    private const float HalfWidth = Columns * CellSize / 2;
    private const float Ceiling = 4.2f;

    /// <summary>A little below a resting ball, so that a ball just fired is not touching it.</summary>
    private const float Floor = BallController.RestHeight - BallRadius - 0.04f;

    private const float WallThickness = 4;
    /// <summary>
    /// The screen's width covers the nine columns and one cell more, which leaves half a cell on
    /// either side for the frame.
    /// </summary>
    private const float PointsPerUnit = Kit.ScreenWidth / (2 * HalfWidth + CellSize);

    private static readonly Kit Kit = Kit.Screens;
    private static readonly Template<Node> Dot = new(() => Kit.Picture(Shapes.Circle, 0.1f, 0.1f).Tinted(Palette.WhiteHeat));

    /// <summary>The room between the walls.</summary>
    public static Rect Inside { get; } = new(new Vector2(-HalfWidth, Floor), new Vector2(HalfWidth, Ceiling));

    /// <summary>
    /// With full bounciness, no gravity and no rotation, only what it hits turns the ball. Balls
    /// leave out their own layer, so they pass through each other.
    /// </summary>
    public static Template<BallController> Ball { get; } = new(() =>
    {
        var picture = Kit.Picture(BrickArt.Ball, 2 * BallRadius, 2 * BallRadius).At(0, 0, -0.25f);
        var body = new PlanarBody { HasGravity = false, Locks = PlanarLocks.Rotation };
        return new Node("Ball", picture).At(0, BallController.RestHeight).Tagged(BrickTags.Ball).OnLayer(BrickLayers.Ball)
            .With(body)
            .With(new PlanarCircle(BallRadius) { Bounciness = 1, Meets = LayerMask.AllBut(BrickLayers.Ball) })
            .With(new BetweenSteps(body, picture))
            .Add(new BallController { SpriteRenderer = picture, _rigidbody2D = body });
    });

    /// <summary>
    /// Column 4 is the middle one: 4.5 cells less the half width of 4.5 cells gives x = 0. The
    /// indices are not checked, and row -1 lies just above the ceiling, where the frame covers it.
    /// </summary>
    public static Vector3 CellCenter(int column, int row) =>
        new((column + 0.5f) * CellSize - HalfWidth, Ceiling - (row + 0.5f) * CellSize, 0);

    /// <summary>A camera that shows the whole field on a screen of any shape.</summary>
    public static Camera Camera() => new Node("Camera").At(0, 0, -10).Add(new Camera
    {
        IsOrthographic = true,
        OrthographicSize = MathF.Max(Kit.ScreenHeight, Kit.ScreenWidth / Screen.Size.Aspect) / PointsPerUnit / 2,
        Background = Palette.Ink.WithAlpha(1) * 0.75f,
    });

    /// <summary>
    /// The board lies at depth 1 behind the play and the frame at -1 before it, even before the
    /// ball's picture at -0.25. The lower wall alone gets a tag, which tells it from the walls that
    /// only reflect.
    /// </summary>
    public static Node Walls() => new("Field",
        Board().At(Inside.Center.X, Inside.Center.Y, 1).Scaled(1 / PointsPerUnit),
        Frame().At(Inside.Center.X, Inside.Center.Y, -1).Scaled(1 / PointsPerUnit),
        Wall(-Vector2.UnitX), Wall(Vector2.UnitX), Wall(Vector2.UnitY), Wall(-Vector2.UnitY).Tagged(BrickTags.Bottom),
        Area(BrickTags.WarningArea, FailRow - 1), Area(BrickTags.FailArea, FailRow));

    public static TargetLineDisplayer AimLine()
    {
        var marker = Kit.Picture(BrickArt.Ball, 2 * BallRadius, 2 * BallRadius).Tinted(Color.White.WithAlpha(0.7f)).Hidden();
        return new Node("Aim line", marker).Add(new TargetLineDisplayer { TargetBall = marker, MiniTargetBallPrefab = Dot });
    }

    private static Node Wall(Vector2 outward)
    {
        // The absolute direction picks the thickness along it and the full length across it. The
        // right wall is thus 4 wide and Inside's height plus 8 tall, with its centre 2 units
        // beyond the edge, so its inner face lies exactly on the edge and the corners are closed.
        var size = Vector2.Lerp(Inside.Size + new Vector2(2 * WallThickness), new Vector2(WallThickness), Vector2.Abs(outward));
        return new Node("Wall").At(new Vector3(Inside.Center + outward * (Inside.Size + size) / 2, 0)).With(new PlanarBox(size));
    }

    /// <summary>
    /// The trigger fills only the middle half of its row, so a brick that fits its cell in the next
    /// row stays a quarter of a cell away from it.
    /// </summary>
    private static Node Area(string tag, int row) =>
        new Node(tag).Tagged(tag).At(0, CellCenter(0, row).Y)
            .With(new PlanarBox(new Vector2(Inside.Width, CellSize / 2)) { IsTrigger = true });

    private static UiRect Board()
    {
        const float cell = CellSize * PointsPerUnit;
        // One peg for each inner corner where four cells meet, 8 by 13 of them. A peg of 4 points
        // and a gap of cell - 4 repeat once per cell.
        var pegs = Enumerable.Range(0, (Columns - 1) * (FailRow - 1))
            .Select(_ => Kit.Picture(Shapes.Circle, 4, 4).Tinted(Palette.Header.Darker(0.5f)).Node);
        return Kit.Box(Inside.Width * PointsPerUnit, Inside.Height * PointsPerUnit,
            Kit.Grid(Columns - 1, cell - 4, pegs).Docked(Anchor.Top, 0, 2 - cell),
            Kit.Picture(BrickArt.Beam, 2 * cell, Columns * cell).Turned(0, 0, 90)
                .Tinted(Palette.Warning.WithAlpha(0.3f)).Pinned(Anchor.Bottom));
    }

    /// <summary>Everything around the field; it lies in front, and so hides the ends of beams and the rows that wait above.</summary>
    private static UiRect Frame()
    {
        const float rim = 12;
        const float beyond = Kit.ScreenHeight / 2;
        var (top, bottom) = (Palette.Header.Darker(0.35f), Palette.WorkshopFloor);
        return Kit.Box(Inside.Width * PointsPerUnit, Inside.Height * PointsPerUnit,
            Kit.Fill(top).Banded(Anchor.Top, beyond, beyond, -beyond),
            Kit.Fill(bottom).Banded(Anchor.Bottom, beyond, -beyond, -beyond),
            Side(Anchor.Left, Anchor.Right), Side(Anchor.Right, Anchor.Left),
            Kit.Picture(Shapes.Frame(rim + 6, rim), 0, 0).Tinted(Palette.SteelShadow).Stretched(-rim, -rim, -rim, -rim - 5),
            Kit.Picture(Shapes.Frame(rim + 6, rim), 0, 0).Tinted(Palette.Steel).Stretched(-rim));

        // The pivot is the side opposite the edge it is pinned to, so the box lies wholly outside
        // the field. Its upper fill fades out downward over the lower one, which blends the two
        // colours.
        Node Side(Vector2 edge, Vector2 pivot) => Kit.Box(beyond, Inside.Height * PointsPerUnit).Pinned(edge).Pivoted(pivot)
            .Holding(Kit.Fill(bottom), Kit.Fill(top).Also(fill => fill.BottomTint = Color.White.WithAlpha(0)));
    }
}
