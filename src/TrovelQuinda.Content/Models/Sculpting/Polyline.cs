using System.Runtime.Intrinsics;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>Straight segments in a plane, measured four at a time because a form asks for its distance at every sample.</summary>
internal sealed class Polyline
{
    private readonly Batch[] _batches;

    private Polyline(IEnumerable<(Vector2 From, Vector2 To)> segments) => _batches = [.. segments.Chunk(4).Select(Batch.Of)];

    public static Polyline Through((float X, float Y)[] path, int steps)
    {
        var points = Spline.Through([.. path.Select(point => new Vector3(point.X, point.Y, 0))], steps).Select(Vectors.XY).ToArray();
        return new(points.Zip(points.Skip(1)));
    }

    /// <summary>The rim of an outline; for a profile that is spun, without the edge that lies on the axis.</summary>
    public static Polyline Around(Outline outline, bool skipsAxis) => new(outline.Points.Zip([.. outline.Points[1..], outline.Points[0]])
        .Where(edge => !skipsAxis || edge.First.X > 0 || edge.Second.X > 0));

    public float DistanceTo(Vector2 point) => MathF.Abs(SignedDistanceTo(point));

    /// <summary>Negative where a ray toward +x crosses the line an odd number of times.</summary>
    public float SignedDistanceTo(Vector2 point)
    {
        var (nearest, crossings) = (Vector128.Create(float.MaxValue), Vector128<float>.Zero);
        var (pointX, pointY) = (Vector128.Create(point.X), Vector128.Create(point.Y));
        foreach (ref readonly var batch in _batches.AsSpan())
        {
            var (x, y, spanY) = (pointX - batch.X, pointY - batch.Y, batch.EndY - batch.Y);
            var along = Vector128.ClampNative((x * batch.SpanX + y * spanY) * batch.PerSquare, default, Vector128<float>.One);
            var (offX, offY) = (x - batch.SpanX * along, y - spanY * along);
            nearest = Vector128.MinNative(nearest, offX * offX + offY * offY);

            var straddles = Vector128.GreaterThan(batch.Y, pointY) ^ Vector128.GreaterThan(batch.EndY, pointY);
            crossings ^= straddles & Vector128.GreaterThan((y * batch.SpanX - x * spanY) * spanY, default);
        }

        var distance = MathF.Sqrt(float.MinNative(float.MinNative(nearest[0], nearest[1]), float.MinNative(nearest[2], nearest[3])));
        return uint.PopCount(crossings.ExtractMostSignificantBits()) % 2 == 1 ? -distance : distance;
    }

    private readonly record struct Batch(
        Vector128<float> X, Vector128<float> Y, Vector128<float> SpanX, Vector128<float> EndY, Vector128<float> PerSquare)
    {
        public static Batch Of((Vector2 From, Vector2 To)[] segments)
        {
            // Spare lanes hold a segment of no length, which nothing crosses.
            var lanes = segments.Concat(Enumerable.Repeat((segments[0].From, To: segments[0].From), 4 - segments.Length)).ToArray();
            return new(
                Lanes((from, _) => from.X),
                Lanes((from, _) => from.Y),
                Lanes((from, to) => to.X - from.X),
                Lanes((_, to) => to.Y),
                Lanes((from, to) => from == to ? 0 : 1 / Vector2.DistanceSquared(from, to)));

            Vector128<float> Lanes(Func<Vector2, Vector2, float> pick) =>
                Vector128.Create([.. lanes.Select(lane => pick(lane.From, lane.To))]);
        }
    }
}
