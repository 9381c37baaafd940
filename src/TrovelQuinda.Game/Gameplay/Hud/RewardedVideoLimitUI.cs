/*
 * Shows the player's remaining rewarded videos as bare text, read afresh from the user controller
 * once at start and again on every limit event. The number itself is not kept here.
 */
namespace TrovelQuinda.Game.Gameplay.Hud;

/// <summary>Shows how many rewarded videos are left for today.</summary>
public sealed class RewardedVideoLimitUI : Component
{
    internal Label _remainingRewardedVideoLimitText = null!;

    /// <summary>
    /// Held so that OnDestroy leaves the same controller that OnStart joined; it is still null if
    /// OnStart never ran.
    /// </summary>
    private AdvertisementController? _advertisementController;

    public void InitializeUI() => OnRewardedVideoLimitChanged();

    public void OnRewardedVideoLimitChanged() =>
        _remainingRewardedVideoLimitText.Text = $"{ControllerManager.Instance.UserController.GetRewardedVideoRemainingLimit()}";

    protected override void OnStart()
    {
        _advertisementController = ControllerManager.Instance.AdvertisementController;
        _advertisementController.OnRewardedVideoLimitChanged += OnRewardedVideoLimitChanged;
        InitializeUI();
    }

    protected override void OnDestroy() => _advertisementController?.OnRewardedVideoLimitChanged -= OnRewardedVideoLimitChanged;
}
