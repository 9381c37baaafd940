/*
 * Holds the input for a team's name, description and level requirement, where Fill loads an
 * existing team and StepRequirement moves the level. Both pass through SetRequirement, which keeps
 * the number, its label and the two arrow buttons in step.
 */
namespace TrovelQuinda.Game.Online.Teams.Tabs;

/// <summary>The name, description and level requirement of a team that is being founded or edited.</summary>
public sealed class GuildForm : Component
{
    private const int LevelStep = GameConstants.TOKEN_GUILD_CREATE_LEVEL_FREQUENCY;

    internal TextField _nameInputField = null!;
    internal TextField _descriptionInputField = null!;
    internal Label _minLevelRequirementText = null!;
    internal Button _minLevelRequirementLeftButton = null!;
    internal Button _minLevelRequirementRightButton = null!;
    internal Label _errorText = null!;

    public string Name => _nameInputField.Text;

    public string Description => _descriptionInputField.Text;

    public int MinLevelRequirement { get; private set; }

    public void Fill(GuildDTO team)
    {
        (_nameInputField.Text, _descriptionInputField.Text) = (team.guildName, team.guildDescription);
        _errorText.SetActive(false);
        SetRequirement(team.minLevelRequirement);
    }

    /// <summary>
    /// A negative direction steps down and anything else, zero included, steps up. The floor turns
    /// a level smaller than one step into 0.
    /// </summary>
    public void StepRequirement(int direction) =>
        SetRequirement(Math.Max(0, MinLevelRequirement + (direction < 0 ? -LevelStep : LevelStep)));

    /// <summary>
    /// Sets the same level again to recheck the right arrow, as the player's own level may have
    /// risen meanwhile.
    /// </summary>
    protected override void OnEnable() => SetRequirement(MinLevelRequirement);

    private void SetRequirement(int level)
    {
        MinLevelRequirement = level;
        _minLevelRequirementText.Text = $"{level}";
        _minLevelRequirementLeftButton.Interactable = level > 0;
        // Stepping up is allowed only while the next level is within the player's own.
        _minLevelRequirementRightButton.Interactable = ControllerManager.Instance.UserController.GetUserLevel() >= level + LevelStep;
    }
}
