using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Panels;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>The frame, tabs, lists and notices that the leaderboard and the team screen share.</summary>
internal static class OnlineParts
{
    public const float BodyWidth = 472;
    public const float BodyHeight = 724;
    public const float Gutter = 12;

    /// <summary>What is left of the body below the tabs.</summary>
    public const float TabPageHeight = BodyHeight - TabHeight - Gutter;

    /// <summary>The width of a list's row, which leaves a rim of the list's well showing.</summary>
    public const float RowWidth = BodyWidth - 2 * ListRim;

    private const float TabHeight = 58;
    private const float TabLip = 6;
    private const float ListRim = 8;
    private const float TabShade = 0.5f;

    private static Kit Kit => Kit.Popups;

    /// <summary>A window that takes most of the screen, around a body of the size given here.</summary>
    public static UiRect TallWindow(string title, Button close, UiRect body) => Kit.Window(Kit.HeaderText(title), close, body, Kit.Spacing);

    /// <summary>A row of tabs, each with its caption and what a click on it does.</summary>
    public static TabStrip Tabs(params (Label Caption, Action OnClick)[] tabs)
    {
        const float spacing = 8;
        var width = (BodyWidth + spacing) / tabs.Length - spacing;

        Image[] shades = [.. tabs.Select(_ => Shade())];
        var buttons = tabs.Zip(shades, (tab, shade) => Kit.Slab(Palette.Video, width, TabHeight, tab.OnClick, shade, tab.Caption).Node);
        return Kit.Row(spacing, [.. buttons]).Docked(Anchor.Top)
            .Add(new TabStrip { _tabButtons = shades, _tabTexts = [.. tabs.Select(tab => tab.Caption)] });

        // The strip's dark tint is opaque, so it is let through only partly: the tab's own colour still shows in the shade.
        static Image Shade() => Kit.Plate(Color.Clear, 0, 0, 17).Stretched(0, 0, 0, -TabLip).With(new FadeGroup { Alpha = TabShade });
    }

    public static Label TabCaption(string text = "") => Kit.Title(text, 24, 130).Outlined(Palette.Video.Darker(0.7f)).At(0, 1);

    /// <summary>Puts a list into a well as wide as the body.</summary>
    public static T InWell<T>(this T list, float height) where T : RowList
    {
        list._scrollView = Kit.List(RowWidth + ListRim, height - ListRim, out list._container, spacing: 6);
        return Kit.Well(BodyWidth, height).Holding(list._scrollView).Node.Add(list);
    }

    /// <summary>A white tile with a lip, which is what rows and headers are made of.</summary>
    public static Image Tile(float width, float height, Color? color = null)
    {
        var face = color ?? Color.White;
        var lip = color is null ? Palette.PanelShade.Darker(0.1f) : face.Darker(0.22f);
        return Kit.Plate(lip, width, height, 14).Holding(Kit.Plate(face, 0, 0, 14).Stretched(0, 0, 0, 4));
    }

    /// <summary>A coloured tile that the rules lay over a white one to single it out.</summary>
    public static Image Highlight(Color color) => Tile(0, 0, color.Lighter(0.62f)).Stretched().Hidden();

    public static Image Flag(float width = 42) => Kit.Picture(null, width, width * 2 / 3);

    /// <summary>A player's or a team's name, which shrinks only a little before it is cut short.</summary>
    public static Label Name(float size, float width) =>
        Kit.Text("", size, width).Aligned(Anchor.Left).Also(label => label.MinFontSize = size * 0.8f);

    /// <summary>A small figure behind its icon.</summary>
    public static UiRect Figure(Sprite icon, out Label text, float width, float size = 16) =>
        Kit.Row(4, Kit.Icon(icon, size * 1.3f), text = Kit.Text("", size, width).Aligned(Anchor.Left).Tinted(Palette.SoftInk));

    /// <summary>Stacks parts around the parent's middle, closing up when one of them is hidden.</summary>
    public static VerticalList Stack(float width, float spacing, params Node[] parts) =>
        Kit.Box(width, 0, parts).Add(new VerticalList { Spacing = spacing });

    public static Node Preloader() => Kit.Plate(Palette.Ink.WithAlpha(0.8f), 108, 108, 28).Holding(Kit.Spinner(64)).Hidden();

    public static Node ConnectionWarning() => Notice(Icons.Warning, "Could not load", "Check your connection\nand try again in a moment.");

    /// <summary>A card in the middle of a list that says why there is nothing in it.</summary>
    public static Node Notice(Sprite icon, string headline, string advice) => Kit.Card(380, 260, 24)
        .Holding(Kit.Column(6, Kit.Icon(icon, 96), Kit.Text(headline, 28, 340), Kit.Paragraph(advice, 2, 19, 340)).At(0, 4))
        .Hidden();
}
