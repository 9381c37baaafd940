using System.Collections.Concurrent;

namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Every glyph shown so far as a distance field, which stays sharp at any size and gives outlines for nothing.</summary>
internal sealed class GlyphAtlas
{
    private const int GlyphSize = 80;
    private const int Margin = 14;
    private const int PageSize = 1024;

    /// <summary>Captions and figures, which are drawn ahead of time off the game's thread.</summary>
    private const string CommonCharacters = "0123456789%ABCDEFGHIJKLMNOPQRSTUVWXYZ+×/.!s";

    private readonly ConcurrentDictionary<Glyph, (byte[] Pixels, int Width, int Height, Rect Area)> _ready = new();
    private readonly Dictionary<Glyph, Cell> _cells = [];
    private GpuTexture? _page;
    private (int X, int Y, int Height) _row;

    public GlyphAtlas() => Task.Run(() =>
    {
        foreach (var character in CommonCharacters.EnumerateRunes())
        {
            var glyph = Typeface.ExtraBold[character];
            _ready[glyph] = Draw(glyph);
        }
    });

    public Cell this[Glyph glyph] => _cells.TryGetValue(glyph, out var cell) ? cell : _cells[glyph] = Add(glyph);

    /// <summary>The value of the field at so many font sizes outside a glyph.</summary>
    public static float EdgeAt(float outlineWidth) => 0.5f - MathF.Min(outlineWidth, Label.WidestOutline) * GlyphSize / Margin / 2;

    private static (byte[] Pixels, int Width, int Height, Rect Area) Draw(Glyph glyph)
    {
        var picture = glyph.Rasterize(GlyphSize, Margin);
        DistanceField.Convert(picture.Coverage, picture.Width, picture.Height, Margin);
        return picture;
    }

    private Cell Add(Glyph glyph)
    {
        var (pixels, width, height, area) = _ready.TryRemove(glyph, out var ready) ? ready : Draw(glyph);
        if (_row.X + width > PageSize)
        {
            _row = (0, _row.Y + _row.Height, 0);
        }

        if (_page is null || _row.Y + height > PageSize)
        {
            (_page, _row) = (new GpuTexture(PageSize, PageSize, isSingleChannel: true), default);
        }

        var corner = new Vector2(_row.X, _row.Y);
        _page.Write<byte>(_row.X, _row.Y, width, height, pixels);
        _row = (_row.X + width, _row.Y, Math.Max(_row.Height, height));

        // Half a texel inside, so that no neighbour is sampled.
        var inset = new Vector2(0.5f / GlyphSize);
        return new Cell(
            _page,
            new Rect(area.Min + inset, area.Max - inset),
            new Rect((corner + new Vector2(0.5f, height - 0.5f)) / PageSize, (corner + new Vector2(width - 0.5f, 0.5f)) / PageSize));
    }

    public readonly record struct Cell(GpuTexture Page, Rect Area, Rect Uv);
}
