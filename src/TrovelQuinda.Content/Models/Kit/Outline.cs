namespace TrovelQuinda.Content.Models.Kit;

/// <summary>A point of an outline, with the way its surface faces and the offset that moves both its edges out by one.</summary>
internal readonly record struct Corner(Vector2 Point, Vector2 Normal, Vector2 Mitre = default);

/// <summary>A closed flat shape that does not cross itself; its points may be given in either direction.</summary>
public sealed class Outline
{
    /// <summary>Edges that meet at less than about 40 degrees are lit as one curve.</summary>
    private const float SmoothAlignment = 0.76f;

    private const float LongestMitre = 2.5f;

    public Outline(IEnumerable<Vector2> points)
    {
        Vector2[] all = [.. points];
        Points = [.. all.Where((point, i) => Vector2.DistanceSquared(point, all[(i + 1) % all.Length]) > 1e-10f)];
        if (Points.Select((point, i) => Vector2.Cross(point, this[i + 1])).Sum() < 0)
        {
            Array.Reverse(Points);
        }
    }

    /// <summary>The points, anticlockwise.</summary>
    internal Vector2[] Points { get; }

    private Vector2 this[int i] => Points[(i + Points.Length) % Points.Length];

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>The right half of a shape, from one end to the other, completed by its mirror image.</summary>
    public static Outline Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. half.Reverse().Select(point => (-point.X, point.Y))]);

    public static Outline Rectangle(float width, float height) => Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    /// <summary>A regular polygon with a corner at the top; with many sides, a circle.</summary>
    public static Outline Polygon(int sides, float radius) => Polar(sides, _ => radius);

    public static Outline Star(int points, float outerRadius, float innerRadius) =>
        Polar(2 * points, i => i % 2 == 0 ? outerRadius : innerRadius);

    /// <summary>Evenly spaced points around the origin, from the top, each at its own distance.</summary>
    public static Outline Polar(int count, Func<int, float> radiusOf) =>
        new(Enumerable.Range(0, count).Select(i => Direction(90 + 360f * i / count) * radiusOf(i)));

    /// <summary>The unit vector at an angle from +x toward +y.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Curves each corner from <paramref name="reach"/> before it to as far after; a long reach gives one flowing line.</summary>
    public Outline Rounded(float reach, int steps = 4, Func<Vector2, bool>? where = null) => reach <= 0 ? this : new(
        Points.SelectMany((corner, i) =>
        {
            if (where?.Invoke(corner) == false)
            {
                return [corner];
            }

            var (from, to) = (Toward(this[i - 1]), Toward(this[i + 1]));
            return Enumerable.Range(0, steps + 1).Select(k => (float)k / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));

            Vector2 Toward(Vector2 next) => Vector2.Lerp(corner, next, MathF.Min(reach / Vector2.Distance(corner, next), 0.5f));
        }));

    internal Outline Inset(float distance) => new(Points.Select((point, i) => point - Mitre(i) * distance));

    /// <summary>The points once round and back to the first; a sharp one comes twice, facing each of its edges in turn.</summary>
    internal Corner[] Corners()
    {
        Corner[] corners = [.. Points.SelectMany(IEnumerable<Corner> (point, i) =>
        {
            var (before, after) = (EdgeNormal(i - 1), EdgeNormal(i));

            // The longer edge has the greater say, which keeps a flat face flat beside its bevel.
            var blended = before * Vector2.Distance(this[i - 1], point) + after * Vector2.Distance(point, this[i + 1]);
            return Vector2.Dot(before, after) > SmoothAlignment || IsBevelEnd(i)
                ? [new(point, blended.Normalized(), Mitre(i))]
                : [new(point, before, Mitre(i)), new(point, after, Mitre(i))];
        })];
        return [.. corners, corners[0]];
    }

    /// <summary>Triangles that fill the shape, found by clipping one convex corner after another.</summary>
    internal int[] Triangulate()
    {
        var left = Enumerable.Range(0, Points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Neighbour(ear - 1), left[ear], Neighbour(ear + 1));
            left.RemoveAt(ear);
        }

        return [.. triangles];

        int Neighbour(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (Points[Neighbour(i - 1)], Points[left[i]], Points[Neighbour(i + 1)]);
            return Vector2.Cross(b - a, c - b) > 0 && !left.Select(other => Points[other]).Except([a, b, c])
                .Any(p => Vector2.Cross(b - a, p - a) >= 0 && Vector2.Cross(c - b, p - b) >= 0 && Vector2.Cross(a - c, p - c) >= 0);
        }
    }

    /// <summary>Whether a short edge leaves a long one at a moderate angle, as a one-step bevel does.</summary>
    private bool IsBevelEnd(int i)
    {
        var ratio = Vector2.Distance(this[i - 1], this[i]) / Vector2.Distance(this[i], this[i + 1]);
        return ratio is < 0.25f or > 4 && Vector2.Dot(EdgeNormal(i - 1), EdgeNormal(i)) > 0.6f;
    }

    private Vector2 EdgeNormal(int i) => (this[i + 1] - this[i]).Normalized() is var along ? new Vector2(along.Y, -along.X) : default;

    private Vector2 Mitre(int i)
    {
        var between = (EdgeNormal(i - 1) + EdgeNormal(i)).Normalized();
        return between / MathF.Max(Vector2.Dot(between, EdgeNormal(i)), 1 / LongestMitre);
    }
}
