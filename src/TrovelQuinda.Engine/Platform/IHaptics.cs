namespace TrovelQuinda.Engine.Platform;

/// <summary>The ready-made taps that a device can give.</summary>
public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>Buzzes with a strength from 1 to 255, on devices that take a length.</summary>
    void Vibrate(long milliseconds, int amplitude);

    /// <summary>Gives a ready-made tap, on devices that have them.</summary>
    void PlayPreset(HapticType type);

    /// <summary>Gives the nearest thing to a ready-made tap on any device.</summary>
    void Play(HapticType type);
}
