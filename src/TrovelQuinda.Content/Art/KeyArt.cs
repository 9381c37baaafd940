/*
 * Builds two vector pictures as SVG text, each made once when the class is initialised. Paint
 * order matters in both, because a later element covers an earlier one: the anvil comes first,
 * then the blade and hammer, and the sparks last, outside the group that gives the rest its
 * outline. The wall is a gradient with numbered bricks and then numbered embers laid over it.
 * Brick and Ember work out place and look from the number alone, with no random source or shared
 * state, so the same wall comes out on each run.
 */
namespace TrovelQuinda.Content.Art;

/// <summary>The large pictures that stand for the game as a whole.</summary>
public static class KeyArt
{
    /// <summary>
    /// The same colour as Palette.Ink, kept here as text because it is pasted straight into SVG
    /// attributes. The two have to be changed together.
    /// </summary>
    private const string Ink = "#2A1E3A";

    /// <summary>A hammer coming down on a glowing blade on the anvil.</summary>
    public static Sprite Emblem { get; } = new(400, 350, $"""
        <defs>
          <linearGradient id="hot"><stop stop-color="#FF5A14"/><stop offset=".35" stop-color="#FFB42E"/>
          <stop offset=".6" stop-color="#FFF3C4"/>
            <stop offset="1" stop-color="#FF8A1E"/></linearGradient>
          <linearGradient id="iron" x2="0" y2="1"><stop stop-color="#8E9BB0"/><stop offset="1" stop-color="#4A5568"/></linearGradient>
          <linearGradient id="steel"><stop stop-color="#EEF3F8"/><stop offset="1" stop-color="#97A5B8"/></linearGradient>
        </defs>
        <ellipse cx="210" cy="332" rx="140" ry="14" fill="{Ink}" opacity=".35"/>
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round" stroke-linecap="round">
          <path fill="url(#iron)" d="M22 196H112V186H352Q360 186 360 194V218Q360 226 352 227Q276 236 270 264
            Q270 290 312 302Q320 305 320 313V328H252
            Q244 312 214 312T176 328H108V313Q108 305 116 302Q158 290 158 264Q156 246 124 242Q52 236 22 196Z"/>
          <g stroke="none">
            <path fill="#FFD9A0" d="M116 190H351Q356 190 356 195V202H116Z"/><path fill="#C9D3DF" d="M31 200H112V210H41Z"/>
            <path fill="{Ink}" opacity=".22" d="M128 238Q220 226 322 229Q272 240 266 262Q214 248 162 262Q159 243 128 238Z"/>
            <path fill="#C9D3DF" opacity=".55" d="M170 262Q172 290 136 304H150Q184 290 180 260Z"/>
          </g>
          <path fill="url(#hot)" d="M70 166 102 148H286V184H102Z"/>
          <path d="M108 166H274" stroke="#FFFBEA" stroke-width="5"/>
          <path fill="#9A5230" d="M300 156H350V176H300Z"/><path d="M318 158 314 174M335 158 331 174" stroke-width="3"/>
          <rect x="284" y="136" width="18" height="54" rx="9" fill="#FFC21A"/><circle cx="358" cy="166" r="14" fill="#FFC21A"/>
          <g transform="translate(212 78) rotate(-18)">
            <rect x="20" y="-12" width="152" height="24" rx="12" fill="#C47A3D"/>
            <rect x="112" y="-14" width="62" height="28" rx="12" fill="#F0483E"/><path d="M130-12V12M148-12V12" stroke-width="3"/>
            <rect x="-34" y="-46" width="68" height="92" rx="10" fill="url(#steel)"/>
            <rect x="-40" y="-56" width="80" height="24" rx="9" fill="url(#steel)"/>
            <rect x="-40" y="32" width="80" height="24" rx="9" fill="url(#steel)"/>
            <path d="M-21-20V18" stroke="#fff" stroke-width="6"/><circle cx="6" r="8" fill="#FFC21A" stroke-width="5"/>
          </g>
        </g>
        <g stroke-linecap="round" stroke-width="7">
          <path stroke="#FFF3C4" d="M172 132 140 112M162 96 148 74M280 118 306 106"/>
          <path stroke="#FFB42E" d="M126 128 92 120M122 98 104 86M322 112 342 108"/>
        </g>
        {Spark(72, 84, 20)}{Spark(122, 44, 13)}{Spark(44, 138, 10)}{Spark(368, 92, 14)}{Spark(196, 146, 26)}
        """);

    /// <summary>The workshop's wall at dusk, with drifting embers; it may be cropped on any side.</summary>
    public static Sprite Smithy { get; } = new(540, 960, $"""
        <defs>
          <linearGradient id="wall" x2="0" y2="1"><stop stop-color="#2B1B3D"/><stop offset=".35" stop-color="#43224A"/>
            <stop offset="1" stop-color="#7A3B2E"/></linearGradient>
        </defs>
        <rect width="540" height="960" fill="url(#wall)"/>
        {string.Concat(Enumerable.Range(0, 17 * 7).Select(Brick))}
        {string.Concat(Enumerable.Range(0, 36).Select(Ember))}
        """)
    { SharpestScale = 2 };

    /// <summary>
    /// The star is drawn around the origin with its four tips exactly 1 unit away, so size is the
    /// distance from centre to tip in picture units. Spark(72, 84, 20) therefore spans 52 to 92
    /// across and 64 to 104 down.
    /// </summary>
    private static string Spark(int x, int y, int size) =>
        $"""<path fill="#FFF3C4" transform="translate({x} {y}) scale({size})" d="M0-1Q.15-.15 1 0 .15.15 0 1-.15.15-1 0-.15-.15 0-1Z"/>""";

    /// <summary>
    /// Expects 0 to 118, for 17 rows of 7. The last row starts at 16 * 58 - 10 = 918 and ends at
    /// 968, just past the bottom edge at 960. Fewer rows would leave a bare strip.
    /// </summary>
    private static string Brick(int index)
    {
        // Numbers run along a row first, so the quotient is the row and the remainder the column:
        // brick 9 is row 1, column 2.
        var (row, column) = Math.DivRem(index, 7);
        // Odd rows shift left by 48, half the 96 step, to make the brick bond. That shift is why a
        // seventh column is needed: it starts at 514 in odd rows, while in even rows it falls
        // outside at 562. Brick 9 lands at x = 192 - 48 - 14 = 130, y = 48.
        var (x, y) = (column * 96 - row % 2 * 48 - 14, row * 58 - 10);
        // Steps of 96 and 58 leave joints 8 wide around a brick of 88 by 50. The last term is 0, 1
        // or 2, so the opacity runs from .02 to .04; it must stay a single digit, as it is glued
        // on after ".0". Brick 9 gives 81 % 7 = 4, then 4 % 4 = 0, hence .02.
        return $"""<rect x="{x}" y="{y}" width="88" height="50" rx="10" fill="#FFB42E" opacity=".0{2 + index * index % 7 % 4}"/>""";
    }

    // Multiples of large primes scatter the embers the same way every time.
    private static string Ember(int n) =>
        $"""<circle cx="{n * n * 7919 % 541}" cy="{n * 1201 % 953}" r="{2 + n % 3}" fill="#FFB42E" opacity=".{2 + n % 5}"/>""";
}
