namespace TrovelQuinda.Game.Modes.Designer;

/// <summary>Which automated level stands in for a level.</summary>
public sealed class AutomatedLevel(int levelId, int automatedLevelId)
{
    public int LevelId = levelId;
    public int AutomatedLevelId = automatedLevelId;

    public AutomatedLevel() : this(0, 0) { }
}

/// <summary>The stored list of automated levels.</summary>
public sealed class AutomatedLevels(List<AutomatedLevel> automatedLevelsList)
{
    public List<AutomatedLevel> AutomatedLevelsList = automatedLevelsList;

    public AutomatedLevels() : this([]) { }
}

/// <summary>A cell of a grid on the ground.</summary>
public sealed record GameTile(int X, int Z);
