using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens;

public sealed partial class Kit
{
    public const float ButtonWidth = 320;
    public const float ButtonHeight = 76;

    /// <summary>A thick button with a darker lip and anything at all on its face.</summary>
    public Button Slab(Color color, float width, float height, Action? onClick, params Node[] content)
    {
        var radius = MathF.Round(MathF.Min(22, MathF.Min(width, height) * 0.3f));
        var lip = MathF.Round(MathF.Min(8, height * 0.1f));
        var face = Plate(color.Lighter(0.04f), 0, 0, radius).Stretched(0, 0, 0, lip).Also(image => image.BottomTint = Shade).Holding(
            Plate(Color.White.WithAlpha(0.24f), 0, 0, radius - 4).Banded(Anchor.Top, MathF.Min(height * 0.4f, 40), -4, 5)
                .Also(image => image.BottomTint = Color.White.WithAlpha(0.15f)));
        var under = Plate(color.Darker(0.42f), 0, 0, radius).Stretched(0, lip, 0, 0)
            .Also(plate => plate.HasHiddenMiddle = color.A >= 1 && radius >= lip);
        var look = Box(0, 0, Shadow(radius, 6, 4), under, face.Holding(content));

        var button = Box(width, height, look.Stretched()).Add(new Button(onClick));
        return button.With(new ButtonLook(button, look.Add<FadeGroup>(), face, lip - 2));
    }

    /// <summary>A button with a caption, and an icon before it if one is given.</summary>
    public Button Button(
        string caption, Color color, Action? onClick, Sprite? icon = null, float width = ButtonWidth, float height = ButtonHeight) =>
        Slab(color, width, height, onClick, Caption(caption, color, width, height, icon is null ? null : Icon(icon, height * 0.56f)));

    public Button GoButton(string caption, Action? onClick, Sprite? icon = null) => Button(caption, Palette.Go, onClick, icon);

    /// <summary>The offer of a video; its spinner starts hidden and stands where the icon does.</summary>
    public Button VideoButton(
        string caption, Action? onClick, out Image icon, out Animator spinner, float width = ButtonWidth, float height = ButtonHeight)
    {
        (icon, spinner) = (Icon(Icons.Video, height * 0.6f), Spinner(height * 0.5f).Hidden());
        var badge = Picture(null, icon.Rect.Width, icon.Rect.Height).Tinted(Color.Clear).Holding(icon, spinner);
        return Slab(Palette.Video, width, height, onClick, Caption(caption, Palette.Video, width, height, badge));
    }

    public Button IconButton(Sprite icon, Color color, Action? onClick, float size = 64) =>
        Slab(color, size, size, onClick, Icon(icon, size * 0.62f));

    public Button CloseButton(Action? onClick) => IconButton(Icons.Close, Palette.Warning, onClick, 52).Named("Close");

    /// <summary>The lesser of two choices: a caption with no slab. Over a dark scene, tint its caption.</summary>
    public Button QuietButton(string caption, Action? onClick) =>
        Tappable(onClick, Text(caption, 22, 240).Tinted(Palette.SoftInk)).Sized(260, 48);

    /// <summary>Makes any part a button, which swells under the pointer and shrinks under the finger.</summary>
    public Button Tappable(Action? onClick, Node part)
    {
        var button = Overlay(part).Add(new Button(onClick));
        return button.With(new TapLook(button, part));
    }

    private Label Caption(string text, Color color, float width, float height, Image? icon)
    {
        var label = Title(text, height * 0.37f, width - height * 0.4f - (icon?.Rect.Width ?? 0)).Outlined(color.Darker(0.62f));
        return icon is null ? label : label.Holding(icon).With(new IconBeforeText(label, icon));
    }
}

/// <summary>Ways into the kit's buttons.</summary>
public static class ButtonParts
{
    public static Label Caption(this Button button) => button.Node.FindBelow<Label>()!;
}
