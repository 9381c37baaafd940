using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TrovelQuinda.Engine.Physics;

/// <summary>Where two shapes overlap: a point on each, and the way from the first into the second.</summary>
internal readonly record struct Overlap(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    public Overlap Swapped => new(OnSecond, OnFirst, -Normal);
}

/// <summary>The narrow phase, for convex shapes that already lie in one space.</summary>
internal static class Convex
{
    public static bool Overlap<TA, TB>(in TA a, in TB b) where TA : ISupportMappable where TB : ISupportMappable =>
        NarrowPhase.Overlap(a, b, JQuaternion.Identity, JVector.Zero);

    public static Overlap? Meet<TA, TB>(in TA a, in TB b) where TA : ISupportMappable where TB : ISupportMappable =>
        NarrowPhase.MprEpa(a, b, JQuaternion.Identity, JVector.Zero, out var onA, out var onB, out var normal, out _)
            ? new Overlap(onA, onB, normal)
            : null;

    /// <summary>
    /// Meets the pairs of shapes that a step asks about once, off the game's thread: the solver is compiled for each pair on its
    /// first use, in full and ahead of no other code, which would otherwise stall the frame of the first touch.
    /// </summary>
    public static void Rehearse()
    {
        var (box, shifted) = (new BoxCollider(Vector3.One), Matrix4x4.CreateTranslation(0.5f, 0.25f, 0));
        var (first, second) = (new PlacedCollider(box, Matrix4x4.Identity), new PlacedCollider(box, shifted));
        var triangle = new Triangle(new Vector3(-1, 0, -1), new Vector3(1, 0, -1), new Vector3(0, 0, 1), 0);
        Meet(first, second);
        Meet(triangle, second);
        Overlap(new PlacedBox(box.LocalBounds), second);
        Overlap(triangle, second);
    }

    public static SurfaceHit? Cast(in PlacedCollider shape, Vector3 origin, Vector3 direction, float reach) =>
        NarrowPhase.RayCast(shape, origin, direction, out var distance, out var normal) && distance > 0 && distance <= reach
            ? new SurfaceHit(distance, normal, default)
            : null;
}

/// <summary>A convex collider under any pose, even a sheared one.</summary>
internal readonly struct PlacedCollider(Collider collider, Matrix4x4 pose) : ISupportMappable
{
    private readonly Matrix4x4 _transposed = Matrix4x4.Transpose(pose);

    public Vector3 Core => Vector3.Transform(collider.Core, pose);
    public Bounds Bounds => collider.LocalBounds.Transformed(pose);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(collider.Farthest(Vector3.TransformNormal(direction, _transposed)), pose);

    public void GetCenter(out JVector point) => point = Core;
}

internal readonly struct PlacedBox(Bounds box) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = box.Center + Vector3.CopySign(box.Size / 2, direction);

    public void GetCenter(out JVector point) => point = box.Center;
}

/// <summary>Three corners, and where they start in their mesh's indices.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, int Start) : ISupportMappable
{
    public Vector3 Middle => (A + B + C) / 3;
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized();
    public Bounds Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public Triangle Transformed(in Matrix4x4 pose) =>
        new(Vector3.Transform(A, pose), Vector3.Transform(B, pose), Vector3.Transform(C, pose), Start);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = Middle;
}
