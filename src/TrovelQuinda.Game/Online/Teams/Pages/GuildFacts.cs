/*
 * Writes a team's score, weekly help, required level and status into four labels, from the record
 * it is handed and without a request.
 */
namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>The four figures on a team's page.</summary>
public sealed class GuildFacts : Component
{
    internal Label _guildTotalScoreText = null!;
    internal Label _guildWeeklyHelpText = null!;
    internal Label _guildRequiredLevelText = null!;
    internal Label _guildTeamStatusText = null!;

    public void Show(GuildDTO team)
    {
        _guildTotalScoreText.Text = $"{team.totalGuildScore}";
        _guildWeeklyHelpText.Text = $"{team.totalWeeklyHelp}";
        _guildRequiredLevelText.Text = $"{team.minLevelRequirement}";
        // Any status but 1 counts as closed, so 0 and 2 both give "close".
        _guildTeamStatusText.Text = team.status == GuildDTO.OpenStatus ? "open" : "close";
    }
}
