namespace TrovelQuinda.Game.Meta.Settings;

/// <summary>The sound switch, the one change of nickname, the support mail and the full reset.</summary>
public sealed class SettingsPopup : Popup
{
    public Image MuteImage = null!;
    public Sprite MuteSprite = null!;
    public Sprite UnMuteSprite = null!;
    public Button NicknameButton = null!;
    public Label NicknameText = null!;
    public Label VersionText = null!;
    public FadeGroup CanvasGroup = null!;
    public Button? LevelEditorButton;
    public Button? ResetLevelButton;

    public void OnAudioClicked()
    {
        VersionText.SetActive(true);
        Controllers.SettingsController.MuteAudio();
        InitMuteButton();

        // Once the switch has taken effect, so that turning the sound on is heard.
        NorvCoroutineController.DoAfterGivenTime(0, PlayClickButtonAudio);
    }

    public void OnChangeNicknameButtonClicked() => ClosePopup(closeDark: false, () => Controllers.PopupController.ShowNicknamePopup());

    public void OnResetButtonClicked()
    {
        PlayClickButtonAudio();
        OnResetLevelButtonClicked();
    }

    public void OnResetLevelButtonClicked()
    {
        Host.Preferences.EraseForGood();
        Host.Quit();
    }

    public void OnSupportClicked()
    {
        PlayClickButtonAudio();

        // The message can only come up once the settings have made way for it, and the settings come back after it.
        var address = ControllerManager.Instance.Services.Settings.Links.SupportEmail;
        if (!OutboundLink.Open($"mailto:{address}", address, () => Controllers.PopupController.ShowSettingsPopup()))
        {
            ClosePopup(closeDark: true, null);
        }
    }

    public void OnCloseButtonClicked()
    {
        VersionText.SetActive(false);
        PlayClickButtonAudio();
        ClosePopup(closeDark: true, null);
    }

    protected override void OnStart()
    {
        VersionText.Text = $"v{Host.Device.AppVersion}";
        InitMuteButton();
        InitNickname();
    }

    private void InitMuteButton() => MuteImage.Sprite = Controllers.SettingsController.IsAudioMuted() ? MuteSprite : UnMuteSprite;

    private void InitNickname()
    {
        NicknameButton.Interactable = !Controllers.UserController.IsNicknameChanged();
        NicknameText.Text = Controllers.UserController.GetNickname();
    }
}
