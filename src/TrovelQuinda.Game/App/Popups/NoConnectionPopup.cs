namespace TrovelQuinda.Game.App.Popups;

/// <summary>Says that the backend could not be reached, and on which side the trouble lies.</summary>
public sealed class NoConnectionPopup : Popup
{
    public Label HeaderText = null!;

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, null);
    }

    protected override void OnStart() => HeaderText.Text =
        ControllerManager.Instance.NetworkController.IsNetworkConnected() ? "Internal server error" : "No internet connection";
}
