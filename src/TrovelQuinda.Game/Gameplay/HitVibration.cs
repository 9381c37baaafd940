namespace TrovelQuinda.Game.Gameplay;

/// <summary>The buzz of a blow, at most one a frame: a blow shuts a gate that the next frame opens again.</summary>
/// <param name="host">Runs the gate's wait, which ends with the host's node.</param>
internal sealed class HitVibration(Component host, UserController userController, VibrationController vibrationController)
{
    private bool _isVibrationFree;
    private Routine? _vibrationCoroutine;

    /// <summary>Opens the gate for a new level; a wait that still runs is forgotten, not stopped.</summary>
    public void Reset() => (_isVibrationFree, _vibrationCoroutine) = (true, null);

    public void Vibrate()
    {
        if (!_isVibrationFree)
        {
            return;
        }

        _isVibrationFree = false;
        if (userController.GetIsVibrationActive())
        {
            vibrationController.VibrateDefault();
        }

        _vibrationCoroutine ??= host.StartRoutine(WaitForFrames(1));
    }

    /// <summary>Called right after a blow, this keeps the gate shut for the rest of the level.</summary>
    public void Stop() => NorvCoroutineController.StopChildCoroutine(ref _vibrationCoroutine);

    private IEnumerator<Wait> WaitForFrames(int frameCount)
    {
        for (var frame = 0; frame < frameCount; frame++)
        {
            yield return Wait.Frame;
        }

        (_vibrationCoroutine, _isVibrationFree) = (null, true);
    }
}
