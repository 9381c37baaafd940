namespace TrovelQuinda.Engine.Particles;

/// <summary>One particle as it is to be drawn now, in the world or in its emitter's space.</summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }

    /// <summary>Where the particle's last move began.</summary>
    public Vector3 PreviousPosition { get; internal set; }

    public Vector3 Velocity { get; internal set; }
    public float Size { get; internal set; }

    /// <summary>The turn about the line of sight, in degrees.</summary>
    public float Angle { get; internal set; }

    public Color Color { get; internal set; }

    internal float Age { get; set; }
    internal float Lifetime { get; init; }
    internal float Spin { get; init; }
    internal float SwayPhase { get; init; }
    internal float StartSize { get; init; }
    internal Color StartColor { get; init; }
}
