/*
 * Either hands a no back to the panel or sends the leave request, whose answer brings the teams to
 * join next.
 */
namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>Asks whether the player really wants to leave the team.</summary>
public sealed class PageGuildLeaveTeamAlert : GuildPage<GuildLeaveTeamAlertPopupArgs>
{
    public void OnNotLeaveGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        Args.OnNotLeaveGuild.SafeInvoke();
    }

    public void OnLeaveGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        // A refusal only unlocks the screen, so the player can try again.
        Guilds.LeaveGuild(Args.GuildInfo.guildId, LockUntilAnswered(Args.OnLeaveGuild));
    }

    protected override void OnEnable() => Panel.SetBackButtonStatus(false);
}
