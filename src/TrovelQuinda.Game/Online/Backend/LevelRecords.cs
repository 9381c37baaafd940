namespace TrovelQuinda.Game.Online.Backend;

/// <summary>How one attempt at a level ended.</summary>
public sealed class LevelAnalyticsDTO : BaseRequestDTO
{
    public int levelId;
    public int levelVersion;
    public bool isLevelSuccess;
}

/// <summary>The level that a player walked away from.</summary>
public sealed class ExitGameEventRequestDTO : BaseRequestDTO
{
    public string record = "";
    public LevelDTO level = new();
    public int trophy;
}

/// <summary>A level of the brick game.</summary>
public sealed class LevelDTO
{
    public int level;
    public int version;
    public List<BlockDTO> blocks = [];
}

/// <summary>One block of a brick level, in its grid cell.</summary>
public sealed class BlockDTO
{
    public int x;
    public int y;
    public int type;
    public int health;
}

/// <summary>A designer's levels to store, or just the designer whose levels are wanted.</summary>
public sealed class SaveEditorLevelRequestDTO : AdminRequestBaseDTO
{
    public string username = "";
    public List<LevelEditorSaveDTO> data = [];
}

/// <summary>A designer's stored levels.</summary>
public sealed class GetEditorLevelResponseDTO
{
    public bool success;
    public List<LevelEditorSaveDTO> levelArray = [];
}
