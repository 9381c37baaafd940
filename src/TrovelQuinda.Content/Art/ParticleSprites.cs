/*
 * Makes small square SVG sprites, each built once when the class is initialised. Draw gives them a
 * common frame, and the soft round ones get their paint from Fade, which joins the text that Stop
 * writes for each step of the gradient. Shapes refer to that paint as url(#g), so the id in Fade
 * and the fills must agree. Sprites that need colour or an off-centre light define their own "g"
 * instead.
 */
namespace TrovelQuinda.Content.Art;

/// <summary>The shapes that particles are made of, nearly all white for their emitters to tint.</summary>
internal static class ParticleSprites
{
    /// <summary>
    /// The shapes are written for this size, with their centre at 32, and do not follow if it
    /// changes.
    /// </summary>
    private const int Side = 64;

    /// <summary>
    /// Gradient positions are fractions of the circle's radius, so 0.25 lies 8 units from the
    /// centre. The last stop has to be 0, or the circle would show a hard rim.
    /// </summary>
    public static Sprite Glow { get; } = Draw($"""
        {Fade((0, 1), (0.25f, 0.6f), (0.6f, 0.16f), (1, 0))}<circle cx="32" cy="32" r="32" fill="url(#g)"/>
        """);

    /// <summary>A solid dot with a short halo, which becomes a streak when it is stretched.</summary>
    public static Sprite Spark { get; } = Draw($"""
        {Fade((0.45f, 1), (0.65f, 0.4f), (1, 0))}<circle cx="32" cy="32" r="32" fill="url(#g)"/>
        """);

    /// <summary>
    /// The area inside the first stop takes that stop's alpha, so the middle stays empty up to 0.55
    /// * 32 = 17.6 units. The full white band runs from 0.88 to 0.94, about 28 to 30 units out.
    /// </summary>
    public static Sprite Ring { get; } = Draw($"""
        {Fade((0.55f, 0), (0.84f, 0.35f), (0.88f, 1), (0.94f, 1), (1, 0))}<circle cx="32" cy="32" r="32" fill="url(#g)"/>
        """);

    /// <summary>
    /// The halo stops at 20 units so that the star's tips, 31 units out, stand clear of it.
    /// </summary>
    public static Sprite Twinkle { get; } = Draw($"""
        {Fade((0, 0.7f), (1, 0))}<circle cx="32" cy="32" r="20" fill="url(#g)"/>
        <path d="M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z" fill="#fff"/>
        """);

    public static Sprite Flash { get; } = Draw("""
        <radialGradient id="g">
          <stop offset=".25" stop-color="#fff"/><stop offset=".55" stop-color="#FFE56B"/><stop offset="1" stop-color="#FFB42E"/>
        </radialGradient>
        <path d="M32 1L37 21L50 12L44 26L63 30L44 36L53 52L37 43L33 63L27 43L13 51L20 37L1 33L20 27L11 11L27 21Z" fill="url(#g)"/>
        """);

    /// <summary>A cartoon cloud, a little darker on one side so that it reads as round.</summary>
    public static Sprite Puff { get; } = Draw("""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="26" cy="24" r="38">
          <stop offset=".4" stop-color="#fff"/><stop offset="1" stop-color="#c9ced8"/>
        </radialGradient>
        <filter id="b"><feGaussianBlur stdDeviation="1.1"/></filter>
        <g fill="url(#g)" filter="url(#b)">
          <circle cx="32" cy="32" r="19"/><circle cx="22" cy="22" r="14"/><circle cx="42" cy="20" r="13"/>
          <circle cx="48" cy="37" r="12"/><circle cx="34" cy="47" r="13"/><circle cx="16" cy="39" r="12"/>
        </g>
        """);

    /// <summary>A curled tongue of fire, whose red edge tells it from the glowing metal behind it.</summary>
    public static Sprite Lick { get; } = Draw("""
        <radialGradient id="g" cy=".62" r=".62">
          <stop offset=".4" stop-color="#fff"/><stop offset=".75" stop-color="#FFB060"/><stop offset="1" stop-color="#FF5A30"/>
        </radialGradient>
        <path d="M35 3C33 14 44 16 48 25L52 17C62 36 54 60 32 60C12 60 3 42 12 24L17 30C17 17 25 8 35 3Z" fill="url(#g)"/>
        """);

    /// <summary>
    /// Each circle is smaller and lies further up and to the left, which leaves a darker rim at the
    /// lower right and reads as a rounded surface.
    /// </summary>
    public static Sprite Drop { get; } = Draw("""
        <circle cx="32" cy="32" r="28" fill="#d4e4ee"/><circle cx="30" cy="30" r="23" fill="#eef6fa"/>
        <circle cx="23" cy="22" r="8" fill="#fff"/>
        """);

    /// <summary>
    /// Centred on (32, 32), so that it turns about its own middle when the sprite is rotated.
    /// </summary>
    public static Sprite Paper { get; } = Draw("""<rect x="6" y="17" width="52" height="30" rx="5" fill="#fff"/>""");

    public static Sprite Streamer { get; } = Draw("""
        <path d="M6 36C14 12 24 16 28 32S44 52 58 26" fill="none" stroke="#fff" stroke-width="9" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The stroke has the colour of the fill and round joins, so it only blunts the points. It adds
    /// 3 units all round, which takes the tip from y = 7 to 4, still inside the frame.
    /// </summary>
    public static Sprite Star { get; } = Draw("""
        <path d="M32 7L40 24L58 26L45 39L48 57L32 48L16 57L19 39L6 26L24 24Z" fill="#fff" stroke="#fff" stroke-width="6"
          stroke-linejoin="round"/>
        """);

    /// <summary>
    /// The whole outline is laid down in grey and the upper facet in white over it, so the lower
    /// facet stays darker under a tint.
    /// </summary>
    public static Sprite Shard { get; } = Draw("""
        <path d="M30 4L58 26L44 58L8 44Z" fill="#c4c4c4"/><path d="M30 4L58 26L34 36L8 44Z" fill="#fff"/>
        """);

    private static Sprite Draw(string svg) => new(Side, Side, svg);

    /// <summary>The paint "g": white that fades from the middle outward.</summary>
    private static string Fade(params (float At, float Alpha)[] stops) =>
        $"""<radialGradient id="g">{string.Concat(stops.Select(Stop))}</radialGradient>""";

    /// <summary>
    /// Invariant formatting is needed because a decimal comma, as in "0,25", is not a valid SVG
    /// number. Stops must be passed in rising order, since SVG lifts a smaller offset to the one
    /// before it.
    /// </summary>
    private static string Stop((float At, float Alpha) stop) =>
        FormattableString.Invariant($"""<stop offset="{stop.At}" stop-color="#fff" stop-opacity="{stop.Alpha}"/>""");
}
