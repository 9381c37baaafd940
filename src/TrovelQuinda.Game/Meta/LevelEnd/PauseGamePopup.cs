namespace TrovelQuinda.Game.Meta.LevelEnd;

/// <summary>Lets the player go on with a level, start it over or leave it for the menu.</summary>
public sealed class PauseGamePopup : Popup
{
    private Action? _onClose;

    public override void ArrangePopup(PopupArgs popupArgs) => _onClose = popupArgs.OnPopupClose;

    public void OnHomeButtonClicked()
    {
        PlayClickButtonAudio();
        LevelExits.ToMenu();
    }

    public void OnReplayButtonClicked()
    {
        PlayClickButtonAudio();
        LevelExits.Replay(this, ShowLifePopupLocations.InGame);
    }

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, _onClose);
    }
}
