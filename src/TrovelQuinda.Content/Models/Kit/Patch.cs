/*
 * Holds triangles while a solid is being shaped and turns them into a Mesh at the end. Loft and
 * Flat create patches, Join merges them, and the other methods return a changed patch and leave
 * the vertices and indices of this one as they were. Each three indices form a triangle, and the
 * order of its corners decides which side is outside, so every step has to keep or restore that
 * order.
 */
namespace TrovelQuinda.Content.Models.Kit;

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal)
{
    public Color Color { get; init; } = Color.White;
}

/// <summary>The triangles of a <see cref="Solid"/> once its detail is chosen.</summary>
internal sealed record Patch(Vertex[] Vertices, int[] Indices)
{
    /// <summary>
    /// Compared with the squared length of a cross product, which is twice the area, so triangles
    /// below about 5e-8 square units are dropped.
    /// </summary>
    private const float SliverArea = 1e-14f;

    public static Patch Join(IEnumerable<Patch> patches)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var patch in patches)
        {
            // The offset is the vertex count before this patch is added, so the indices must go
            // first. After a patch of 4 vertices, the next one's index 0 becomes 4.
            indices.AddRange(patch.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(patch.Vertices);
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>A skin over rows of equal length; its outside is where (along a row) × (to the next row) points.</summary>
    public static Patch Loft(IReadOnlyList<Vertex[]> rows)
    {
        Vertex[] vertices = [.. rows.SelectMany(row => row)];
        var width = rows[0].Length;
        var indices = new List<int>();
        for (var i = 0; i < vertices.Length - width; i++)
        {
            if ((i + 1) % width != 0)
            {
                // With rows of 3, point 0 yields triangles 0, 1, 4 and 0, 4, 3; point 2 ends its
                // row and yields none.
                Add(i, i + 1, i + width + 1);
                Add(i, i + width + 1, i + width);
            }
        }

        return new(vertices, [.. indices]);

        void Add(int a, int b, int c)
        {
            if (AreaVector(vertices[a], vertices[b], vertices[c]).LengthSquared() > SliverArea)
            {
                indices.AddRange(a, b, c);
            }
        }
    }

    /// <summary>The inside of an outline, at a depth and facing +z.</summary>
    public static Patch Flat(Outline outline, float z) =>
        new([.. outline.Points.Select(point => new Vertex(new Vector3(point, z), Vector3.UnitZ))], outline.Triangulate());

    public Patch Changed(Func<Vertex, Vertex> change) => this with { Vertices = [.. Vertices.Select(change)] };

    public Patch Transformed(Matrix4x4 matrix)
    {
        // Normals need the inverse transpose to stay upright on the surface when the scale is
        // uneven: halving y doubles the normal's y before it is normalised. A matrix without an
        // inverse is used as it is.
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        var moved = Changed(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
        });

        // A mirror turns every triangle inside out.
        return matrix.GetDeterminant() < 0 ? moved with { Indices = [.. Indices.Reverse()] } : moved;
    }

    /// <summary>
    /// Gives each triangle three vertices of its own, since a shared vertex could hold only one
    /// normal.
    /// </summary>
    public Patch Faceted() => new(
        [
            .. Indices.Select(index => Vertices[index]).Chunk(3).SelectMany(corners =>
                corners.Select(corner => corner with { Normal = AreaVector(corners[0], corners[1], corners[2]).Normalized() })),
        ],
        [.. Enumerable.Range(0, Indices.Length)]);

    public Mesh ToMesh() => new()
    {
        Positions = [.. Vertices.Select(vertex => vertex.Position)],
        Normals = [.. Vertices.Select(vertex => vertex.Normal)],
        Colors = [.. Vertices.Select(vertex => (Color32)vertex.Color)],
        Indices = Indices,
    };

    private static Vector3 AreaVector(Vertex a, Vertex b, Vertex c) => Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
}
