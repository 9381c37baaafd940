/*
 * Answers overlap and line queries in two stages: the solver lists the fixtures whose bounds come
 * near, then each is filtered by layer and tested exactly. A fixture leads back to its collider
 * through its Tag. The list of nearby fixtures and the query box are shared by all calls on one
 * instance, so queries must not be nested or run at the same time.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Pose = nkast.Aether.Physics2D.Common.Transform;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>Finds colliders by shape or by line in the solver, without allocating.</summary>
internal sealed class PlanarSearch
{
    private readonly SolverWorld _solver;
    private readonly List<Fixture> _nearby = [];
    private readonly QueryReportFixtureDelegate _noteNearby;
    private readonly PolygonShape _box = SolverTypes.Box(Vector2.One);

    public PlanarSearch(SolverWorld solver)
    {
        _solver = solver;
        _noteNearby = fixture =>
        {
            // Returning true asks the solver to go on to the next fixture.
            _nearby.Add(fixture);
            return true;
        };
    }

    public void Overlapping(PlanarCollider collider, List<PlanarCollider> found)
    {
        found.Clear();
        // A body outside the solver's world contributes nothing. The collider can find itself here
        // if its own layer is among those it meets, so the caller has to remove it.
        foreach (var fixture in collider.Fixtures)
        {
            if (fixture.Body.World is not null)
            {
                AddOverlapping(fixture.Shape, fixture.Body.GetTransform(), collider.Meets, found);
            }
        }
    }

    public void InBox(Vector2 center, Vector2 size, float radians, LayerMask layers, List<PlanarCollider> found)
    {
        // A box's normals do not depend on its size, so one shape serves every query.
        var half = Vector2.Max(Vector2.Abs(size), new Vector2(PlanarCollider.MinExtent)) / 2;
        // Each corner keeps its signs and so its place in the winding: for a size of (4, 2), a
        // corner at (-0.5, 0.5) becomes (-2, 1). The minimum size keeps corners off zero.
        for (var corner = 0; corner < _box.Vertices.Count; corner++)
        {
            _box.Vertices[corner] = Vector2.CopySign(half, _box.Vertices[corner].FromSolver()).ToSolver();
        }

        found.Clear();
        AddOverlapping(_box, new Pose(center.ToSolver(), radians), layers, found);
    }

    /// <summary>Lists where a line meets each shape, in no order; a shape that holds its start is met at once.</summary>
    public void AlongLine(Vector2 from, Vector2 to, LayerMask layers, List<PlanarHit> hits)
    {
        hits.Clear();
        var line = new RayCastInput { Point1 = from.ToSolver(), Point2 = to.ToSolver(), MaxFraction = 1 };
        foreach (var fixture in Near(new AABB(Vector2.Min(from, to).ToSolver(), Vector2.Max(from, to).ToSolver())))
        {
            // Stays at fraction 0 when the start lies inside the shape, which gives the start
            // itself at distance 0. Otherwise, from (0, 0) to (10, 0), a fraction of 0.3 gives (3,
            // 0) at distance 3.
            RayCastOutput crossing = default;
            if (OnLayers(fixture, layers) is { } collider &&
                (fixture.TestPoint(ref line.Point1) || fixture.RayCast(out crossing, ref line, 0)))
            {
                var point = Vector2.Lerp(from, to, crossing.Fraction);
                hits.Add(new PlanarHit(collider, point, Vector2.Distance(from, point)));
            }
        }
    }

    private static PlanarCollider? OnLayers(Fixture fixture, LayerMask layers) =>
        fixture.Tag is PlanarCollider collider && layers.Contains(collider.Node.Layer) ? collider : null;

    // The solver's general overlap test allocates at every call; its tests for particular shapes do not.
    private static bool Overlap(Shape first, Pose firstPose, Shape second, Pose secondPose)
    {
        Manifold touch = default;
        switch (first, second)
        {
            case (CircleShape a, CircleShape b):
                Collision.CollideCircles(ref touch, a, ref firstPose, b, ref secondPose);
                break;
            case (PolygonShape a, CircleShape b):
                Collision.CollidePolygonAndCircle(ref touch, a, ref firstPose, b, ref secondPose);
                break;
            case (PolygonShape a, PolygonShape b):
                Collision.CollidePolygons(ref touch, a, ref firstPose, b, ref secondPose);
                break;
            case (CircleShape, PolygonShape):
                // Swapped, the pair lands in the polygon and circle case, so this recurses only
                // once. Kinds of shape not listed here leave the manifold empty and count as
                // apart.
                return Overlap(second, secondPose, first, firstPose);
        }

        return touch.PointCount > 0;
    }

    private void AddOverlapping(Shape shape, Pose pose, LayerMask layers, List<PlanarCollider> found)
    {
        shape.ComputeAABB(out var bounds, ref pose, 0);
        foreach (var fixture in Near(bounds))
        {
            // A collider may own several fixtures, as a capsule does; checking the list first adds
            // it once and spares the costlier shape test.
            if (OnLayers(fixture, layers) is { } collider && !found.Contains(collider) &&
                Overlap(shape, pose, fixture.Shape, fixture.Body.GetTransform()))
            {
                found.Add(collider);
            }
        }
    }

    /// <summary>
    /// Returns the shared list itself, which the next call empties, so finish reading it first.
    /// </summary>
    private List<Fixture> Near(AABB bounds)
    {
        _nearby.Clear();
        _solver.QueryAABB(_noteNearby, ref bounds);
        return _nearby;
    }
}
