namespace TrovelQuinda.Engine.Physics;

/// <summary>The cheap questions about boxes that come before every exact one.</summary>
internal static class BoundsQueries
{
    public static Bounds Joined(this in Bounds a, in Bounds b) => new(Vector3.MinNative(a.Min, b.Min), Vector3.MaxNative(a.Max, b.Max));

    public static bool Overlaps(this in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    /// <summary>The box around this one under a pose.</summary>
    public static Bounds Transformed(this in Bounds box, in Matrix4x4 pose)
    {
        var (center, half) = (Vector3.Transform(box.Center, pose), box.Size / 2);
        var extent = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
        return new Bounds(center - extent, center + extent);
    }

    public static bool IsCrossedBy(this in Bounds box, Vector3 origin, Vector3 inverseDirection, float reach)
    {
        // The margin keeps a ray that runs exactly along a face, where the arithmetic would give no number, inside the box.
        var margin = new Vector3(1e-4f);
        var (toMin, toMax) = ((box.Min - margin - origin) * inverseDirection, (box.Max + margin - origin) * inverseDirection);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
            <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
    }
}
