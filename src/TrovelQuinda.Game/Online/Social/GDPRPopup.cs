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

    public void OnTermsOfServiceclicked() => Read(ControllerManager.Instance.Services.Settings.Links.Terms);

    public void OnPrivacyPolicyClicked() => Read(ControllerManager.Instance.Services.Settings.Links.Privacy);

    // Closing this popup would count as consent, so it steps aside for the message without a word on it and comes back.
    private void Read(string page)
    {
        if (!OutboundLink.Open(page, page, () => ControllerManager.Instance.PopupController.ShowGDPRPopup()))
        {
            ClosePopup(closeDark: true, null);
        }
    }
}
