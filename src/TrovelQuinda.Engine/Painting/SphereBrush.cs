namespace TrovelQuinda.Engine.Painting;

/// <summary>Paint that covers whatever lies within a ball in the world, thinning toward its edge.</summary>
public sealed class SphereBrush(float radius)
{
    public float Radius => radius;
    public Color Color { get; set; } = Color.White;

    /// <summary>The share of the radius within which the paint does not thin yet.</summary>
    public float Hardness { get; init; }

    /// <summary>How much of what is there one dab covers at its middle.</summary>
    public float Opacity { get; init; } = 1;

    internal float CoverageAt(float shareOfRadius) => Opacity * Scalar.SmoothStep(1, Hardness, shareOfRadius);
}
