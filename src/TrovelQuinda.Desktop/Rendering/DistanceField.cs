/*
 * Works in place on a row-major picture of width times height bytes. Convert makes two grids of
 * squared distances, to the shape and to its outside, lets Spread carry them along columns and
 * then rows, and joins the two roots into one signed value.
 */
using System.Runtime.CompilerServices;

namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Turns a shape's coverage into its distance from the edge: 128 on the edge, more inside, 0 at the spread outside.</summary>
internal static class DistanceField
{
    /// <summary>
    /// Large but finite, since subtracting two infinities in SpreadLine would give NaN.
    /// </summary>
    private const float Far = 1e10f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Convert(Span<byte> pixels, int width, int height, float spread)
    {
        var (toInside, toOutside) = (new float[pixels.Length], new float[pixels.Length]);
        for (var i = 0; i < pixels.Length; i++)
        {
            // A partly covered pixel tells how far the edge is from its centre.
            var depth = pixels[i] / 255f - 0.5f;
            // A value of 64 has depth -0.249, so it starts 0.062 from the inside and 0 from the
            // outside.
            toInside[i] = pixels[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[i] = pixels[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(toInside, width, height);
        Spread(toOutside, width, height);
        for (var i = 0; i < pixels.Length; i++)
        {
            // With a spread of 14, a pixel 7 inside becomes 128 + 63.75, cut to 191.
            pixels[i] = (byte)Math.Clamp(128 + (MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i])) / spread * 127.5f, 0, 255);
        }
    }

    private static void Spread(float[] squared, int width, int height)
    {
        for (var x = 0; x < width; x++)
        {
            SpreadLine(squared.AsSpan(x), width, height);
        }

        // The rows add their squared x distance to the columns' finished y distances.
        for (var y = 0; y < height; y++)
        {
            SpreadLine(squared.AsSpan(y * width), 1, width);
        }
    }

    /// <summary>The lower envelope of the parabolas that stand on one line's squared distances.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SpreadLine(Span<float> line, int stride, int length)
    {
        Span<(int Apex, float Height, float From)> envelope = stackalloc (int, float, float)[length];
        var count = 0;
        for (var q = 0; q < length; q++)
        {
            var (height, from) = (line[q * stride], float.NegativeInfinity);
            for (; count > 0; count--, from = float.NegativeInfinity)
            {
                var last = envelope[count - 1];
                // Where the new parabola dips below the last: equal heights at 0 and 4 meet at 2.
                // If that is no later than the last one's own start, the last is nowhere lowest
                // and is dropped.
                from = (height - last.Height + q * q - last.Apex * last.Apex) / (2 * (q - last.Apex));
                if (from > last.From)
                {
                    break;
                }
            }

            envelope[count++] = (q, height, from);
        }

        for (int q = 0, k = 0; q < length; q++)
        {
            // The starts ascend, so k only moves forward.
            while (k + 1 < count && envelope[k + 1].From < q)
            {
                k++;
            }

            line[q * stride] = envelope[k].Height + (q - envelope[k].Apex) * (q - envelope[k].Apex);
        }
    }
}
