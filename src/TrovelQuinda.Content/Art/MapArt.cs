/*
 * Draws the scenery, markers and road of the level map as SVG text. Most scenery passes its bare
 * shapes to Prop, which adds the 80 by 80 frame, the green outline and, unless told otherwise, a
 * ground shadow. Those pictures are static and built once, whereas Road makes a new sprite on each
 * call, since its size depends on the caller's layout. Within a picture the later shapes cover the
 * earlier ones, so trunks, legs and stems come before the parts that hide their ends.
 */
namespace TrovelQuinda.Content.Art;

/// <summary>The countryside of the level map, outlined more softly than the icons so that it stays behind the levels.</summary>
public static class MapArt
{
    /// <summary>
    /// The full band that Road reserves for the roadway. Half of it is the margin around the centre
    /// line, and the three strokes are sized from it, so changing it rescales the whole road.
    /// </summary>
    public const float RoadWidth = 50;

    /// <summary>
    /// Prop uses this for both the outline and the shadow, so one change recolours the two
    /// together.
    /// </summary>
    private const string Edge = "#2F5A3C";
    /// <summary>
    /// Reaches only the pictures whose text is interpolated. The eye of the duck in Pond spells out
    /// the same colour by hand and has to be changed separately.
    /// </summary>
    private const string Ink = "#2A1E3A";

    /// <summary>
    /// The highlight and the fruit sit in a group with stroke="none"; without it they would inherit
    /// the green outline from Prop.
    /// </summary>
    public static Sprite Oak { get; } = Prop("""
        <path d="M35 72 37 48H45L47 72Z" fill="#9A5230"/>
        <path d="M24 54A13 13 0 0 1 18 30 15 15 0 0 1 36 13 15 15 0 0 1 62 28 13.5 13.5 0 0 1 57 54Z" fill="#3FA847"/>
        <g stroke="none"><path d="M21 33A13 13 0 0 1 37 16 13 13 0 0 1 57 24Q44 38 21 33Z" fill="#63C653"/>
        <g fill="#F0483E"><circle cx="28" cy="42" r="3"/><circle cx="47" cy="25" r="3"/><circle cx="54" cy="43" r="3"/></g></g>
        """);

    /// <summary>
    /// The branches are stroked last so that they show on top of the leaves, in a brown that
    /// overrides the inherited green.
    /// </summary>
    public static Sprite AutumnOak { get; } = Prop("""
        <path d="M36 72V50H44V72Z" fill="#9A5230"/><path d="M40 8C58 8 63 30 60 42Q56 58 40 58T20 42C17 30 22 8 40 8Z" fill="#FF9A2E"/>
        <path d="M40 11C26 11 21 28 23 38Q44 38 51 16Q47 11 40 11Z" fill="#FFC24A" stroke="none"/>
        <path d="M40 58V36M40 48 48 41" fill="none" stroke="#9A5230"/>
        """);

    /// <summary>
    /// The smaller tree comes first and so stands behind the larger one, whose left side is then
    /// lightened by a shape without an outline.
    /// </summary>
    public static Sprite Pines { get; } = Prop("""
        <path d="M55 70V60H60V70ZM27 73V60H34V73Z" fill="#9A5230"/>
        <path d="M57.5 24 69 45H65L73 62H42L50 45H46Z" fill="#3FA86A"/>
        <path d="M30.5 6 44 29H39L49 46H44L53 63H8L17 46H12L22 29H17Z" fill="#2E8F5B"/>
        <path d="M30 10 21 27H26L16 44H21L12 61H24Z" fill="#4DB877" stroke="none"/>
        """);

    public static Sprite Smithy { get; } = Prop("""
        <g fill="#fff" stroke="none" opacity=".85"><circle cx="60" cy="11" r="5"/><circle cx="68" cy="6" r="3.5"/></g>
        <path d="M52 18H62V36H52Z" fill="#B9C4D0"/><path d="M14 42H66V72H14Z" fill="#FFF0D2"/>
        <path d="M7 45 20 24H48L52 30H64L73 45Z" fill="#E0573F"/><path d="M19 35H58" stroke="#FF8A66"/>
        <path d="M22 72V60A9 9 0 0 1 40 60V72Z" fill="#5A2A2A"/><rect x="48" y="52" width="11" height="11" rx="2" fill="#FFD23F"/>
        <path d="M26 70Q24 63 31 57Q38 63 36 70Z" fill="#FFB42E" stroke="none"/>
        """);

    /// <summary>
    /// The rock follows the crystals so that it covers their feet and they seem to grow out of it.
    /// </summary>
    public static Sprite Crystals { get; } = Prop("""
        <path d="M33 56 31 32 39 22 47 32 45 56Z" fill="#A974F0"/><path d="M44 58 50 38 60 34 63 44 54 62Z" fill="#5CC4FF"/>
        <path d="M39 27V50" stroke="#E2CCFF"/><path d="M9 71 14 52 28 46 40 55 58 54 70 62 71 71Z" fill="#9AA7B8"/>
        <path d="M16 54 28 49 36 55 22 60Z" fill="#D5DDE6" stroke="none"/>
        """);

    /// <summary>
    /// The ore ends in a flat edge at y = 42, which the rim, from 39 to 47, hides. The wheels reach
    /// down to 64 + 6.5 = 70.5 and so rest on the rail at 71.
    /// </summary>
    public static Sprite OreCart { get; } = Prop("""
        <path d="M6 71H74" stroke="#9A5230" stroke-width="4"/>
        <path d="M18 42 24 31 33 33 40 25 50 31 57 30 63 42Z" fill="#FFC21A"/><path d="M38 32 41 30 45 32" fill="none" stroke="#FFF3C4"/>
        <path d="M15 44H65L60 63H20Z" fill="#8E9BB0"/><rect x="11" y="39" width="58" height="8" rx="3" fill="#B9C4D0"/>
        <g fill="#4A5568"><circle cx="28" cy="64" r="6.5"/><circle cx="52" cy="64" r="6.5"/></g>
        """);

    public static Sprite Sheep { get; } = Prop("""
        <path d="M30 62V71M47 62V71" stroke="#4A3B52" stroke-width="5"/>
        <path d="M24 63A8 8 0 0 1 19 49 8 8 0 0 1 30 40 9 9 0 0 1 46 40 9 9 0 0 1 55 54 8 8 0 0 1 44 64 14 14 0 0 1 24 63Z" fill="#fff"/>
        <g stroke="none"><ellipse cx="58" cy="48" rx="8" ry="9.5" fill="#4A3B52"/><ellipse cx="49" cy="45" rx="5" ry="2.5" fill="#4A3B52"/>
        <g fill="#fff"><circle cx="57" cy="39" r="5"/><circle cx="56" cy="48" r="1.7"/><circle cx="62" cy="48" r="1.7"/></g></g>
        """);

    public static Sprite Toadstools { get; } = Prop("""
        <path d="M28 71 30 54H38L40 71ZM52 71V62H58V71Z" fill="#FFF0D2"/>
        <path d="M17 56Q18 36 34 36T51 56ZM46 63Q47 53 55 53T64 63Z" fill="#F0483E"/>
        <g fill="#fff" stroke="none"><circle cx="27" cy="48" r="3"/><circle cx="37" cy="43" r="2.5"/><circle cx="42" cy="51" r="2.5"/>
        <circle cx="55" cy="58" r="2"/></g>
        """);

    /// <summary>
    /// Water lies flat on the ground, so the shadow is switched off. The water's own blue stroke
    /// replaces the green outline.
    /// </summary>
    public static Sprite Pond { get; } = Prop(shadow: false, shapes: """
        <path d="M4 58Q4 43 28 43T62 42Q77 44 76 58T42 73 4 58Z" fill="#5CC4FF" stroke="#3D9BD6"/>
        <path d="M14 60H24M54 65H64" stroke="#E4F8FF"/><path d="M68 48V32M73 50V38" stroke="#2E8F5B"/>
        <path d="M68 27V33M73 34V38" stroke="#9A5230" stroke-width="4.5"/>
        <g stroke-width="2"><path d="M50 44 56 46 50 49Z" fill="#FF7A1E"/>
        <path d="M28 50Q34 54 40 51A6.5 6.5 0 1 1 48 52Q52 62 39 62T28 50Z" fill="#FFD23F"/></g>
        <circle cx="46" cy="45" r="1.3" fill="#2A1E3A" stroke="none"/>
        """);

    /// <summary>
    /// Bypasses Prop, and so has a frame half as high with neither outline nor shadow. A blossom
    /// reaches 6.5 units from its centre, so centres must stay at least that far from the edges to
    /// avoid being cut off.
    /// </summary>
    public static Sprite Flowers { get; } = new(80, 40, $"""
        <path d="M8 24 6 17M12 24 14 16M58 36 55 29M62 36 64 28" stroke="#5DAE45" stroke-width="3" stroke-linecap="round"/>
        {Blossom(28, 28, "#fff")}{Blossom(44, 12, "#FFB9D2")}{Blossom(70, 16, "#fff")}
        """);

    /// <summary>The marker over the player's level, with its point at the bottom.</summary>
    public static Sprite Pin { get; } = Icons.Picture("""
        <path d="M32 61 20 45A22 22 0 1 1 44 45Z" fill="#F0483E" stroke-width="3.5"/>
        <circle cx="32" cy="26" r="15.5" fill="#FFF6E5" stroke="none"/>
        """);

    /// <summary>
    /// The middle star is half as large again as the others (1.65 against 1.1) and comes last so
    /// that it overlaps them.
    /// </summary>
    public static Sprite ThreeStars { get; } = new(200, 200, $"""
        <g stroke="{Ink}" stroke-linejoin="round" stroke-linecap="round" stroke-width="4">
        {Star("translate(0 92) rotate(-16) scale(1.1)")}{Star("translate(132 72) rotate(16) scale(1.1)")}
        {Star("translate(47 36) scale(1.65)")}</g>
        """);

    /// <summary>The road along a row from left to right and, unless the row is the last, round the bend to the next.</summary>
    public static Sprite Road(float length, float rise, float bend, bool isLast)
    {
        // The row's centre line starts at (start, foot). Above it there is room for the climb and
        // half a road width; on either side there is room for the bend and half a road width,
        // which keeps the row centred in the sprite even though the curve uses only the right
        // side.
        var (start, foot) = (bend + RoadWidth / 2, rise + RoadWidth / 2);
        // The bend ends straight above the row's end, rise higher. A cubic curve with both control
        // points at distance c bulges by only 3/4 of c, so 4/3 of bend makes it reach exactly
        // bend: for 60 the control points lie at 80. Invariant formatting keeps a decimal comma
        // from splitting one number into two.
        var path = FormattableString.Invariant($"M{start} {foot}h{length}")
            + (isLast ? "" : FormattableString.Invariant($"c{bend * 4 / 3} 0 {bend * 4 / 3} {-rise} 0 {-rise}"));
        // One path is stroked three times, ever narrower (48, 40 and 25), giving a dark edge, the
        // surface and a light middle. With length 300, rise 120 and bend 60 the sprite is 470 by
        // 170, and the road's outer side just fits: 85 + 300 + 60 + 25 = 470. A last row keeps the
        // same size.
        return new Sprite(length + 2 * start, rise + RoadWidth, FormattableString.Invariant($"""
            <g fill="none"><path d="{path}" stroke="#C98F4E" stroke-width="{RoadWidth - 2}"/>
            <path d="{path}" stroke="#F6D9A0" stroke-width="{RoadWidth - 10}"/>
            <path d="{path}" stroke="#FDE9BF" stroke-width="{RoadWidth / 2}"/></g>
            """));
    }

    /// <summary>
    /// The shadow is painted before the group, so it lies beneath the shapes and takes no outline.
    /// The stroke settings on the group are only defaults, which a shape overrides with its own
    /// attributes. The shapes should stand at about y = 72, the middle of the shadow.
    /// </summary>
    private static Sprite Prop(string shapes, bool shadow = true) => new(80, 80, $"""
        {(shadow ? $"""<ellipse cx="41" cy="72" rx="31" ry="6" fill="{Edge}" opacity=".25"/>""" : "")}
        <g stroke="{Edge}" stroke-width="2.5" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>
        """);

    /// <summary>
    /// The petals inherit the group's fill, while the centre sets its own and comes last to cover
    /// the gap between them.
    /// </summary>
    private static string Blossom(int x, int y, string color) => $"""
        <g transform="translate({x} {y})" fill="{color}"><circle cx="-3.5" r="3"/><circle cx="3.5" r="3"/><circle cy="-3.5" r="3"/>
        <circle cy="3.5" r="3"/><circle r="2.4" fill="#FFC21A"/></g>
        """;

    /// <summary>
    /// The transform scales inherited line widths along with the shapes, so a larger star gets a
    /// thicker outline.
    /// </summary>
    private static string Star(string transform) => $"""<g transform="{transform}">{Icons.GoldStarShapes}</g>""";
}
