/*
 * Turns characters into measured glyphs and, on demand, into coverage bitmaps drawn by SkiaSharp.
 * Indexing a Typeface looks in its cache and on a miss runs Load, which picks a face that has the
 * character and measures it once at a fixed size. The Glyph keeps that face and id, so Rasterize
 * can later draw the outline at another size. Font faces load lazily, at the first character that
 * needs them.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace TrovelQuinda.Engine.UI;

/// <summary>One character of a typeface; its measures are in units of the font size.</summary>
public sealed class Glyph(SKTypeface face, ushort id, float advance, bool isBlank)
{
    public float Advance => advance;
    public bool IsBlank => isBlank;

    /// <summary>The glyph's coverage at a size, top row first with a margin all round, and where that lies from the pen, y up.</summary>
    public (byte[] Coverage, int Width, int Height, Rect Area) Rasterize(int size, int margin)
    {
        using var font = Typeface.FontOf(face, size);
        using var path = font.GetGlyphPath(id) ?? new SKPath();
        // Rounding outwards keeps partly covered edge pixels. Bounds of 1.2, -9.6, 6.3, 0 become
        // 1, -10, 7, 0, and a margin of 2 makes them -1, -12, 9, 2, a bitmap of 10 by 14.
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), margin, margin);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        // Skia's y runs down, so the box's bottom, negated, becomes the lowest y; dividing by the
        // size gives font units.
        var area = new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size);
        return (bitmap.Bytes, box.Width, box.Height, area);
    }
}

/// <summary>One weight of the game's lettering; a character that it lacks comes from a system font.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.25f;

    private const int MeasuringSize = 256;

    private static readonly Lazy<SKTypeface[]> SystemFaces = new(() =>
    [
        .. SKFontManager.Default.FontFamilies.Order()
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>(),
    ]);

    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly Lazy<SKTypeface> _face;

    private Typeface(string resource) =>
        _face = new Lazy<SKTypeface>(() => SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream(resource)));

    public static Typeface ExtraBold { get; } = new("ExtraBold.ttf");
    public static Typeface SemiBold { get; } = new("SemiBold.ttf");

    public Glyph this[Rune character] => _glyphs.GetOrAdd(character, static (rune, typeface) => typeface.Load(rune), this);

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size: 128 measured at
    /// 256 gives 0.5, which is 10 at size 20.
    /// </summary>
    internal static SKFont FontOf(SKTypeface face, int size) => new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true };

    private static ushort IdIn(SKTypeface face, Rune character)
    {
        using var font = FontOf(face, MeasuringSize);
        return font.GetGlyph(character.Value);
    }

    private Glyph Load(Rune character)
    {
        // Glyph id 0 means that a face lacks the character. The slow search through the system
        // faces runs only when MatchCharacter finds nothing, and the last resort is this face's
        // own missing-character glyph.
        var face = IdIn(_face.Value, character) != 0
            ? _face.Value
            : SKFontManager.Default.MatchCharacter(character.Value)
                ?? SystemFaces.Value.FirstOrDefault(other => IdIn(other, character) != 0) ?? _face.Value;
        using var font = FontOf(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize, Rune.IsWhiteSpace(character));
    }
}
