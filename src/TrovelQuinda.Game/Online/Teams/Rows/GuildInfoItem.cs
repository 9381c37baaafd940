namespace TrovelQuinda.Game.Online.Teams.Rows;

/// <summary>The head of a team's view or page.</summary>
public sealed class GuildInfoItem : GuildCard
{
    internal Label _guildDescriptionText = null!;

    public void Init(string guildId, string guildName, string guildDescription, string countryCode, int memberCount)
    {
        Show(guildId, guildName, countryCode, memberCount);
        _guildDescriptionText.Text = guildDescription;

        // One header shows team after team, so a description hidden for a team without one comes back for the next that has one.
        _guildDescriptionText.SetActive(guildDescription.Length > 0);
    }

    public void Show(GetGuildResponseDTO team) =>
        Init(team.guildId, team.guild.guildName, team.guild.guildDescription, team.guild.countryCode, team.guild.members.Count);
}
