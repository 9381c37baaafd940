/*
 * Answers ray and overlap searches over copied mesh data. Fill replaces the data and marks the
 * boxes stale; they are fitted by FitAhead on another thread, or else by the next search on its
 * own thread. Fill, FitAhead and Search first wait for a running fit, because it works on the same
 * arrays. A fit sorts the triangles only when the index array is a different one, and otherwise
 * just recomputes the boxes from the leaves to the root.
 */
namespace TrovelQuinda.Engine.Physics;

/// <summary>A snapshot of a mesh's triangles in a tree of boxes, made ready only when it is first asked something.</summary>
/// <remarks>The tree is a heap: box n holds boxes 2n and 2n + 1. A mesh that only changes shape keeps its order and is refitted.</remarks>
internal sealed class TriangleTree
{
    private const int Root = 1;
    private const int TrianglesPerLeaf = 8;
    private const int CellsPerAxis = 1 << 10;

    /// <summary>
    /// An inside-out box: joining a box to it yields that box, and Min.X above Max.X marks a box
    /// without triangles, which Search skips.
    /// </summary>
    private static readonly Bounds Nothing = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    private Vector3[] _positions = [];
    private Vector2[] _uvs = [];
    private int[] _indices = [];
    private int[]? _orderedFor;
    private int[] _order = [];
    private Bounds[] _boxes = [];
    private bool _isFitted;
    private Task _fitting = Task.CompletedTask;

    private int FirstLeaf => _boxes.Length / 2;

    public void Fill(Mesh? mesh)
    {
        _fitting.Wait();
        if (mesh is not null)
        {
            Copy(mesh.Positions, ref _positions);
            Copy(mesh.Uvs, ref _uvs);
        }

        // Kept by reference, not copied, because Fit compares the array itself to tell whether the
        // order still holds. Without a mesh it is empty, so searches find nothing.
        _indices = mesh?.Indices ?? [];
        _isFitted = false;
    }

    public void FitAhead()
    {
        _fitting.Wait();
        _fitting = Task.Run(Fit);
    }

    /// <summary>The nearest triangle that a ray meets from the front, or with <paramref name="fromBehind"/> from either side.</summary>
    public SurfaceHit? Cast(Vector3 origin, Vector3 direction, float reach, bool fromBehind)
    {
        var search = new RaySearch(origin, direction, reach, fromBehind);
        Search(ref search);
        if (search.Nearest is not { } triangle)
        {
            return null;
        }

        var weights = search.Weights;
        // Weights of (0.25, 0.5) leave 0.25 for the first corner, since the three shares add up to
        // 1.
        var uv = _uvs.Length == 0
            ? default
            : Uv(triangle.Start) * (1 - weights.X - weights.Y) + Uv(triangle.Start + 1) * weights.X + Uv(triangle.Start + 2) * weights.Y;
        return new SurfaceHit(search.Reach, triangle.Normal, uv);

        Vector2 Uv(int corner) => _uvs[_indices[corner]];
    }

    public void Search<T>(ref T search) where T : struct, ITriangleSearch
    {
        _fitting.Wait();
        if (!_isFitted)
        {
            Fit();
        }

        Search(ref search, Root);
    }

    private static void Copy<T>(T[] source, ref T[] copy)
    {
        Array.Resize(ref copy, source.Length);
        source.CopyTo(copy, 0);
    }

    /// <summary>Puts two empty bits after each bit, so that three coordinates interleave into a place on a space-filling curve.</summary>
    private static int Spread(int bits)
    {
        // Takes at most ten bits: 3, binary 11, becomes 9, binary 1001.
        bits = (bits | bits << 16) & 0x030000FF;
        bits = (bits | bits << 8) & 0x0300F00F;
        bits = (bits | bits << 4) & 0x030C30C3;
        return (bits | bits << 2) & 0x09249249;
    }

    private void Search<T>(ref T search, int box) where T : struct, ITriangleSearch
    {
        if (_boxes[box].Min.X > _boxes[box].Max.X || !search.Enters(_boxes[box], isLeaf: box >= FirstLeaf))
        {
            return;
        }

        if (box < FirstLeaf)
        {
            Search(ref search, 2 * box);
            Search(ref search, 2 * box + 1);
            return;
        }

        foreach (var start in StartsIn(box))
        {
            search.Visit(TriangleAt(start));
        }
    }

    private ReadOnlySpan<int> StartsIn(int leaf)
    {
        // Leaves at the end can be short or empty. With 20 triangles there are four leaves, 4 to
        // 7: leaf 6 starts at 16 and holds four, and leaf 7 is clamped to 20 and holds none.
        var first = Math.Min((leaf - FirstLeaf) * TrianglesPerLeaf, _order.Length);
        return _order.AsSpan(first, Math.Min(TrianglesPerLeaf, _order.Length - first));
    }

    private Triangle TriangleAt(int start) =>
        new(_positions[_indices[start]], _positions[_indices[start + 1]], _positions[_indices[start + 2]], start);

    private void Fit()
    {
        if (_orderedFor != _indices)
        {
            PutNeighboursTogether();
        }

        for (var leaf = FirstLeaf; leaf < _boxes.Length; leaf++)
        {
            var box = Nothing;
            foreach (var start in StartsIn(leaf))
            {
                box = box.Joined(TriangleAt(start).Bounds);
            }

            _boxes[leaf] = box;
        }

        // Runs backwards so that both children, which have higher numbers, are ready before their
        // parent joins them.
        for (var box = FirstLeaf - 1; box >= Root; box--)
        {
            _boxes[box] = _boxes[2 * box].Joined(_boxes[2 * box + 1]);
        }

        _isFitted = true;
    }

    private void PutNeighboursTogether()
    {
        var all = Bounds.Around(_positions);
        // One scale for all axes, taken from the box's diagonal, keeps each cell number within the
        // ten bits that Spread takes.
        var cellsPerUnit = (CellsPerAxis - 1) / MathF.Max(all.Size.Length(), float.Epsilon);
        var places = new int[_indices.Length / 3];
        _order = new int[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            _order[i] = 3 * i;
            var cell = (TriangleAt(3 * i).Middle - all.Min) * cellsPerUnit;
            places[i] = Spread((int)cell.X) | Spread((int)cell.Y) << 1 | Spread((int)cell.Z) << 2;
        }

        // Sorts the triangle starts by their place on the curve, so that the triangles of a leaf
        // tend to lie close together and its box stays small.
        Array.Sort(places, _order);
        _boxes = new Bounds[2 * BitOperations.RoundUpToPowerOf2((uint)(places.Length / TrianglesPerLeaf + 1))];
        _orderedFor = _indices;
    }
}
