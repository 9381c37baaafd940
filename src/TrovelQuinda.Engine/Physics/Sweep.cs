namespace TrovelQuinda.Engine.Physics;

/// <summary>Finds whether two colliders met, looking along their trails in strides too short to step over anything.</summary>
internal static class Sweep
{
    private const int MostStridesPerHalf = 24;

    /// <summary>The overlap now, if there is one.</summary>
    public static Overlap? Now(Collider a, Collider b) => At(a, b, 1);

    /// <summary>The first overlap since the last step, and the moment of the trails at which it happened.</summary>
    public static Overlap? First(Collider a, Collider b, out float moment)
    {
        var stride = MathF.Min(Thickness(a), Thickness(b)) / 2;
        var travel = a.Trail.LongerHalf + b.Trail.LongerHalf;
        var strides = 2 * (int)Math.Clamp(MathF.Ceiling(travel / MathF.Max(stride, float.Epsilon)), 1, MostStridesPerHalf);
        for (var i = 1; i <= strides; i++)
        {
            moment = (float)i / strides;
            if (At(a, b, moment) is { } overlap)
            {
                return overlap;
            }
        }

        moment = 1;
        return null;
    }

    /// <summary>A mesh may be as thin as a leaf anywhere, so the stride is set by the shapes that move through it.</summary>
    private static float Thickness(Collider collider)
    {
        if (collider.Body is null)
        {
            return float.MaxValue;
        }

        var size = collider.LocalBounds.Size * collider.Node.Scale;
        return MathF.Min(size.X, MathF.Min(size.Y, size.Z));
    }

    private static Overlap? At(Collider a, Collider b, float moment)
    {
        var (poseA, poseB) = (a.Trail.At(moment), b.Trail.At(moment));
        if (!a.LocalBounds.Transformed(poseA).Overlaps(b.LocalBounds.Transformed(poseB)))
        {
            return null;
        }

        return (a.Triangles, b.Triangles) switch
        {
            (null, null) => Convex.Meet(new PlacedCollider(a, poseA), new PlacedCollider(b, poseB)),
            (not null, null) => OnSurface(a, poseA, b, poseB),
            (null, not null) => OnSurface(b, poseB, a, poseA)?.Swapped,
            _ => null,
        };
    }

    private static Overlap? OnSurface(Collider mesh, in Matrix4x4 meshPose, Collider convex, in Matrix4x4 convexPose)
    {
        if (!Matrix4x4.Invert(meshPose, out var toMesh))
        {
            return null;
        }

        var visitor = new PlacedCollider(convex, convexPose * toMesh);
        var search = new OverlapSearch(visitor);
        mesh.Triangles!.Search(ref search);
        var placed = new PlacedCollider(convex, convexPose);
        if (search.Nearest?.Transformed(meshPose) is { } triangle)
        {
            // The shortest way out of one small triangle may be sideways, but the surface pushes along its normal.
            var point = Convex.Meet(triangle, placed)?.OnFirst ?? triangle.Middle;
            placed.SupportMap(-triangle.Normal, out var deepest);
            return new Overlap(point, point + triangle.Normal * Vector3.Dot((Vector3)deepest - point, triangle.Normal), triangle.Normal);
        }

        // A shape that is swallowed whole touches no triangle, but sees the surface from behind.
        var outward = visitor.Core == mesh.Core ? Vector3.UnitY : visitor.Core - mesh.Core;
        if (mesh.Triangles.Cast(visitor.Core, outward, float.MaxValue, fromBehind: true) is not { } exit
            || Vector3.Dot(exit.Normal, outward) < 0)
        {
            return null;
        }

        var onMesh = Vector3.Transform(visitor.Core + outward * exit.Distance, meshPose);
        return new Overlap(onMesh, placed.Core, (onMesh - placed.Core).Normalized());
    }
}
