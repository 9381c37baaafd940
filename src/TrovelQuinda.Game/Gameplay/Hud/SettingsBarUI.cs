/*
 * Opens and closes the settings drawer and flips the vibration setting. The drawer's state lives
 * only in a flag here, while the vibration setting belongs to the user controller and is read back
 * whenever the icon is drawn.
 */
namespace TrovelQuinda.Game.Gameplay.Hud;

/// <summary>The showroom's little drawer with the vibration switch.</summary>
public sealed class SettingsBarUI : Component
{
    private const float CrossFadeSeconds = 0.25f;

    internal Animator _settingsContentAnimator = null!;
    internal Image _vibrationStatusImage = null!;
    internal Sprite _vibrationActiveStatusSprite = null!;
    internal Sprite _vibrationInactiveStatusSprite = null!;
    internal string _settingsContentOpenAnimKey = "SettingsAnimOpen";
    internal string _settingsContentCloseAnimKey = "SettingsAnimClose";

    private bool _isSettingsContentOpen;

    private static ControllerManager Registry => ControllerManager.Instance;

    public void InitializeVariables()
    {
        _isSettingsContentOpen = false;
        SetVibrationStatusSprite();
    }

    public void OnSettingsButtonClicked()
    {
        _isSettingsContentOpen = !_isSettingsContentOpen;
        _settingsContentAnimator.FadeToInSeconds(
            _isSettingsContentOpen ? _settingsContentOpenAnimKey : _settingsContentCloseAnimKey, CrossFadeSeconds);
    }

    /// <summary>
    /// Plays the close clip from its very end, so the drawer is shut at once instead of fading over
    /// a quarter of a second, whatever state it was in.
    /// </summary>
    public void HideSettingsContent()
    {
        _isSettingsContentOpen = false;
        _settingsContentAnimator.Play(_settingsContentCloseAnimKey, progress: 1);
    }

    public void OnVibrationStatusChangeButtonClicked()
    {
        Registry.AudioController.PlayButtonSound();
        var vibrates = !Registry.UserController.GetIsVibrationActive();
        Registry.UserController.SetIsVibrationActive(vibrates);
        // The buzz answers only a switch to on. The new setting is stored first, so both the buzz
        // and the icon below come after the change.
        if (vibrates)
        {
            Registry.VibrationController.VibrateDefault();
        }

        SetVibrationStatusSprite();
    }

    public void SetVibrationStatusSprite() =>
        _vibrationStatusImage.Sprite =
            Registry.UserController.GetIsVibrationActive() ? _vibrationActiveStatusSprite : _vibrationInactiveStatusSprite;

    protected override void OnStart() => InitializeVariables();
}
