namespace TrovelQuinda.Game.App.Popups;

/// <summary>The text for a <see cref="MessagePopup"/>.</summary>
public sealed class MessagePopupArgs(string message, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public string Message => message;
}

/// <summary>Tells the player one thing.</summary>
public sealed class MessagePopup : Popup
{
    public Label MessageText = null!;

    private Action? _onClose;

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        MessageText.Text = ((MessagePopupArgs)popupArgs).Message;
        _onClose = popupArgs.OnPopupClose;
    }

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, _onClose);
    }
}
