namespace TrovelQuinda.Game.App.Popups;

// Every kind of popup: its template, and the operation that shows it.
public sealed partial class PopupController
{
    internal Template<MessagePopup> _messagePopup = null!;
    public void ShowMessagePopup(MessagePopupArgs args) => Open(_messagePopup, args);

    internal Template<NoConnectionPopup> _noConnectionPopup = null!;
    public void ShowNoConnectionPopup(PopupArgs args) => Open(_noConnectionPopup, args);
}
