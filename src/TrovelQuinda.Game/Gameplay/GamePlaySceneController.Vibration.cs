namespace TrovelQuinda.Game.Gameplay;

// What the player feels of a blow and of a stage's end.
public sealed partial class GamePlaySceneController
{
    private const float StageVibrationDelay = 0.2f;

    private VibrationController _vibrationController = null!;
    private HitVibration _hitVibration = null!;

    /// <summary>A short vibration, at most one a frame.</summary>
    public void VibrateIfActive() => _hitVibration.Vibrate();

    /// <summary>Called right after a blow, this keeps the blows silent for the rest of the level.</summary>
    public void StopVibrationCoroutine() => _hitVibration.Stop();

    private void FeelBlows(VibrationController vibrationController)
    {
        _vibrationController = vibrationController;
        _hitVibration = new(this, _userController, vibrationController);
    }

    private void ResetHitVibration() => _hitVibration.Reset();

    private void VibrateForStageEnd() => CallAfter(StageVibrationDelay, () =>
    {
        if (_userController.GetIsVibrationActive())
        {
            _vibrationController.VibrateMedium();
        }
    });
}
