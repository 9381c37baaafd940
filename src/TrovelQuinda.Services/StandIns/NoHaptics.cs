namespace TrovelQuinda.Services.StandIns;

/// <summary>The haptics of a device without a motor.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Vibrate(long milliseconds, int amplitude)
    {
    }

    public void PlayPreset(HapticType type)
    {
    }

    public void Play(HapticType type)
    {
    }
}
