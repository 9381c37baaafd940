namespace TrovelQuinda.Content.Screens.Popups;

/// <summary>The canvas that popups open on, and the template of each kind.</summary>
internal static class PopupLayer
{
    public static PopupController Build()
    {
        var kit = Kit.Popups;
        var dark = kit.Dim().Hidden();
        var canvas = kit.Canvas("Popups", CanvasOrder.Popups, dark);
        return canvas.Node.Add(new PopupController
        {
            _popupCanvas = canvas,
            _darkImage = dark,
            _messagePopup = new(() => NoticePopups.Message(kit)),
            _noConnectionPopup = new(() => NoticePopups.NoConnection(kit)),
        });
    }
}
