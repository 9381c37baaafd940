namespace TrovelQuinda.Engine.Physics;

/// <summary>The shape that a mesh had when it was assigned: its exact triangles, or the convex skin around them.</summary>
public sealed class MeshCollider : Collider
{
    private readonly PointCloud _points = new();
    private readonly TriangleTree _triangles = new();

    public MeshCollider(Mesh? mesh = null) => Mesh = mesh;

    /// <summary>Assigning takes a snapshot, so later edits of the mesh count only once it is assigned again.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            _points.Fill(value?.Positions);
            _triangles.Fill(value);
        }
    }

    /// <summary>Only an exact collider gives rays a UV, and two exact colliders never meet.</summary>
    public bool IsConvex { get; set; }

    internal override Bounds LocalBounds => _points.Bounds;
    internal override bool IsEmpty => _points.IsEmpty;
    internal override Vector3 Core => _points.Mean;
    internal override TriangleTree? Triangles => IsConvex ? null : _triangles;

    /// <summary>Sorts the triangles on another thread, so that the first exact ray or contact does not hold up its frame.</summary>
    public void PrepareTriangles() => _triangles.FitAhead();

    internal override Vector3 Farthest(Vector3 direction) => _points.Farthest(direction);

    internal override void BeforeStep() => _points.TakeSkin();
}
