/*
 * Shows the player's own team from the record the panel already holds, without a fetch, and opens
 * the edit form or the leave alert. It sends nothing itself: the panel's callbacks travel on in
 * the next page's arguments, so that page reports straight to the panel.
 */
using TrovelQuinda.Game.Online.Teams.Rows;

namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>The player's own team, which any member may leave and its leader may edit.</summary>
public sealed class PageGuildInfoBasic : GuildPage<GuildInfoBasicPopupArgs>
{
    internal GuildInfoItem _guildInfoItem = null!;
    internal GuildFacts _guildFacts = null!;
    internal Button _updateGuildButton = null!;

    public void OnUpdateGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        Panel.ShowGuildPage(GuildPages.GuildUpdate, new GuildUpdatePopupArgs(Args.GuildInfo, Args.OnUpdateGuild));
    }

    public void OnLeaveGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        Panel.ShowGuildPage(
            GuildPages.GuildLeaveTeamAlert, new GuildLeaveTeamAlertPopupArgs(Args.GuildInfo, Args.OnNotLeaveGuild, Args.OnLeaveGuild));
    }

    protected override void OnEnable()
    {
        _guildInfoItem.Show(Args.GuildInfo);
        _guildFacts.Show(Args.GuildInfo.guild);
        // The ids are compared each time the page is shown, as the same page object serves
        // whichever team the player is in.
        _updateGuildButton.SetActive(Args.GuildInfo.guild.leaderMemberId == Profile.GetUserId());
        Panel.SetBackButtonStatus(true);
    }
}
