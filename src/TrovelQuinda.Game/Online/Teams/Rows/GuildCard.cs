namespace TrovelQuinda.Game.Online.Teams.Rows;

/// <summary>A team at a glance: its name, its flag and how full it is.</summary>
public abstract class GuildCard : Component
{
    internal Label _guildNameText = null!;
    internal Label _guildMembersCountText = null!;
    internal Image _flagImage = null!;

    public string GuildId { get; private set; } = "";

    protected void Show(string guildId, string guildName, string countryCode, int memberCount)
    {
        GuildId = guildId;
        _guildNameText.Text = guildName;
        _guildMembersCountText.Text = $"{memberCount}/{GameConstants.TOKEN_GUILD_MAX_MEMBER_COUNT}";
        _flagImage.ShowFlag(countryCode);
    }
}
