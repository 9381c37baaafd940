namespace TrovelQuinda.Content.Art;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Panel = Color.Rgb(0xFFF6E5);
    public static readonly Color PanelShade = Color.Rgb(0xF0DFC2);
    public static readonly Color Header = Color.Rgb(0x6C3FB5);
    public static readonly Color Ink = Color.Rgb(0x2A1E3A);
    public static readonly Color SoftInk = Color.Rgb(0x6E5C82);

    public static readonly Color Go = Color.Rgb(0x5CC639);
    public static readonly Color Video = Color.Rgb(0x2E9BFF);
    public static readonly Color Gold = Color.Rgb(0xFFC21A);
    public static readonly Color Warning = Color.Rgb(0xF0483E);

    /// <summary>What lies over the scene behind a panel.</summary>
    public static readonly Color Dim = Color.Rgb(0x1B1029).WithAlpha(0.72f);

    public static readonly Color WorkshopTop = Color.Rgb(0x2B1B3D);
    public static readonly Color WorkshopFloor = Color.Rgb(0x7A3B2E);
    public static readonly Color ShowroomTop = Color.Rgb(0x7FD1F0);
    public static readonly Color ShowroomFloor = Color.Rgb(0xFDF1DC);

    public static readonly Color DullHeat = Color.Rgb(0x8C1D0B);
    public static readonly Color RedHeat = Color.Rgb(0xFF5A14);
    public static readonly Color YellowHeat = Color.Rgb(0xFFB42E);
    public static readonly Color WhiteHeat = Color.Rgb(0xFFF3C4);
    public static readonly Color Steel = Color.Rgb(0xB9C4D0);
    public static readonly Color SteelShadow = Color.Rgb(0x4A5568);

    /// <summary>A colour in the shade: deeper, darker and a little toward the ink, never toward grey.</summary>
    public static Color Darker(this Color color, float amount = 0.35f)
    {
        // Squaring draws the channels apart, so gold turns amber where it would turn olive.
        var brightest = MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, Ink.B));
        var deep = Color.Lerp(color, (color * color * (1 / brightest)).WithAlpha(color.A), 2 * amount);
        return Color.Lerp(deep, Ink.WithAlpha(color.A), amount);
    }

    public static Color Lighter(this Color color, float amount = 0.25f) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
