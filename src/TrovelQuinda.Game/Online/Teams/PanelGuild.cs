/*
 * Drives the team screen: once the base panel's sync succeeds, OnSyncSuccess opens the first tab,
 * and later tab clicks arrive through OnGuildTabButtonClicked. Both lead to ShowTab, which hides
 * the pages, picks titles and page by whether the player is in a team, and for some tabs requests
 * data first. The answers come back through ShowChat, ShowTeamView or ShowTeams, which fill the
 * page. GuildChat shares the preloader through SetPreloaderStatus, so the chat and the team
 * requests block the same screen.
 */
using TrovelQuinda.Game.Online.Panels;
using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Game.Online.Teams.Tabs;

namespace TrovelQuinda.Game.Online.Teams;

/// <summary>The team screen: three tabs, whose contents depend on whether the player is in a team, and pages over them.</summary>
public sealed partial class PanelGuild : SyncedPanel
{
    internal FadeGroup _canvasGroup = null!;
    internal Node _tabsParent = null!;
    internal TabStrip _tabsSelectionParent = null!;
    internal Node _noGuildsWarning = null!;

    internal GuildChat _guildChat = null!;
    internal Node _guildChatContent = null!;
    internal GuildList _joinGuildsContent = null!;
    internal Node _guildInfoContent = null!;
    internal GuildInfoItem _guildInfoItem = null!;
    internal GuildMemberList _guildInfoMembersContainer = null!;

    /// <summary>
    /// Each title stands at the position of its tab, so the order must match the cases in ShowTab:
    /// the second tab is "team" for a member and "create" for a player without a team.
    /// </summary>
    private readonly string[] _tabJoinedGuildTitles = ["chat", "team", "search"];
    private readonly string[] _tabNotJoinedGuildTitles = ["team", "create", "search"];
    private GuildTabs _currentGuildTab;

    private static UserController Profile => Controllers.UserController;
    private static GuildController Guilds => Controllers.GuildController;

    /// <summary>
    /// A click on the tab already shown does nothing, so it neither repeats the request nor resets
    /// the page.
    /// </summary>
    public void OnGuildTabButtonClicked(GuildTabs tab)
    {
        if (tab != _currentGuildTab)
        {
            ShowTab(tab);
        }
    }

    public void OnChatMessageInputFieldValueChanged() => _guildChat.OnDraftChanged();

    public void OnSendChatMessageButtonClicked()
    {
        PlayClickButtonAudio();
        _guildChat.SendDraft();
    }

    public void PlayClickButtonAudio() => Controllers.AudioController.PlayButtonSound();

    internal override void SetPreloaderStatus(bool isShown)
    {
        base.SetPreloaderStatus(isShown);
        // The screen takes no input while the preloader is up, so whoever shows it must also take
        // it down again.
        _canvasGroup.Interactable = !isShown;
    }

    protected override void OnStart()
    {
        _createGuildGoldAmountText.Text = $"{GameConstants.TOKEN_GUILD_CREATE_GOLD_AMOUNT}";
        HideNotices();
        SetBackButtonStatus(false);
        base.OnStart();
    }

    protected override void OnSyncSuccess()
    {
        // Calls ShowTab directly, because the click handler would skip the tab if it were already
        // the current one.
        ShowTab(GuildTabs.Tab1);
        _tabsSelectionParent.SetActive(true);
        _tabsParent.SetActive(true);
    }

    private void ShowTab(GuildTabs tab)
    {
        _currentGuildTab = tab;
        // Must come before the switch, since the requests started there may end in ShowTeams or
        // GuildChat.Open, whose warning or preloader this would take down.
        HideNotices();
        Node[] contents = [_guildChatContent, _joinGuildsContent, _guildInfoContent, _createGuildContent, _searchGuildsContent];
        foreach (var content in contents)
        {
            content.SetActive(false);
        }

        var isJoined = Guilds.IsUserJoinedGuild();
        _tabsSelectionParent.SetTitles(isJoined ? _tabJoinedGuildTitles : _tabNotJoinedGuildTitles);
        _tabsSelectionParent.Select((int)tab);
        // The guarded case of a tab stands before its plain one, so the plain one is reached only
        // by a player without a team. The third tab is the same for both.
        switch (tab)
        {
            case GuildTabs.Tab1 when isJoined:
                GetSelfGuildInfo(ShowChat);
                break;
            case GuildTabs.Tab1:
                _joinGuildsContent.SetActive(true);
                GetAppropriateJoinableGuilds(teams => ShowTeams(_joinGuildsContent, teams));
                break;
            case GuildTabs.Tab2 when isJoined:
                GetSelfGuildInfo(ShowTeamView);
                break;
            case GuildTabs.Tab2:
                _createGuildContent.SetActive(true);
                break;
            case GuildTabs.Tab3:
                _searchGuildsContent.SetActive(true);
                break;
        }
    }

    private void ShowChat(GetGuildResponseDTO team)
    {
        _guildChatContent.SetActive(true);
        // Open uses the controllers that GuildChat fetches in OnWake, so OnWake must have run by
        // this point.
        _guildChat.Open(team);
    }

    private void ShowTeamView(GetGuildResponseDTO team)
    {
        _guildInfoItem.Show(team);
        _guildInfoContent.SetActive(true);
        _guildInfoMembersContainer.Show(team.guild);
    }

    private void ShowTeams(GuildList list, List<GetGuildResponseDTO> teams)
    {
        // Set on each answer, so a list with teams also takes away the warning left by an empty
        // one.
        _noGuildsWarning.SetActive(teams.Count == 0);
        list.Show(teams);
    }

    private void HideNotices()
    {
        _warning.SetActive(false);
        _noGuildsWarning.SetActive(false);
        SetPreloaderStatus(false);
    }
}
