namespace TrovelQuinda.Engine.Physics;

/// <summary>Points laid out so that one scan finds the farthest, which is all that a convex test asks; no hull is ever built.</summary>
/// <remarks>
/// A contact search asks for the farthest point dozens of times a stride, and most points of a deforming mesh lie inside its
/// skin. So a large cloud also finds, on another thread, the points that are farthest along any of a few hundred directions, and
/// from the next physics step on scans only those: the skin that they span lies within a few thousandths of the whole cloud's,
/// far less than one contact moves the mesh. Taking the skin at a step, and not whenever it happens to be ready, keeps a replay
/// the same.
/// </remarks>
internal sealed class PointCloud
{
    private const int SkinDirections = 512;

    private static readonly Vector3[] Directions = SpreadOverSphere(SkinDirections);

    private readonly Lanes _all = new();
    private readonly Lanes _skin = new();
    private Task? _skinning;
    private bool[] _onSkin = [];
    private bool _hasSkin;

    public Bounds Bounds { get; private set; }
    public Vector3 Mean { get; private set; }
    public bool IsEmpty => _all.Count == 0;

    public void Fill(ReadOnlySpan<Vector3> points)
    {
        _skinning?.Wait();
        var sum = _all.Fill(points);
        Bounds = Bounds.Around(points);
        Mean = sum / Math.Max(_all.Count, 1);

        // A small cloud is scanned whole as fast as its skin would be.
        _hasSkin = false;
        _skinning = points.Length > 2 * SkinDirections ? Task.Run(FindSkin) : null;
    }

    /// <summary>Scans only the skin from now on, once it has been found.</summary>
    public void TakeSkin()
    {
        if (_skinning is not null)
        {
            _skinning.Wait();
            (_skinning, _hasSkin) = (null, true);
        }
    }

    public Vector3 Farthest(Vector3 direction)
    {
        var lanes = _hasSkin ? _skin : _all;
        return lanes.Point(lanes.Farthest(direction));
    }

    private void FindSkin()
    {
        if (_onSkin.Length < _all.Count)
        {
            _onSkin = new bool[_all.Count];
        }

        Array.Clear(_onSkin);
        foreach (var direction in Directions)
        {
            _onSkin[_all.Farthest(direction)] = true;
        }

        _skin.Gather(_all, _onSkin.AsSpan(0, _all.Count));
    }

    /// <summary>Directions a nearly even distance apart, along a spiral from pole to pole.</summary>
    private static Vector3[] SpreadOverSphere(int count)
    {
        var turn = MathF.PI * (3 - MathF.Sqrt(5));
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var y = 1 - (2 * i + 1f) / count;
            var across = MathF.Sqrt(1 - y * y);
            return new Vector3(MathF.Cos(turn * i) * across, y, MathF.Sin(turn * i) * across);
        })];
    }

    /// <summary>Coordinates in three rows, padded to a whole number of vector lanes.</summary>
    private sealed class Lanes
    {
        private float[] _x = [];
        private float[] _y = [];
        private float[] _z = [];

        public int Count { get; private set; }

        private static int Width => Vector<float>.Count;

        public Vector3 Point(int index) => new(_x[index], _y[index], _z[index]);

        /// <returns>The sum of the points, with the spare lanes counted.</returns>
        public Vector3 Fill(ReadOnlySpan<Vector3> points)
        {
            Reserve(points.Length);
            var sum = Vector3.Zero;
            for (var i = 0; i < Count; i++)
            {
                // The last point fills the spare lanes.
                var point = points[Math.Min(i, points.Length - 1)];
                (_x[i], _y[i], _z[i]) = (point.X, point.Y, point.Z);
                sum += point;
            }

            return sum;
        }

        public void Gather(Lanes from, ReadOnlySpan<bool> chosen)
        {
            Reserve(chosen.Count(true));
            var count = 0;
            for (var i = 0; i < chosen.Length; i++)
            {
                if (chosen[i])
                {
                    (_x[count], _y[count], _z[count]) = (from._x[i], from._y[i], from._z[i]);
                    count++;
                }
            }

            // The last point fills the spare lanes.
            for (var i = count; i < Count; i++)
            {
                (_x[i], _y[i], _z[i]) = (_x[count - 1], _y[count - 1], _z[count - 1]);
            }
        }

        public int Farthest(Vector3 direction)
        {
            var (dx, dy, dz) = (Vector.Create(direction.X), Vector.Create(direction.Y), Vector.Create(direction.Z));
            var (best, bestAt) = (Vector.Create(float.MinValue), Vector<int>.Zero);
            for (var i = 0; i < Count; i += Width)
            {
                var along = new Vector<float>(_x, i) * dx + new Vector<float>(_y, i) * dy + new Vector<float>(_z, i) * dz;
                bestAt = Vector.ConditionalSelect(Vector.GreaterThan(along, best), Vector.Create(i), bestAt);
                best = Vector.MaxNative(along, best);
            }

            var bestLane = 0;
            for (var lane = 1; lane < Width; lane++)
            {
                bestLane = best[lane] > best[bestLane] ? lane : bestLane;
            }

            return bestAt[bestLane] + bestLane;
        }

        private void Reserve(int points)
        {
            Count = (points + Width - 1) / Width * Width;
            if (_x.Length < Count)
            {
                (_x, _y, _z) = (new float[Count], new float[Count], new float[Count]);
            }
        }
    }
}
