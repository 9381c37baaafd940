/*
 * Turns the SVG strings of FlagTable into finished sprites through Framed, once per flag, and
 * hands those same sprites to a new controller on request.
 */
using static TrovelQuinda.Content.Art.Flags.FlagShapes;

namespace TrovelQuinda.Content.Art.Flags;

/// <summary>The flags as sprites of 3 by 2, with round corners and a faint rim that keeps a white one visible on a pale panel.</summary>
public static class CountryFlags
{
    /// <summary>
    /// Framed like the others, so it fits among them.
    /// </summary>
    public static Sprite Unknown { get; } = Framed(FlagTable.Unknown);

    /// <summary>
    /// Keeps the order of FlagTable.Countries.
    /// </summary>
    public static IReadOnlyList<(string Code, Sprite Picture)> All { get; } =
        [.. FlagTable.Countries.Select(flag => (flag.Code, Framed(flag.Shapes)))];

    /// <summary>
    /// Copies the list into each controller, but not the pictures.
    /// </summary>
    public static CountryFlagController Controller() => new() { CountryFlagSprites = [.. All], UnknownFlag = Unknown };

    /// <summary>
    /// The rim's stroke of 1.5 is inset by half, 0.75, so it ends exactly at the card's edge.
    /// </summary>
    private static Sprite Framed(string shapes) => new(Width, Height, $"""
        <defs>
          <clipPath id='card'><rect width='60' height='40' rx='6'/></clipPath>
          <linearGradient id='sheen' x2='0' y2='1'>
            <stop stop-color='#FFF' stop-opacity='.16'/><stop offset='.5' stop-color='#FFF' stop-opacity='0'/>
            <stop offset='.5' stop-color='#2A1E3A' stop-opacity='0'/><stop offset='1' stop-color='#2A1E3A' stop-opacity='.12'/>
          </linearGradient>
        </defs>
        <g clip-path='url(#card)'>{shapes}</g>
        <rect width='60' height='40' rx='6' fill='url(#sheen)'/>
        <rect x='.75' y='.75' width='58.5' height='38.5' rx='5.25' fill='none' stroke='#2A1E3A' stroke-opacity='.3' stroke-width='1.5'/>
        """);
}
