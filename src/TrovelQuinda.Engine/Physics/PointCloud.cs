namespace TrovelQuinda.Engine.Physics;

/// <summary>Points laid out so that one scan finds the farthest, which is all that a convex test asks; no hull is ever built.</summary>
internal sealed class PointCloud
{
    private float[] _x = [];
    private float[] _y = [];
    private float[] _z = [];
    private int _count;

    public Bounds Bounds { get; private set; }
    public Vector3 Mean { get; private set; }
    public bool IsEmpty => _count == 0;

    private static int Lanes => Vector<float>.Count;

    public void Fill(ReadOnlySpan<Vector3> points)
    {
        _count = (points.Length + Lanes - 1) / Lanes * Lanes;
        if (_x.Length < _count)
        {
            (_x, _y, _z) = (new float[_count], new float[_count], new float[_count]);
        }

        var sum = Vector3.Zero;
        for (var i = 0; i < _count; i++)
        {
            // The last point fills the spare lanes.
            var point = points[Math.Min(i, points.Length - 1)];
            (_x[i], _y[i], _z[i]) = (point.X, point.Y, point.Z);
            sum += point;
        }

        Bounds = Bounds.Around(points);
        Mean = sum / Math.Max(_count, 1);
    }

    public Vector3 Farthest(Vector3 direction)
    {
        var (dx, dy, dz) = (Vector.Create(direction.X), Vector.Create(direction.Y), Vector.Create(direction.Z));
        var (best, bestAt) = (Vector.Create(float.MinValue), Vector<int>.Zero);
        for (var i = 0; i < _count; i += Lanes)
        {
            var along = new Vector<float>(_x, i) * dx + new Vector<float>(_y, i) * dy + new Vector<float>(_z, i) * dz;
            bestAt = Vector.ConditionalSelect(Vector.GreaterThan(along, best), Vector.Create(i), bestAt);
            best = Vector.MaxNative(along, best);
        }

        var bestLane = 0;
        for (var lane = 1; lane < Lanes; lane++)
        {
            bestLane = best[lane] > best[bestLane] ? lane : bestLane;
        }

        var index = bestAt[bestLane] + bestLane;
        return new Vector3(_x[index], _y[index], _z[index]);
    }
}
