using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>A frictionless shape in the XY plane; it moves with the planar body on its node, and without one it is scenery.</summary>
public abstract class PlanarCollider : Component
{
    /// <summary>The solver cannot work with a thinner shape, so a collider that is scaled below this has none.</summary>
    internal const float MinExtent = 1e-3f;

    private readonly List<Fixture> _fixtures = [];
    private BodyLink _link = null!;
    private (Vector2 Scale, int Layer)? _builtFor;

    /// <summary>A trigger stops nothing and reports what overlaps it, if either of the two has a body.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The share of its speed that a bounce keeps; of two colliders the bouncier counts.</summary>
    public float Bounciness { get; init; }

    /// <summary>The layers that the collider meets; both must agree.</summary>
    public LayerMask Meets { get; init; } = LayerMask.All;

    public PlanarBody? Body { get; private set; }

    internal List<Fixture> Fixtures => _fixtures;

    /// <summary>The smallest width of the shape before scaling.</summary>
    private protected abstract float Extent { get; }

    /// <summary>Brings the solver's copy up to date with the node.</summary>
    internal void FollowNode()
    {
        _link.FollowNode();
        var scale = Node.Scale.XY();
        if (_builtFor is not { } built || built.Layer != Node.Layer || Vector2.Distance(built.Scale, scale) > scale.Length() * MinExtent)
        {
            Build(scale);
        }
    }

    protected internal override void OnEnable()
    {
        Body = Node.Find<PlanarBody>();
        _link = Body?.Link ?? _link ?? new BodyLink();
        if (Body is null)
        {
            _link.SetPresent(Node, true);
        }

        PlanarSpace.Current.Colliders.Add(this);
        FollowNode();
    }

    protected internal override void OnDisable()
    {
        PlanarSpace.Current.Colliders.Remove(this);
        Clear();
        if (Body is null)
        {
            _link.SetPresent(Node, false);
        }
    }

    private protected abstract IEnumerable<Shape> ShapesAt(Vector2 scale);

    private protected void Reshape<T>(ref T setting, T value) => (setting, _builtFor) = (value, null);

    private void Build(Vector2 scale)
    {
        Clear();
        _builtFor = (scale, Node.Layer);
        foreach (var shape in Extent * MathF.Min(scale.X, scale.Y) < MinExtent ? [] : ShapesAt(scale))
        {
            var fixture = _link.Body.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, 0, Bounciness);
            fixture.CollisionCategories = (Category)LayerMask.Of(Node.Layer).Bits;
            fixture.CollidesWith = IsTrigger ? Category.None : (Category)Meets.Bits;
            _fixtures.Add(fixture);
        }

        Body?.RestoreMass();
    }

    private void Clear()
    {
        _fixtures.ForEach(_link.Remove);
        _fixtures.Clear();
        _builtFor = null;
        Body?.RestoreMass();
    }
}
