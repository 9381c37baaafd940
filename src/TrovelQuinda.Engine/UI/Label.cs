namespace TrovelQuinda.Engine.UI;

/// <summary>Plain text that never leaves its rectangle: it shrinks down to its smallest size and then ends in an ellipsis.</summary>
public sealed class Label(string text = "", float fontSize = 24) : Graphic
{
    /// <summary>The widest outline that can be drawn, in font sizes.</summary>
    public const float WidestOutline = 0.15f;

    private readonly TextLayout _layout = new();
    private (TextStyle, string, Rect)? _laidOutFor;

    public string Text { get; set; } = text;
    public Typeface Typeface { get; set; } = Typeface.ExtraBold;
    public float FontSize { get; set; } = fontSize;
    public float MinFontSize { get; set; } = fontSize / 2;
    public bool Wraps { get; set; }

    /// <summary>The point of the rectangle that the text keeps to, as in <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Moves the text sideways without moving the label's children, to make room for an icon.</summary>
    public float Indent { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The outline's width in font sizes, up to <see cref="WidestOutline"/>.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline is repeated below the text as a shadow, in font sizes.</summary>
    public float OutlineDrop { get; set; }

    public ReadOnlySpan<PlacedGlyph> Glyphs => Layout().Glyphs;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout().FontSize;

    /// <summary>The size that the whole text needs at its full font size, wrapped to the rectangle's width if it wraps.</summary>
    public Vector2 PreferredSize => Measure(Text);

    public Vector2 Measure(string sample)
    {
        _laidOutFor = null;
        return _layout.Measure(sample, Typeface, Wraps ? Rect.Width / FontSize : float.PositiveInfinity) * FontSize;
    }

    private TextLayout Layout()
    {
        var style = new TextStyle(Typeface, FontSize, MathF.Min(MinFontSize, FontSize), Wraps, Alignment);
        var box = new Rect(Rect.Area.Min + new Vector2(Indent, 0), Rect.Area.Max + new Vector2(Indent, 0));
        if (_laidOutFor != (style, Text, box))
        {
            _laidOutFor = (style, Text, box);
            _layout.Fit(style, Text, box);
        }

        return _layout;
    }
}
