namespace TrovelQuinda.Game.Online.Teams;

/// <summary>The player's link to a team, kept in the profile; a missing or empty id means no team.</summary>
public sealed class GuildDataDTO
{
    public string? guildId;

    public GuildDataDTO()
    {
    }

    public GuildDataDTO(string? guildId) => this.guildId = guildId;
}
