/*
 * Builds the team popup as a tall window around one PanelGuild, which owns the tab bar, the tab
 * contents, the separate pages and the notices laid over them. Panel creates that component first
 * and passes it to the other builders, which store their parts in its fields and bind their clicks
 * to its methods. The tabs and the pages both start hidden, so nothing but the component's own
 * logic decides what the player sees first.
 */
using TrovelQuinda.Content.Art;
using static TrovelQuinda.Content.Screens.Online.OnlineParts;
using static TrovelQuinda.Content.Screens.Online.TeamParts;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>The team popup and its tabs.</summary>
internal static class TeamScreen
{
    /// <summary>
    /// The strip kept free over the list of found teams. It holds the row with the field and the
    /// button, 60 high, and the error text that starts 64 below the top.
    /// </summary>
    private const float SearchHeight = 96;

    private static Kit Kit => Kit.Popups;

    // The close button is outside the panel, so that no wait for the server can shut the player in.
    public static GuildPopup Build() => Kit.Screen<GuildPopup>(popup =>
        [TallWindow("TEAMS", popup._closeButton = Kit.CloseButton(popup.OnCloseButtonClicked), Panel().Rect)]);

    private static PanelGuild Panel()
    {
        var ui = Kit.Box(BodyWidth, BodyHeight).Add<PanelGuild>();
        ui._canvasGroup = ui.Node.Add<FadeGroup>();
        // Makes one tab for each GuildTabs value, in the order of the values, and each click sends
        // its own value to the panel. A new value therefore gets a tab by itself, but its content
        // has to be added to TabContents by hand.
        ui._tabsSelectionParent = Tabs([.. Enum.GetValues<GuildTabs>().Select(Tab)]);
        // The back button's offset is positive, which lifts it over the panel's top edge towards
        // the window's header. The two notices sit 48 below the centre, half the search strip.
        return ui.Holding(
            ui._tabsParent = Kit.Box(BodyWidth, BodyHeight, ui._tabsSelectionParent, TabContents(ui)).Hidden(),
            ui._pagesParent = TeamPages.Build(ui).Hidden(),
            ui._backButton = Kit.IconButton(Icons.Left, Palette.Video, ui.OnBackButtonClicked, 52).Named("Back")
                .Pinned(Anchor.TopLeft, 26, Kit.HeaderHeight + Kit.Spacing - 38),
            ui._warning = ConnectionWarning().At(0, -SearchHeight / 2),
            ui._noGuildsWarning = Notice(Icons.Team, "No teams found", "Search for another name,\nor create a team of your own.")
                .At(0, -SearchHeight / 2),
            ui._preloader = Preloader());

        (Label, Action) Tab(GuildTabs tab) => (TabCaption(), () => ui.OnGuildTabButtonClicked(tab));
    }

    /// <summary>
    /// The contents share one area and would overlap if shown together. In the team's own tab, the
    /// header of 156, a gutter and the member list add up to exactly TabPageHeight, so a change to
    /// HeaderHeight resizes the list too.
    /// </summary>
    private static UiRect TabContents(PanelGuild ui) => Kit.Box(BodyWidth, TabPageHeight,
        ui._guildChatContent = TeamChatTab.Build(ui),
        ui._joinGuildsContent = Teams(TabPageHeight),
        ui._guildInfoContent = Kit.Column(Gutter,
            ui._guildInfoItem = Header(InfoButton(ui)),
            ui._guildInfoMembersContainer = Members(TabPageHeight - HeaderHeight - Gutter)),
        ui._createGuildContent = Form(
            Heading("Start a team and gather your fellow smiths!", height: 206),
            ui.OnCreateGuildNameInputFieldValueChanged,
            ui.OnCreateGuildDescriptionInputFieldValueChanged,
            ui.OnCreateGuildMinLevelRequirementArrowButtonClicked,
            CreateButton(ui)).Docked(Anchor.Top),
        ui._searchGuildsContent = Search(ui)).Docked(Anchor.Bottom);

    /// <summary>
    /// The caption stands above the slab's middle and the price below it; the price is blank until
    /// the panel fills it in.
    /// </summary>
    private static Button CreateButton(PanelGuild ui) => Kit.Slab(Palette.Go, Kit.ButtonWidth, 104, ui.OnCreateGuildButtonClicked,
        Kit.Title("CREATE", 28, 280).Outlined(Palette.Go.Darker(0.62f)).At(0, 21),
        ui._createGuildGoldAmountText = Kit.Amount(Icons.GoldBar, "", 28).At(0, -19));

    private static UiRect Search(PanelGuild ui)
    {
        const float button = 60;
        ui._searchGuildsInputField =
            PlainField("Search by name", BodyWidth - button - Gutter, GuildText.MaxNameLength, ui.OnSearchGuildNameInputFieldValueChanged);
        // Submitting the field and pressing the button run the same handler, so both ways of
        // searching behave alike.
        ui._searchGuildsInputField.Submitted += ui.OnSearchGuildsButtonClicked;
        var find = Kit.IconButton(Icons.Search, Palette.Go, ui.OnSearchGuildsButtonClicked, button).Named("Find");
        var list = ui._searchGuildsContainer = Teams(TabPageHeight - SearchHeight);
        var hint = Kit.Column(Gutter, Kit.Icon(TeamArt.Crest, 120), Kit.Paragraph("Find a team by its name", 1, 22, 340))
            .At(0, SearchHeight / 4).With(new FadeGroup { Alpha = 0.7f });
        // The hint lies inside the list, and EmptyListHint needs the list's container as well as
        // the hint, so both are built before this point.
        return Kit.Box(BodyWidth, TabPageHeight,
            Kit.Row(Gutter, ui._searchGuildsInputField, find).Docked(Anchor.Top),
            ui._searchGuildsErrorText = ErrorText().Aligned(Anchor.Left).Docked(Anchor.TopLeft, Gutter, -button - 4),
            list.Holding(hint).With(new EmptyListHint(list._container, hint)).Docked(Anchor.Bottom));
    }
}
