/*
 * Fetches a team through the panel when the page is enabled, reveals its details once they arrive
 * and handles the wish to join it. A player without a team joins from here, while one who belongs
 * to another team is sent on to the change alert. Either way a success ends in Args.OnJoinGuild,
 * whose flag is true only on the route through the alert.
 */
using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Game.Online.Teams.Tabs;

namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>A team from a list, with its members and the button that joins it.</summary>
public sealed class PageGuildInfoAdvanced : GuildPage<GuildInfoAdvancedPopupArgs>
{
    private const string LevelTooLow = "* Your level not enough!";

    /// <summary>Everything on the page, hidden until the team has been fetched.</summary>
    internal Node _guildInfoParent = null!;
    internal GuildInfoItem _guildInfoItem = null!;
    internal GuildFacts _guildFacts = null!;
    internal GuildMemberList _guildMembersContainer = null!;
    internal Label _guildJoinErrorText = null!;

    private GetGuildResponseDTO _newGuildInfo = null!;

    public void OnJoinGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        if (Args.CurrentGuildInfo is { } current && current.guildId != Args.GuildId)
        {
            Panel.ShowGuildPage(GuildPages.GuildChangeTeamAlert, new GuildChangeTeamAlertPopupArgs(
                current, _newGuildInfo, Args.OnNotJoinGuild, team => Args.OnJoinGuild.SafeInvoke(true, team)));
        }
        else if (_guildJoinErrorText.Passes(ReasonNotToJoin()))
        {
            Guilds.JoinGuild(
                Args.GuildId, LockUntilAnswered<GetGuildResponseDTO>(team => Args.OnJoinGuild.SafeInvoke(false, team), OnRefused));
        }
    }

    protected override void OnEnable()
    {
        // Hiding comes before the fetch because a cached team makes Show run inside that call, and
        // hiding afterwards would blank the page.
        _guildInfoParent.SetActive(false);
        _guildJoinErrorText.SetActive(false);
        Panel.GetForeignGuildInfo(Args.GuildId, Show);
        Panel.SetBackButtonStatus(true);
    }

    private void Show(GetGuildResponseDTO team)
    {
        _newGuildInfo = team;
        _guildInfoItem.Show(team);
        _guildFacts.Show(team.guild);
        _guildInfoParent.SetActive(true);
        _guildMembersContainer.Show(team.guild);
    }

    /// <summary>
    /// The first match wins: a player of level 5 who looks at a full team that asks for 10 reads
    /// that it is full. A level equal to the requirement is enough.
    /// </summary>
    private string? ReasonNotToJoin() =>
        Args.CurrentGuildInfo?.guildId == Args.GuildId ? "* Already in the same team!"
        : _newGuildInfo.guild.members.Count >= GameConstants.TOKEN_GUILD_MAX_MEMBER_COUNT ? "* Team already full!"
        : Profile.GetUserLevel() < _newGuildInfo.guild.minLevelRequirement ? LevelTooLow
        : null;

    /// <summary>
    /// The panel may have served a cached team, so the backend can still refuse on level after the
    /// check here has passed.
    /// </summary>
    private void OnRefused(ReturnCodes code) =>
        _guildJoinErrorText.ShowFault(code == ReturnCodes.InvalidGuildLevelRequirement ? LevelTooLow : "* Something went wrong!");
}
