namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>Carries a skin from one shape into another, as an elastic sheet that never tears or folds.</summary>
internal static class Casting
{
    private const int MeltingSteps = 60;
    private const int SettlingSteps = 30;
    private const int StepsPerWeighing = 2;
    private const int IroningRounds = 12;
    private const float LeastFlatness = 0.25f;

    /// <summary>A vertex that leapt further could land on the far side of a thin part.</summary>
    private const float LongestStep = 0.04f;

    /// <summary>The skin's vertices, slid along with the surface while one mould melts into the other.</summary>
    public static Skin Recast(this Skin skin, Mould from, Mould to)
    {
        var neighbours = Neighbours(skin);
        Vector3[] points = [.. skin.Points];
        float[] weights = [];
        for (var step = 1; step <= MeltingSteps + SettlingSteps; step++)
        {
            if (step % StepsPerWeighing == 1)
            {
                weights = [.. (skin with { Points = points }).VertexFaces().Select(face => MathF.Sqrt(face.Length()) + 1e-9f)];
            }

            var melted = MathF.Min((float)step / MeltingSteps, 1);
            for (var vertex = 0; vertex < points.Length; vertex++)
            {
                var point = Average(points, weights, neighbours[vertex]);
                var (old, target) = (melted < 1 ? from.Probe(point) : default, to.Probe(point));
                var slope = Vector3.Lerp(old.Slope, target.Slope, melted);
                var away = float.Lerp(old.Distance, target.Distance, melted) / (slope.Length() + 1e-3f);
                points[vertex] = point - slope.Normalized() * float.ClampNative(away, -LongestStep, LongestStep);
            }
        }

        return (skin with { Points = points }).Ironed();
    }

    /// <summary>Draws the corners of every folded triangle in among their neighbours, until it lies flat.</summary>
    public static Skin Ironed(this Skin skin)
    {
        var (ironed, neighbours) = (skin with { Points = [.. skin.Points] }, Neighbours(skin));
        float[] even = [.. skin.Points.Select(_ => 1f)];
        for (var round = 0; round < IroningRounds && FoldedVertices(ironed) is [_, ..] folded; round++)
        {
            foreach (var vertex in folded)
            {
                ironed.Points[vertex] = Average(ironed.Points, even, neighbours[vertex]);
            }
        }

        return ironed;
    }

    private static int[] FoldedVertices(Skin skin)
    {
        var (normals, indices) = (Array.ConvertAll(skin.VertexFaces(), Vectors.Normalized), skin.Indices);
        return [.. skin.Triangles.Where(IsFolded).SelectMany(skin.VerticesOf)];

        bool IsFolded(int triangle)
        {
            var around = normals[indices[triangle]] + normals[indices[triangle + 1]] + normals[indices[triangle + 2]];
            return Vector3.Dot(skin.Face(triangle).Normalized(), around.Normalized()) < LeastFlatness;
        }
    }

    private static int[][] Neighbours(Skin skin)
    {
        var fans = new Fans(skin.Indices, skin.Points.Length);
        return [.. skin.Points.Select((_, vertex) => Array.ConvertAll(fans[vertex].ToArray(), corner => skin.Indices[Fans.Next(corner)]))];
    }

    /// <summary>Weighting by the size of their triangles draws vertices toward where the skin is stretched thin.</summary>
    private static Vector3 Average(Vector3[] points, float[] weights, int[] vertices)
    {
        var sum = Vector4.Zero;
        foreach (var vertex in vertices)
        {
            sum += new Vector4(points[vertex], 1) * weights[vertex];
        }

        return sum.AsVector3() / sum.W;
    }
}
