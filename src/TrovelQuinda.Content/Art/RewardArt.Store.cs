/*
 * Draws a pile of gold bars, an empty purse and a heart as fixed SVG pictures, each built once
 * when the class is initialised. The pile is put together by Bars, which repeats one bar at the
 * given foot points in the order they are listed, so that order decides which bar covers which.
 * The other two are written out in full.
 */
namespace TrovelQuinda.Content.Art;

// The pictures of the gold store and of the lives.
public static partial class RewardArt
{
    /// <summary>
    /// Bars are listed from the bottom row up, so that each row covers the tops of the one below.
    /// Rows rise by 34, just over the 32 of a bar's front, and an upper bar stands midway between
    /// two lower ones: 69 lies between 38 and 100. Bars are 64 wide but 62 apart, so the middle
    /// one, listed after its neighbours, overlaps both by 2.
    /// </summary>
    public static Sprite GoldBars { get; } = Picture($"""
        <ellipse cx="100" cy="170" rx="99" ry="12" fill="#2A1E3A" fill-opacity=".2" stroke="none"/>
        {Bars((38, 168), (162, 168), (100, 168), (69, 134), (131, 134), (100, 100))}
        {Sparkles((36, 72, 15), (164, 62, 12), (128, 30, 8), (186, 104, 6))}
        """, outline: 4);

    /// <summary>A purse that hangs open and empty.</summary>
    public static Sprite EmptyPurse { get; } = Picture("""
        <ellipse cx="100" cy="182" rx="84" ry="11" fill="#2A1E3A" fill-opacity=".2" stroke="none"/>
        <path d="M72 84C44 104 24 136 26 162 27 184 62 182 100 180S173 184 174 162C176 136 156 104 128 84Z" fill="url(#wood)"/>
        <path d="M72 86 52 52Q100 30 148 52L128 86Z" fill="#D98A45"/><ellipse cx="100" cy="51" rx="48" ry="15" fill="#4A2A22"/>
        <rect x="66" y="79" width="68" height="14" rx="7" fill="url(#red)"/>
        <path d="M84 100Q76 112 76 122M112 100Q118 108 118 116" fill="none" stroke="#7A3B1E" stroke-width="4"/>
        <path d="M41 152Q43 132 56 116" fill="none" stroke="#fff" stroke-opacity=".5"/>
        <g transform="rotate(-10 132 148)" stroke-width="3.5"><rect x="114" y="132" width="36" height="32" rx="5" fill="#F0DFC2"/>
        <path d="M109 142H119M109 154H119M145 142H155M145 154H155M132 127V137M132 159V169"/></g>
        <path d="M100 22V8M68 26 60 14M132 26 140 14" stroke="#F0483E"/>
        """);

    /// <summary>
    /// The halves mirror each other about x = 100. The arcs of radius 48 just span the 93 units
    /// from (10, 74) to (100, 50); with a radius under half that distance SVG would enlarge them by
    /// itself. The highlight needs fill="none", or the open curve would be filled as a sliver.
    /// </summary>
    public static Sprite Heart { get; } = Picture("""
        <path d="M100 182C42 144 10 114 10 74A48 48 0 0 1 100 50 48 48 0 0 1 190 74C190 114 158 144 100 182Z" fill="url(#red)"/>
        <path d="M30 74A28 28 0 0 1 58 45" fill="none" stroke="#FFD9D0" stroke-width="10"/>
        """, outline: 8);

    /// <summary>Gold bars seen from one end and a little from above, each standing on a point and stamped with the anvil.</summary>
    private static string Bars(params (int X, int Foot)[] bars) => string.Concat(bars.Select(bar => $"""
        <g transform="translate({bar.X} {bar.Foot})">
        <path d="M-24-32-17-46H17L24-32Z" fill="#FFF0A8"/><path d="M-32 0-24-32H24L32 0Z" fill="url(#gold)"/>
        <path transform="translate(0 -16)" d="M-13-7H13Q12 0 4 1V4L8 8H-6L-2 4V1Q-10-1-13-7Z" fill="#D97F0C" stroke="none"/>
        <path d="M-20-25-23-13" stroke="#fff" stroke-width="3" stroke-opacity=".85"/></g>
        """));
}
