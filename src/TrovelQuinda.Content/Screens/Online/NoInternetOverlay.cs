/*
 * Builds the blocking canvas once and returns it hidden; the caller keeps it and shows it when
 * needed. The dim layer comes before the sheet and so lies under it, and the window gets a null
 * close button.
 */
using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>Covers the game while the network is gone; it has no button, because it lifts by itself.</summary>
public static class NoInternetOverlay
{
    /// <summary>
    /// The arcs are drawn twice, first dark at 24 wide and then coloured at 14, which leaves an
    /// outline of (24 - 14) / 2 = 5. The picture is shown at 225 by 180, 1.125 times this size both
    /// ways, so nothing is distorted.
    /// </summary>
    private static readonly Sprite LostSignal = new(200, 160, """
        <circle cx='100' cy='80' r='78' fill='#F0DFC2'/>
        <g fill='none' stroke-linecap='round'>
          <path d='M40 66a85 85 0 0 1 120 0M61 88a55 55 0 0 1 78 0' stroke='#2A1E3A' stroke-width='24'/>
          <path d='M40 66a85 85 0 0 1 120 0' stroke='#B9C4D0' stroke-width='14'/>
          <path d='M61 88a55 55 0 0 1 78 0' stroke='#2E9BFF' stroke-width='14'/>
        </g>
        <circle cx='100' cy='114' r='15' fill='#2E9BFF' stroke='#2A1E3A' stroke-width='5'/>
        <circle cx='155' cy='122' r='26' fill='#F0483E' stroke='#2A1E3A' stroke-width='5'/>
        <path d='M145 112l20 20m0-20l-20 20' stroke='#FFF' stroke-width='8' stroke-linecap='round'/>
        """);

    public static Canvas Build() => Build(Kit.Screens).Hidden();

    private static Canvas Build(Kit kit) => kit.Canvas("No internet", CanvasOrder.Blockers, kit.Dim(), kit.Sheet(
        kit.Window(kit.HeaderText("NO INTERNET"), close: null, kit.Column(Kit.Spacing,
            kit.Picture(LostSignal, 225, 180),
            kit.Paragraph("Please check your connection.\nThe forge will be right here.", size: 22),
            kit.Row(4, kit.Spinner(30, Palette.Header), kit.Text("Waiting for a signal", 22, 250))))));
}
