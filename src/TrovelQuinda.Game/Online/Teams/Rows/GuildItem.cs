namespace TrovelQuinda.Game.Online.Teams.Rows;

/// <summary>One row of a list of teams.</summary>
public sealed class GuildItem : GuildCard
{
    private PanelGuild _panelGuild = null!;

    /// <summary>The score, the avatar and the weekly help have no place on the row.</summary>
    public void Init(
        string guildId, string guildName, string countryCode, int totalGuildScore, int avatar, int totalWeeklyHelp, int memberCount) =>
        Show(guildId, guildName, countryCode, memberCount);

    public void OnJoinGuildButtonClicked() => _panelGuild.OnJoinGuildButtonClicked(GuildId);

    protected override void OnWake() => _panelGuild = Node.FindAbove<PanelGuild>()!;
}
