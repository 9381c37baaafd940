/*
 * Supplies flags as strings of SVG that callers join with +, where a later piece is painted over
 * an earlier one. Most helpers end in Box, Disc, Shape or Line, which write a single element.
 * Numbers go through Invariant, because a culture with decimal commas would otherwise break the
 * markup.
 */
using static System.FormattableString;

namespace TrovelQuinda.Content.Art.Flags;

/// <summary>The few shapes that flags are made of, as SVG on a field 60 wide and 40 high.</summary>
internal static class FlagShapes
{
    /// <summary>
    /// NordicCross, Wedge and Turned have the field's measures written into them, so changing this
    /// or Height alone would put them out of place.
    /// </summary>
    public const int Width = 60;
    public const int Height = 40;

    /// <summary>
    /// A true five-pointed star has about 0.38; this is slightly plumper.
    /// </summary>
    private const float StarWaist = 0.4f;

    public static string Field(string colour) => Box(0, 0, Width, Height, colour);

    /// <summary>Equal bands from the top down. Each runs on to the bottom, so no seam shows between two of them.</summary>
    public static string Rows(params string[] colours) =>
        string.Concat(colours.Select((colour, i) => Box(0, (float)Height * i / colours.Length, Width, Height, colour)));

    /// <summary>
    /// Every band is a full field wide and is covered by the next; what sticks out on the right is
    /// left to be clipped.
    /// </summary>
    public static string Columns(params string[] colours) =>
        string.Concat(colours.Select((colour, i) => Box((float)Width * i / colours.Length, 0, Width, Height, colour)));

    /// <summary>
    /// An odd count starts and ends with the first colour.
    /// </summary>
    public static string Stripes(int count, string first, string second) =>
        Rows([.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? first : second)]);

    public static string Box(float x, float y, float width, float height, string colour) =>
        Invariant($"<rect x='{x}' y='{y}' width='{width}' height='{height}' fill='{colour}'/>");

    public static string Disc(float x, float y, float radius, string colour) =>
        Invariant($"<circle cx='{x}' cy='{y}' r='{radius}' fill='{colour}'/>");

    /// <summary>
    /// The stroke straddles the radius: 13 with a thickness of 2 covers 12 to 14.
    /// </summary>
    public static string Ring(float x, float y, float radius, string colour, float thickness) =>
        Invariant($"<circle cx='{x}' cy='{y}' r='{radius}' fill='none' stroke='{colour}' stroke-width='{thickness}'/>");

    public static string Shape(string path, string colour) => $"<path d='{path}' fill='{colour}'/>";

    public static string Line(string path, string colour, float thickness) =>
        Invariant($"<path d='{path}' fill='none' stroke='{colour}' stroke-width='{thickness}'/>");

    /// <summary>
    /// Corners alternate between tip and waist, clockwise from straight up. Star(30, 21, 12) starts
    /// at 30 9, then steps 36 degrees and in to 4.8, which gives 32.82 17.12.
    /// </summary>
    public static string Star(float x, float y, float radius, string colour, int points = 5, float turn = 0, float waist = StarWaist)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn) + MathF.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return Invariant($"{x + sin * reach:0.##} {y - cos * reach:0.##}");
        });
        return Shape($"M{string.Join(' ', corners)}z", colour);
    }

    /// <summary>
    /// The high waist gives short, broad rays.
    /// </summary>
    public static string Sun(float x, float y, float radius, string colour, int rays) => Star(x, y, radius, colour, rays, waist: 0.58f);

    /// <summary>A moon that opens to the right, cut by a disc of the colour behind it.</summary>
    public static string Crescent(float x, float y, float radius, string colour, string behind) =>
        Disc(x, y, radius, colour) + Disc(x + radius * 0.28f, y, radius * 0.82f, behind);

    /// <summary>
    /// The arc's radius of 1 is too small, so SVG enlarges it to a half circle. A width of 10 at y
    /// 20 runs from 14 down to 26.
    /// </summary>
    public static string Shield(float x, float y, float width, string colour) =>
        Shape(Invariant($"M{x - width / 2} {y - width * 0.6f}h{width}v{width * 0.7f}a1 1 0 0 1 {-width} 0z"), colour);

    public static string NordicCross(string colour, float thickness) => Line("M22 0v40M0 20h60", colour, thickness);

    /// <summary>
    /// The point lies at half height, tip units from the mast.
    /// </summary>
    public static string Wedge(float tip, string colour) => Shape(Invariant($"M0 0L{tip} 20 0 40z"), colour);

    /// <summary>A whole flag, shrunk into the upper quarter by the mast.</summary>
    public static string Canton(string flag) => $"<svg width='30' height='20' viewBox='0 0 {Width} {Height}'>{flag}</svg>";

    /// <summary>
    /// Positive degrees turn clockwise about the field's centre.
    /// </summary>
    public static string Turned(float degrees, string shapes) => Invariant($"<g transform='rotate({degrees} 30 20)'>{shapes}</g>");
}
