namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>A closed surface whose triangles share their vertices.</summary>
internal sealed record Skin(Vector3[] Points, int[] Indices)
{
    public static Skin Join(IEnumerable<Skin> skins) => skins.Aggregate((all, skin) =>
        new([.. all.Points, .. skin.Points], [.. all.Indices, .. skin.Indices.Select(vertex => vertex + all.Points.Length)]));

    /// <summary>Points out of the triangle that starts at a corner, and is twice its area long.</summary>
    public Vector3 Face(int firstCorner)
    {
        var a = Points[Indices[firstCorner]];
        return Vector3.Cross(Points[Indices[firstCorner + 1]] - a, Points[Indices[firstCorner + 2]] - a);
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
