/*
 * Shows one page at a time in place of the tabs and takes in what the pages report. ShowGuildPage
 * and CloseCurrentGuildPage both go through TurnTo, which keeps the page field and the visible
 * nodes in step. Callbacks put into a page's arguments come back here as a join, a leave or an
 * edit, which renew the kept team data and the chat before the tabs return.
 */
using TrovelQuinda.Game.Online.Teams.Pages;

namespace TrovelQuinda.Game.Online.Teams;

// The pages over the tabs, and what follows when one of them has joined, left or edited a team.
public sealed partial class PanelGuild
{
    internal Node _pagesParent = null!;
    internal Button _backButton = null!;
    internal PageGuildInfoBasic _pageGuildInfoBasic = null!;
    internal PageGuildInfoAdvanced _pageGuildInfoAdvanced = null!;
    internal PageGuildUpdate _pageGuildUpdate = null!;
    internal PageGuildLeaveTeamAlert _pageGuildLeaveTeamAlert = null!;
    internal PageGuildChangeTeamAlert _pageGuildChangeTeamAlert = null!;

    private GuildPages _currentGuildPage;

    private GuildPage? CurrentPage => _currentGuildPage switch
    {
        GuildPages.GuildBasicInfo => _pageGuildInfoBasic,
        GuildPages.GuildAdvancedInfo => _pageGuildInfoAdvanced,
        GuildPages.GuildUpdate => _pageGuildUpdate,
        GuildPages.GuildLeaveTeamAlert => _pageGuildLeaveTeamAlert,
        GuildPages.GuildChangeTeamAlert => _pageGuildChangeTeamAlert,
        _ => null,
    };

    /// <summary>
    /// TurnTo has to come first, since CurrentPage follows the field that it sets, and the
    /// arguments must be in place before activation because pages read them in OnEnable. Asking for
    /// the page already shown does nothing, and the new arguments are dropped.
    /// </summary>
    public void ShowGuildPage(GuildPages page, PopupArgs args)
    {
        if (page != _currentGuildPage)
        {
            TurnTo(page);
            CurrentPage?.ArrangePage(args);
            CurrentPage?.SetActive(true);
        }
    }

    public void CloseCurrentGuildPage()
    {
        if (_currentGuildPage != GuildPages.None)
        {
            TurnTo(GuildPages.None);
            SetBackButtonStatus(false);
            HideNotices();
        }
    }

    public void SetBackButtonStatus(bool isShown) => _backButton.SetActive(isShown);

    public void OnBackButtonClicked()
    {
        PlayClickButtonAudio();
        CloseCurrentGuildPage();
    }

    /// <summary>
    /// The player's own team goes along, or null without one; from it the page tells a plain join
    /// from a change.
    /// </summary>
    public void OnJoinGuildButtonClicked(string guildId)
    {
        PlayClickButtonAudio();
        ShowGuildPage(
            GuildPages.GuildAdvancedInfo, new GuildInfoAdvancedPopupArgs(guildId, _selfGuildInfo, CloseCurrentGuildPage, OnGuildJoined));
    }

    public void OnGuildInfoButtonClicked()
    {
        PlayClickButtonAudio();
        if (_selfGuildInfo is { } team)
        {
            ShowGuildPage(GuildPages.GuildBasicInfo, new GuildInfoBasicPopupArgs(team, OnGuildUpdated, CloseCurrentGuildPage, OnGuildLeft));
        }
    }

    private void TurnTo(GuildPages page)
    {
        // The old page is hidden before the field changes, for afterwards CurrentPage would mean
        // the new one.
        CurrentPage?.SetActive(false);
        _currentGuildPage = page;
        _tabsParent.SetActive(page == GuildPages.None);
        _pagesParent.SetActive(page != GuildPages.None);
    }

    private void OnGuildJoined(bool isChange, GetGuildResponseDTO team)
    {
        _guildChat._guildJoinNew = true;
        if (isChange)
        {
            _guildChat.ClearMessages();
        }

        (_selfGuildInfo, _appropriateJoinableGuilds) = (team, null);
        // StartOver is passed on rather than called, so the chat decides when the screen moves on;
        // the new team is stored before that.
        _guildChat.SayGoodbye(StartOver);
    }

    /// <summary>
    /// The leave's own answer brings the joinable teams, so keeping them spares the next list a
    /// request.
    /// </summary>
    private void OnGuildLeft(List<GetGuildResponseDTO> joinableTeams)
    {
        _guildChat._guildJoinNew = false;
        _guildChat.ClearMessages();
        (_selfGuildInfo, _appropriateJoinableGuilds) = (null, joinableTeams);
        _guildChat.SayGoodbye(StartOver);
    }

    private void OnGuildUpdated(GetGuildResponseDTO team)
    {
        _guildChat.AnnounceEdit();
        _selfGuildInfo = team;
        _guildInfoItem.Show(team);
        _guildChat.ShowHeader(team);
        CloseCurrentGuildPage();
    }

    /// <summary>
    /// Closing an open page turns the tabs' parent back on before a tab is shown.
    /// </summary>
    private void StartOver()
    {
        CloseCurrentGuildPage();
        ShowTab(GuildTabs.Tab1);
    }
}
