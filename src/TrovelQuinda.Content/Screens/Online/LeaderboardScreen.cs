/*
 * Builds the leaderboard popup around a PanelLeaderboard, whose tabs report to
 * OnRankingTabButtonClicked. The list, the warning and the preloader share one well and start
 * hidden, so the panel's code has to show the right one.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Panels;
using static TrovelQuinda.Content.Screens.Online.OnlineParts;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>The leaderboard popup: two tabs over one list.</summary>
internal static class LeaderboardScreen
{
    private static Kit Kit => Kit.Popups;

    public static LeaderboardPopup Build() => Kit.Screen<LeaderboardPopup>(popup =>
        [TallWindow("LEADERBOARD", Kit.CloseButton(popup.OnCloseButtonClicked), Panel().Rect)]);

    private static PanelLeaderboard Panel()
    {
        // The list receives functions that make a row or a separator, not finished nodes.
        var ui = new PanelLeaderboard { _rankingItemPrefab = new(PlayerRows.OnBoard), _rankingSeperatorPrefab = new(Separator) };
        // The tabs must stand in the order of the RankingTabs values, because the next line turns
        // such a value into the tab to select.
        ui._tabStrip = Tabs(Tab(RankingTabs.global, Kit.Icon(Icons.Globe, 36)), Tab(RankingTabs.local, ui._localFlagImage = Flag()));
        ui._tabStrip.Select((int)RankingTabs.global);
        return Kit.Box(BodyWidth, BodyHeight,
            ui._tabStrip,
            Kit.Well(BodyWidth, TabPageHeight).Docked(Anchor.Bottom).Holding(
                ui._rankingScrollView = new RowList().InWell(TabPageHeight).Hidden(),
                ui._warning = ConnectionWarning(),
                ui._preloader = Preloader())).Add(ui);

        (Label, Action) Tab(RankingTabs tab, Image icon)
        {
            // The caption is the enum member's own name, so renaming a member changes the text on
            // the screen.
            var caption = TabCaption($"{tab}").Holding(icon);
            return (caption.With(new IconBeforeText(caption, icon)), () => ui.OnRankingTabButtonClicked(tab));
        }
    }

    private static UiRect Separator() => Kit.Box(RowWidth, 22,
        Kit.Row(10, [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(Shapes.Circle, 10).Tinted(Palette.SoftInk).Node)])).Named("Separator");
}
