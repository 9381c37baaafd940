using System.Runtime.InteropServices;

namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>Connected triangles that all face roughly one way, laid flat as seen from there without covering one another.</summary>
internal sealed class Chart
{
    /// <summary>A triangle steeper than this would get too few texels.</summary>
    private const float LeastFacing = 0.35f;

    private const float CellSize = 0.15f;

    private static readonly float[] Headings = [.. Enumerable.Range(0, 12).Select(i => i * 15f)];

    private readonly Skin _skin;
    private readonly Dictionary<(int, int), List<int>> _trianglesInCell = [];
    private readonly Vector3 _view;
    private Vector3 _right;
    private Vector3 _up;

    /// <summary>Spreads from one triangle over all that fit and are not yet taken.</summary>
    public Chart(Skin skin, Fans fans, int seed, bool[] taken)
    {
        (_skin, _view) = (skin, skin.Face(seed).Normalized() is var facing && facing != default ? facing : Vector3.UnitZ);
        Turn(0);
        Claim(seed);
        for (var i = 0; i < Triangles.Count; i++)
        {
            for (var corner = Triangles[i]; corner < Triangles[i] + 3; corner++)
            {
                if (fans.Twin(corner) is >= 0 and var twin && !taken[twin / 3] && Fits(twin / 3 * 3))
                {
                    Claim(twin / 3 * 3);
                }
            }
        }

        Vertices = [.. Triangles.SelectMany(skin.VerticesOf).Distinct()];
        Turn(Headings.MinBy(degrees => Turn(degrees) is var box && box.Width >= box.Height ? box.Width * box.Height : float.MaxValue));

        void Claim(int triangle)
        {
            taken[triangle / 3] = true;
            Triangles.Add(triangle);
            foreach (var cell in CellsUnder(triangle))
            {
                (CollectionsMarshal.GetValueRefOrAddDefault(_trianglesInCell, cell, out _) ??= []).Add(triangle);
            }
        }
    }

    public List<int> Triangles { get; } = [];
    public int[] Vertices { get; } = [];

    /// <summary>The box around the flattened vertices, which is as small as turning can make it, and lies on its long side.</summary>
    public Rect Extent { get; private set; }

    public Vector2 Flatten(int vertex) => new(Vector3.Dot(_skin.Points[vertex], _right), Vector3.Dot(_skin.Points[vertex], _up));

    private Rect Turn(float degrees)
    {
        _right = Rotations.About(_view, degrees).Rotate(Rotations.Look(_view).Rotate(Vector3.UnitX));
        _up = Vector3.Cross(_view, _right);
        return Extent = Around(Vertices);
    }

    private Rect Around(ReadOnlySpan<int> vertices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector2.MinNative(min, Flatten(vertex)), Vector2.MaxNative(max, Flatten(vertex)));
        }

        return new Rect(min, max);
    }

    private bool Fits(int triangle)
    {
        if (Vector3.Dot(_skin.Face(triangle).Normalized(), _view) < LeastFacing)
        {
            return false;
        }

        // A screw's thread faces one way all along, and still comes round above itself.
        foreach (var cell in CellsUnder(triangle))
        {
            foreach (var other in CollectionsMarshal.AsSpan(_trianglesInCell.GetValueOrDefault(cell)))
            {
                if (!HasClearEdge(triangle, other) && !HasClearEdge(other, triangle))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether one of a triangle's edges has the whole of the other triangle on its outer side.</summary>
    private bool HasClearEdge(int triangle, int other)
    {
        var (a, b, c) = (Flatten(_skin.Indices[other]), Flatten(_skin.Indices[other + 1]), Flatten(_skin.Indices[other + 2]));
        for (var corner = triangle; corner < triangle + 3; corner++)
        {
            var from = Flatten(_skin.Indices[corner]);
            var edge = Flatten(_skin.Indices[Fans.Next(corner)]) - from;
            if (Vector2.Cross(edge, a - from) <= 0 && Vector2.Cross(edge, b - from) <= 0 && Vector2.Cross(edge, c - from) <= 0)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerable<(int, int)> CellsUnder(int triangle)
    {
        var (min, max) = Around(_skin.Indices.AsSpan(triangle, 3));
        for (var x = (int)(min.X / CellSize); x <= (int)(max.X / CellSize); x++)
        {
            for (var y = (int)(min.Y / CellSize); y <= (int)(max.Y / CellSize); y++)
            {
                yield return (x, y);
            }
        }
    }
}
