namespace TrovelQuinda.Content.Models.Kit;

/// <summary>Smooth curves through given points.</summary>
internal static class Spline
{
    /// <summary>A Catmull-Rom curve with <paramref name="steps"/> segments between each point and the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps)
    {
        return [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(i => Between(i / steps, (float)(i % steps) / steps))];

        Vector3 Between(int i, float t)
        {
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
    }
}
