/*
 * Turns requests for haptics into calls on the haptics service, either as a length with an
 * amplitude or as a named type. Single pulses are sent and forgotten, while the long rumble is a
 * routine whose handle is kept so that it can be stopped.
 */
namespace TrovelQuinda.Game.App;

/// <summary>Plays the haptics; whether the player wants them is for the caller to ask.</summary>
public sealed class VibrationController : Component
{
    /// <summary>
    /// Counted from the start of one pulse to the next; as pulses last at most 20 ms, at least 40
    /// ms of each 60 ms interval is still.
    /// </summary>
    private const float LongPulseInterval = 0.06f;

    private static readonly (int Min, int End) LongPulseMilliseconds = (14, 20);
    private static readonly (int Min, int End) LongPulseAmplitude = (40, 60);

    internal long _vibrateDefaultMilliseconds = 20;
    internal int _vibrateDefaultAmplitude = 80;
    internal HapticType _vibrateDefaultHapticType = HapticType.LightImpact;
    internal long _vibrateMediumMilliseconds = 80;
    internal int _vibrateMediumAmplitude = 200;
    internal HapticType _vibrateMediumHapticType = HapticType.MediumImpact;

    private Routine? _vibrateLongCoroutine;

    public void VibrateDefault() => VibrateAndroid(_vibrateDefaultMilliseconds, _vibrateDefaultAmplitude);

    public void VibrateMedium() => VibrateAndroid(_vibrateMediumMilliseconds, _vibrateMediumAmplitude);

    public void VibrateAndroid(long milliseconds, int amplitude) =>
        ControllerManager.Instance.Services.Haptics.Vibrate(milliseconds, amplitude);

    public void VibrateIos(HapticType type) => ControllerManager.Instance.Services.Haptics.PlayPreset(type);

    public void HapticDefault() => Haptic(_vibrateDefaultHapticType);

    public void Haptic(HapticType type) => ControllerManager.Instance.Services.Haptics.Play(type);

    /// <summary>Rumbles unevenly, as a running tool does, until it is stopped.</summary>
    public void StartVibrateLong()
    {
        // Without this, a second start would overwrite the handle of the first routine, and that
        // rumble could no longer be stopped from here.
        StopVibrateLong();
        _vibrateLongCoroutine = StartRoutine(VibrateLong());
    }

    public void StopVibrateLong()
    {
        // Does nothing when no rumble is running, so callers may stop without having started.
        _vibrateLongCoroutine?.Stop();
        _vibrateLongCoroutine = null;
    }

    private IEnumerator<Wait> VibrateLong()
    {
        // Has no exit of its own; whoever starts the rumble must also call StopVibrateLong.
        while (true)
        {
            var milliseconds = Rng.Range(LongPulseMilliseconds.Min, LongPulseMilliseconds.End);
            VibrateAndroid(milliseconds, Rng.Range(LongPulseAmplitude.Min, LongPulseAmplitude.End));
            yield return Wait.Seconds(LongPulseInterval);
        }
    }
}
