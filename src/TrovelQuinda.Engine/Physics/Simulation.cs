/*
 * Steps a world in a fixed order: bodies make their moves and load into the solver, colliders
 * extend their trails, pairs are tested along those trails, the solver steps, and the ledger
 * delivers the recorded contacts last. NoteFrame is for the frames between steps, so that a trail
 * can bend through a pose that no step sees.
 */
using System.Runtime.InteropServices;

namespace TrovelQuinda.Engine.Physics;

/// <summary>A world's colliders and bodies, and the step that moves them and finds what touches.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    private readonly ContactLedger _ledger = new();
    private readonly Solver _solver = new();
    private long _lastSerial;

    static Simulation() => Task.Run(Convex.Rehearse);

    /// <summary>The running colliders, by rising serial.</summary>
    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    public void Add(Collider collider)
    {
        // Serials rise and removal keeps the list's order, so a pair comes up with the lower
        // serial first at each step, and the solver gets its contact under the same two keys.
        collider.Serial = ++_lastSerial;
        _colliders.Add(collider);
    }

    public void Remove(Collider collider) => _colliders.Remove(collider);

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        _solver.Remove(body);
    }

    public void NoteFrame()
    {
        foreach (var collider in _colliders)
        {
            collider.Trail.NoteFrame(collider.Node.LocalToWorld);
        }
    }

    public void Step()
    {
        foreach (var body in _bodies)
        {
            body.CarryOutMoves();
            _solver.Load(body);
        }

        foreach (var collider in _colliders)
        {
            if (collider.Body is { HasJumped: true })
            {
                // Without this the trail would run from the old place to the new one, and a sweep
                // would meet whatever lies between.
                collider.Trail.Forget();
            }

            collider.BeforeStep();
            collider.Trail.NoteStep(collider.Node.LocalToWorld, collider.LocalBounds);
        }

        FindContacts();
        _solver.Step();
        foreach (var body in _bodies)
        {
            body.HasJumped = false;
        }

        _ledger.Deliver();
    }

    public void Dispose() => _solver.Dispose();

    private static bool CanMeet(Collider a, Collider b) =>
        a.Meets.Contains(b.Node.Layer) && b.Meets.Contains(a.Node.Layer) && !a.IsEmpty && !b.IsEmpty;

    private static Vector3 VelocityOf(Collider collider, Vector3 point, float moment) =>
        collider.Body is { IsFree: true } body ? body.Velocity : collider.Trail.VelocityAt(point, moment);

    private void FindContacts()
    {
        var colliders = Colliders;
        for (var i = 0; i < colliders.Length; i++)
        {
            var (a, bounds) = (colliders[i], colliders[i].Trail.Bounds);
            foreach (var b in colliders[(i + 1)..])
            {
                // Two colliders without a body compare equal here, so they are not tested against
                // each other.
                if (a.Body != b.Body && bounds.Overlaps(b.Trail.Bounds) && CanMeet(a, b))
                {
                    Examine(a, b);
                }
            }
        }
    }

    private void Examine(Collider a, Collider b)
    {
        var moment = 1f;
        // A pair that already touched is tested only as it stands now, and moment stays 1.
        var isSwept = (a.Body is { IsContinuous: true } || b.Body is { IsContinuous: true }) && !_ledger.WereTouching(a, b);
        if ((isSwept ? Sweep.First(a, b, out moment) : Sweep.Now(a, b)) is not { } met)
        {
            return;
        }

        // The points were found at the swept moment; each is carried along its own collider's
        // trail to where it is now.
        var overlap = met with { OnFirst = a.Trail.Carry(met.OnFirst, moment), OnSecond = b.Trail.Carry(met.OnSecond, moment) };
        var closing = VelocityOf(b, overlap.OnSecond, moment) - VelocityOf(a, overlap.OnFirst, moment);
        // Each side gets its own view: if b falls at 2 onto a resting a, the closing velocity
        // along Y is -2 in a's contact and +2 in b's.
        _ledger.Record(
            new Contact(a, b, overlap.OnFirst, -overlap.Normal, closing),
            new Contact(b, a, overlap.OnSecond, overlap.Normal, -closing));
        if (!a.IsTrigger && !b.IsTrigger)
        {
            _solver.KeepApart(a, b, overlap, isBehindThem: moment < 1);
        }
    }
}
