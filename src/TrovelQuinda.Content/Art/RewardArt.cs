/*
 * Draws the reward pictures as SVG markup, each kept in a static Sprite property that is built
 * once, when the class is initialised. The pictures of 200 units pass their shapes to Picture,
 * which puts the shared gradients and the ink outline around them; Podium and its neighbours go
 * through Icons.Picture instead. A sprite made directly from markup gets neither, so it has to
 * bring its own gradients and strokes. Coins, Stack, Dots and Sparkles return only fragments of
 * markup to be inserted into a picture. Shapes are painted in the order written, so whatever
 * should lie in front has to come later.
 */
using static System.FormattableString;

namespace TrovelQuinda.Content.Art;

/// <summary>The large pictures of the result screens: 200 units square, in the icons' ink outline.</summary>
public static partial class RewardArt
{
    /// <summary>
    /// Each gradient runs from the top to the bottom of the shape that it fills, because x2 is 0
    /// and y2 is 1. Only Picture inserts these definitions, so a fill such as url(#gold) works just
    /// in markup that passes through it. A picture that adds a gradient of its own, as BrokenPiece
    /// does with "hot", needs an id not used here.
    /// </summary>
    private const string Gradients = """
        <linearGradient id="gold" x2="0" y2="1"><stop stop-color="#FFE680"/><stop offset="1" stop-color="#F7A815"/></linearGradient>
        <linearGradient id="red" x2="0" y2="1"><stop stop-color="#FF6B5B"/><stop offset="1" stop-color="#D62F3A"/></linearGradient>
        <linearGradient id="wood" x2="0" y2="1"><stop stop-color="#D98A45"/><stop offset="1" stop-color="#9C5429"/></linearGradient>
        <linearGradient id="steel" x2="0" y2="1"><stop stop-color="#D5DDE6"/><stop offset="1" stop-color="#6B7890"/></linearGradient>
        """;

    /// <summary>
    /// Both loops start at the knot (100, 62), and the second mirrors the first about x = 100: the
    /// control point at 84 answers to 116, and 42 to 158. Move a point on one side and its partner
    /// must move to 200 minus the new x.
    /// </summary>
    private const string BowPath = """
        M100 62C84 14 40 8 42 40 44 62 76 66 100 62ZM100 62C116 14 160 8 158 40 156 62 124 66 100 62Z
        """;

    /// <summary>
    /// The steel fill relies on the gradients from Picture. The flat top lies at y = 88 from x = 62
    /// to 186, and whatever rests on the anvil is placed by that height. The last path needs no
    /// fill="none", since its straight strokes enclose no area.
    /// </summary>
    private const string Anvil = """
        <path d="M46 186Q46 166 72 160Q86 146 74 130H138Q126 146 140 160Q166 166 166 186Z" fill="#6B7890"/>
        <path d="M8 96H62V88H186V112Q160 116 146 134H68Q22 130 8 96Z" fill="url(#steel)"/>
        <path d="M74 98H150M62 176H96" stroke="#fff" stroke-opacity=".7"/>
        """;

    /// <summary>
    /// Painted from back to front: the box with its dots and ribbon, the lid's shade, the bow, then
    /// the lid and the knot that cover the bow's lower ends. GiftSilhouette repeats the box, lid
    /// and knot rectangles by number, so a change to any of them has to be made there too, or the
    /// tinted shape no longer matches. The bow is shared through BowPath.
    /// </summary>
    public static Sprite Gift { get; } = Picture($"""
        <rect x="32" y="88" width="136" height="102" rx="12" fill="url(#red)"/>
        <g stroke="none" fill="#FFD9D0" fill-opacity=".75">{Dots((52, 128), (70, 150), (50, 172), (148, 128), (130, 150), (150, 172))}</g>
        <path d="M84 96H116V190H84Z" fill="url(#gold)"/>
        <path d="M34 98H166V112H34Z" fill="#2A1E3A" fill-opacity=".25" stroke="none"/>
        <path d="{BowPath}" fill="url(#gold)"/>
        <path d="M90 56C78 36 62 32 62 43 63 53 78 56 90 56ZM110 56C122 36 138 32 138 43 137 53 122 56 110 56Z"
        fill="#D97F0C" stroke="none"/>
        <rect x="20" y="62" width="160" height="38" rx="11" fill="url(#red)"/>
        <path d="M81 62H119V100H81Z" fill="url(#gold)"/><rect x="86" y="44" width="28" height="25" rx="10" fill="url(#gold)"/>
        <path d="M32 73H62M51 33Q53 25 61 25" stroke="#fff" stroke-opacity=".75" fill="none"/>
        """);

    /// <summary>The gift's shape in white, to be tinted.</summary>
    public static Sprite GiftSilhouette { get; } = Picture($"""
        <g fill="#fff" stroke="#fff"><path d="{BowPath}"/><rect x="86" y="44" width="28" height="25" rx="10"/>
        <rect x="20" y="62" width="160" height="38" rx="11"/><rect x="32" y="88" width="136" height="102" rx="12"/></g>
        """);

    /// <summary>The gift with its lid off, brimming with coins.</summary>
    public static Sprite OpenGift { get; } = Picture($"""
        {Coins((72, 74, 17), (128, 72, 17), (100, 64, 19), (50, 104, 17), (150, 104, 17), (76, 98, 19), (126, 98, 19), (101, 94, 21))}
        <rect x="36" y="112" width="128" height="78" rx="12" fill="url(#red)"/>
        <g stroke="none" fill="#FFD9D0" fill-opacity=".75">{Dots((54, 146), (70, 170), (146, 146), (130, 170))}</g>
        <path d="M85 112H115V190H85Z" fill="url(#gold)"/><rect x="30" y="108" width="140" height="18" rx="7" fill="#FF6B5B"/>
        {Coins((34, 50, 13), (168, 44, 14), (120, 22, 11), (24, 175, 16), (178, 177, 14))}
        {Sparkles((70, 28, 13), (186, 88, 9), (13, 92, 8))}
        """);

    /// <summary>
    /// The tall stack comes first so that the shorter ones and the upright coin overlap it. Its
    /// eight coins rise by 13 units each, from y = 148 to 148 - 13 * 7 = 57. Stack shifts each coin
    /// by level * 7 % 5 - 2, which gives -2, 0, 2, -1, 1 and then repeats, so the pile looks uneven
    /// yet comes out the same every time.
    /// </summary>
    public static Sprite CoinPile { get; } = Picture($"""
        <ellipse cx="100" cy="178" rx="94" ry="13" fill="#2A1E3A" fill-opacity=".2" stroke="none"/>
        {Stack(104, 148, 8)}{Stack(48, 162, 5)}{Stack(156, 166, 4)}{Coins((102, 152, 33))}
        {Sparkles((40, 52, 15), (168, 76, 11), (152, 30, 7))}
        """);

    /// <summary>An anvil under a heart, for asking whether the game is liked.</summary>
    public static Sprite LovedAnvil { get; } = Picture($"""
        {Anvil}
        <path d="M112 80C84 62 72 49 72 33A21 21 0 0 1 112 24 21 21 0 0 1 152 33C152 49 140 62 112 80Z" fill="url(#red)"/>
        <path d="M83 33A11 11 0 0 1 94 23" fill="none" stroke="#FFD9D0"/>
        {Sparkles((44, 50, 15), (178, 56, 11))}
        """);

    /// <summary>An anvil under a glowing sword that has snapped in two.</summary>
    public static Sprite BrokenPiece { get; } = Picture($"""
        <linearGradient id="hot" x2="0" y2="1"><stop stop-color="#FFB42E"/><stop offset="1" stop-color="#FF5A14"/></linearGradient>
        <ellipse cx="106" cy="187" rx="80" ry="9" fill="#2A1E3A" fill-opacity=".35" stroke="none"/>
        {Anvil}
        <g transform="rotate(24 96 72)"><path d="M16 70 38 56H96L88 65 98 72 90 84H38Z" fill="url(#hot)"/>
        <path d="M40 69H78" stroke="#FFF3C4" stroke-width="4"/></g>
        <g transform="rotate(-27 112 72)"><path d="M118 56H162V84H112L120 73 110 65Z" fill="url(#hot)"/>
        <path d="M129 69H152" stroke="#FFF3C4" stroke-width="4"/><path d="M168 63H190V77H168Z" fill="url(#wood)"/>
        <rect x="159" y="46" width="12" height="48" rx="6" fill="url(#gold)"/><circle cx="194" cy="70" r="9" fill="url(#gold)"/></g>
        <path d="M98 38 92 22 108 26ZM74 26 62 18 74 10ZM120 24 124 8 134 20Z" fill="#FF8A1E" stroke-width="3.5"/>
        {Sparkles((106, 50, 9), (42, 14, 7))}
        """);

    /// <summary>A showroom podium's lit top, for whatever a screen holds up to be admired.</summary>
    public static Sprite Dais { get; } = new(300, 104, """
        <radialGradient id="lit"><stop stop-color="#fff"/><stop offset="1" stop-color="#FFE08A"/></radialGradient>
        <linearGradient id="drum"><stop stop-color="#7A45D6"/><stop offset=".3" stop-color="#B48CFA"/>
        <stop offset="1" stop-color="#5A2FA8"/></linearGradient>
        <g stroke="#2A1E3A" stroke-width="5" stroke-linejoin="round">
        <path d="M6 38V66A144 34 0 0 0 294 66V38Z" fill="url(#drum)"/><ellipse cx="150" cy="38" rx="144" ry="34" fill="#FFC21A"/></g>
        <ellipse cx="150" cy="37" rx="128" ry="26" fill="url(#lit)"/>
        <ellipse cx="150" cy="38" rx="62" ry="11" fill="#D97F0C" fill-opacity=".22"/>
        """);

    /// <summary>The soft shade under something that stands on a dais, drawn wide and squashed to the dais's slant.</summary>
    public static Sprite ContactShadow { get; } = new(200, 40, """
        <radialGradient id="shade"><stop offset=".3" stop-color="#1A1026" stop-opacity=".55"/>
        <stop offset="1" stop-color="#1A1026" stop-opacity="0"/></radialGradient>
        <ellipse cx="100" cy="20" rx="100" ry="20" fill="url(#shade)"/>
        """);

    /// <summary>
    /// A radius of 19 around (20, 20) puts the tips at 1 and 39, one unit inside the square. The
    /// star has a plain fill and no stroke, so it needs nothing from Picture.
    /// </summary>
    public static Sprite Sparkle { get; } = new(40, 40, Sparkles((20, 20, 19)));

    /// <summary>The dotted outline of a trophy, for a podium that waits for its piece.</summary>
    public static Sprite PieceToCome { get; } = Picture($"""
        <path d="M56 22H144V36H174Q176 86 134 96Q126 116 110 122V150H128Q140 152 142 180
        H58Q60 152 72 150H90V122Q74 116 66 96Q24 86 26 36H56Z"
        fill="#fff" fill-opacity=".2" stroke="#fff" stroke-dasharray="9 10"/>
        <path d="M100 38 110 57 131 60 116 75 119 96 100 86 81 96 84 75 69 60 90 57Z" fill="url(#gold)"/>
        {Sparkles((32, 132, 13), (170, 122, 10), (166, 12, 9))}
        """);

    /// <summary>The two ends of a heading's ribbon, in white; the left one is shown.</summary>
    public static Sprite RibbonTail { get; } = new(70, 76, """
        <path d="M68 4H5L24 38 5 72H68Z" fill="#fff" stroke="#fff" stroke-width="8" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// The drum's lower edge is an arc with the same radii, 21 by 8, as the ellipse on top, and its
    /// sides stand at 32 - 21 = 11 and 32 + 21 = 53. Change these together, or the top no longer
    /// meets the sides.
    /// </summary>
    public static Sprite Podium { get; } = Icons.Picture("""
        <path d="M11 38V51A21 8 0 0 0 53 51V38Z" fill="#D9C7F5"/><ellipse cx="32" cy="38" rx="21" ry="8" fill="#fff"/>
        <path d="M32 4 37 14 48 15.5 40 23 42 34 32 29 22 34 24 23 16 15.5 27 14Z" fill="#FFC21A" stroke-width="3.5"/>
        """);

    /// <summary>
    /// The same drum, one unit wider in radius and centred on x = 30, with a plus sign in place of
    /// the star. The plus is 30 units across with arms 10 wide, centred over the drum at (30, 20).
    /// </summary>
    public static Sprite MorePodiums { get; } = Icons.Picture("""
        <path d="M8 38V51A22 8 0 0 0 52 51V38Z" fill="#D9C7F5"/><ellipse cx="30" cy="38" rx="22" ry="8" fill="#fff"/>
        <path d="M25 5H35V15H45V25H35V35H25V25H15V15H25Z" fill="#5CC639"/>
        """);

    /// <summary>
    /// The arrow follows the coin because it overlaps it: the coin reaches x = 27 + 22 = 49, while
    /// the arrow's shaft begins at 41. Coins draws its stamp for a radius of 28, so here it is
    /// scaled by 22 / 28, about 0.79.
    /// </summary>
    public static Sprite MoreValue { get; } = Icons.Picture($"""
        <g stroke-width="4">{Coins((27, 38, 22))}</g><path d="M47 4 61 21H53V36H41V21H33Z" fill="#5CC639"/>
        """);

    /// <summary>
    /// The group's stroke is inherited by every shape inside it, so a shape without an ink line has
    /// to say stroke="none". Invariant keeps the decimal point in the outline's width; under a
    /// culture with decimal commas, 3.5 would become "3,5", which SVG reads as two numbers. It
    /// cannot help numbers already turned into text within shapes, which is why Coins, whose scale
    /// is a fraction, calls Invariant itself.
    /// </summary>
    private static Sprite Picture(string shapes, float outline = 5) => new(200, 200, Invariant($"""
        <defs>{Gradients}</defs>
        <g stroke="{Palette.Ink.Hex}" stroke-width="{outline}" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>
        """));

    /// <summary>
    /// The circles name neither fill nor stroke and take both from the group that the caller puts
    /// around them. The coordinates are whole numbers and the radius is fixed text, so no decimal
    /// separator depends on the culture.
    /// </summary>
    private static string Dots(params (int X, int Y)[] dots) =>
        string.Concat(dots.Select(dot => $"""<circle cx="{dot.X}" cy="{dot.Y}" r="5.5"/>"""));

    /// <summary>Coins seen face on, each stamped with the anvil.</summary>
    private static string Coins(params (int X, int Y, int Radius)[] coins) => string.Concat(coins.Select(coin => Invariant($"""
        <circle cx="{coin.X}" cy="{coin.Y}" r="{coin.Radius}" fill="#F29A12" stroke-width="4"/>
        <g stroke="none" transform="translate({coin.X} {coin.Y}) scale({coin.Radius / 28f})">
        <circle cy="-1.5" r="23" fill="#FFD23F"/><circle r="17" fill="#F7A815"/>
        <path d="M-13-7H13Q12 0 4 1V4L8 8H-6L-2 4V1Q-10-1-13-7Z" fill="#FFF3C4"/></g>
        """)));

    /// <summary>Coins lying on one another, not quite squarely.</summary>
    private static string Stack(int x, int foot, int height) => string.Concat(Enumerable.Range(0, height).Select(level => $"""
        <g transform="translate({x + level * 7 % 5 - 2} {foot - 13 * level})" stroke-width="4">
        <path d="M-32-6V6A32 12 0 0 0 32 6V-6Z" fill="#F29A12"/><ellipse cy="-6" rx="32" ry="12" fill="#FFD23F"/>
        <ellipse cy="-6" rx="20" ry="6" fill="#F7A815" stroke="none"/><path d="M-20 8V11M-12 10V13" stroke="#FFE680" stroke-width="3"/></g>
        """));

    /// <summary>
    /// The star's tips lie at distance 1 from its centre, so the scale is the radius: (70, 28, 13)
    /// spans x from 57 to 83 and y from 15 to 41. The control points at 0.15 pull the sides inward.
    /// The stroke is off because scaling would enlarge it too, turning the inherited 5 units into
    /// 65.
    /// </summary>
    private static string Sparkles(params (int X, int Y, int Radius)[] sparkles) => string.Concat(sparkles.Select(sparkle => $"""
        <path transform="translate({sparkle.X} {sparkle.Y}) scale({sparkle.Radius})" fill="#FFE066" stroke="none"
        d="M0-1Q.15-.15 1 0Q.15.15 0 1Q-.15.15-1 0Q-.15-.15 0-1Z"/>
        """));
}
