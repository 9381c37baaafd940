namespace TrovelQuinda.Engine.Physics;

/// <summary>Where a ray met a collider; only an exact mesh collider gives a UV.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv);

/// <summary>A hit in a collider's own space.</summary>
internal readonly record struct SurfaceHit(float Distance, Vector3 Normal, Vector2 Uv);

/// <summary>Ray casts against the colliders of the current world, as they stand at this moment.</summary>
public static class Rays
{
    /// <summary>Finds the nearest collider on some layers, triggers included.</summary>
    public static bool Cast(Ray ray, float reach, LayerMask layers, out RayHit nearest)
    {
        nearest = default;
        foreach (var collider in World.Current.Physics.Colliders)
        {
            if (layers.Contains(collider.Node.Layer) && collider.Cast(ray, reach, out var hit))
            {
                (nearest, reach) = (hit, hit.Distance);
            }
        }

        return nearest.Collider is not null;
    }
}
