/*
 * Runs one planar physics step and reports its meetings from two sources. Solver contacts are
 * queued by a callback while the solver steps; trigger overlaps are searched for afterwards and
 * compared with those of the previous step. Listeners are called only once the step and the search
 * are over: contacts first, then ended overlaps, then new ones. Node poses must reach the solver
 * before it steps, so Step begins with FollowNodes.
 */
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>A world's planar bodies and colliders: steps them and tells their listeners what met.</summary>
internal sealed class PlanarSpace
{
    private static readonly Vector2 Gravity = new(0, -9.81f);

    private readonly List<Pair> _contacts = [];
    private readonly List<PlanarCollider> _found = [];
    private HashSet<Pair> _overlaps = [];
    private HashSet<Pair> _earlierOverlaps = [];

    private PlanarSpace()
    {
        Solver.ContactManager.BeginContact = NoteContact;
        Search = new PlanarSearch(Solver);
    }

    /// <summary>The current world's space, made on first use so that a game without planar physics pays nothing for it.</summary>
    public static PlanarSpace Current => World.Current.Planar ??= new PlanarSpace();

    public SolverWorld Solver { get; } = new(new MeetingBroadPhase()) { Gravity = Gravity.ToSolver() };
    public PlanarSearch Search { get; }
    public List<PlanarBody> Bodies { get; } = [];
    public List<PlanarCollider> Colliders { get; } = [];

    public void FollowNodes()
    {
        Bodies.ForEach(static body => body.Link.FollowNode());
        Colliders.ForEach(static collider => collider.FollowNode());
    }

    public void Step()
    {
        FollowNodes();
        Solver.Step(Time.StepLength);
        Bodies.ForEach(static body => body.AfterStep());
        FindOverlaps();

        foreach (var pair in _contacts)
        {
            Tell(pair, static (listener, other) => listener.OnContactBegin(other));
        }

        _contacts.Clear();
        // An overlap is told of only when it changes: with A-B and A-C earlier and A-C and A-D
        // now, A-B ends, A-D begins and A-C stays silent.
        TellOfDifference(_earlierOverlaps, _overlaps, static (listener, other) => listener.OnTriggerEnd(other));
        TellOfDifference(_overlaps, _earlierOverlaps, static (listener, other) => listener.OnTriggerBegin(other));
    }

    private static void TellOfDifference(HashSet<Pair> pairs, HashSet<Pair> except, Action<IPlanarContactListener, PlanarCollider> call)
    {
        foreach (var pair in pairs)
        {
            if (!except.Contains(pair))
            {
                Tell(pair, call);
            }
        }
    }

    private static void Tell(Pair pair, Action<IPlanarContactListener, PlanarCollider> call)
    {
        Tell(pair.First.Node, pair.Second, call);
        Tell(pair.Second.Node, pair.First, call);
    }

    private static void Tell(Node node, PlanarCollider other, Action<IPlanarContactListener, PlanarCollider> call)
    {
        // The length is read anew on each pass, so a listener that removes components doesn't
        // carry the index past the end.
        for (var i = 0; i < node.Components.Length; i++)
        {
            if (node.Components[i] is IPlanarContactListener listener and Component { IsRunning: true })
            {
                Guard.Run((call, listener, other), static news => news.call(news.listener, news.other));
            }
        }
    }

    /// <summary>
    /// Needs a body on at least one side, so two areas without one never pair, and asks only the
    /// other collider's mask about the trigger's layer.
    /// </summary>
    private static bool CanOverlap(PlanarCollider trigger, PlanarCollider other) =>
        trigger.Node != other.Node && (trigger.Body ?? other.Body) is not null && other.Meets.Contains(trigger.Node.Layer);

    private bool NoteContact(SolverContact contact)
    {
        // A Tag that holds anything but a PlanarCollider makes the cast throw. Returning true
        // leaves the contact enabled, so the solver still pushes the two apart.
        _contacts.Add(new Pair((PlanarCollider)contact.FixtureA.Tag, (PlanarCollider)contact.FixtureB.Tag));
        return true;
    }

    // The solver pairs only bodies that can push each other, but a kinematic body must notice a trigger area too.
    private void FindOverlaps()
    {
        (_earlierOverlaps, _overlaps) = (_overlaps, _earlierOverlaps);
        // After the swap this set holds the overlaps of two steps ago, so it is emptied before it
        // is filled again.
        _overlaps.Clear();
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger)
            {
                continue;
            }

            Search.Overlapping(trigger, _found);
            foreach (var other in _found)
            {
                if (CanOverlap(trigger, other))
                {
                    // Two overlapping triggers may each find the other, but the set keeps one
                    // entry, since a pair equals its reverse.
                    _overlaps.Add(new Pair(trigger, other));
                }
            }
        }
    }

    /// <summary>Two colliders, in either order.</summary>
    private readonly record struct Pair(PlanarCollider First, PlanarCollider Second)
    {
        public bool Equals(Pair other) => (First, Second) == (other.First, other.Second) || (First, Second) == (other.Second, other.First);

        /// <summary>
        /// Exclusive or gives (A, B) and (B, A) the same hash, as a hash set requires of equal
        /// pairs.
        /// </summary>
        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }
}
