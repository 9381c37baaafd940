namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>Casts a net over a form: one vertex in each lattice cell that its surface crosses, one quad across each edge.</summary>
internal sealed class SurfaceNet
{
    private const int CornersOfCell = 8;
    private const float JustInside = -1e-3f;

    /// <summary>For each set of inside corners, whether two separate sheets of surface pass through the cell.</summary>
    private static readonly bool[] IsPinched =
        [.. Enumerable.Range(0, 1 << CornersOfCell).Select(set => IsSplit(set) || IsSplit(~set & 0xFF))];

    private readonly Lattice _lattice;
    private readonly float[] _distances;
    private readonly int[] _cornerOffsets;

    private SurfaceNet(Form form, Lattice lattice)
    {
        (_lattice, _distances) = (lattice, lattice.Sample(form));
        _cornerOffsets = [.. Enumerable.Range(0, CornersOfCell).Select(i => lattice.IndexOf(i & 1, i >> 1 & 1, i >> 2))];
    }

    public static Skin Over(Form form, Lattice lattice)
    {
        var net = new SurfaceNet(form, lattice);
        net.FillPinches();
        return net.Knot();
    }

    private static bool IsSplit(int corners)
    {
        var reached = corners & -corners;
        for (var step = 0; step < CornersOfCell; step++)
        {
            foreach (var corner in Enumerable.Range(0, CornersOfCell).Where(corner => (reached >> corner & 1) == 1))
            {
                reached |= corners & (1 << (corner ^ 1) | 1 << (corner ^ 2) | 1 << (corner ^ 4));
            }
        }

        return reached != corners;
    }

    /// <summary>Each lattice edge that the surface crosses, with the four cells around it as seen from outside.</summary>
    private IEnumerable<(int From, int To, int[] Cells)> Crossings()
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (along, u, v) = (_lattice.Strides[axis], _lattice.Strides[(axis + 1) % 3], _lattice.Strides[(axis + 2) % 3]);
            for (var i = NextCrossing(0, along); i >= 0; i = NextCrossing(i + 1, along))
            {
                yield return (i, i + along, _distances[i] < 0 ? [i - u - v, i - v, i, i - u] : [i - u - v, i - u, i, i - v]);
            }
        }
    }

    private int NextCrossing(int start, int along)
    {
        var distances = _distances;
        for (var i = start; i < distances.Length - along; i++)
        {
            if (distances[i] < 0 != distances[i + along] < 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>One vertex would tie two sheets together, so a groove too fine for the lattice is filled in.</summary>
    private void FillPinches()
    {
        var suspects = new Stack<int>(Crossings().SelectMany(crossing => crossing.Cells).Where(cell => IsPinched[InsideCorners(cell)]));
        while (suspects.TryPop(out var cell))
        {
            if (IsPinched[InsideCorners(cell)])
            {
                var nearest = ShallowestOutside(cell);
                _distances[nearest] = JustInside;
                foreach (var offset in _cornerOffsets)
                {
                    suspects.Push(nearest - offset);
                }
            }
        }
    }

    private int ShallowestOutside(int cell) =>
        _cornerOffsets.Select(offset => cell + offset).Where(point => _distances[point] >= 0).MinBy(point => _distances[point]);

    private int InsideCorners(int cell)
    {
        var set = 0;
        for (var corner = 0; corner < CornersOfCell; corner++)
        {
            set |= _distances[cell + _cornerOffsets[corner]] < 0 ? 1 << corner : 0;
        }

        return set;
    }

    /// <summary>Puts each cell's vertex at the mean of the places where the surface crosses the cell's edges.</summary>
    private Skin Knot()
    {
        var (vertexOfCell, sums, indices) = (new Dictionary<int, int>(), new List<Vector4>(), new List<int>());
        foreach (var (from, to, cells) in Crossings())
        {
            var place = Vector3.Lerp(_lattice.PointAt(from), _lattice.PointAt(to), _distances[from] / (_distances[from] - _distances[to]));
            var (a, b, c, d) = (Pull(cells[0], place), Pull(cells[1], place), Pull(cells[2], place), Pull(cells[3], place));
            indices.AddRange(a, b, c, a, c, d);
        }

        return new Skin([.. sums.Select(sum => sum.AsVector3() / sum.W)], [.. indices]);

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
}
