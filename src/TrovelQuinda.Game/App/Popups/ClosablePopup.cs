namespace TrovelQuinda.Game.App.Popups;

/// <summary>A popup with a close button, which calls its opener back once it has gone.</summary>
public abstract class ClosablePopup : Popup
{
    private protected Action? _onClose;

    public override void ArrangePopup(PopupArgs popupArgs) => _onClose = popupArgs.OnPopupClose;

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        Close();
    }

    public void Close() => ClosePopup(closeDark: true, _onClose);
}
