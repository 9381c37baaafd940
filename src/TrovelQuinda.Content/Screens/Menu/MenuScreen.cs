/*
 * Assembles the menu canvas from the level map and two bars, and returns the MenuButtonsUI that
 * handles their buttons. The component is made first so that buttons can bind to its handlers, and
 * joins the canvas node last. The bar heights also serve as the map's insets, so a change to
 * either moves both.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Startup;
using TrovelQuinda.Content.Screens.Store;
using TrovelQuinda.Game.Meta.Menu;

namespace TrovelQuinda.Content.Screens.Menu;

/// <summary>The level map between a bar with the lives and the settings, and a bar with the ways onward.</summary>
internal static class MenuScreen
{
    private const float TopBarHeight = 112;
    /// <summary>
    /// The upper 126 points hold the buttons: 22 above them, 88 of button and 16 below, which keeps
    /// them clear of the banner strip.
    /// </summary>
    private const float BottomBarHeight = Kit.BannerHeight + 126;
    private const float Margin = 18;
    /// <summary>
    /// Thickness of the golden line, which Bar lays on the edge opposite its own: a top bar's Y of
    /// 1 becomes 0.
    /// </summary>
    private const float Trim = 6;
    private const float ButtonHeight = 88;

    private static Kit Kit => Kit.Screens;

    public static MenuButtonsUI Build()
    {
        var ui = new MenuButtonsUI();
        var top = Bar(Anchor.Top, TopBarHeight).Holding(
            Kit.Logo().Scaled(0.36f).Pinned(Anchor.Left, 98, 0),
            Kit.Row(14,
                LifeScreens.Bar(Kit, ShowLifePopupLocations.MainMenu),
                Kit.IconButton(Icons.Gear, Palette.Video, ui.OnSettingsButtonClicked).Named("Settings")).Docked(Anchor.Right, -Margin, -4));
        // The widths 108, 264 and 108 with two gaps of 12 make 504, which leaves 18 at either side
        // of the screen.
        var bottom = Bar(Anchor.Bottom, BottomBarHeight).Holding(Kit.Row(12,
            SideButton("RANKS", Icons.Trophy, ui.OnLeaderboardButtonClicked),
            Kit.Button("PLAY", Palette.Go, ui.OnPlayButtonClicked, Icons.Play, 264, ButtonHeight),
            SideButton("TEAM", Icons.Team, ui.OnTeamButtonClicked)).Docked(Anchor.Top, 0, -22));

        var map = LevelMap.Build().Stretched(0, TopBarHeight, 0, BottomBarHeight);
        // The bars come after the map so that their shadows fall on it.
        return Kit.Canvas("Menu screen", CanvasOrder.Hud, map, top, bottom).Node.Add(ui);
    }

    /// <summary>A band along an edge of the screen, with a golden trim and a shadow on the side of the map.</summary>
    private static UiRect Bar(Vector2 edge, float height) => Kit.Box(0, 0,
        Kit.Picture(Shapes.Shadow(8, 12), 0, 0).Tinted(Palette.Dim.WithAlpha(0.5f)).Stretched(-40, -18, -40, -18),
        Kit.Fill(Palette.Header).Blocking().Also(image => image.BottomTint = new Color(0.66f, 0.62f, 0.7f)),
        Kit.Fill(Palette.Gold).Also(image => image.BottomTint = Palette.YellowHeat).Banded(edge with { Y = 1 - edge.Y }, Trim))
        .Banded(edge, height);

    private static Button SideButton(string caption, Sprite icon, Action onClick) => Kit.Slab(Palette.Video, 108, ButtonHeight, onClick,
        Kit.Icon(icon, 48).At(0, 12),
        Kit.Title(caption, 17, 96).Outlined(Palette.Video.Darker(0.62f)).At(0, -24));
}
