/*
 * Lists each country's code with the SVG of its flag, composed from the helpers in FlagShapes on
 * the 60 by 40 field. A flag is one string, usually a background of bands or a plain field with
 * the emblems added after it, since later pieces cover earlier ones. The strings carry no frame or
 * rounded corners; CountryFlags adds those. The static members build on one another from the top
 * down, so their order in the class matters.
 */
using static TrovelQuinda.Content.Art.Flags.FlagShapes;

namespace TrovelQuinda.Content.Art.Flags;

/// <summary>The flags of the countries with most players, in one shared palette and simplified to read at the size of a list row.</summary>
internal static class FlagTable
{
    /// <summary>
    /// Shared by all the flags, so a change here recolours each flag that uses the name. The few
    /// shades outside the palette are written out where they are used.
    /// </summary>
    private const string White = "#FFFFFF", Black = "#1E1A24", Red = "#DE2A32", Wine = "#A81E38", Orange = "#FF8F2E", Gold = "#FFCE1F";
    private const string Green = "#14994A", Pine = "#0B6B3C", Sky = "#6FB3E8", Blue = "#1560C4", Navy = "#1A327F", Bronze = "#A8742B";

    /// <summary>
    /// Must stay above Countries, because static initialisers run in the order of the text and the
    /// list would otherwise read null here. Each white line lies under a narrower red one: 7 under
    /// 2.6 leaves a white edge of 2.2 on the diagonals, and 12 under 7 leaves 2.5 on the upright
    /// cross. The upright cross comes last so that it covers the middle of the diagonals.
    /// </summary>
    private static readonly string UnionJack = Field(Navy)
        + Line("M0 0L60 40M60 0L0 40", White, 7) + Line("M0 0L60 40M60 0L0 40", Red, 2.6f)
        + Line("M30 0v40M0 20h60", White, 12) + Line("M30 0v40M0 20h60", Red, 7);

    /// <summary>A globe on the interface's own slate.</summary>
    public static string Unknown { get; } = Field("#7C86A8") + Disc(30, 20, 13, "#9FB0D6") + Ring(30, 20, 13, White, 2)
        + Line("M30 7q-13 13 0 26q13-13 0-26M18 15.5h24M18 24.5h24", White, 1.6f);

    /// <summary>
    /// A colour repeated in Rows or Columns makes a wider band: Gold, Gold, Navy, Red gives heights
    /// of 20, 10 and 10. Corner boxes end on a stripe's edge, such as 21.5 for seven of thirteen
    /// stripes, 40 * 7 / 13. The eighteen stars of "us" take every second cell of a grid seven
    /// wide, so rows of four and three alternate: i = 4 is cell 8, row 1 and column 1, at 6.8 7.2.
    /// That sum relies on whole-number division, done before the multiplication by a float.
    /// </summary>
    public static IReadOnlyList<(string Code, string Shapes)> Countries { get; } =
    [
        ("ae", Rows(Green, White, Black) + Box(0, 0, 16, 40, Red)),
        ("ar", Rows(Sky, White, Sky) + Sun(30, 20, 6, "#F6B40E", 16)),
        ("at", Rows(Red, White, Red)),
        ("au", Field(Navy) + Canton(UnionJack) + Star(15, 30, 6, White, 7) + SouthernCross(3, White, 7) + Star(50, 22, 1.6f, White)),
        ("bd", Field(Pine) + Disc(27, 20, 12, Red)),
        ("be", Columns(Black, Gold, Red)),
        ("bg", Rows(White, Green, Red)),
        ("br", Field(Green) + Shape("M5 20L30 4 55 20 30 36z", Gold) + Disc(30, 20, 9.5f, Navy) + Line("M21 17q10-1.5 18 6", White, 2)),
        ("ca", Columns(Red, White, White, Red) + Shape(
            "M30 6l2.6 5 3-1.2-1.4 8.2 3.6-3.4.8 2.2 3.6-.6-1.2 4.6 1.6 1-6.4 5.4.6 2.4-6-.8v5.2h-1.6v-5.2"
            + "l-6 .8.6-2.4-6.4-5.4 1.6-1-1.2-4.6 3.6.6.8-2.2 3.6 3.4-1.4-8.2 3 1.2z", Red)),
        ("ch", Field(Red) + Line("M30 8v24M18 20h24", White, 7.5f)),
        ("cl", Rows(White, Red) + Box(0, 0, 20, 20, Navy) + Star(10, 10.5f, 6, White)),
        ("cn", Field(Red) + Star(11, 12, 7, Gold) + Star(21, 5, 2.4f, Gold, turn: 25) + Star(25, 9.5f, 2.4f, Gold, turn: 45)
            + Star(25, 15.5f, 2.4f, Gold) + Star(21, 20, 2.4f, Gold, turn: 25)),
        ("co", Rows(Gold, Gold, Navy, Red)),
        ("cz", Rows(White, Red) + Wedge(30, Navy)),
        ("de", Rows(Black, Red, Gold)),
        ("dk", Field(Red) + NordicCross(White, 6)),
        ("dz", Columns(Pine, White) + Shape("M38.4 14.5a10 10 0 1 0 0 11a8 8 0 1 1 0-11z", Red) + Star(35, 20, 5, Red, turn: 90)),
        ("eg", Rows(Red, White, Black) + Shape("M30 14.5l2 2.5 3-1v8l-3-1 1 3h-6l1-3-3 1v-8l3 1z", "#C8981A")),
        ("es", Rows(Red, Gold, Gold, Red) + Shield(18, 21, 8, Wine) + Line("M15 14.5h6M11.5 15v11M24.5 15v11", Bronze, 1.8f)),
        ("fi", Field(White) + NordicCross(Navy, 10)),
        ("fr", Columns(Navy, White, Red)),
        ("gb", UnionJack),
        ("gr", Stripes(9, Blue, White) + Box(0, 0, 22.2f, 22.2f, Blue) + Line("M11.1 0v22.2M0 11.1h22.2", White, 4.4f)),
        ("hu", Rows(Red, White, Pine)),
        ("id", Rows(Red, White)),
        ("ie", Columns(Green, White, Orange)),
        ("il", Rows(White, Blue, White, White, White, White, White, Blue, White)
            + Line("M30 12.5l6.5 11.2h-13zM30 27.5l6.5-11.2h-13z", Blue, 1.4f)),
        ("in", Rows(Orange, White, Green) + Ring(30, 20, 5.2f, Navy, 1) + Star(30, 20, 5.2f, Navy, 12, waist: 0.3f)),
        ("iq", Rows(Red, White, Black) + Line("M17 24l3-2v-3M23 19v3h5v-3h-2M30 16v7M34 19v3h7v-6M37.5 22v-5M44 16v7", Green, 1.5f)),
        ("ir", Rows(Green, White, Red) + Line("M30 14.5v11M28 16q-3 6 2 8q5-2 2-8M25.5 16.5q-2 6 3 8M34.5 16.5q2 6-3 8", Red, 1.2f)),
        ("it", Columns(Green, White, Red)),
        ("jp", Field(White) + Disc(30, 20, 12, Red)),
        ("kr", Field(White) + Turned(-34, Trigrams()) + Turned(34, Trigrams() + Disc(30, 20, 9, Navy)
            + Shape("M21 20a9 9 0 0 1 18 0a4.5 4.5 0 0 0-9 0a4.5 4.5 0 0 1-9 0z", Red))),
        ("kz", Field("#14AFCB") + Sun(32, 17, 9, Gold, 20) + Shape("M18 20q4 10 14 8.5q10 1.5 14-8.5q-2 13-14 13t-14-13z", Gold)
            + Line("M6 3l-2 4 4 4-4 4 4 5-4 5 4 4-4 4 2 4", Gold, 1.6f)),
        ("ma", Field(Red) + Line("M30 10.5l5.9 18.1-15.4-11.2h19l-15.4 11.2z", Pine, 1.7f)),
        ("mx", Columns(Pine, White, Red) + Line("M24 21a6 6 0 0 0 12 0", Green, 1.5f) + Shape("M26 17l3-3 1 2 4-2 1 6-3 4h-3v-5z", Bronze)),
        ("my", Stripes(14, Red, White) + Box(0, 0, 30, 22.9f, Navy) + Crescent(11.5f, 11.5f, 8, Gold, Navy) + Star(20, 11.5f, 6, Gold, 14)),
        ("ng", Columns(Green, White, Green)),
        ("nl", Rows(Red, White, Navy)),
        ("no", Field(Red) + NordicCross(White, 10) + NordicCross(Navy, 5)),
        ("nz", Field(Navy) + Canton(UnionJack) + SouthernCross(4, White, 5) + SouthernCross(2.6f, Red, 5)),
        ("pe", Columns(Red, White, Red)),
        ("ph", Rows(Navy, Red) + Wedge(32, White) + Sun(11.5f, 20, 6.5f, Gold, 8)
            + Star(4, 7, 2.2f, Gold) + Star(4, 33, 2.2f, Gold) + Star(25, 20, 2.2f, Gold)),
        ("pk", Columns(White, Pine, Pine, Pine) + Turned(-40, Crescent(35.5f, 25, 11, White, Pine) + Star(42, 25, 4, White, turn: 90))),
        ("pl", Rows(White, Red)),
        ("pt", Columns(Pine, Pine, Red, Red, Red) + Ring(24, 20, 8, Gold, 2.6f) + Shield(24, 20, 10, Red) + Shield(24, 20, 6, White)),
        ("ro", Columns(Navy, Gold, Red)),
        ("ru", Rows(White, Blue, Red)),
        ("sa", Field(Pine) + Line("M13 29h30m0-2v4m0-2h4", White, 1.8f) + Line(
            "M14 10v9q3 4 4 0v-9M21 10v12M24 15q0 7 4 5v-10M31 10v12M34 13v7h5v-10M42 10v10q3 3 4-2v-8M13 14h12M33 16h14", White, 1.3f)),
        ("se", Field(Blue) + NordicCross(Gold, 8)),
        ("sg", Rows(Red, White) + Crescent(13, 10, 7.5f, White, Red) + StarArc(18, 10, 3.8f, count: 5, from: 0, step: 72)),
        ("th", Rows(Wine, White, Navy, Navy, White, Wine)),
        ("tr", Field(Red) + Crescent(22, 20, 10, White, Red) + Star(34, 20, 5, White, turn: -90)),
        ("tw", Field(Red) + Box(0, 0, 30, 20, Navy) + Sun(15, 10, 7.5f, White, 12) + Ring(15, 10, 4, Navy, 0.7f)),
        ("ua", Rows(Blue, Gold)),
        ("us", Stripes(13, Red, White) + Box(0, 0, 27, 21.5f, Navy)
            + string.Concat(Enumerable.Range(0, 18).Select(i => Star(3.5f + i * 2 % 7 * 3.3f, 3.4f + i * 2 / 7 * 3.8f, 1.8f, White)))),
        ("uz", Rows(Sky, White, Green) + Line("M0 13.3h60M0 26.7h60", Red, 1) + Crescent(9, 6.8f, 4.6f, White, Sky)
            + string.Concat(Enumerable.Range(0, 6).Select(i => Star(16 + i % 3 * 4, 4.8f + i / 3 * 4, 1.5f, White)))),
        ("ve", Rows(Gold, Navy, Red) + StarArc(30, 27.5f, 11, count: 8, from: -70, step: 20)),
        ("vn", Field(Red) + Star(30, 21, 12, Gold)),
        ("za", Rows(Red, Navy) + Line("M0 0L28 20H60M0 40L28 20", White, 13) + Wedge(28, Gold)
            + Line("M0 0L28 20H60M0 40L28 20", Green, 8) + Shape("M0 8L17 20 0 32z", Black)),
    ];

    /// <summary>
    /// Places four stars in the half away from the mast, clear of a canton. "nz" calls it twice,
    /// with white stars of size 4 and then red ones of 2.6 on the same spots, so each red star gets
    /// a white edge. The small fifth star of "au" is added by its own entry.
    /// </summary>
    private static string SouthernCross(float size, string colour, int points) => Star(45, 7.5f, size, colour, points)
        + Star(37.5f, 18, size, colour, points) + Star(52.5f, 15.5f, size, colour, points) + Star(45, 32, size, colour, points);

    /// <summary>
    /// Sets white stars on a circle around x, y, with angles in degrees clockwise from straight up.
    /// Eight stars from -70 in steps of 20 end at 70 and form an arch, with its ends at about 19.7
    /// 23.7 and 40.3 23.7 for a centre of 30 27.5 and a radius of 11. Five in steps of 72 close a
    /// full ring. The stars themselves all stay upright.
    /// </summary>
    private static string StarArc(float x, float y, float radius, int count, float from, float step) => string.Concat(
        Enumerable.Range(0, count)
            .Select(i => MathF.SinCos(float.DegreesToRadians(from + i * step)))
            .Select(way => Star(x + way.Sin * radius, y - way.Cos * radius, 1.7f, White)));

    /// <summary>
    /// Two groups of three bars, mirrored about x 30 and centred on y 20, the point Turned rotates
    /// around. Turned by -34 and again by 34 degrees, they land in all four corners. The inner bars
    /// stay more than 12 units from the centre, which leaves room for the disc of radius 9.
    /// </summary>
    private static string Trigrams() => Line("M11 15v10M13.7 15v10M16.4 15v10M43.6 15v10M46.3 15v10M49 15v10", Black, 1.8f);
}
