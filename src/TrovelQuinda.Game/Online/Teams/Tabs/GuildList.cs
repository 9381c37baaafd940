/*
 * Shows teams as rows in the order given, replacing the rows of the previous call.
 */
using TrovelQuinda.Game.Online.Panels;
using TrovelQuinda.Game.Online.Teams.Rows;

namespace TrovelQuinda.Game.Online.Teams.Tabs;

/// <summary>A list of teams to look at and join.</summary>
public sealed class GuildList : RowList
{
    internal Template<GuildItem> _guildItemPrefab = null!;

    public void Show(List<GetGuildResponseDTO> teams)
    {
        // Show is called again for each new answer, so without this the new teams would be added
        // below the old ones.
        Clear();
        foreach (var (id, team) in teams.Select(entry => (entry.guildId, entry.guild)))
        {
            Add(_guildItemPrefab, row => row.Init(
                id, team.guildName, team.countryCode, team.totalGuildScore, team.avatar, team.totalWeeklyHelp, team.members.Count));
        }

        ScrollToTop();
    }
}
