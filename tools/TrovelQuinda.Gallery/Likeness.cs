namespace TrovelQuinda.Gallery;

/// <summary>
/// Holds a picture to its recorded look through thumbnails: each square of <see cref="Cell"/> pixels becomes its average colour,
/// so that a moved button, a hidden label or a recoloured panel shows, while a pixel of edge that another rasteriser rounds the
/// other way does not.
/// </summary>
internal static class Likeness
{
    public const int Cell = 8;

    /// <summary>
    /// The largest change of a channel, in steps of 255, that a square may show and still look the same. Two renders of one build
    /// come out identical; entries shot in another company, or by a rasteriser on one thread, move a square by 1 at most; with
    /// the processor's vector instructions held back to the oldest, or none, by up to 8, along edges. One pixel of a square
    /// turned from black to white moves it by 4; a panel turned a shade darker moves by 25.
    /// </summary>
    public const int Tolerance = 12;

    public static Texture Shrink(Texture picture)
    {
        var thumbnail = new Texture(CellsAlong(picture.Width), CellsAlong(picture.Height));
        for (var y = 0; y < thumbnail.Height; y++)
        {
            for (var x = 0; x < thumbnail.Width; x++)
            {
                thumbnail[x, y] = Average(picture, x * Cell, y * Cell);
            }
        }

        return thumbnail;
    }

    /// <summary>Where two thumbnails of one exhibit differ by more than the tolerance; null when they look the same.</summary>
    public static Difference? Compare(Texture recorded, Texture now)
    {
        if ((recorded.Width, recorded.Height) != (now.Width, now.Height))
        {
            return new Difference(SizeOf(recorded), SizeOf(now), [], 0);
        }

        var cells = new List<(int X, int Y)>();
        var largest = 0;
        for (var y = 0; y < now.Height; y++)
        {
            for (var x = 0; x < now.Width; x++)
            {
                var change = Change(recorded[x, y], now[x, y]);
                largest = Math.Max(largest, change);
                if (change > Tolerance)
                {
                    cells.Add((x, y));
                }
            }
        }

        return cells.Count == 0 ? null : new Difference(SizeOf(recorded), SizeOf(now), cells, largest);
    }

    /// <summary>
    /// The recorded thumbnail, the new one, and the new one greyed with the differing squares in red, side by side and enlarged
    /// enough to be read.
    /// </summary>
    public static Texture SideBySide(Texture recorded, Texture now, Difference difference)
    {
        const int Enlargement = 3;
        const int Gap = 2;
        var height = Math.Max(recorded.Height, now.Height);
        var sheet = new Texture(recorded.Width + 2 * now.Width + 2 * Gap, height);
        sheet.Fill(Color.Rgb(0xFF00FF));
        Paste(recorded, sheet, 0, height - recorded.Height);
        Paste(now, sheet, recorded.Width + Gap, height - now.Height);

        var marks = new Texture(now.Width, now.Height);
        for (var i = 0; i < now.Pixels.Length; i++)
        {
            var grey = (byte)((now.Pixels[i].R + now.Pixels[i].G + now.Pixels[i].B) / 6);
            marks.Pixels[i] = new Color32(grey, grey, grey);
        }

        foreach (var (x, y) in difference.Cells)
        {
            marks[x, y] = new Color32(255, 0, 0);
        }

        Paste(marks, sheet, recorded.Width + now.Width + 2 * Gap, height - now.Height);

        var large = new Texture(sheet.Width * Enlargement, sheet.Height * Enlargement);
        for (var y = 0; y < large.Height; y++)
        {
            for (var x = 0; x < large.Width; x++)
            {
                large[x, y] = sheet[x / Enlargement, y / Enlargement];
            }
        }

        return large;
    }

    private static int CellsAlong(int pixels) => (pixels + Cell - 1) / Cell;

    private static ScreenSize SizeOf(Texture thumbnail) => new(thumbnail.Width, thumbnail.Height);

    private static int Change(Color32 a, Color32 b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    private static Color32 Average(Texture picture, int left, int bottom)
    {
        var (r, g, b, count) = (0, 0, 0, 0);
        for (var y = bottom; y < Math.Min(bottom + Cell, picture.Height); y++)
        {
            for (var x = left; x < Math.Min(left + Cell, picture.Width); x++)
            {
                var pixel = picture[x, y];
                (r, g, b, count) = (r + pixel.R, g + pixel.G, b + pixel.B, count + 1);
            }
        }

        return new Color32((byte)((r + count / 2) / count), (byte)((g + count / 2) / count), (byte)((b + count / 2) / count));
    }

    private static void Paste(Texture from, Texture onto, int left, int bottom)
    {
        for (var y = 0; y < from.Height; y++)
        {
            from.Pixels.AsSpan(y * from.Width, from.Width).CopyTo(onto.Pixels.AsSpan((bottom + y) * onto.Width + left));
        }
    }
}

/// <summary>The squares of a thumbnail, counted from its bottom left, that changed by more than the tolerance.</summary>
internal sealed record Difference(ScreenSize Recorded, ScreenSize Now, IReadOnlyList<(int X, int Y)> Cells, int Largest)
{
    /// <summary>Where the change lies, in pixels of the picture from its top left, as a viewer of the PNG counts them.</summary>
    public string Where()
    {
        if (Recorded != Now)
        {
            return $"it was {Recorded.Width}x{Recorded.Height} squares of {Likeness.Cell} px and is now {Now.Width}x{Now.Height}";
        }

        const int Cell = Likeness.Cell;
        var (left, right) = (Cells.Min(cell => cell.X) * Cell, (Cells.Max(cell => cell.X) + 1) * Cell);
        var (top, bottom) = ((Now.Height - 1 - Cells.Max(cell => cell.Y)) * Cell, (Now.Height - Cells.Min(cell => cell.Y)) * Cell);
        return $"{Cells.Count} squares of {Cell} px changed, by up to {Largest} of 255, within x {left}-{right} and y {top}-{bottom}";
    }
}
