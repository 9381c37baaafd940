using System.Runtime.CompilerServices;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>
/// How deep a shape reaches along a way down. The few points that can be lowest when the shape leans a little from its own down
/// are picked out again only when the shape changes, as under the hammer, so that a piece that turns is measured on those alone.
/// </summary>
internal sealed class Underside
{
    /// <summary>Ways down, spread evenly over the cap of those that are surveyed.</summary>
    private const int Ways = 96;

    /// <summary>A piece leans this far at most as it is worked and shown; a way down that leans further is measured on every point.</summary>
    private static readonly float SteepestLean = MathF.Cos(float.DegreesToRadians(60));

    /// <summary>A little wider than the leans that use it, so that none lies between the surveyed ways at the cap's rim.</summary>
    private static readonly float SurveyedLean = MathF.Cos(float.DegreesToRadians(68));

    private static readonly Vector3[] Downs = Cap();
    private static readonly Vector<float>[] DownX = Lanes(static down => down.X);
    private static readonly Vector<float>[] DownY = Lanes(static down => down.Y);
    private static readonly Vector<float>[] DownZ = Lanes(static down => down.Z);

    /// <summary>
    /// The survey's code is made on a worker as the first seat is built: it is made for this machine's vectors when first run,
    /// which would otherwise hold up the frame in which a piece is first laid down by several milliseconds.
    /// </summary>
    static Underside() => Task.Run(() => new Underside().Depth(new Mesh { Positions = [Vector3.Zero] }, -Vector3.UnitY));

    private readonly HashSet<int> _picked = [];
    private Mesh? _shape;
    private int _version;
    private Vector3[] _lowest = [];

    /// <summary>The greatest reach of the shape's points along <paramref name="down"/>, in the units of that vector's length.</summary>
    public float Depth(Mesh shape, Vector3 down)
    {
        if (shape != _shape || shape.ShapeVersion != _version)
        {
            Survey(shape);
        }

        var leansLittle = -down.Y >= SteepestLean * down.Length();
        var deepest = float.MinValue;
        foreach (var point in leansLittle ? _lowest : shape.Positions)
        {
            deepest = MathF.Max(deepest, Vector3.Dot(point, down));
        }

        return deepest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Survey(Mesh shape)
    {
        (_shape, _version) = (shape, shape.ShapeVersion);
        var points = shape.Positions;

        // Every way down at once, a vector's width of them in each step, since a blow changes the shape about four times a second
        // and the piece has some ten thousand points. A point replaces the deepest only when it is deeper, so the first one counts.
        var lanes = Vector<float>.Count;
        Span<Vector<float>> deepest = stackalloc Vector<float>[DownX.Length];
        Span<Vector<int>> at = stackalloc Vector<int>[DownX.Length];
        deepest.Fill(new Vector<float>(float.MinValue));
        at.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            var (x, y, z, index) = (new Vector<float>(points[i].X), new Vector<float>(points[i].Y), new Vector<float>(points[i].Z), new Vector<int>(i));
            for (var block = 0; block < DownX.Length; block++)
            {
                var depth = DownX[block] * x + DownY[block] * y + DownZ[block] * z;
                var deeper = Vector.GreaterThan(depth, deepest[block]);
                deepest[block] = Vector.ConditionalSelect(deeper, depth, deepest[block]);
                at[block] = Vector.ConditionalSelect(deeper, index, at[block]);
            }
        }

        _picked.Clear();
        for (var way = 0; way < Downs.Length && points.Length > 0; way++)
        {
            _picked.Add(at[way / lanes][way % lanes]);
        }

        _lowest = [.. _picked.Select(i => points[i])];
    }

    /// <summary>One coordinate of the ways down, a vector's width of ways to each element; the ways left over are −y again.</summary>
    private static Vector<float>[] Lanes(Func<Vector3, float> coordinate)
    {
        var lanes = Vector<float>.Count;
        var blocks = new Vector<float>[(Downs.Length + lanes - 1) / lanes];
        Span<float> values = stackalloc float[lanes];
        for (var block = 0; block < blocks.Length; block++)
        {
            for (var lane = 0; lane < lanes; lane++)
            {
                var way = block * lanes + lane;
                values[lane] = coordinate(way < Downs.Length ? Downs[way] : -Vector3.UnitY);
            }

            blocks[block] = new Vector<float>(values);
        }

        return blocks;
    }

    /// <summary>Ways down about −y, as evenly spread as the seeds of a sunflower.</summary>
    private static Vector3[] Cap()
    {
        var goldenAngle = MathF.PI * (3 - MathF.Sqrt(5));
        return
        [
            .. Enumerable.Range(0, Ways).Select(k =>
            {
                var straight = 1 - (1 - SurveyedLean) * (k + 0.5f) / Ways;
                var aside = MathF.Sqrt(1 - straight * straight);
                return new Vector3(aside * MathF.Cos(k * goldenAngle), -straight, aside * MathF.Sin(k * goldenAngle));
            }),
            -Vector3.UnitY,
        ];
    }
}
