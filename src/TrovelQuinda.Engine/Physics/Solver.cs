using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TrovelQuinda.Engine.Physics;

/// <summary>Lets free bodies fall, slide and tumble, through shapeless twins in Jitter2 that are handed our own contacts.</summary>
/// <remarks>Nothing is set up until a body is free, so a scene of kinematic tools pays nothing.</remarks>
internal sealed class Solver : IDisposable
{
    private const float Friction = 0.6f;
    private const float SpinLostPerStep = 0.03f;

    private static readonly (Freeze Frozen, MotionAxes Axis)[] Axes =
    [
        (Freeze.PositionX, MotionAxes.LinearX), (Freeze.PositionY, MotionAxes.LinearY), (Freeze.PositionZ, MotionAxes.LinearZ),
        (Freeze.RotationX, MotionAxes.AngularX), (Freeze.RotationY, MotionAxes.AngularY), (Freeze.RotationZ, MotionAxes.AngularZ),
    ];

    private readonly Dictionary<Body, RigidBody> _twins = [];
    private Jitter2.World? _space;

    private Jitter2.World Space => _space ??= new Jitter2.World { AllowDeactivation = false, NullBody = { Friction = Friction } };

    /// <summary>Brings a body's twin up to date with whatever the game did to it.</summary>
    public void Load(Body body)
    {
        if (body.IsFree || _twins.ContainsKey(body))
        {
            Match(TwinOf(body), body);
        }
    }

    public void Remove(Body body)
    {
        if (_twins.Remove(body, out var twin))
        {
            Space.Remove(twin);
        }
    }

    /// <summary>Hands over a solid contact; one that lies behind the two, on their trails, first takes a free body back to it.</summary>
    public void KeepApart(Collider a, Collider b, Overlap overlap, bool isBehindThem)
    {
        if (b.Body is not { IsFree: true } && a.Body is not { IsFree: true })
        {
            return;
        }

        var (twinA, twinB) = (TwinAt(a, overlap.OnFirst), TwinAt(b, overlap.OnSecond));
        if (isBehindThem)
        {
            var back = overlap.Normal * MathF.Max(Vector3.Dot(overlap.OnFirst - overlap.OnSecond, overlap.Normal), 0);
            var isSecondFree = b.Body is { IsFree: true };
            (isSecondFree ? twinB : twinA).Position += (JVector)(isSecondFree ? back : -back);
            overlap = isSecondFree
                ? overlap with { OnSecond = overlap.OnSecond + back }
                : overlap with { OnFirst = overlap.OnFirst - back };
        }

        Space.RegisterContact((ulong)a.Serial, (ulong)b.Serial, twinA, twinB, overlap.OnFirst, overlap.OnSecond, overlap.Normal);
    }

    public void Step()
    {
        _space?.Step(Time.StepLength, multiThread: false);
        foreach (var (body, twin) in _twins)
        {
            if (body.IsFree)
            {
                body.Node.Rotation = twin.Orientation;
                body.Node.Position += (Vector3)twin.Position - CenterOfMass(body);
                (body.Velocity, body.AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
            }
        }
    }

    public void Dispose() => _space?.Dispose();

    private static Vector3 CenterOfMass(Body body) => body.Node.ToWorld(body.MassBox.Center);

    private static void Match(RigidBody twin, Body body)
    {
        var (motion, allowed) = body.IsFree ? (MotionType.Dynamic, AllowedBy(body.Frozen)) : (MotionType.Kinematic, MotionAxes.All);
        if (twin.MotionType != motion || twin.AllowedMotion != allowed || twin.Mass != body.Mass)
        {
            var inertia = body.Inertia;
            twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass);
            (twin.MotionType, twin.AllowedMotion) = (motion, allowed);
        }

        (twin.Position, twin.Orientation) = (CenterOfMass(body), body.Rotation);
        (twin.Velocity, twin.AngularVelocity) = body.IsFree ? (body.Velocity, body.AngularVelocity) : default;
    }

    private static MotionAxes AllowedBy(Freeze frozen)
    {
        var allowed = MotionAxes.None;
        foreach (var (denied, axis) in Axes)
        {
            allowed |= (frozen & denied) == 0 ? axis : MotionAxes.None;
        }

        return allowed;
    }

    /// <summary>The twin behind a collider; a driven one is given the speed at which it moves the touching point.</summary>
    private RigidBody TwinAt(Collider collider, Vector3 point)
    {
        if (collider.Body is not { IsRunning: true } body)
        {
            return Space.NullBody;
        }

        var twin = TwinOf(body);
        if (!body.IsFree)
        {
            twin.Velocity = collider.Trail.VelocityAt(point);
        }

        return twin;
    }

    private RigidBody TwinOf(Body body)
    {
        if (!_twins.TryGetValue(body, out var twin))
        {
            _twins[body] = twin = Space.CreateRigidBody();
            (twin.Friction, twin.Damping) = (Friction, (0, SpinLostPerStep));

            // As a kinematic one it differs from any free body, so the match below gives it its mass.
            twin.MotionType = MotionType.Kinematic;
            Match(twin, body);
        }

        return twin;
    }
}
