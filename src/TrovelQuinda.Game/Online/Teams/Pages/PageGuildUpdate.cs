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
        var team = Args.GuildInfo;
        var onAnswer = LockUntilAnswered<GetGuildResponseDTO>(OnSaved);
        Guilds.UpdateGuild(
            team.guildId, _form.Name, _form.Description, _form.MinLevelRequirement, team.guild.avatar, team.guild.status, code => onAnswer(code, team));
    }

    protected override void OnEnable()
    {
        Panel.SetBackButtonStatus(true);
        _form.Fill(Args.GuildInfo.guild);
    }

    private void OnSaved(GetGuildResponseDTO team)
    {
        team.guild.guildName = _form.Name;
        team.guild.guildDescription = _form.Description;
        team.guild.minLevelRequirement = _form.MinLevelRequirement;
        Args.OnUpdateGuild.SafeInvoke(team);
    }
}
