using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>The ways in which a planar body is kept from moving.</summary>
[Flags]
public enum PlanarLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
}

/// <summary>Moves its node, with the planar colliders on it, in the XY plane; it weighs 1 and is never carried through a wall.</summary>
public sealed class PlanarBody : Component
{
    public PlanarBody() => (Body.BodyType, Body.IsBullet, Body.SleepingAllowed) = (BodyType.Dynamic, true, false);

    /// <summary>A kinematic body goes where it is put or sent, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get => Body.BodyType == BodyType.Kinematic;
        set
        {
            (Body.BodyType, Body.IsBullet) = (value ? BodyType.Kinematic : BodyType.Dynamic, !value);
            RestoreMass();
        }
    }

    /// <summary>A body that is not simulated stands still, and its colliders meet nothing.</summary>
    public bool IsSimulated
    {
        get;
        set
        {
            field = value;
            Link.SetPresent(Node, IsRunning && value);
        }
    } = true;

    public PlanarLocks Locks
    {
        get;
        set
        {
            field = value;
            Body.FixedRotation = value.HasFlag(PlanarLocks.Rotation);
            RestoreMass();
        }
    }

    public bool HasGravity { get => !Body.IgnoreGravity; set => Body.IgnoreGravity = !value; }

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Drag { get => Body.LinearDamping; set => Body.LinearDamping = value; }

    public Vector2 Velocity { get => Body.LinearVelocity.FromSolver(); set => Body.LinearVelocity = value.ToSolver(); }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get => float.RadiansToDegrees(Body.AngularVelocity); set => Body.AngularVelocity = float.DegreesToRadians(value); }

    internal BodyLink Link { get; } = new();

    private SolverBody Body => Link.Body;

    /// <summary>Applies a force throughout the next physics step.</summary>
    public void Push(Vector2 force) => Body.ApplyForce(force.ToSolver());

    /// <inheritdoc cref="Push(Vector2)"/>
    public void Push(Vector2 force, Vector2 worldPoint)
    {
        Link.FollowNode();
        Body.ApplyForce(force.ToSolver(), worldPoint.ToSolver());
    }

    /// <summary>Applies a torque throughout the next physics step.</summary>
    public void Twist(float torque) => Body.ApplyTorque(torque);

    /// <summary>The solver weighs a body anew by its shapes whenever they or its kind change.</summary>
    internal void RestoreMass()
    {
        if (!IsKinematic)
        {
            var inertiaPerMass = Body.Mass > 0 ? Body.Inertia / Body.Mass : 0;
            Body.Mass = 1;
            Body.Inertia = inertiaPerMass;
        }
    }

    internal void AfterStep()
    {
        if (!IsSimulated || (IsKinematic && Velocity == Vector2.Zero && Spin == 0))
        {
            return;
        }

        var free = new Vector2((Locks & PlanarLocks.X) == 0 ? 1 : 0, (Locks & PlanarLocks.Y) == 0 ? 1 : 0);
        if (free != Vector2.One)
        {
            Velocity *= free;
            Body.Position = Vector2.Lerp(Node.Position.XY(), Body.Position.FromSolver(), free).ToSolver();
        }

        Link.MoveNode(turnsToo: !Body.FixedRotation);
    }

    protected internal override void OnEnable()
    {
        PlanarSpace.Current.Bodies.Add(this);
        Link.SetPresent(Node, IsSimulated);
    }

    protected internal override void OnDisable()
    {
        PlanarSpace.Current.Bodies.Remove(this);
        Link.SetPresent(Node, false);
    }
}
