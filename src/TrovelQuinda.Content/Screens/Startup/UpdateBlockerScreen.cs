/*
 * Builds the update panel on the canvas order for blockers and returns that canvas hidden, so the
 * caller has to show it. The panel has only the update button and is given no close handler.
 */
using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens.Startup;

/// <summary>The panel that stops a game which has to be updated.</summary>
internal static class UpdateBlockerScreen
{
    public static Canvas Build(LinkSettings links)
    {
        var kit = Kit.Screens;
        var panel = kit.Panel<UpdateBlockerUI>("TIME TO UPDATE", ui =>
        [
            kit.Picture(KeyArt.Emblem, 240, 210),
            kit.Paragraph("A newer version of the game is out.\nUpdate to keep on forging!", lines: 3, size: 22),
            kit.GoButton("UPDATE", ui.OnUpdateButtonClicked, Icons.Up),
        ]);
        // The address is set after the panel is built, since the component does not exist before.
        panel._playStoreUrl = links.StorePage;
        return kit.Canvas("Update blocker", CanvasOrder.Blockers, panel).Hidden();
    }
}
