/*
 * Appends each vibration, haptic and link request to a list in call order, so that a test can
 * check them without hardware; PlayPreset and Play share one list.
 */
namespace TrovelQuinda.Harness;

/// <summary>Notes what the game asks of the device.</summary>
public sealed class MemoryDevice : IHaptics, ILinkOpener
{
    public List<(long Milliseconds, int Amplitude)> Vibrations { get; } = [];

    public List<HapticType> Taps { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public void Vibrate(long milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

    public void PlayPreset(HapticType type) => Taps.Add(type);

    public void Play(HapticType type) => Taps.Add(type);

    public void Open(string url) => OpenedLinks.Add(url);
}
