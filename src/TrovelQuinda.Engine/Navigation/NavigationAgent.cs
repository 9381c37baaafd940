/*
 * Each frame steers the velocity toward the next waypoint, takes out whatever part closes in on a
 * neighbour, then moves the node and snaps it to the area. Enabled agents find one another through
 * a list kept per world. They read each other's cached position, so it is refreshed before
 * steering and again with the move.
 */
namespace TrovelQuinda.Engine.Navigation;

/// <summary>Walks its node over a <see cref="WalkableArea"/>: it speeds up, keeps apart from other agents, and brakes to arrive.</summary>
public sealed class NavigationAgent : Component
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>The share of its full speed below which an agent is only being jostled, and does not turn.</summary>
    private const float Shuffle = 0.2f;

    private static readonly WorldLocal<List<NavigationAgent>> Running = new(() => []);

    private Vector3 _standing;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;
    public float Radius { get; set; } = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public Vector3 Velocity { get; set; }
    public Vector3? Destination { get; set; }

    /// <summary>A stopped agent brakes and keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public bool IsOnArea => IsRunning && WalkableArea.Under(Node.Position) is not null;

    protected internal override void OnEnable()
    {
        _standing = Node.Position;
        Running.Value.Add(this);
    }

    protected internal override void OnDisable()
    {
        (Velocity, Destination) = (default, null);
        Running.Value.Remove(this);
    }

    protected internal override void OnFrame()
    {
        _standing = Node.Position;
        if (WalkableArea.Under(_standing) is not { } area || Time.Delta <= 0)
        {
            return;
        }

        Velocity = Vectors.MoveTowards(Velocity, WantedVelocity(area), Acceleration * Time.Delta);
        // Runs after steering because it also edits Velocity, which the move below uses.
        var elbowRoom = KeepApart();
        Node.Position = _standing = area.Nearest(_standing + Velocity * Time.Delta + elbowRoom);
        FaceTheWay();
    }

    private Vector3 WantedVelocity(WalkableArea area)
    {
        if (IsStopped || Destination is not { } goal)
        {
            return default;
        }

        var way = (area.NextWaypoint(_standing, goal, out var isLast) - _standing).WithY(0);
        if (!isLast)
        {
            return way.Normalized() * Speed;
        }

        // Following this curve takes half of Acceleration, so the real velocity can keep up: at 8,
        // with 0.55 left to go, it allows sqrt(8 × 0.5) = 2, and within ArrivalDistance 0.
        var brakingSpeed = MathF.Sqrt(Acceleration * MathF.Max(way.Length() - ArrivalDistance, 0));
        return way.Normalized() * MathF.Min(Speed, brakingSpeed);
    }

    /// <summary>Stops walking into whoever is too close, and answers the step that would make room.</summary>
    private Vector3 KeepApart()
    {
        var room = Vector3.Zero;
        foreach (var other in Running.Value)
        {
            var (offset, gap) = ((_standing - other._standing).WithY(0), Radius + other.Radius);
            if (other == this || offset.LengthSquared() >= gap * gap)
            {
                continue;
            }

            // Agents on the very same spot have no direction apart, so a random one separates
            // them.
            var away = offset == default ? Rotations.Euler(0, Rng.Range(0f, 360f), 0).Rotate(Vector3.UnitZ) : offset.Normalized();
            // Half the overlap, leaving the rest to the other agent: two radii of 0.5 at a
            // distance of 0.6 give 0.2.
            room += away * (gap - offset.Length()) / 2;
            // A negative dot product means closing in; removing only that part still lets the
            // agent slide past or move away.
            Velocity -= away * MathF.Min(Vector3.Dot(Velocity - other.Velocity, away), 0);
        }

        return Vectors.MoveTowards(default, room, Radius / 2);
    }

    private void FaceTheWay()
    {
        if (!IsStopped && Velocity.Length() > Speed * Shuffle)
        {
            var (yaw, reach) = (Node.Euler.Y, TurnSpeed * Time.Delta);
            // X comes before Z because yaw 0 faces +z and 90 faces +x.
            var turn = Scalar.AngleBetween(yaw, float.RadiansToDegrees(MathF.Atan2(Velocity.X, Velocity.Z)));
            Node.Rotation = Rotations.Euler(0, yaw + Math.Clamp(turn, -reach, reach), 0);
        }
    }
}
