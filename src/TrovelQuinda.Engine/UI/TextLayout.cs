/*
 * Turns a string into glyphs, breaks these into lines held as index ranges, and places them in a
 * box. Fit repeats the breaking at smaller and smaller font sizes, then places what fits and ends
 * cut lines in an ellipsis. Measure reuses the same glyph and line lists but leaves the placed
 * glyphs and FontSize alone. Widths are in font sizes until Place scales them to the box.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace TrovelQuinda.Engine.UI;

/// <summary>A glyph and the point of the baseline where it starts.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen);

/// <summary>Breaks a text into lines and places its glyphs in a box, shrinking and then shortening it until it fits.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;

    /// <summary>
    /// A null stands for a forced line break; no line's range includes one, which WidthOf and Place
    /// rely on.
    /// </summary>
    private readonly List<Glyph?> _characters = [];
    /// <summary>
    /// End is exclusive, and the blank at which a line wraps belongs to neither line.
    /// </summary>
    private readonly List<(int Start, int End)> _lines = [];
    private readonly List<PlacedGlyph> _placed = [];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The font size at which the text fitted.</summary>
    public float FontSize { get; private set; }

    /// <summary>The size that the text takes, in font sizes, with lines no longer than <paramref name="wrapWidth"/>.</summary>
    public Vector2 Measure(string text, Typeface typeface, float wrapWidth)
    {
        Read(text, typeface);
        return Break(wrapWidth, splitWords: true);
    }

    public void Fit(in TextStyle style, string text, Rect box)
    {
        Read(text, style.Typeface);
        // Ends at the latest at MinFontSize, where the text is accepted whether it fits or not.
        // Words are split only there, so at larger sizes an overlong word makes the text shrink
        // instead.
        for (FontSize = style.FontSize; ; FontSize = MathF.Max(FontSize * ShrinkStep, style.MinFontSize))
        {
            var isSmallest = FontSize <= style.MinFontSize;
            var width = Break(style.Wraps ? box.Width / FontSize : float.PositiveInfinity, splitWords: isSmallest).X;
            if (isSmallest || (width * FontSize <= box.Width + 0.01f && _lines.Count <= LinesThatFit(box)))
            {
                break;
            }
        }

        Place(style, box);
    }

    /// <summary>
    /// The 0.2 lets the last line overhang a little: room for 1.8 lines counts as 2, for 1.7 as 1.
    /// </summary>
    private int LinesThatFit(Rect box) => Math.Max(1, (int)(box.Height / (FontSize * Typeface.LineHeight) + 0.2f));

    private void Read(string text, Typeface typeface)
    {
        _characters.Clear();
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value == '\n')
            {
                _characters.Add(null);
            }
            else if (Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format))
            {
                // Control and format characters are dropped, so indices here need not match those
                // of the string.
                _characters.Add(typeface[character]);
            }
        }
    }

    private Vector2 Break(float wrapWidth, bool splitWords)
    {
        _lines.Clear();
        var (start, lastBlank, width, widest) = (0, -1, 0f, 0f);
        for (var i = 0; i < _characters.Count; i++)
        {
            if (_characters[i] is not { } glyph)
            {
                EndLine(i, next: i + 1);
                continue;
            }

            lastBlank = glyph.IsBlank ? i : lastBlank;
            // Requiring i > start leaves at least one glyph on a line, however narrow the wrap
            // width, so the loop always advances.
            if (width + glyph.Advance > wrapWidth + 1e-3f && i > start && (lastBlank >= start || splitWords))
            {
                var atBlank = lastBlank >= start;
                EndLine(atBlank ? lastBlank : i, next: atBlank ? lastBlank + 1 : i);
                // Resumes at the new line's first glyph, re-reading those after the blank. With
                // advances of 1 and a wrap width of 4, "ab cd" overflows at d and gives the ranges
                // 0 to 2 and 3 to 5.
                i = start - 1;
                continue;
            }

            width += glyph.Advance;
        }

        // Runs even for empty text, which therefore measures one line high.
        EndLine(_characters.Count, next: 0);
        return new Vector2(widest, _lines.Count * Typeface.LineHeight);

        void EndLine(int end, int next)
        {
            _lines.Add((start, end));
            (widest, start, width) = (MathF.Max(widest, WidthOf(start, end)), next, 0);
        }
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += _characters[i]!.Advance;
        }

        return width;
    }

    private void Place(in TextStyle style, Rect box)
    {
        _placed.Clear();
        var ellipsis = style.Typeface[new Rune('…')];
        var room = box.Width / FontSize + 1e-3f;
        var count = Math.Min(_lines.Count, LinesThatFit(box));
        var lineHeight = Typeface.LineHeight * FontSize;

        // Capitals, not the font's tall ascent, are centred in the line: buttons and counters look level that way.
        var top = box.Max.Y - (box.Height - count * lineHeight) * (1 - style.Alignment.Y);
        var baseline = top - (lineHeight + Typeface.CapHeight * FontSize) / 2;
        for (var line = 0; line < count; line++, baseline -= lineHeight)
        {
            var (start, end) = _lines[line];
            var width = WidthOf(start, end);
            var isCut = width > room || (line == count - 1 && count < _lines.Count);
            // Glyphs go from the end until the ellipsis fits too; if it is wider than the room by
            // itself, it is placed alone.
            for (width += isCut ? ellipsis.Advance : 0; width > room && end > start; end--)
            {
                width -= _characters[end - 1]!.Advance;
            }

            var x = box.Min.X + (box.Width - width * FontSize) * style.Alignment.X;
            for (var i = start; i < end + (isCut ? 1 : 0); i++)
            {
                var glyph = i < end ? _characters[i]! : ellipsis;
                _placed.Add(new PlacedGlyph(glyph, new Vector2(x, baseline)));
                x += glyph.Advance * FontSize;
            }
        }
    }
}

/// <summary>
/// Label compares this by value to decide whether to lay out again, so a setting that affects
/// layout must be part of it.
/// </summary>
internal readonly record struct TextStyle(Typeface Typeface, float FontSize, float MinFontSize, bool Wraps, Vector2 Alignment);
