namespace TrovelQuinda.Harness;

/// <summary>Notes what the game asks of the device.</summary>
public sealed class MemoryDevice : IHaptics, ILinkOpener
{
    public List<(long Milliseconds, int Amplitude)> Vibrations { get; } = [];

    public List<HapticType> Taps { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether the device has a program for links; the links that it is asked to open are noted either way.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public void Vibrate(long milliseconds, int amplitude) => Vibrations.Add((milliseconds, amplitude));

    public void PlayPreset(HapticType type) => Taps.Add(type);

    public void Play(HapticType type) => Taps.Add(type);

    public bool Open(string url)
    {
        OpenedLinks.Add(url);
        return CanOpenLinks;
    }
}
