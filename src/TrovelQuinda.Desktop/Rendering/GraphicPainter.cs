/*
 * Turns images and labels into quads for a QuadBatch, with tints and the fade of the groups above
 * worked into the vertex colours. An image first picks its quad kind and its sprite's copy from
 * the cache, and is then cut into at most nine cells. A label goes glyph by glyph, its outline
 * before its letters. The batch decides when the quads are drawn.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>What the groups above a graphic do to its colours.</summary>
internal readonly record struct Fade(float Alpha, float Greyness)
{
    public static Fade None => new(1, 0);

    /// <summary>
    /// Alphas multiply, while the larger greyness wins: (0.5, 0.2) under a group with alpha 0.5 and
    /// greyness 0.6 gives (0.25, 0.6).
    /// </summary>
    public Fade Under(FadeGroup group) => new(Alpha * group.Alpha, MathF.Max(Greyness, group.Greyness));

    /// <summary>The colour as it is blended: premultiplied, and for one that glows, covering nothing.</summary>
    public Color32 Apply(Color color, bool glows = false)
    {
        var grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        var alpha = Scalar.Clamp01(color.A * Alpha);
        return (Color.Lerp(color, new Color(grey, grey, grey), Greyness) * alpha).WithAlpha(glows ? 0 : alpha);
    }
}

/// <summary>Turns images and labels into quads.</summary>
internal sealed class GraphicPainter(QuadBatch batch, GpuCache cache, GlyphAtlas glyphs)
{
    public void Draw(Image image, in Matrix4x4 toClip, in View view, Fade fade)
    {
        var (area, sprite) = (image.Rect.Area, image.Sprite);
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var border = Vector2.Zero;
        if (sprite is null)
        {
            // Solid quads are drawn without blending, so an image that is opaque by itself still
            // has to blend while a group fades it.
            batch.Use(image.IsOpaque && fade.Alpha >= 1 ? QuadKind.Solid : QuadKind.Plain, null);
        }
        else
        {
            area = image.KeepsAspect ? Fit(sprite.Size, area) : area;
            // Opposite borders must not cross: a border of 16 in an area 100 by 20 shrinks to 10,
            // which leaves the middle row without height.
            border = new Vector2(MathF.Min(sprite.Border, MathF.Min(area.Width, area.Height) / 2));
            // A bordered sprite is drawn unit for unit at its corners, but one without a border is
            // stretched over the area: 50 units shown across 100 need twice the pixels.
            var density = view.PixelsPerUnit(toClip) * (sprite.Border > 0 ? Vector2.One : area.Size / sprite.Size);
            batch.Use(QuadKind.Sprite, cache.Of(sprite, MathF.Min(MathF.Max(density.X, density.Y), sprite.SharpestScale)));
        }

        DrawSlices(image, toClip, fade, area, border, sprite is null ? default : new Vector2(sprite.Border) / sprite.Size);
    }

    public void Draw(Label label, in Matrix4x4 toClip, Fade fade)
    {
        if (label.OutlineWidth > 0)
        {
            var outline = fade.Apply(label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha));
            if (label.OutlineDrop > 0)
            {
                // The dropped copy goes first, so that the outline and the letters lie over it.
                DrawGlyphs(label, toClip, outline, label.OutlineWidth, label.OutlineDrop);
            }

            DrawGlyphs(label, toClip, outline, label.OutlineWidth, 0);
        }

        DrawGlyphs(label, toClip, fade.Apply(label.Color), 0, 0);
    }

    private static Rect Fit(Vector2 size, Rect area)
    {
        var half = size * MathF.Min(area.Width / size.X, area.Height / size.Y) / 2;
        return new Rect(area.Center - half, area.Center + half);
    }

    /// <summary>Draws the nine cells of an image, of which an unsliced one has only the middle, cut off where its fill ends.</summary>
    private void DrawSlices(Image image, in Matrix4x4 toClip, Fade fade, Rect area, Vector2 border, Vector2 uvBorder)
    {
        // Four lines each way bound three columns and three rows. Without a border the outer lines
        // coincide in pairs, so the eight outer cells have no size and are passed over below.
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvLines = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        // Only the maximum moves: a fill of 0.3 from the left ends at 30% of the width, and with
        // any other origin at 30% of the height.
        var filled = area with { Max = area.PointAt(image.FillOrigin == FillOrigin.Left ? new(image.Fill, 1) : new(1, image.Fill)) };
        var skipsMiddle = image.Sprite is { IsHollow: true } || (image.HasHiddenMiddle && fade.Alpha >= 1);
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = (i % 3, i / 3);
            var cell = new Rect(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
            var shown = cell.Intersect(filled);
            if (shown is { Width: > 0, Height: > 0 } && ((column, row) != (1, 1) || !skipsMiddle))
            {
                // V runs downwards while y runs up, so the bottom row starts at v = 1.
                var uv = new Rect(new(uvLines[column].X, 1 - uvLines[row].Y), new(uvLines[column + 1].X, 1 - uvLines[row + 1].Y));
                // A cell is cut only on its maximum side, so the same share of its uv is kept from
                // the minimum: 10 shown of 40 units use the first quarter.
                uv = uv with { Max = uv.PointAt(shown.Size / cell.Size) };
                batch.Add(toClip, shown, uv, TintAt(shown.Max.Y), TintAt(shown.Min.Y), fade.Greyness);
            }
        }

        // The tint follows the height in the whole area, not in the cell, so that the gradient
        // runs on across cells and does not shift with the fill.
        Color32 TintAt(float y) =>
            fade.Apply(image.Color * Color.Lerp(image.BottomTint, Color.White, (y - area.Min.Y) / area.Height), image.Glows);
    }

    private void DrawGlyphs(Label label, in Matrix4x4 toClip, Color32 color, float outlineWidth, float drop)
    {
        var size = label.FittedFontSize;
        foreach (var (glyph, pen) in label.Glyphs)
        {
            if (!glyph.IsBlank)
            {
                var cell = glyphs[glyph];
                // The drop is a share of the font size: 0.05 at size 40 lowers the glyph by 2
                // units.
                var origin = pen - new Vector2(0, drop * size);
                batch.Use(QuadKind.Glyph, cell.Page);
                batch.Add(toClip, new Rect(origin + cell.Area.Min * size, origin + cell.Area.Max * size), cell.Uv, color, color,
                    GlyphAtlas.EdgeAt(outlineWidth));
            }
        }
    }
}
