namespace TrovelQuinda.Engine.Maths;

/// <summary>What the game needs of vectors beyond the standard library.</summary>
public static class Vectors
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The lie of a point on the ground: its x and its z.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The direction of a vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-20f ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>Moves straight toward a target, and lands exactly on it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 target, float maxStep) =>
        Vector3.Distance(from, target) <= maxStep ? target : from + (target - from).Normalized() * maxStep;

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        Scalar.SmoothDamp(value.X, target.X, ref velocity.X, smoothTime),
        Scalar.SmoothDamp(value.Y, target.Y, ref velocity.Y, smoothTime),
        Scalar.SmoothDamp(value.Z, target.Z, ref velocity.Z, smoothTime));
}
