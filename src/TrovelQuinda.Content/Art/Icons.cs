/*
 * Draws the interface's icons from SVG snippets, each made into a Sprite once, when the class is
 * initialised. Everything passes through Picture, which sets the ink stroke, its width and the
 * round joins on a surrounding group; a shape inherits these until it sets its own. Sign builds on
 * Picture for white symbols: it lays down a wide ink copy first and a narrower white one over it,
 * so the outline is what remains visible around the white. Both are open to other code that needs
 * matching icons.
 */
namespace TrovelQuinda.Content.Art;

/// <summary>The one family of icons: 64 units square, round-cornered, in an ink outline.</summary>
public static class Icons
{
    /// <summary>
    /// Bare shapes without the surrounding group. The star sets no stroke of its own, so whoever
    /// embeds them has to supply the ink outline, as Picture does for GoldStar.
    /// </summary>
    internal const string GoldStarShapes = $"""
        <path d="{StarPath}" fill="#FFC21A"/><path d="M32 17 27.5 27 17.5 28.5" fill="none" stroke="#FFF3C4" stroke-width="3"/>
        """;

    /// <summary>
    /// Lock and Gear also have this colour written into their plain strings, for the keyhole and
    /// the hub, so a new ink has to be changed there too.
    /// </summary>
    private const string Ink = "#2A1E3A";
    /// <summary>
    /// Shared by the gold star and the white one, which therefore have the same outline.
    /// </summary>
    private const string StarPath = "M32 7 39.8 22.5 57 25 44.5 37.2 47.5 54.5 32 46.3 16.5 54.5 19.5 37.2 7 25 24.2 22.5Z";
    /// <summary>
    /// Ends at x 30 and leaves the right half free for the sound waves or the cross.
    /// </summary>
    private const string SpeakerPath = "M9 25H18L30 14V50L18 39H9Z";
    /// <summary>
    /// Keeps to the middle, x 23 to 41, so the shaking lines fit on both sides.
    /// </summary>
    private const string PhonePath = "M23 11H41V53H23Z";

    // Things, in their own colours.
    public static Sprite Coin { get; } = Picture("""
        <circle cx="32" cy="32" r="27" fill="#F29A12"/>
        <g stroke="none"><circle cx="32" cy="30.2" r="23.3" fill="#FFD23F"/><circle cx="32" cy="31.5" r="17" fill="#F7A815"/>
        <path d="M19 25H45Q44 32 36 33V36L40 40H26L30 36V33Q22 31 19 25Z" fill="#FFF3C4"/></g>
        <path d="M14 22A20 20 0 0 1 24 12.5" fill="none" stroke="#fff" stroke-width="3"/>
        """);

    /// <summary>The whole-number gold of the store, as a bar, so that it is never taken for the showroom's coins.</summary>
    public static Sprite GoldBar { get; } = Picture("""
        <path d="M12 27 36 14 53 20 60 37 28 54 4 43Z" fill="#F29A12"/>
        <g stroke="none"><path d="M13.5 28.5 36 16.2 51 21.5 28 34.5Z" fill="#FFE680"/>
        <path d="M28 34.5 51.5 21.5 57.5 36 28 51.7Z" fill="#FFC21A"/></g>
        <path d="M23 27.5 36 20.5" stroke="#fff" stroke-width="3"/>
        """);

    /// <summary>
    /// The outlined body comes first and the facets lie on it without a stroke. They start at y 13,
    /// two units below the body's edge, because half of the 4 unit outline falls inside the shape.
    /// </summary>
    public static Sprite Diamond { get; } = Picture("""
        <path d="M17 11H47L59 26 32 56 5 26Z" fill="#2E9BFF"/>
        <g stroke="none"><path d="M18 13H46L56.5 26H7.5Z" fill="#8FE0FF"/><path d="M21 26H43L32 53Z" fill="#5CC4FF"/>
        <path d="M32 13 43 26H21Z" fill="#E4F8FF"/></g>
        """);

    /// <summary>
    /// The highlight changes only the stroke's colour and keeps the family's width and round ends.
    /// </summary>
    public static Sprite Heart { get; } = Picture("""
        <path d="M32 56C14 44 5 35 5 24A14.5 14.5 0 0 1 32 17 14.5 14.5 0 0 1 59 24C59 35 50 44 32 56Z" fill="#F0483E"/>
        <path d="M12.5 24A7.5 7.5 0 0 1 20 16.5" fill="none" stroke="#FFB9B0"/>
        """);

    /// <summary>
    /// The loop has no fill, so the red of the heart shows through it.
    /// </summary>
    public static Sprite EndlessLife { get; } = Picture("""
        <path d="M32 57C12 43 5 34 5 23A14 14 0 0 1 32 17 14 14 0 0 1 59 23C59 34 52 43 32 57Z" fill="#F0483E"/>
        <path d="M32 31C26 22 17 24 17 31S26 40 32 31 47 24 47 31 38 40 32 31Z" fill="none" stroke="#fff"/>
        """);

    public static Sprite GoldStar { get; } = Picture(GoldStarShapes);

    /// <summary>
    /// Painted from back to front: bow, box, lid, then the ribbon over both box and lid.
    /// </summary>
    public static Sprite Gift { get; } = Picture("""
        <path d="M32 21C20 2 8 18 24 21ZM32 21C44 2 56 18 40 21Z" fill="#FFC21A"/>
        <rect x="11" y="30" width="42" height="28" rx="4" fill="#D63A35"/><rect x="7" y="21" width="50" height="13" rx="4" fill="#FF6152"/>
        <path d="M27 21H37V58H27Z" fill="#FFC21A" stroke-width="3"/>
        """);

    /// <summary>
    /// The shackle is stroked twice, 13 in ink and 5 in grey, which leaves 4 units of ink on each
    /// side, like the outlines elsewhere. Its ends at y 30 vanish behind the body, which begins at
    /// 28.
    /// </summary>
    public static Sprite Lock { get; } = Picture("""
        <path d="M21 30V21A11 11 0 0 1 43 21V30" fill="none" stroke-width="13"/>
        <path d="M21 30V21A11 11 0 0 1 43 21V30" fill="none" stroke="#D5DDE6" stroke-width="5"/>
        <rect x="11" y="28" width="42" height="30" rx="7" fill="#FFC21A"/><circle cx="32" cy="40" r="2.5" fill="#2A1E3A"/>
        <path d="M32 41V48"/>
        """);

    /// <summary>
    /// Drawn upright and then turned clockwise by 38 degrees about the centre, so its parts can be
    /// edited with straight coordinates.
    /// </summary>
    public static Sprite Hammer { get; } = Picture("""
        <g transform="rotate(38 32 32)"><rect x="27" y="22" width="10" height="41" rx="5" fill="#D98A45"/>
        <rect x="13" y="6" width="38" height="21" rx="5" fill="#B9C4D0"/><path d="M20 12.5H38" stroke="#fff" stroke-width="3"/></g>
        """);

    /// <summary>
    /// Handles and stem come first, so that the bowl and the foot cover their ends.
    /// </summary>
    public static Sprite Trophy { get; } = Picture("""
        <path d="M18 14H6Q6 31 21 32M46 14H58Q58 31 43 32" fill="#F29A12"/><path d="M28 38H36V50H28Z" fill="#F29A12"/>
        <path d="M16 8H48V23A16 17 0 0 1 16 23Z" fill="#FFC21A"/><rect x="18" y="48" width="28" height="10" rx="3" fill="#B5683A"/>
        <path d="M23 15V24" stroke="#FFF3C4" stroke-width="3.5"/>
        """);

    public static Sprite Crown { get; } = Picture("""
        <path d="M11 51 5 19 21 30 32 11 43 30 59 19 53 51Z" fill="#FFC21A"/><circle cx="32" cy="39" r="5" fill="#F0483E" stroke-width="3"/>
        """);

    /// <summary>
    /// The blue figure is drawn first and slightly smaller, so it stands behind the green one.
    /// </summary>
    public static Sprite Team { get; } = Picture("""
        <path d="M30 51Q30 33 44 33T59 51Z" fill="#2E9BFF"/><circle cx="44" cy="22" r="9" fill="#FFD9A8"/>
        <path d="M5 56Q5 36 23 36T41 56Z" fill="#5CC639"/><circle cx="23" cy="22" r="11.5" fill="#FFD9A8"/>
        """);

    public static Sprite Clock { get; } = Picture("""
        <circle cx="32" cy="32" r="26" fill="#2E9BFF"/><circle cx="32" cy="32" r="18.5" fill="#fff" stroke="none"/>
        <path d="M32 20V32L40 38" fill="none"/>
        """);

    public static Sprite Globe { get; } = Picture("""
        <circle cx="32" cy="32" r="26" fill="#5CC4FF"/><g fill="none" stroke-width="3"><ellipse cx="32" cy="32" rx="11" ry="26"/>
        <path d="M8 23H56M8 41H56"/></g>
        """);

    /// <summary>
    /// The inner flame goes without an outline, so it reads as a glow and not as a second object.
    /// </summary>
    public static Sprite Flame { get; } = Picture("""
        <path d="M31 5C36 17 52 24 52 40A20 19 0 0 1 12 40C12 32 16 27 20 23L24 29C29 22 27 14 31 5Z" fill="#FF5A14"/>
        <path d="M33 30C36 37 42 39 42 46A10 9.5 0 0 1 22 46C22 39 30 38 33 30Z" fill="#FFD23F" stroke="none"/>
        """);

    public static Sprite Drop { get; } = Picture("""
        <path d="M32 5C39 18 51 28 51 40A19 19 0 0 1 13 40C13 28 25 18 32 5Z" fill="#3FB4FF"/>
        <path d="M21 40A11 11 0 0 0 29 50.5" fill="none" stroke="#E4F8FF"/>
        """);

    /// <summary>
    /// The mark's dot is a stroke only 0.1 long; the round caps inherited from Picture make it a
    /// spot 7 across.
    /// </summary>
    public static Sprite Warning { get; } = Picture("""
        <path d="M27 10Q32 3 37 10L59 49Q61 56 54 56H10Q3 56 5 49Z" fill="#FFC21A"/><path d="M32 22V36M32 46V46.1" stroke-width="7"/>
        """);

    /// <summary>
    /// The triangle's stroke has the colour of its fill, which rounds its corners without an ink
    /// edge.
    /// </summary>
    public static Sprite Video { get; } = Picture("""
        <rect x="5" y="12" width="54" height="41" rx="10" fill="#fff"/><path d="M26 23V42L42 32.5Z" fill="#2E9BFF" stroke="#2E9BFF"/>
        """);

    public static Sprite Mail { get; } = Picture("""
        <rect x="6" y="14" width="52" height="38" rx="6" fill="#fff"/><path d="M9 18 32 36 55 18" fill="none"/>
        """);

    /// <summary>
    /// The three dots are made of tiny strokes with round caps, as in Warning.
    /// </summary>
    public static Sprite Chat { get; } = Picture("""
        <path d="M16 10H48Q58 10 58 20V35Q58 45 48 45H31L17 56V45Q6 45 6 35V20Q6 10 16 10Z" fill="#fff"/>
        <path d="M20 28V28.1M32 28V28.1M44 28V28.1" stroke-width="7"/>
        """);

    public static Sprite Gear { get; } = Picture("""
        <path d="M27 5H37L39 13 45 16.5 53 14 58 23 52 28.5V35.5L58 41 53 50 45 47.5 39 51 37 59H27L25 51 19 47.5 11 50 6 41 12 35.5V28.5L6 23 11 14 19 16.5 25 13Z" fill="#fff"/>
        <circle cx="32" cy="32" r="7" fill="#2A1E3A"/>
        """);

    /// <summary>A pointing hand whose fingertip is near the top, at 27 units across.</summary>
    public static Sprite Hand { get; } = Picture("""
        <path d="M22 36V10A5 5 0 0 1 32 10V24A4.5 4.5 0 0 1 40.5 26 4.5 4.5 0 0 1 48.5 29 4.2 4.2 0 0 1 56 32V44Q56 59 41 59H34Q27 59 22 52L10 38C6 32 14 28 22 36Z" fill="#fff"/>
        <path d="M32 24V33M40.5 26V34M48.5 29V35" stroke-width="3"/>
        """);

    // Signs, in white, so that they sit on any button and can be tinted.
    public static Sprite Star { get; } = Picture($"""<path d="{StarPath}" fill="#fff"/>""");
    /// <summary>
    /// A shape gets 12 of ink under a white stroke of 4, so 4 units of outline show around it and
    /// its corners come out round.
    /// </summary>
    public static Sprite Play { get; } = Sign(shape: "M20 13V51L52 32Z");
    /// <summary>
    /// Each bar is 6 wide, and the white stroke brings it to 10, the default weight of a line.
    /// </summary>
    public static Sprite Pause { get; } = Sign(shape: "M17 14H23V50H17ZM41 14H47V50H41Z");
    public static Sprite Home { get; } = Sign(shape: "M32 10 55 31H48V53H40V38H24V53H16V31H9Z");
    public static Sprite Send { get; } = Sign(shape: "M11 12 55 32 11 52 18 32Z");
    public static Sprite Pencil { get; } = Sign(shape: "M43 11 53 21 25 49 11 53 15 39Z");
    public static Sprite Close { get; } = Sign(line: "M17 17 47 47M47 17 17 47");
    /// <summary>
    /// A line of weight 10 lies on 18 of ink, which shows 4 units on each side.
    /// </summary>
    public static Sprite Check { get; } = Sign(line: "M12 34 26 48 52 18");
    public static Sprite Plus { get; } = Sign(line: "M32 13V51M13 32H51");
    /// <summary>
    /// Right is its mirror image about x 32, so change the two together.
    /// </summary>
    public static Sprite Left { get; } = Sign(line: "M40 13 20 32 40 51");
    public static Sprite Right { get; } = Sign(line: "M24 13 44 32 24 51");
    public static Sprite Up { get; } = Sign(shape: "M32 10 52 33H39V53H25V33H12Z");
    public static Sprite Info { get; } = Sign(line: "M32 12V12.1M32 31V52");
    /// <summary>
    /// The lighter weight leaves more of the two loops open.
    /// </summary>
    public static Sprite Endless { get; } = Sign(line: "M32 32C23 17 9 20 9 32S23 47 32 32 55 20 55 32 41 47 32 32Z", weight: 7);
    /// <summary>
    /// The circle stops 0.1 short of its start, because SVG draws nothing for an arc whose ends
    /// coincide. The handle continues from there.
    /// </summary>
    public static Sprite Search { get; } = Sign(line: "M39 39A16 16 0 1 0 38.9 39.1L53 53", weight: 7);
    /// <summary>
    /// The triangle is the arrowhead and sits where the open circle begins, at the top right.
    /// </summary>
    public static Sprite Replay { get; } = Sign("M52 10V28H34Z", "M44 20A18 18 0 1 0 48 42", 8);
    /// <summary>
    /// The thin waves still get 4 units of ink on each side, since Sign adds 8 to any weight.
    /// </summary>
    public static Sprite SoundOn { get; } = Sign(SpeakerPath, "M41 25Q46 32 41 39M50 17Q60 32 50 47", 4);
    public static Sprite SoundOff { get; } = Sign(SpeakerPath, "M43 25 56 39M56 25 43 39", 4);
    public static Sprite VibrationOn { get; } = Sign(PhonePath, "M12 20 7 28 12 36 7 44M52 20 57 28 52 36 57 44", 3.5f);

    /// <summary>
    /// Repeats the layers of Sign by hand, because the slash is red and Sign draws only in white.
    /// The slash comes last, with 13 of ink under 6 of red, so that it cuts visibly across the
    /// phone.
    /// </summary>
    public static Sprite VibrationOff { get; } = Picture($"""
        <path d="{PhonePath}" stroke-width="12"/><path d="{PhonePath}" fill="#fff" stroke="#fff"/>
        <path d="M11 53 53 11" stroke-width="13"/><path d="M11 53 53 11" stroke="#F0483E" stroke-width="6"/>
        """);

    /// <summary>An icon of the family from SVG shapes, which get the ink outline unless they say otherwise.</summary>
    public static Sprite Picture(string shapes) =>
        new(64, 64, $"""<g stroke="{Ink}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>""");

    /// <summary>A white sign of the family from the path of a filled shape, of a thick line, or both.</summary>
    public static Sprite Sign(string shape = "", string line = "", float weight = 10) => Picture(FormattableString.Invariant($"""
        <path d="{shape}" stroke-width="12"/><path d="{line}" fill="none" stroke-width="{weight + 8}"/>
        <path d="{shape}" fill="#fff" stroke="#fff"/><path d="{line}" fill="none" stroke="#fff" stroke-width="{weight}"/>
        """));
}
