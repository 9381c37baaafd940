namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>A closed surface whose triangles share their vertices.</summary>
internal sealed record Skin(Vector3[] Points, int[] Indices)
{
    /// <summary>Every triangle, known by its first corner.</summary>
    public IEnumerable<int> Triangles => Enumerable.Sequence(0, Indices.Length - 3, 3);

    public static Skin Join(IEnumerable<Skin> skins) => skins.Aggregate((all, skin) =>
        new([.. all.Points, .. skin.Points], [.. all.Indices, .. skin.Indices.Select(vertex => vertex + all.Points.Length)]));

    public int[] VerticesOf(int triangle) => Indices[triangle..(triangle + 3)];

    /// <summary>Points out of a triangle, and is twice its area long.</summary>
    public Vector3 Face(int triangle)
    {
        var a = Points[Indices[triangle]];
        return Vector3.Cross(Points[Indices[triangle + 1]] - a, Points[Indices[triangle + 2]] - a);
    }

    /// <summary>For each vertex, the sum of the faces around it.</summary>
    public Vector3[] VertexFaces()
    {
        var sums = new Vector3[Points.Length];
        for (var corner = 0; corner < Indices.Length; corner += 3)
        {
            var face = Face(corner);
            sums[Indices[corner]] += face;
            sums[Indices[corner + 1]] += face;
            sums[Indices[corner + 2]] += face;
        }

        return sums;
    }
}
