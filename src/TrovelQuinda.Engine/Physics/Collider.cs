namespace TrovelQuinda.Engine.Physics;

/// <summary>A shape on a node's layer that rays hit and that bodies touch; it moves, turns and scales with the node.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; it only tells an <see cref="ITriggerListener"/> what comes into it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers that this collider can meet; a pair meets only if both agree.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>The nearest body on or above the node; two colliders without one never meet.</summary>
    public Body? Body { get; private set; }

    /// <summary>The body's node, or without a body the collider's own.</summary>
    public Node Owner => Body?.Node ?? Node;

    /// <summary>New at every enabling, so that switching a collider off and on ends what it touched.</summary>
    internal long Serial { get; set; }

    internal Trail Trail { get; } = new();
    internal abstract Bounds LocalBounds { get; }
    internal virtual bool IsEmpty => false;

    /// <summary>A point well inside the shape, in its own space.</summary>
    internal virtual Vector3 Core => LocalBounds.Center;

    /// <summary>The surface of a collider that is not convex.</summary>
    internal virtual TriangleTree? Triangles => null;

    /// <summary>Casts a ray at this collider alone; a ray that starts inside it, or meets a triangle from behind, misses.</summary>
    public bool Cast(Ray ray, float reach, out RayHit hit)
    {
        hit = default;
        if (IsEmpty || !Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
        {
            return false;
        }

        // The direction keeps its scaled length, so distances along it stay those of the world.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (!LocalBounds.IsCrossedBy(origin, Vector3.One / direction, reach) || CastLocal(origin, direction, reach) is not { } local)
        {
            return false;
        }

        var normal = Vector3.TransformNormal(local.Normal, Matrix4x4.Transpose(toLocal)).Normalized();
        hit = new RayHit(this, ray.PointAt(local.Distance), normal, local.Distance, local.Uv);
        return true;
    }

    /// <summary>The point of the shape that lies farthest in a direction, in its own space.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    /// <summary>Takes up, at the start of a physics step, what was made ready for it since the last one.</summary>
    internal virtual void BeforeStep()
    {
    }

    protected internal override void OnEnable()
    {
        Body = Node.FindAbove<Body>();
        Trail.Forget();
        World.Current.Physics.Add(this);
    }

    protected internal override void OnDisable() => World.Current.Physics.Remove(this);

    private SurfaceHit? CastLocal(Vector3 origin, Vector3 direction, float reach) => Triangles is { } triangles
        ? triangles.Cast(origin, direction, reach, fromBehind: false)
        : Convex.Cast(new PlacedCollider(this, Matrix4x4.Identity), origin, direction, reach);
}
