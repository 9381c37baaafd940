namespace TrovelQuinda.Engine.Timing;

/// <summary>The time in the current world, in seconds.</summary>
public static class Time
{
    /// <summary>The real length of every frame, whatever the monitor does.</summary>
    public const float FrameLength = (float)Clock.FrameSeconds;

    public const float StepLength = (float)Clock.StepSeconds;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Scaled length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Clock.InStep ? StepLength : (float)Clock.Delta;

    /// <summary>Running time that ignores <see cref="Scale"/>.</summary>
    public static float RealNow => (float)Clock.RealNow;

    /// <inheritdoc cref="Clock.PictureInterval"/>
    public static float PictureInterval => Clock.PictureInterval;

    /// <summary>Time of the latest physics step.</summary>
    public static float StepNow => (float)Clock.StepNow;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The device's calendar clock, which the player can move.</summary>
    public static TimeProvider Wall => Host.Clock;

    private static Clock Clock => World.Current.Clock;
}
