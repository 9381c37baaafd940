using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>
/// Finds the shapes whose bounds have come to overlap, and hands on only those that can meet. A field full of balls
/// that pass through one another would otherwise give the solver a thousand pairs a step to sort and then throw away.
/// </summary>
internal sealed class MeetingBroadPhase : IBroadPhase
{
    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly List<int> _moved = [];
    private readonly List<(int, int)> _pairs = [];
    private readonly BroadPhaseQueryCallback _pairWithQueried;
    private bool[] _isMoved = new bool[64];
    private int _queried;

    public MeetingBroadPhase() => _pairWithQueried = PairWithQueried;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var proxy = _tree.AddProxy(ref aabb);
        ProxyCount++;
        NoteMoved(proxy);
        return proxy;
    }

    public void RemoveProxy(int proxyId)
    {
        if (_isMoved[proxyId])
        {
            _isMoved[proxyId] = false;
            _moved.Remove(proxyId);
        }

        ProxyCount--;
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        if (_tree.MoveProxy(proxyId, ref aabb, displacement))
        {
            NoteMoved(proxyId);
        }
    }

    /// <summary>Has the proxy paired anew, as after a change of what it meets.</summary>
    public void TouchProxy(int proxyId) => NoteMoved(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(SolverVector newOrigin) => _tree.ShiftOrigin(newOrigin);

    /// <summary>Hands on each pair of shapes that can meet and of which at least one has left its bounds since the last call, once.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        foreach (var proxy in _moved)
        {
            _queried = proxy;
            _tree.GetFatAABB(proxy, out var bounds);
            _tree.Query(_pairWithQueried, ref bounds);
        }

        foreach (var proxy in _moved)
        {
            _isMoved[proxy] = false;
        }

        _moved.Clear();
        foreach (var (a, b) in _pairs)
        {
            callback(a, b);
        }

        _pairs.Clear();
    }

    private void NoteMoved(int proxyId)
    {
        if (proxyId >= _isMoved.Length)
        {
            Array.Resize(ref _isMoved, Math.Max(2 * _isMoved.Length, proxyId + 1));
        }

        if (!_isMoved[proxyId])
        {
            _isMoved[proxyId] = true;
            _moved.Add(proxyId);
        }
    }

    private bool PairWithQueried(int proxyId)
    {
        // Of two shapes that have both moved, the one with the higher id finds the pair.
        if (proxyId == _queried || (proxyId > _queried && _isMoved[proxyId]))
        {
            return true;
        }

        var (a, b) = (_tree.GetUserData(_queried).Fixture, _tree.GetUserData(proxyId).Fixture);
        if (a.Body != b.Body && (a.CollisionCategories & b.CollidesWith) != Category.None &&
            (b.CollisionCategories & a.CollidesWith) != Category.None)
        {
            _pairs.Add((Math.Min(_queried, proxyId), Math.Max(_queried, proxyId)));
        }

        return true;
    }
}
