using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace TrovelQuinda.Engine.Graphics;

/// <summary>Vector art that the renderer turns into pixels at whatever size it is shown.</summary>
public sealed class Sprite
{
    private readonly Lazy<Action<SKCanvas>> _draw;

    /// <summary>Art from the inside of an SVG whose view box is the given size; it is parsed when first shown.</summary>
    public Sprite(float width, float height, string svgBody)
    {
        Size = new Vector2(width, height);
        _draw = new Lazy<Action<SKCanvas>>(() =>
        {
            var svg = new SKSvg();
            svg.FromSvg(string.Create(CultureInfo.InvariantCulture, $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{svgBody}</svg>
                """));

            // Only the recorded drawing is kept; the parsed document is many times its size.
            var picture = svg.Picture;
            return canvas => canvas.DrawPicture(picture);
        });
    }

    /// <summary>Art drawn by code on a canvas of the given size, y down; for plain shapes this spares parsing.</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw)
    {
        Size = new Vector2(width, height);
        _draw = new Lazy<Action<SKCanvas>>(() => draw);
    }

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the rim that keeps its size when an image stretches the sprite; 0 stretches everything.</summary>
    public float Border { get; init; }

    /// <summary>Whether there is nothing inside the border, so that a large frame costs only its rim.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The most pixels to a unit that the art is worth; a glow or a shadow gains nothing from more.</summary>
    public float SharpestScale { get; init; } = float.PositiveInfinity;

    /// <summary>A copy of a whole texture, one unit to a pixel.</summary>
    public static Sprite Of(Texture texture)
    {
        var png = texture.EncodePng();
        return new Sprite(texture.Width, texture.Height, canvas =>
        {
            using var image = SKImage.FromEncodedData(png);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>Does the parsing or modelling that the first drawing would need, on any thread.</summary>
    public void Prepare() => Rasterize(1, 1, stackalloc Color32[1]);

    /// <summary>Draws the art into premultiplied RGBA pixels, top row first.</summary>
    public unsafe void Rasterize(int width, int height, Span<Color32> pixels)
    {
        fixed (Color32* first = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)first);
            surface.Canvas.Clear();
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            _draw.Value(surface.Canvas);
        }
    }
}
