/*
 * Holds one entry per block type, pairing a shape with a role, colour, size, motion and beams, so
 * that BlockTemplates can build a block by looking its type up in All. Emblems are SVG fragments
 * drawn within -1..1 with y down. BlockShape.Trim lays them over the shape in a group whose ink
 * stroke, .08 wide with round caps and joins, applies wherever a fragment sets nothing else.
 * Variants are made from shared designs using "with", which changes the settings but keeps the
 * finished trim.
 */
using TrovelQuinda.Content.Art;
using static TrovelQuinda.Game.Enums.BlockType;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>What a block does to the balls that reach it.</summary>
internal enum BlockRole
{
    /// <summary>
    /// Comes first and so has the value zero, which makes it the role of a design that sets none.
    /// </summary>
    Brick,
    Laser,
    Randomizer,
    /// <summary>
    /// Build has no case of its own for this role; it takes the fallback, a FixedBlockController.
    /// </summary>
    Obstacle,
}

/// <summary>Everything in which one kind of block differs from the others.</summary>
internal sealed record BlockDesign(BlockShape Shape, string Emblem = "")
{
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>
    /// Both triangles are drawn for a block that acts across; Upright turns the same pair to point
    /// up and down.
    /// </summary>
    private const string Arrows = """<path d="M-.94-.06-.56-.46V.34ZM.94-.06 .56-.46V.34Z" fill="#FFC21A"/>""";

    /// <summary>
    /// The fuse comes first so that the ball covers its lower end, and the spark comes last so that
    /// it lies over the fuse's tip.
    /// </summary>
    private const string BombEmblem = """
        <path d="M.36-.4 .56-.6" stroke-width=".3" stroke-linecap="butt"/><circle cx="-.04" cy="0" r=".72" fill="#2A1E3A"/>
        <path d="M-.58-.2A.58.58 0 0 1-.26-.54" fill="none" stroke="#8E7FA8"/>
        <path d="M.68-.98 .76-.8 .96-.82 .84-.66 .94-.48 .74-.52 .62-.36 .58-.58 .4-.68 .58-.76Z" fill="#FFC21A" stroke-width=".04"/>
        """;

    /// <summary>
    /// Butt caps keep the dashes apart: the inherited round caps would add .1 to both ends of each
    /// dash and leave only .05 of each .25 gap.
    /// </summary>
    private const string Hazard = """
        <circle r=".9" cy="-.04" fill="#FFC21A" stroke="none"/>
        <circle r=".8" cy="-.04" fill="none" stroke-width=".2" stroke-dasharray=".25" stroke-linecap="butt"/>
        """;

    /// <summary>
    /// Centred at y -.04, so whatever is meant to sit in its middle needs the same shift, as Laser
    /// gives its beams.
    /// </summary>
    private const string Lens = """<circle r=".8" cy="-.04" fill="#2A1E3A"/>""";

    private const string Beam = """
        <path d="M-.7 0-.36-.28V-.1H.36V-.28L.7 0 .36.28V.1H-.36V.28Z" fill="#BFF4FF" stroke="none"/>
        """;

    /// <summary>
    /// The curves are stroked without a fill and the arrowheads filled without a stroke, hence two
    /// elements.
    /// </summary>
    private const string Shuffle = """
        <g fill="none" stroke="#FFE680" stroke-width=".15"><path d="M-.5-.3C0-.3-.1.24.4.24M-.5.24C0 .24-.1-.3.4-.3"/></g>
        <path d="M.3-.52 .6-.3 .3-.08ZM.3.02 .6.24 .3.46Z" fill="#FFE680" stroke="none"/>
        """;

    /// <summary>
    /// The second path's strokes are only .01 long, and the inherited round caps turn them into
    /// dots about .2 across.
    /// </summary>
    private const string Rivets = """
        <path d="M-.45-.52 .45.38M.45-.52-.45.38" stroke="#7D8AA0" stroke-width=".2"/>
        <path d="M-.68-.72V-.71M.68-.72V-.71M-.68.58V.59M.68.58V.59" stroke="#4A5568" stroke-width=".2"/>
        """;

    /// <summary>
    /// These shared designs must stay above All: static initialisers run from top to bottom, and
    /// All would otherwise read them as null.
    /// </summary>
    private static readonly BlockDesign Plain = new(BlockShape.Square);
    private static readonly BlockDesign Round = new(BlockShape.Disc);
    private static readonly BlockDesign TurningTriangle = new(BlockShape.Spinner(3, room: 0.62f));
    private static readonly BlockDesign TurningSquare = new(BlockShape.Spinner(4, room: 0.8f));
    private static readonly BlockDesign TurningHexagon = new(BlockShape.Spinner(6, room: 0.85f));
    /// <summary>
    /// Kept as a field because the still laser and both turning ones start from it; CrossLaser
    /// serves the same way.
    /// </summary>
    private static readonly BlockDesign AcrossLaser = Laser(horizontal: true, vertical: false);
    private static readonly BlockDesign CrossLaser = Laser(horizontal: true, vertical: true);

    /// <summary>
    /// A new block type needs an entry here, since BlockTemplates looks up every type but Empty and
    /// a missing key throws. A repeated key would silently replace the earlier entry. The open and
    /// closed locks have equal designs, and only the BlockType given to the controller tells them
    /// apart. In the last entry the bomb's ball, scaled to a radius of about .6, fits inside the
    /// hazard ring, whose inner edge is at .7.
    /// </summary>
    public static IReadOnlyDictionary<BlockType, BlockDesign> All { get; } = new Dictionary<BlockType, BlockDesign>
    {
        [Brick] = Plain,
        [TriBrick1] = new(BlockShape.Wedge(0)),
        [TriBrick2] = new(BlockShape.Wedge(1)),
        [TriBrick3] = new(BlockShape.Wedge(2)),
        [TriBrick4] = new(BlockShape.Wedge(3)),
        [HorizontalLaser] = AcrossLaser,
        [VerticalLaser] = Laser(horizontal: false, vertical: true),
        [FullLaser] = CrossLaser,
        [Randomizer] = new(BlockShape.Disc, Lens + Shuffle) { Role = BlockRole.Randomizer, Color = Palette.Gold },
        [CircleBrick1] = new(BlockShape.Fan(0)),
        [CircleBrick2] = new(BlockShape.Fan(1)),
        [CircleBrick3] = new(BlockShape.Fan(2)),
        [CircleBrick4] = new(BlockShape.Fan(3)),
        [FullCircleBrick] = Round,
        [TriangleLeftRotate] = TurningTriangle with { Turn = Left },
        [TriangleRightRotate] = TurningTriangle with { Turn = Right },
        [SquareLeftRotate] = TurningSquare with { Turn = Left },
        [SquareRightRotate] = TurningSquare with { Turn = Right },
        [HexagonLeftRotate] = TurningHexagon with { Turn = Left },
        [HexagonRightRotate] = TurningHexagon with { Turn = Right },
        [HorizontalLineDestroyer] = new(BlockShape.Square, Arrows),
        [VerticalLineDestroyer] = new(BlockShape.Square, Upright(Arrows)),
        [LockableOpen] = Plain with { HasLock = true },
        [LockableClose] = Plain with { HasLock = true },
        [Bomb] = new(BlockShape.Square, BombEmblem),
        [HorizontalLaserLeftRotate] = AcrossLaser with { Turn = Left },
        [HorizontalLaserRightRotate] = AcrossLaser with { Turn = Right },
        [FullLaserLeftRotate] = CrossLaser with { Turn = Left },
        [FullLaserRightRotate] = CrossLaser with { Turn = Right },
        [SquareBrickHorizontalMove] = Plain with { Slides = true },
        [FullCircleBrickHorizontalMove] = Round with { Slides = true },
        [SquareBrick2By2] = Plain with { Span = 2 },
        [FullCircleBrick2By2] = Round with { Span = 2 },
        [SquareBlockFixed] = new(BlockShape.Square, Rivets) { Role = BlockRole.Obstacle, Color = Palette.Steel },
        [UltimateBomb2By2] =
            new(BlockShape.Square, $"""{Hazard}<g transform="translate(.03 -.04) scale(.84)">{BombEmblem}</g>""") { Span = 2 },
    };

    /// <summary>
    /// Drawn once, when the constructor runs. A "with" that changed Shape or Emblem would keep the
    /// old picture, so give those through the constructor.
    /// </summary>
    public Sprite Trim { get; } = Shape.Trim(Emblem);
    public BlockRole Role { get; private init; }

    /// <summary>A brick keeps this colour only until it is given its tier's.</summary>
    public Color Color { get; private init; } = Palette.Go;

    /// <summary>1 turns clockwise and -1 counter-clockwise.</summary>
    public int Turn { get; private init; }

    /// <summary>How many cells it covers each way.</summary>
    public int Span { get; private init; } = 1;

    /// <summary>
    /// Read for bricks only: the block gets a rail that reaches one cell to either side. The rail
    /// is centred on the block's origin, which suits a Span of 1.
    /// </summary>
    public bool Slides { get; private init; }
    /// <summary>
    /// Read for bricks only, which then get a pair of shutters.
    /// </summary>
    public bool HasLock { get; private init; }
    /// <summary>
    /// Both are false unless Laser sets them, and they must agree with the arrows in the emblem,
    /// which is why Laser derives both from the same arguments.
    /// </summary>
    public (bool Horizontal, bool Vertical) Beams { get; private init; }

    /// <summary>
    /// The beams are drawn over the lens and moved up by .04 to share its centre; with both set,
    /// the upright one lies over the other.
    /// </summary>
    private static BlockDesign Laser(bool horizontal, bool vertical) =>
        new(BlockShape.Disc, $"""{Lens}<g transform="translate(0 -.04)">{(horizontal ? Beam : "")}{(vertical ? Upright(Beam) : "")}</g>""")
        {
            Role = BlockRole.Laser,
            Color = Palette.Video,
            Beams = (horizontal, vertical),
        };

    /// <summary>
    /// Turns a quarter clockwise about the block's centre: the left arrow's tip at (-.94, -.06)
    /// goes to (.06, -.94), the top.
    /// </summary>
    private static string Upright(string emblem) => $"""<g transform="rotate(90)">{emblem}</g>""";
}
