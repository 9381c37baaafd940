namespace TrovelQuinda.Game.Online.Social;

/// <summary>Asks the player to accept the terms and the privacy policy.</summary>
public sealed class GDPRPopup : Popup
{
    public void OnCloseButtonClicked()
    {
        ControllerManager.Instance.UserController.SetIsGDPRAccepted();
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, null);
    }

    public void OnTermsOfServiceclicked() => Host.OpenLink(Host.Settings.Links.Terms);

    public void OnPrivacyPolicyClicked() => Host.OpenLink(Host.Settings.Links.Privacy);
}
