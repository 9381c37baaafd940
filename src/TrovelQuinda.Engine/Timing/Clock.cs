namespace TrovelQuinda.Engine.Timing;

/// <summary>A world's scaled, real and physics time, kept in doubles so that hours of play lose no frame.</summary>
public sealed class Clock
{
    internal const double FrameSeconds = 1.0 / 60;
    internal const double StepSeconds = 0.02;

    /// <summary>Sums of sixtieths are inexact; without this a wait of a whole number of frames could take one more.</summary>
    internal const double Tolerance = 1e-5;

    public long Frame { get; private set; }
    public long Step { get; private set; }
    public double Now { get; private set; }
    public double RealNow => Frame * FrameSeconds;
    public double StepNow => Step * StepSeconds;
    public float Scale { get; set; } = 1;

    /// <summary>The real seconds between the last two pictures, as the host measured them.</summary>
    public float PictureInterval { get; set; } = (float)FrameSeconds;

    internal double Delta { get; private set; } = FrameSeconds;
    internal bool InStep { get; private set; }

    internal void BeginFrame()
    {
        Frame++;
        Delta = FrameSeconds * Scale;
        Now += Delta;
    }

    internal bool TryBeginStep()
    {
        InStep = StepNow + StepSeconds <= Now + Tolerance;
        Step += InStep ? 1 : 0;
        return InStep;
    }

    internal void EndStep() => InStep = false;
}
