using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens;

public sealed partial class Kit
{
    public const float PanelWidth = 460;
    public const float PanelPadding = 28;
    public const float InnerWidth = PanelWidth - 2 * PanelPadding;
    public const float HeaderHeight = 80;
    public const float PanelRadius = 30;

    public const float PanelLip = 8;

    /// <summary>A screen-filling component with a <see cref="FadeGroup"/> beside it, whose parts are laid out in points.</summary>
    public T Screen<T>(Func<T, Node[]> parts) where T : Component, new()
    {
        var ui = new UiRect(typeof(T).Name).Stretched().With(new FadeGroup()).Add<T>();
        return ui.Holding(Sheet(parts(ui)));
    }

    /// <summary>
    /// A screen that is one window with a column of parts. It dims the scene, unless it is a popup, which has that done for it.
    /// </summary>
    public T Panel<T>(string title, Func<T, Node[]> parts, Func<T, Action>? close = null) where T : Component, new() => Screen<T>(ui =>
    [
        this == Popups ? Gap(0) : Dim(),
        Window(HeaderText(title), close is null ? null : CloseButton(close(ui)), Column(Spacing, parts(ui))),
    ]);

    public Label HeaderText(string title) => Title(title, 34, PanelWidth - 2 * HeaderHeight).Outlined(Palette.Header.Darker(0.6f));

    /// <summary>A card with a header, as large as its content, a little above the middle so that it clears the banner.</summary>
    public UiRect Window(Label title, Button? close, UiRect content, float padding = PanelPadding)
    {
        var header = Box(0, 0,
                Plate(Palette.Header.Lighter(0.12f), 0, 0, PanelRadius).Stretched(0, 0, 0, -PanelRadius)
                    .Also(image => image.BottomTint = Shade),
                Fill(Palette.Header.Darker()).Banded(Anchor.Bottom, 5))
            .Banded(Anchor.Top, HeaderHeight).With(new Mask());

        var width = MathF.Max(PanelWidth, content.Width + 2 * padding);
        return Card(width, HeaderHeight + content.Height + 2 * padding + PanelLip)
            .At(0, BannerHeight / 2)
            .Holding(header.Holding(title.At(0, 2)), content.Docked(Anchor.Top, 0, -HeaderHeight - padding))
            .Holding(close is null ? [] : [close.Pinned(Anchor.TopRight, -42, -38)]);
    }

    /// <summary>A raised cream card with a soft shadow, which swallows presses.</summary>
    public UiRect Card(float width, float height, float radius = PanelRadius, bool hasShadow = true) => Box(width, height,
        hasShadow ? Shadow(radius) : Gap(0),
        Plate(Palette.PanelShade.Darker(0.12f), 0, 0, radius).Banded(Anchor.Bottom, 2 * radius + PanelLip).Blocking(),
        Plate(Palette.Panel, 0, 0, radius).Stretched(0, 1, 0, PanelLip).Blocking());

    /// <summary>A scrolling list; rows are added to <paramref name="rows"/>.</summary>
    public ScrollView List(float width, float height, out VerticalList rows, float spacing = 8)
    {
        rows = new UiRect("Rows").Banded(Anchor.Top, 0).Add(new VerticalList { Spacing = spacing, Padding = spacing });
        return Box(width, height, rows).With(new Mask()).Add(new ScrollView(rows.Rect));
    }
}
