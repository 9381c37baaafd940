/*
 * Renders a solid in software to a square pixel image and offers it as two sprites. Render
 * projects and shades the triangles with a depth buffer, Inked adds the outline, and ToImage hands
 * the pixels to SkiaSharp. The viewer looks along +z, so a smaller z is nearer and a surface that
 * faces the viewer has a normal toward -z. Pixels with zero alpha count as empty throughout, and
 * the outline depends on that.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TrovelQuinda.Content.Models.Kit;

/// <summary>Flat pictures of a model as seen along +z, drawn from the model itself so that the two can never disagree.</summary>
public sealed class Portrait
{
    private const int Pixels = 384;
    private const int InkWidth = 7;
    /// <summary>
    /// Keeps the model clear of the image's edge, so that Inked can look at neighbours and dab ink
    /// around the rim without leaving the array. The model fills at most 384 - 2 * 16 = 352 pixels.
    /// </summary>
    private const int Margin = InkWidth + 9;

    /// <summary>
    /// Points from the model to a light at the upper left, on the viewer's side.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);
    private static readonly Color Shade = Color.Rgb(0x8C7FA8);
    private static readonly Color32 Ink = Color.Rgb(0x2A1E3A);
    /// <summary>
    /// SrcIn keeps the alpha of the image and replaces its colour with white, so the silhouette
    /// includes the ink line.
    /// </summary>
    private static readonly SKPaint Whitewash = new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };

    /// <summary>Square pictures that the model just fills; nothing is drawn until one is shown.</summary>
    public Portrait(Solid model, float side)
    {
        // Both sprites share this one value, so the model is rendered once even if both are shown.
        var image = new Lazy<SKImage>(() => ToImage(Inked(Render(model.ToMesh()))));
        var (frame, smoothly) = (SKRect.Create(side, side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        Picture = new Sprite(side, side, canvas => canvas.DrawImage(image.Value, frame, smoothly));
        Silhouette = new Sprite(side, side, canvas => canvas.DrawImage(image.Value, frame, smoothly, Whitewash));
    }

    /// <summary>The model in colour, with an ink line round it.</summary>
    public Sprite Picture { get; }

    /// <summary>The same shape in plain white, to be tinted.</summary>
    public Sprite Silhouette { get; }

    private static Color32[] Render(Mesh mesh)
    {
        var (min, max) = (mesh.Positions.Aggregate(Vector3.Min), mesh.Positions.Aggregate(Vector3.Max));
        var zoom = (Pixels - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        // Centres the model and flips y, because pixel rows count downward. The flip also makes
        // the screen area of triangles that face the viewer positive, which Fill relies on.
        Vector3[] points = [.. mesh.Positions.Select(p => (p - (min + max) / 2) * new Vector3(zoom, -zoom, 1) + new Vector3(Pixels / 2))];
        var (colors, depths) = (new Color32[Pixels * Pixels], new float[Pixels * Pixels]);
        Array.Fill(depths, float.MaxValue);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Fill(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }

        return colors;

        void Fill(int a, int b, int c)
        {
            var (p, q, r) = (points[a], points[b], points[c]);
            var area = Area(p, q, r);
            var (from, to) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
            // The test on area skips triangles that are turned away or seen edge on, before
            // anything is divided by it.
            for (var y = (int)from.Y; area > 0 && y <= to.Y; y++)
            {
                for (var x = (int)from.X; x <= to.X; x++)
                {
                    var pixel = new Vector3(x, y, 0);
                    // The weights of the three corners at this pixel, which add up to 1; a
                    // negative one means that the pixel lies outside the triangle.
                    var share = new Vector3(Area(pixel, q, r), Area(p, pixel, r), Area(p, q, pixel)) / area;
                    var depth = Vector3.Dot(share, new Vector3(p.Z, q.Z, r.Z));
                    if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * Pixels + x])
                    {
                        var normal = mesh.Normals[a] * share.X + mesh.Normals[b] * share.Y + mesh.Normals[c] * share.Z;
                        // Two blends make a mix of three. For shares 0.2, 0.3 and 0.5, the first
                        // goes 0.6 of the way from a to b and the second halfway to c, which
                        // restores the shares. Epsilon prevents 0 / 0 at corner c.
                        var alongEdge = Color.Lerp(mesh.Colors[a], mesh.Colors[b], share.Y / (share.X + share.Y + float.Epsilon));
                        colors[y * Pixels + x] = Lit(Color.Lerp(alongEdge, mesh.Colors[c], share.Z), normal.Normalized());
                        depths[y * Pixels + x] = depth;
                    }
                }
            }
        }
    }

    /// <summary>Positive for a triangle that faces the viewer.</summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Color Lit(Color paint, Vector3 normal)
    {
        // Shading starts before a surface turns fully from the light: the paint is at its darkest
        // from a cosine of -0.35 down and at full strength from 0.85 up.
        var lit = Color.Lerp(paint * Shade, paint, Scalar.SmoothStep(-0.35f, 0.85f, Vector3.Dot(normal, ToLight)));
        // A highlight of at most 55% white, where the normal is within about 17 degrees of halfway
        // between light and viewer.
        return Color.Lerp(lit, Color.White, 0.55f * Scalar.SmoothStep(0.955f, 0.995f, Vector3.Dot(normal, Halfway)));
    }

    private static Color32[] Inked(Color32[] model)
    {
        Color32[] inked = [.. model];
        for (var i = 0; i < model.Length; i++)
        {
            // A rim pixel belongs to the model and has an empty one beside, above or below it, so
            // holes are outlined as well.
            if (model[i].A > 0 && (model[i - 1].A == 0 || model[i + 1].A == 0 || model[i - Pixels].A == 0 || model[i + Pixels].A == 0))
            {
                DabAround(i);
            }
        }

        return inked;

        void DabAround(int centre)
        {
            for (var y = -InkWidth; y <= InkWidth; y++)
            {
                for (var x = -InkWidth; x <= InkWidth; x++)
                {
                    // Tests the untouched model rather than the inked copy, so ink never covers
                    // the model and does not grow from earlier dabs.
                    if (x * x + y * y < InkWidth * InkWidth && model[centre + y * Pixels + x].A == 0)
                    {
                        inked[centre + y * Pixels + x] = Ink;
                    }
                }
            }
        }
    }

    /// <summary>
    /// The bytes are copied as they lie in memory, so the layout of Color32 has to match Rgba8888.
    /// </summary>
    private static SKImage ToImage(Color32[] pixels) => SKImage.FromPixelCopy(
        new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));
}
