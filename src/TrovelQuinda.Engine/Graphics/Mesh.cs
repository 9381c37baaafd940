namespace TrovelQuinda.Engine.Graphics;

/// <summary>Editable triangles; the outside of (a, b, c) is where (b − a) × (c − a) points, so it looks clockwise.</summary>
public sealed class Mesh : Asset
{
    private Bounds? _bounds;
    private (int[] Indices, int[] Welds, int[] Corners)? _welded;

    public Vector3[] Positions { get; set => Assign(ref field, value); } = [];
    public Vector3[] Normals { get; set => Assign(ref field, value); } = [];

    /// <summary>Texture coordinates from the bottom left; may be empty.</summary>
    public Vector2[] Uvs { get; set => Assign(ref field, value); } = [];

    /// <summary>Vertex colours; white when empty.</summary>
    public Color32[] Colors
    {
        get;
        set
        {
            field = value;
            MarkColorsChanged();
        }
    } = [];

    public int[] Indices { get; set => Assign(ref field, value); } = [];

    /// <summary>Fewer triangles on the same vertices, drawn instead while the mesh is small on the screen; may be empty.</summary>
    public int[] CoarseIndices { get; set; } = [];

    /// <summary>The triangles to draw: the coarse ones when the mesh is small on the screen and has them.</summary>
    public int[] IndicesFor(bool isSmall) => isSmall && CoarseIndices.Length > 0 ? CoarseIndices : Indices;

    /// <summary>
    /// For each vertex the first one that is the same point of the surface, so that no UV seam shows in the light; may be empty.
    /// </summary>
    public int[] Welds { get; set; } = [];

    /// <summary>The same vertices in another shape, which a renderer can blend toward.</summary>
    public Mesh? BlendShape { get; set; }

    public Bounds Bounds => _bounds ??= Bounds.Around(Positions);

    /// <summary>
    /// Goes up when anything but the colours changes, so that what is worked out from the shape alone, or a copy of it, is
    /// made again only then: the glow of heat recolours a piece on most frames, and leaves its form as it was.
    /// </summary>
    public int ShapeVersion { get; private set; }

    public override void MarkChanged()
    {
        _bounds = null;
        ShapeVersion++;
        base.MarkChanged();
    }

    /// <summary>Call after editing only the colours in place.</summary>
    public void MarkColorsChanged() => base.MarkChanged();

    /// <summary>A mesh with its own vertex arrays; the triangles, which nothing edits in place, are shared.</summary>
    public Mesh Copy() => new()
    {
        Positions = [.. Positions],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Colors = [.. Colors],
        Indices = Indices,
        Welds = Welds,
    };

    /// <summary>Smooth normals from the triangles around each point, weighted by their area.</summary>
    public void RecalculateNormals()
    {
        var positions = Positions;
        var normals = Normals.Length == positions.Length ? Normals : new Vector3[positions.Length];
        Array.Clear(normals);
        var corners = WeldedIndices();
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        var welds = Welds;
        for (var i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[welds.Length == 0 ? i : welds[i]].Normalized();
        }

        Normals = normals;
    }

    // The triangles through the first vertex of each welded point, kept while the triangles and the welds stay as they are.
    private int[] WeldedIndices()
    {
        if (Welds.Length == 0)
        {
            return Indices;
        }

        if (_welded is not { } welded || welded.Indices != Indices || welded.Welds != Welds)
        {
            var corners = new int[Indices.Length];
            for (var i = 0; i < corners.Length; i++)
            {
                corners[i] = Welds[Indices[i]];
            }

            _welded = welded = (Indices, Welds, corners);
        }

        return welded.Corners;
    }

    private void Assign<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }
}
