using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens;

/// <summary>The themed parts that every screen is built from. They are measured in points, of which a screen is 540 by 960.</summary>
public sealed partial class Kit
{
    public const float ScreenWidth = 540;
    public const float ScreenHeight = 960;

    /// <summary>The strip along the bottom that the banner may cover, and that no control may use.</summary>
    public const float BannerHeight = 50;

    /// <summary>The smallest type that is still read comfortably.</summary>
    public const float SmallestType = 14;

    public const float Spacing = 16;

    private Kit(float canvasWidth) => Zoom = canvasWidth / ScreenWidth;

    public static Kit Hud { get; } = new(360);
    public static Kit Screens { get; } = new(ScreenWidth);
    public static Kit Popups { get; } = new(2160);

    /// <summary>Canvas units to a point: scale a part by this to put it straight onto this kit's canvas.</summary>
    public float Zoom { get; }

    public Canvas Canvas(string name, int order, params Node[] children) =>
        new UiRect(name, children).Add(new Canvas(new Vector2(ScreenWidth, ScreenHeight) * Zoom) { Order = order });

    /// <summary>Covers a rectangle of this kit's canvas with an area that is laid out in points.</summary>
    public UiRect Sheet(params Node[] children) =>
        new UiRect("Sheet", children) { AnchorMin = new(0.5f - 0.5f / Zoom), AnchorMax = new(0.5f + 0.5f / Zoom) }.Scaled(Zoom);

    /// <summary>An invisible rectangle that holds other parts.</summary>
    public UiRect Box(float width, float height, params Node[] children) => new UiRect("", children).Sized(width, height);

    public UiRect Gap(float size) => Box(size, size);

    /// <summary>Stacks parts from the top, centred, in a box that is just large enough.</summary>
    public UiRect Column(float spacing, params Node[] parts) => Line(-Vector2.UnitY, spacing, parts);

    /// <summary>Sets parts side by side from the left, in a box that is just large enough.</summary>
    public UiRect Row(float spacing, params Node[] parts) => Line(Vector2.UnitX, spacing, parts);

    public UiRect Grid(int columns, float spacing, IEnumerable<Node> parts) =>
        Column(spacing, [.. parts.Chunk(columns).Select(row => Row(spacing, row))]);

    /// <summary>Lays parts over one another, in a box as large as the largest.</summary>
    public UiRect Overlay(params Node[] parts) => Line(Vector2.Zero, 0, parts);

    public Image Picture(Sprite? sprite, float width, float height) => Box(width, height).Add(new Image(sprite));

    public Image Icon(Sprite? sprite, float size = 48) => Picture(sprite, size, size).Also(image => image.KeepsAspect = true);

    public Image Disc(Color color, float size) => Icon(Shapes.Circle, size).Tinted(color);

    /// <summary>A flat colour over the whole parent.</summary>
    public Image Fill(Color color) => Picture(null, 0, 0).Tinted(color).Stretched();

    /// <summary>Darkens the scene and swallows its presses.</summary>
    public Image Dim() => Fill(Palette.Dim).Blocking();

    public Image Plate(Color color, float width, float height, float radius = 16) =>
        Picture(Shapes.Rounded(radius), width, height).Tinted(color);

    /// <summary>The dark capsule behind a figure that lies over the scene.</summary>
    public Image Pill(float width, float height = 40) => Plate(Palette.Ink.WithAlpha(0.72f), width, height, height / 2);

    /// <summary>A counter's capsule, whose rim shows on the darkest wall and whose face hides the busiest.</summary>
    public Image Chip(float width, float height)
    {
        const float rim = 3;
        return Plate(Palette.Panel, width, height, height / 2).Holding(Plate(Palette.Ink, 0, 0, height / 2 - rim).Stretched(rim));
    }

    /// <summary>A sunken area of a panel.</summary>
    public Image Well(float width, float height) => Plate(Palette.PanelShade, width, height);

    /// <summary>A coloured cell of a grid, lit from behind whatever stands in it.</summary>
    public Image Tile(Color color, float width, float height) => Plate(color, width, height).Also(tile => tile.BottomTint = TileShade)
        .Holding(Icon(Shapes.Glow, MathF.Min(width, height)).Tinted(Color.White.WithAlpha(0.55f)));

    /// <summary>A soft shadow for a parent with round corners; list it before the parent's opaque face, which hides its middle.</summary>
    public Image Shadow(float radius, float blur = 12, float drop = 6) =>
        Picture(Shapes.Shadow(radius, blur), 0, 0).Tinted(Palette.Dim.WithAlpha(0.4f)).Also(shadow => shadow.HasHiddenMiddle = drop <= blur)
            .Stretched(-blur, drop - blur, -blur, -drop - blur);

    /// <summary>A bar that fills from the left.</summary>
    public Image Bar(Color color, float width, float height, out Image fill)
    {
        const float rim = 4;
        fill = Plate(color.Lighter(0.08f), 0, 0, height / 2 - rim).Stretched(rim).Also(image => image.BottomTint = Shade);
        return Plate(Palette.Ink, width, height, height / 2).Holding(fill);
    }

    /// <summary>A ring that turns while something loads.</summary>
    public Animator Spinner(float size = 40, Color? color = null) => Turning(Icon(Shapes.Arc, size).Tinted(color ?? Color.White), 0.9f);

    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public Animator Rays(float size, Color? color = null) => Turning(Icon(Shapes.Rays, size).Tinted(color ?? Palette.Gold.Lighter()), 16);

    /// <summary>What the foot of a rounded face is multiplied by.</summary>
    private static Color Shade => new(0.91f, 0.87f, 0.86f);

    private static Color TileShade => new(0.72f, 0.76f, 0.95f);

    private static Animator Turning(Node node, float seconds) => node.Add(
        new Animator(new Clip("Turn", seconds, loops: true).Moves(Channel.Turn(node, Vector3.UnitZ), t => -360 * t))
        {
            UsesRealTime = true,
        });

    private UiRect Line(Vector2 direction, float spacing, Node[] parts)
    {
        var axis = Vector2.Abs(direction);
        var sizes = parts.Select(part => ((UiRect)part).Size * part.LocalScale.XY()).ToArray();
        var length = sizes.Sum(size => Vector2.Dot(size, axis) + spacing) - spacing;
        var along = -length / 2;
        foreach (var (part, size) in parts.Cast<UiRect>().Zip(sizes))
        {
            var extent = Vector2.Dot(size, axis);
            var pivot = direction * (along + extent / 2) + (part.Pivot - Anchor.Center) * size;
            part.Pinned(Anchor.Center, pivot.X, pivot.Y);
            along += extent + spacing;
        }

        var whole = sizes.Aggregate(axis * length, Vector2.Max);
        return Box(whole.X, whole.Y, parts);
    }
}
