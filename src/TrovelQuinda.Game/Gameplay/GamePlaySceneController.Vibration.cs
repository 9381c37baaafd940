namespace TrovelQuinda.Game.Gameplay;

// What the player feels of a blow and of a stage's end.
public sealed partial class GamePlaySceneController
{
    private const float StageVibrationDelay = 0.2f;

    private bool _isVibrationFree;
    private Routine? _vibrationCoroutine;

    /// <summary>A short vibration, at most one a frame.</summary>
    public void VibrateIfActive()
    {
        if (!_isVibrationFree)
        {
            return;
        }

        _isVibrationFree = false;
        if (_userController.GetIsVibrationActive())
        {
            _vibrationController.VibrateDefault();
        }

        _vibrationCoroutine ??= StartRoutine(WaitForFrames(1));
    }

    /// <summary>Called right after a blow, this keeps the blows silent for the rest of the level.</summary>
    public void StopVibrationCoroutine() => NorvCoroutineController.StopChildCoroutine(ref _vibrationCoroutine);

    private IEnumerator<Wait> WaitForFrames(int frameCount)
    {
        for (var frame = 0; frame < frameCount; frame++)
        {
            yield return Wait.Frame;
        }

        (_vibrationCoroutine, _isVibrationFree) = (null, true);
    }

    private void VibrateForStageEnd() => CallAfter(StageVibrationDelay, () =>
    {
        if (_userController.GetIsVibrationActive())
        {
            _vibrationController.VibrateMedium();
        }
    });
}
