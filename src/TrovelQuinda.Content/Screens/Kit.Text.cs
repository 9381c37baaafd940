using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens;

public sealed partial class Kit
{
    /// <summary>One line in ink, for a panel.</summary>
    public Label Text(string text, float size = 24, float width = InnerWidth) =>
        Box(width, size * Typeface.LineHeight)
            .Add(new Label(text, size) { Color = Palette.Ink, MinFontSize = MathF.Max(SmallestType, size / 2) });

    /// <summary>One line in outlined white, which can be read over anything.</summary>
    public Label Title(string text, float size = 32, float width = InnerWidth) =>
        Text(text, size, width).Tinted(Color.White).Outlined(Palette.Ink);

    /// <summary>Running text in a box of so many lines.</summary>
    public Label Paragraph(string text, int lines = 2, float size = 20, float width = InnerWidth) =>
        Text(text, size, width).Sized(width, lines * size * Typeface.LineHeight).Tinted(Palette.SoftInk)
            .Also(label => (label.Typeface, label.Wraps) = (Typeface.SemiBold, true));

    /// <summary>A figure with its icon in front, centred together however long the figure grows.</summary>
    public Label Amount(Sprite icon, string text = "0", float size = 44, float width = 300)
    {
        var (label, picture) = (Title(text, size, width - size * 1.5f), Icon(icon, size * 1.25f));
        return label.Holding(picture).With(new IconBeforeText(label, picture));
    }

    public TextField Field(string placeholder, float width = InnerWidth, float height = 56)
    {
        const float size = 22;
        var label = Text("", size).Aligned(Anchor.Left).Docked(Anchor.Left).Also(text => (text.Typeface, text.MinFontSize) = (Typeface.SemiBold, size));
        var hint = Paragraph(placeholder, 1, size).Aligned(Anchor.Left).Stretched().Tinted(Palette.SoftInk.WithAlpha(0.7f));
        var caret = Picture(null, 2, size * 1.2f).Tinted(Palette.Header).Docked(Anchor.Left);
        return Plate(Color.White, width, height).Holding(
                Picture(Shapes.Frame(16, 3), 0, 0).Tinted(Palette.PanelShade.Darker(0.15f)).Stretched(),
                Box(0, 0, hint, label, caret).Stretched(Spacing, 4, Spacing, 4).Add<Mask>())
            .Node.Add(new TextField(label, caret, hint));
    }
}

/// <summary>Chainable styling for the kit's labels.</summary>
public static class LabelStyling
{
    public static Label Aligned(this Label label, Vector2 anchor) => label.Also(l => l.Alignment = anchor);

    public static Label Outlined(this Label label, Color color) =>
        label.Also(l => (l.OutlineColor, l.OutlineWidth, l.OutlineDrop) = (color, 0.095f, 0.07f));
}
