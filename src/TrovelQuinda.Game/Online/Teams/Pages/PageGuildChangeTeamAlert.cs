/*
 * Shows the name and flag of the present team and of the new one, and either hands back a no or
 * sends the join. ShowGuildPage sets Args before it activates the page, which OnEnable relies on.
 */
namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>Asks whether the player really wants to leave one team for another.</summary>
public sealed class PageGuildChangeTeamAlert : GuildPage<GuildChangeTeamAlertPopupArgs>
{
    internal Label _guildCurrentNameText = null!;
    internal Label _guildNewNameText = null!;
    internal Image _guildCurrentFlagImage = null!;
    internal Image _guildNewFlagImage = null!;

    public void OnNotJoinGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        Args.OnNotJoinGuild.SafeInvoke();
    }

    public void OnJoinGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        // One join request does for both steps, with no leave sent first; a refusal only unlocks
        // the screen and leaves the question standing.
        Guilds.JoinGuild(Args.NewGuildInfo.guildId, LockUntilAnswered(Args.OnJoinGuild));
    }

    protected override void OnEnable()
    {
        Panel.SetBackButtonStatus(false);
        _guildCurrentNameText.Text = Args.CurrentGuildInfo.guild.guildName;
        _guildCurrentFlagImage.ShowFlag(Args.CurrentGuildInfo.guild.countryCode);
        _guildNewNameText.Text = Args.NewGuildInfo.guild.guildName;
        _guildNewFlagImage.ShowFlag(Args.NewGuildInfo.guild.countryCode);
    }
}
