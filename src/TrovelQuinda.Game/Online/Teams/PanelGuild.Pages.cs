using TrovelQuinda.Game.Online.Teams.Pages;

namespace TrovelQuinda.Game.Online.Teams;

// The pages over the tabs, and what follows when one of them has joined, left or edited a team.
public sealed partial class PanelGuild
{
    internal Node _pagesParent = null!;
    internal Button _backButton = null!;
    internal Dictionary<GuildPages, GuildPage> _pages = null!;

    private GuildPages _currentGuildPage;

    public void ShowGuildPage(GuildPages page, PopupArgs args)
    {
        if (page != _currentGuildPage)
        {
            TurnTo(page);
            _pages[page].ArrangePage(args);
            _pages[page].SetActive(true);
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
        _pages.GetValueOrDefault(_currentGuildPage)?.SetActive(false);
        _currentGuildPage = page;
        _tabsParent.SetActive(page == GuildPages.None);
        _pagesParent.SetActive(page != GuildPages.None);
    }

    private void OnGuildJoined(bool isChange, GetGuildResponseDTO team)
    {
        _guildChat.AnnouncesJoin = true;
        if (isChange)
        {
            _guildChat.ClearMessages();
        }

        (_selfGuildInfo, _appropriateJoinableGuilds) = (team, null);
        _guildChat.SayGoodbye(StartOver);
    }

    private void OnGuildLeft(List<GetGuildResponseDTO> joinableTeams)
    {
        _guildChat.AnnouncesJoin = false;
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

    private void StartOver()
    {
        CloseCurrentGuildPage();
        ShowTab(GuildTabs.Tab1);
    }
}
