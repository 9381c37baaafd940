namespace TrovelQuinda.Engine.Physics;

/// <summary>A question put to a <see cref="TriangleTree"/>.</summary>
internal interface ITriangleSearch
{
    bool Enters(in Bounds box, bool isLeaf);

    void Visit(in Triangle triangle);
}

/// <summary>Looks for the first triangle along a ray.</summary>
internal struct RaySearch(Vector3 origin, Vector3 direction, float reach, bool fromBehind) : ITriangleSearch
{
    /// <summary>Triangles overlap by this share, so that no ray slips through the edge between two.</summary>
    private const float Seam = 1e-4f;

    private readonly Vector3 _inverseDirection = Vector3.One / direction;

    public float Reach { get; private set; } = reach;
    public Triangle? Nearest { get; private set; }

    /// <summary>The shares of the second and third corner in the point that was hit.</summary>
    public Vector2 Weights { get; private set; }

    public readonly bool Enters(in Bounds box, bool isLeaf) => box.IsCrossedBy(origin, _inverseDirection, Reach);

    public void Visit(in Triangle triangle)
    {
        var (toB, toC, toOrigin) = (triangle.B - triangle.A, triangle.C - triangle.A, origin - triangle.A);
        var across = Vector3.Cross(direction, toC);
        var facing = Vector3.Dot(toB, across);
        if (facing == 0 || (facing < 0 && !fromBehind))
        {
            return;
        }

        var up = Vector3.Cross(toOrigin, toB);
        var weights = new Vector2(Vector3.Dot(toOrigin, across), Vector3.Dot(direction, up)) / facing;
        var distance = Vector3.Dot(toC, up) / facing;
        if (weights is { X: >= -Seam, Y: >= -Seam } && weights.X + weights.Y <= 1 + Seam && distance >= 0 && distance <= Reach)
        {
            (Reach, Nearest, Weights) = (distance, triangle, weights);
        }
    }
}

/// <summary>Looks, among the triangles that a convex shape overlaps, for the one nearest to its core.</summary>
internal struct OverlapSearch(PlacedCollider shape) : ITriangleSearch
{
    private readonly Bounds _bounds = shape.Bounds;
    private readonly Vector3 _core = shape.Core;
    private float _nearestSquared = float.MaxValue;

    public Triangle? Nearest { get; private set; }

    public readonly bool Enters(in Bounds box, bool isLeaf) =>
        box.Overlaps(_bounds)
        && Vector3.DistanceSquared(Vector3.ClampNative(_core, box.Min, box.Max), _core) < _nearestSquared
        && (!isLeaf || Convex.Overlap(new PlacedBox(box), shape));

    public void Visit(in Triangle triangle)
    {
        var squared = Vector3.DistanceSquared(triangle.Middle, _core);
        if (squared < _nearestSquared && Convex.Overlap(triangle, shape))
        {
            (_nearestSquared, Nearest) = (squared, triangle);
        }
    }
}
