/*
 * Handles the panel's create and search forms. Each checks its input first and sends only when
 * Passes finds no fault. Founding then runs behind the preloader and ends in OnGuildCreated, while
 * a search goes through Fetch and fills its own list.
 */
using TrovelQuinda.Game.Online.Teams.Tabs;

namespace TrovelQuinda.Game.Online.Teams;

// Founding a team and searching for one.
public sealed partial class PanelGuild
{
    private const int FoundingAvatar = 1;

    internal GuildForm _createGuildContent = null!;
    internal Label _createGuildGoldAmountText = null!;

    internal Node _searchGuildsContent = null!;
    internal TextField _searchGuildsInputField = null!;
    internal Label _searchGuildsErrorText = null!;
    internal GuildList _searchGuildsContainer = null!;

    /// <summary>
    /// Cuts from the first character that is not plain: "Red!Fox" becomes "Red", not "RedFox".
    /// </summary>
    public void OnCreateGuildNameInputFieldValueChanged() => _createGuildContent._nameInputField.KeepPlain();

    public void OnCreateGuildDescriptionInputFieldValueChanged() => _createGuildContent._descriptionInputField.KeepPlain();

    public void OnCreateGuildMinLevelRequirementArrowButtonClicked(int changeValue)
    {
        PlayClickButtonAudio();
        _createGuildContent.StepRequirement(changeValue);
    }

    public void OnCreateGuildButtonClicked()
    {
        PlayClickButtonAudio();
        var form = _createGuildContent;
        var canPay = Profile.GetGold() >= GameConstants.TOKEN_GUILD_CREATE_GOLD_AMOUNT;
        // A fault in the name hides a lack of gold, so "ab" without enough gold reads only that 3
        // characters are needed. Gold equal to the price is enough.
        if (form._errorText.Passes(GuildText.FaultOf(form.Name) ?? (canPay ? null : "* Not enough gold!")))
        {
            HideNotices();
            SetPreloaderStatus(true);
            Guilds.CreateGuild(form.Name, form.Description, form.MinLevelRequirement, FoundingAvatar, GuildDTO.OpenStatus, OnGuildCreated);
        }
    }

    public void OnSearchGuildNameInputFieldValueChanged() => _searchGuildsInputField.KeepPlain();

    public void OnSearchGuildsButtonClicked()
    {
        PlayClickButtonAudio();
        var pattern = _searchGuildsInputField.Text;
        if (_searchGuildsErrorText.Passes(GuildText.FaultOf(pattern)))
        {
            // Nothing is cached, as the answer depends on the pattern. The rules for a name hold
            // for it too, so fewer than 3 characters are never sent.
            Fetch<List<GetGuildResponseDTO>>(
                cached: null,
                onAnswer => Guilds.SearchAppropriateGuilds(pattern, onAnswer),
                teams => ShowTeams(_searchGuildsContainer, teams));
        }
    }

    private void OnGuildCreated(ReturnCodes code, GetGuildResponseDTO? team)
    {
        // The team is paid for even if the player has closed the screen meanwhile.
        if (code == ReturnCodes.OK)
        {
            Profile.ConsumeGold(GameConstants.TOKEN_GUILD_CREATE_GOLD_AMOUNT);
        }

        if (IsClosed)
        {
            return;
        }

        SetPreloaderStatus(false);
        // Keeping the team spares GetSelfGuildInfo a request, and dropping the joinable list makes
        // the next look at it ask afresh.
        if (code == ReturnCodes.OK)
        {
            (_selfGuildInfo, _appropriateJoinableGuilds) = (team, null);
            ShowTab(GuildTabs.Tab1);
        }
    }
}
