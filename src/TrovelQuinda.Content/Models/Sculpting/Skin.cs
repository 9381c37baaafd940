namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>A closed surface whose triangles share their vertices.</summary>
internal sealed record Skin(Vector3[] Points, int[] Indices)
{
    /// <summary>The surface of a form as a net: one vertex in each lattice cell that it crosses, one quad across each edge.</summary>
    public static Skin Over(Form form, Lattice lattice)
    {
        var distances = lattice.Sample(form);
        var vertexOfCell = new Dictionary<int, int>();
        var (sums, indices) = (new List<Vector4>(), new List<int>());
        for (var axis = 0; axis < 3; axis++)
        {
            var (along, u, v) = (lattice.Strides[axis], lattice.Strides[(axis + 1) % 3], lattice.Strides[(axis + 2) % 3]);
            for (var i = 0; i < distances.Length - along; i++)
            {
                var (here, there) = (distances[i], distances[i + along]);
                if (here < 0 != there < 0)
                {
                    var crossing = Vector3.Lerp(lattice.PointAt(i), lattice.PointAt(i + along), here / (here - there));
                    var (a, b, c, d) = (Pull(i - u - v, crossing), Pull(i - v, crossing), Pull(i, crossing), Pull(i - u, crossing));
                    indices.AddRange(here < 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
                }
            }
        }

        return new([.. sums.Select(sum => sum.AsVector3() / sum.W)], [.. indices]);

        int Pull(int cell, Vector3 toward)
        {
            if (vertexOfCell.TryAdd(cell, sums.Count))
            {
                sums.Add(default);
            }

            var vertex = vertexOfCell[cell];
            sums[vertex] += new Vector4(toward, 1);
            return vertex;
        }
    }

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
