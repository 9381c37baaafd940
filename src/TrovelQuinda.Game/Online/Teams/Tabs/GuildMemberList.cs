/*
 * Builds a row for each member of a team, replacing those of the previous call, and marks the
 * player and the leader by comparing ids.
 */
using TrovelQuinda.Game.Online.Panels;
using TrovelQuinda.Game.Online.Teams.Rows;

namespace TrovelQuinda.Game.Online.Teams.Tabs;

/// <summary>A team's members, ranked in the order in which the backend sent them.</summary>
public sealed class GuildMemberList : RowList
{
    internal Template<GuildMemberItem> _guildMemberItemPrefab = null!;

    public void Show(GuildDTO team)
    {
        Clear();
        foreach (var (index, member) in team.members.Index())
        {
            Add(_guildMemberItemPrefab, row => row.Init(
                rank: index + 1,
                member.nickname,
                member.countryCode,
                member.currentLevel,
                member.highScore,
                member.weeklyHelp,
                isMe: member.memberId == ControllerManager.Instance.UserController.GetUserId(),
                isLeader: member.memberId == team.leaderMemberId));
        }

        ScrollToTop();
    }
}
