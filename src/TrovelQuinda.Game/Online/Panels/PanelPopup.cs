namespace TrovelQuinda.Game.Online.Panels;

/// <summary>A popup that is only the frame around a panel, with a button that closes it.</summary>
public abstract class PanelPopup : Popup
{
    private Action? _onClose;

    public override void ArrangePopup(PopupArgs popupArgs) => _onClose = popupArgs.OnPopupClose;

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, _onClose);
    }
}
