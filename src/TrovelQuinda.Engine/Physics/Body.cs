namespace TrovelQuinda.Engine.Physics;

/// <summary>The motions, along and about the world's axes, that a body is denied.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>Makes the colliders on and below its node one thing that meets others: it falls and is pushed, or is kinematic.</summary>
public sealed class Body : Component
{
    private Vector3? _nextPosition;
    private Quaternion? _nextRotation;

    /// <summary>The end of the last move, and what the node made of it after rounding through its parents.</summary>
    private (Vector3 Exact, Vector3 Rounded) _arrival;

    /// <summary>A kinematic body goes only where its node is put; it pushes, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether the whole way between two steps is searched for contacts, so that no speed carries it through anything.</summary>
    public bool IsContinuous { get; set; } = true;

    public Freeze Frozen { get; set; }
    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Setting it is a jump, which touches nothing on the way.</summary>
    public Vector3 Position
    {
        get => Node.Position == _arrival.Rounded ? _arrival.Exact : Node.Position;
        set => (Node.Position, _nextPosition, HasJumped) = (value, null, true);
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set => (Node.Rotation, _nextRotation) = (value, null);
    }

    /// <summary>Where the body will be once the move that it was asked for is made.</summary>
    public Vector3 NextPosition => _nextPosition ?? Position;

    /// <inheritdoc cref="NextPosition"/>
    public Quaternion NextRotation => _nextRotation ?? Rotation;

    internal bool HasJumped { get; set; }

    /// <summary>Whether gravity and contacts can move it at all.</summary>
    internal bool IsFree => !IsKinematic && Frozen != Freeze.All;

    /// <summary>The box of the first collider, in the node's space, which stands for how the mass is spread.</summary>
    internal Bounds MassBox { get; private set; }

    /// <summary>The resistance to turning about the node's own axes.</summary>
    internal Vector3 Inertia
    {
        get
        {
            var squares = MassBox.Size * Node.Scale * (MassBox.Size * Node.Scale);
            return Mass / 12 * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        }
    }

    /// <summary>Asks for a move that ends exactly on a point at the next physics step.</summary>
    public void MoveTo(Vector3 position) => _nextPosition = position;

    /// <summary>Asks for a turn that ends exactly on a rotation at the next physics step.</summary>
    public void TurnTo(Quaternion rotation) => _nextRotation = rotation;

    public void AddImpulse(Vector3 impulse) => Velocity += IsFree ? impulse / Mass : default;

    public void AddAngularImpulse(Vector3 impulse) =>
        AngularVelocity += IsFree ? Rotation.Rotate(Node.DirectionToLocal(impulse) / Inertia) : default;

    public void Halt() => (Velocity, AngularVelocity) = (default, default);

    internal void CarryOutMoves()
    {
        if (_nextPosition is { } position)
        {
            Node.Position = position;
            _arrival = (position, Node.Position);
        }

        if (_nextRotation is { } rotation)
        {
            Node.Rotation = rotation;
        }

        (_nextPosition, _nextRotation) = (null, null);
    }

    protected internal override void OnWake() => MassBox = Node.FindBelow<Collider>() is { IsEmpty: false } collider
        ? collider.LocalBounds.Transformed(collider.Node == Node ? Matrix4x4.Identity : collider.Node.LocalToParent)
        : new Bounds(-Vector3.One / 2, Vector3.One / 2);

    protected internal override void OnEnable() => World.Current.Physics.Add(this);

    protected internal override void OnDisable()
    {
        (_nextPosition, _nextRotation) = (null, null);
        World.Current.Physics.Remove(this);
    }
}
