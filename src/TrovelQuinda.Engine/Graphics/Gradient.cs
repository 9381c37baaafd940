/*
 * Finds the first stop at or beyond a position and blends from the one before it, so stops must
 * come in rising order.
 */
namespace TrovelQuinda.Engine.Graphics;

/// <summary>Colours blended along 0..1.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>A gradient through evenly spaced colours.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, i) => ((float)i / Math.Max(colors.Length - 1, 1), color))]);

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at <= stops[i].At)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, at));
            }
        }

        // Reached beyond the last stop, or at any position when there is only one.
        return stops[^1].Color;
    }
}
