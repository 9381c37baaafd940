/*
 * Supplies the solver shapes for each kind of planar collider. The base class calls ShapesAt with
 * the node's scale, and only when Extent times the smaller scale reaches MinExtent. The scale is
 * built into the shapes, so a change of it means building them again.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>A rectangle about the node's origin.</summary>
public sealed class PlanarBox(Vector2 size) : PlanarCollider
{
    /// <summary>
    /// Setting this discards the record of what was built, so the next FollowNode rebuilds the
    /// fixture.
    /// </summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = size;

    private protected override float Extent => MathF.Min(Size.X, Size.Y);

    private protected override IEnumerable<Shape> ShapesAt(Vector2 scale) => [SolverTypes.Box(Size * scale)];
}

/// <summary>A disc about the node's origin.</summary>
public sealed class PlanarCircle(float radius) : PlanarCollider
{
    private protected override float Extent => radius;

    private protected override IEnumerable<Shape> ShapesAt(Vector2 scale) => [SolverTypes.Circle(radius * MathF.Max(scale.X, scale.Y))];
}

/// <summary>An upright rectangle with round ends, about the node's origin.</summary>
public sealed class PlanarCapsule(float width, float height) : PlanarCollider
{
    private protected override float Extent => width;

    private protected override IEnumerable<Shape> ShapesAt(Vector2 scale)
    {
        var radius = width * scale.X / 2;
        // Width 1 and height 3 give radius 0.5 and reach 1: a 1 by 2 box with discs at y = 1 and
        // -1. If the height does not exceed the width, the minimum keeps the box from collapsing.
        var reach = MathF.Max(height * scale.Y / 2 - radius, MinExtent);
        return
        [
            SolverTypes.Box(2 * new Vector2(radius, reach)),
            SolverTypes.Circle(radius, new Vector2(0, reach)),
            SolverTypes.Circle(radius, new Vector2(0, -reach)),
        ];
    }
}

/// <summary>A convex outline of three to eight corners.</summary>
public sealed class PlanarPolygon(IReadOnlyList<Vector2> corners) : PlanarCollider
{
    private protected override float Extent { get; } = Vector2.Distance(corners[0], corners[1]);

    private protected override IEnumerable<Shape> ShapesAt(Vector2 scale) =>
        [SolverTypes.Polygon(corners.Select(corner => corner * scale))];
}
