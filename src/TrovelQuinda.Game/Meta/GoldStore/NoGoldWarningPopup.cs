namespace TrovelQuinda.Game.Meta.GoldStore;

/// <summary>Tells the player that the gold is not enough, and points to the store.</summary>
public sealed class NoGoldWarningPopup : Popup
{
    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, null);
    }

    public void OnStoreButtonClicked()
    {
        OnCloseButtonClicked();
        Controllers.PopupController.TriggerOpenStore();
    }
}
