/*
 * Builds two popups whose only button is OK, which calls the popup's own close handler. The
 * message popup leaves its body text to whoever opens it, while the connection popup has a fixed
 * body and an empty header to be filled in.
 */
using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens.Popups;

/// <summary>The popups that only tell the player something.</summary>
internal static class NoticePopups
{
    public static MessagePopup Message(Kit kit) => kit.Panel<MessagePopup>("MESSAGE", ui =>
    [
        kit.Medal(Icons.Info, Palette.Video),
        ui.MessageText = kit.Paragraph("", lines: 4, size: 24).Tinted(Palette.Ink),
        kit.GoButton("OK", ui.OnCloseButtonClicked),
    ]);

    /// <summary>
    /// The window is put together by hand because its header is a label the popup must be able to
    /// write to. It gets null for a close button, so OK is the one control here.
    /// </summary>
    public static NoConnectionPopup NoConnection(Kit kit) => kit.Screen<NoConnectionPopup>(ui =>
    [
        kit.Window(ui.HeaderText = kit.HeaderText("").Sized(Kit.InnerWidth, Kit.HeaderHeight), null, kit.Column(Kit.Spacing,
            kit.Overlay(kit.Icon(Icons.Globe, 128), kit.Gap(128).Holding(kit.Icon(Icons.Warning, 64).Pinned(Anchor.BottomRight, -12, 22))),
            kit.Paragraph("The server could not be reached.\nPlease try again in a moment.", lines: 3, size: 22),
            kit.GoButton("OK", ui.OnCloseButtonClicked))),
    ]);

    /// <summary>
    /// The inner disc is 8 smaller and sits 2 higher, so the dark rim shows 4 at the sides, 2 at
    /// the top and 6 at the bottom, like a raised edge.
    /// </summary>
    private static Image Medal(this Kit kit, Sprite icon, Color color) =>
        kit.Icon(Shapes.Circle, 92).Tinted(color.Darker(0.42f))
            .Holding(kit.Icon(Shapes.Circle, 84).Tinted(color).At(0, 2).Holding(kit.Icon(icon, 56)));
}
