/*
 * Fills a form from the team's record, sends the edited values and, once the backend agrees,
 * writes them into that same record and hands it to the panel. The record is not written to before
 * then, so a refused edit leaves it as it was.
 */
using TrovelQuinda.Game.Online.Teams.Tabs;

namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>The form in which the leader edits the team; the backend alone judges what is written in it.</summary>
public sealed class PageGuildUpdate : GuildPage<GuildUpdatePopupArgs>
{
    internal GuildForm _form = null!;

    public void OnCreateGuildNameInputFieldValueChanged() => _form._nameInputField.KeepPlain();

    public void OnCreateGuildDescriptionInputFieldValueChanged() => _form._descriptionInputField.KeepPlain();

    public void OnUpdateGuildMinLevelRequirementArrowButtonClicked(int changeValue)
    {
        Panel.PlayClickButtonAudio();
        _form.StepRequirement(changeValue);
    }

    public void OnUpdateGuildButtonClicked()
    {
        Panel.PlayClickButtonAudio();
        var (id, team) = (Args.GuildInfo.guildId, Args.GuildInfo.guild);
        var onAnswer = LockUntilAnswered<GetGuildResponseDTO>(OnSaved);
        // Avatar and status go back unchanged from the record. The answer brings only a code, so
        // the record is supplied here as the data that OnSaved expects.
        Guilds.UpdateGuild(
            id, _form.Name, _form.Description, _form.MinLevelRequirement, team.avatar, team.status, code => onAnswer(code, Args.GuildInfo));
    }

    protected override void OnEnable()
    {
        Panel.SetBackButtonStatus(true);
        _form.Fill(Args.GuildInfo.guild);
    }

    /// <summary>
    /// Reads the form again after the wait, which relies on the lock to keep its fields as they
    /// were sent.
    /// </summary>
    private void OnSaved(GetGuildResponseDTO team)
    {
        team.guild.guildName = _form.Name;
        team.guild.guildDescription = _form.Description;
        team.guild.minLevelRequirement = _form.MinLevelRequirement;
        Args.OnUpdateGuild.SafeInvoke(team);
    }
}
