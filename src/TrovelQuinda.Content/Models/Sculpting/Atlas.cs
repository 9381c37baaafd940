namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>A skin cut into flat charts that share the unit square, each vertex repeated in every chart that it borders.</summary>
internal sealed class Atlas
{
    /// <summary>The room between charts and at the rim, so that filtering never mixes their paint: five texels of 512.</summary>
    public const float Padding = 5f / 512;

    private const float ShrinkStep = 0.98f;

    private readonly int[] _sources;
    private readonly int[] _welds;
    private readonly int[] _indices;
    private readonly Vector2[] _uvs;

    public Atlas(Skin skin)
    {
        var charts = CutUp(skin);
        var scale = 1 / MathF.Sqrt(charts.Sum(chart => chart.Extent.Width * chart.Extent.Height));
        Vector2[]? places;
        while ((places = Shelve(charts, scale)) is null)
        {
            scale *= ShrinkStep;
        }

        var (sources, uvs, indices) = (new List<int>(), new List<Vector2>(), new List<int>());
        var copyOf = new int[skin.Points.Length];
        foreach (var (chart, place) in charts.Zip(places))
        {
            foreach (var vertex in chart.Vertices)
            {
                copyOf[vertex] = sources.Count;
                sources.Add(vertex);
                uvs.Add(place + (chart.Flatten(vertex) - chart.Extent.Min) * scale);
            }

            indices.AddRange(chart.Triangles.SelectMany(skin.VerticesOf).Select(vertex => copyOf[vertex]));
        }

        (_sources, _uvs, _indices) = ([.. sources], [.. uvs], [.. indices]);
        var firstCopies = _sources.Index().DistinctBy(copy => copy.Item).ToDictionary(copy => copy.Item, copy => copy.Index);
        _welds = [.. _sources.Select(vertex => firstCopies[vertex])];
    }

    /// <summary>A mesh of the skin's vertices in any one shape; all such meshes share their triangles and texture coordinates.</summary>
    public Mesh ToMesh(Vector3[] points, Vector3[] normals) => new()
    {
        Positions = [.. _sources.Select(vertex => points[vertex])],
        Normals = [.. _sources.Select(vertex => normals[vertex].Normalized())],
        Uvs = _uvs,
        Indices = _indices,
        Welds = _welds,
    };

    /// <summary>The charts, tallest first; the largest triangles seed them, as those lie in the middle of flat faces.</summary>
    private static Chart[] CutUp(Skin skin)
    {
        var fans = new Fans(skin.Indices, skin.Points.Length);
        var taken = new bool[skin.Indices.Length / 3];
        var charts = new List<Chart>();
        foreach (var seed in skin.Triangles.OrderByDescending(triangle => skin.Face(triangle).LengthSquared()))
        {
            if (!taken[seed / 3])
            {
                charts.Add(new Chart(skin, fans, seed, taken));
            }
        }

        return [.. charts.OrderByDescending(chart => chart.Extent.Height)];
    }

    /// <summary>Where each chart goes when they are set in rows; null when they do not fit at this scale.</summary>
    private static Vector2[]? Shelve(Chart[] charts, float scale)
    {
        var places = new Vector2[charts.Length];
        var (shelves, top) = (new List<Vector2>(), Padding);
        foreach (var (i, chart) in charts.Index())
        {
            var size = chart.Extent.Size * scale + new Vector2(Padding);
            var shelf = shelves.FindIndex(end => end.X + size.X <= 1);
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add(new Vector2(Padding, top));
                top += size.Y;
            }

            places[i] = shelves[shelf];
            shelves[shelf] += size with { Y = 0 };
            if (top > 1 || shelves[shelf].X > 1)
            {
                return null;
            }
        }

        return places;
    }
}
