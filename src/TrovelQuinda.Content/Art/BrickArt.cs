/*
 * Draws the brick game's pictures as inline SVG, each turned into a Sprite once, when the class is
 * initialised. The larger field pictures are passed straight to Sprite and bring their own colours
 * and edges. The small ones go through Icons.Picture or Icons.Sign, which wrap them in the icon
 * family's ink outline, so a shape there is outlined unless it sets its own stroke. In all of them
 * later shapes cover earlier ones, so the order of the elements matters.
 */
namespace TrovelQuinda.Content.Art;

/// <summary>The brick game's pictures, other than the blocks' own.</summary>
internal static class BrickArt
{
    /// <summary>
    /// The pale disc sits up and to the left of the orange one, so the rim is 2 units thick at the
    /// top but 8 at the bottom and reads as shade.
    /// </summary>
    public static Sprite Ball { get; } = new(64, 64, """
        <circle cx="32" cy="32" r="32" fill="#FFB42E"/><circle cx="30" cy="29" r="27" fill="#FFF3C4"/>
        <circle cx="23" cy="21" r="10" fill="#fff"/>
        """);

    /// <summary>The left half of a lock's shutter.</summary>
    public static Sprite Shutter { get; } = new(85, 151, """
        <path d="M85 2H14Q2 2 2 14V137Q2 149 14 149H85Z" fill="#B9C4D0" stroke="#4A5568" stroke-width="5"/>
        <path d="M5 40H83M5 76H83M5 112H83" stroke="#7D8AA0" stroke-width="6"/>
        <path d="M16 12H78" stroke="#fff" stroke-opacity=".7" stroke-width="6"/>
        <path d="M85 26A50 50 0 0 0 85 126Z" fill="#4A5568" stroke="#FFC21A" stroke-width="8"/>
        """);

    /// <summary>An upright beam, bright in the middle, to be stretched to any length.</summary>
    public static Sprite Beam { get; } = new(32, 32, """
        <linearGradient id="beam"><stop stop-color="#fff" stop-opacity="0"/><stop offset=".38" stop-color="#fff" stop-opacity=".8"/>
        <stop offset=".62" stop-color="#fff" stop-opacity=".8"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <rect width="32" height="32" fill="url(#beam)"/>
        """) { SharpestScale = 2 };

    /// <summary>
    /// HotBeam puts this colour on both sides of the white core.
    /// </summary>
    public static Sprite LaserBeam { get; } = HotBeam(Palette.Video);

    /// <summary>
    /// It differs from LaserBeam in colour alone, so a change to HotBeam alters both.
    /// </summary>
    public static Sprite LineBeam { get; } = HotBeam(Palette.YellowHeat);

    /// <summary>
    /// The star is drawn twice, the second time at 0.7 of its size and turned by 22 degrees, so
    /// that its points come out of the notches of the first. The shift of 19 keeps the small star
    /// centred, since 64 - 0.7 * 64 is about 19.
    /// </summary>
    public static Sprite Blast { get; } = new(128, 128, """
        <path id="burst" d="M64 2 78 30 116 12 100 48 126 64 100 80 116 116 78 98 64 126 50 98 12 116 28 80 2 64 28 48 12 12 50 30Z"
        fill="#FF5A14"/>
        <use href="#burst" transform="rotate(22 64 64) translate(19 19) scale(.7)"/>
        <circle cx="64" cy="64" r="32" fill="#FFB42E"/><circle cx="64" cy="64" r="21" fill="#FFF3C4"/>
        """) { SharpestScale = 2 };

    /// <summary>
    /// Faint up to 0.3 of the radius, brightest at 0.93 and clear again at 1, so the wave has a
    /// sharp front but no hard edge where the circle ends.
    /// </summary>
    public static Sprite ShockWave { get; } = new(128, 128, """
        <radialGradient id="wave">
        <stop offset=".3" stop-color="#FF5A14" stop-opacity=".1"/><stop offset=".8" stop-color="#FFB42E" stop-opacity=".7"/>
        <stop offset=".93" stop-color="#FFF3C4"/><stop offset="1" stop-color="#FFF3C4" stop-opacity="0"/></radialGradient>
        <circle cx="64" cy="64" r="64" fill="url(#wave)"/>
        """) { SharpestScale = 3 };

    /// <summary>
    /// The top brick spans 18.5 to 45.5, which centres it over the joint of the lower two at 32.
    /// </summary>
    public static Sprite Bricks { get; } = Icons.Picture("""
        <rect x="5" y="33" width="27" height="25" rx="5" fill="#82BC33"/><rect x="32" y="33" width="27" height="25" rx="5" fill="#9A5CF0"/>
        <rect x="18.5" y="8" width="27" height="25" rx="5" fill="#FF3158"/>
        <path d="M25 15H33M11.5 40H19M38.5 40H46" stroke="#fff" stroke-opacity=".6" stroke-width="3"/>
        """);

    /// <summary>
    /// Both paths set a stroke width of 3, thinner than the family's 4.
    /// </summary>
    public static Sprite Thunder { get; } = Icons.Picture("""
        <path d="M27 4H47L38 24H52L22 60 28 36H13Z" fill="#FFC21A" stroke-width="3"/>
        <path d="M30 10 23 27" stroke="#FFF3C4" stroke-width="3"/>
        """);

    /// <summary>
    /// The blue trails come first, so the balls cover their upper ends.
    /// </summary>
    public static Sprite DoubleBalls { get; } = Icons.Picture("""
        <g stroke-width="3"><path d="M5 36 12 29M5 48 20 33M17 59 24 52M29 59 36 52" stroke="#2E9BFF" stroke-width="4"/>
        <circle cx="27" cy="19" r="14" fill="#FFB42E"/><circle cx="45" cy="38" r="15" fill="#FFF3C4"/></g>
        <path d="M20 17A8 8 0 0 1 26 11M37 36A9 9 0 0 1 44 29" fill="none" stroke="#fff" stroke-width="3"/>
        """);

    /// <summary>
    /// Each beam is an ink stroke of 11 under a pale one of 5, which leaves 3 units of outline on
    /// either side. The question mark's dot is a stroke 0.1 long that the round caps swell to full
    /// width.
    /// </summary>
    public static Sprite RandomLaser { get; } = Icons.Picture("""
        <path d="M32 6V58M6 32H58" stroke-width="11"/><path d="M32 6V58M6 32H58" stroke="#BFF4FF" stroke-width="5"/>
        <circle cx="32" cy="32" r="18" fill="#2E9BFF" stroke-width="3"/>
        <path d="M26 27A6 6 0 1 1 34 32.5Q32 33.5 32 35M32 42V42.1" fill="none" stroke="#fff" stroke-width="4.5"/>
        """);

    /// <summary>
    /// The shackle's right leg stops at y 22, above the body's top at 28 and to the right of it,
    /// which is what makes the lock look open. The body is drawn later and hides the end of the
    /// left leg.
    /// </summary>
    public static Sprite OpenLock { get; } = Icons.Picture("""
        <g fill="none"><path d="M34 30V18A10 10 0 0 1 54 18V22" stroke-width="13"/>
        <path d="M34 30V18A10 10 0 0 1 54 18V22" stroke="#B9C4D0" stroke-width="5"/></g>
        <rect x="6" y="28" width="40" height="30" rx="7" fill="#FFC21A"/><path d="M26 39V47" stroke-width="6"/>
        """);

    /// <summary>
    /// The line runs from x 20 to 44, exactly between the bases of the two arrowheads, so the three
    /// parts join into one double arrow.
    /// </summary>
    public static Sprite Sideways { get; } = Icons.Sign("M6 32 20 19V45ZM58 32 44 19V45Z", "M20 32H44", 8);

    /// <summary>A coloured beam with a white core, in one picture because a hundred can cross the field at once.</summary>
    private static Sprite HotBeam(Color color) => new(32, 32, $"""
        <linearGradient id="hot"><stop stop-color="{color.Hex}" stop-opacity="0"/><stop offset=".3" stop-color="{color.Hex}"/>
        <stop offset=".5" stop-color="#fff"/><stop offset=".7" stop-color="{color.Hex}"/>
        <stop offset="1" stop-color="{color.Hex}" stop-opacity="0"/></linearGradient><rect width="32" height="32" fill="url(#hot)"/>
        """)
    { SharpestScale = 2 };
}
