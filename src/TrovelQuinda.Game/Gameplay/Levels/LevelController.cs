namespace TrovelQuinda.Game.Gameplay.Levels;

/// <summary>Loads the level for the player's level number; past the last template they come round again.</summary>
public sealed class LevelController : Component
{
    public const string DefaultFolder = "Levels/";

    public GamePlaySceneController GamePlaySceneController = null!;
    public Template<Bonus> BonusPrefab = null!;
    public int LevelCount = 30;
    internal Node _levelContainer = null!;
    internal string _levelsResourcesRootFolder = DefaultFolder;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(LevelController));

    public Level? CurrentLevel { get; private set; }

    public static string PathOf(string folder, int number) => $"{folder}Level{number}";

    public void PrepareLevel(int levelId)
    {
        UnloadLevel();
        LoadLevel(levelId);
    }

    public void LoadLevel(int levelId)
    {
        if (Catalog.Load<Template<Level>>(PathOf(_levelsResourcesRootFolder, (levelId - 1) % LevelCount + 1)) is not { } template)
        {
            _logController.Log(NorvLogLevels.Error, "Level cannot be empty!");
            return;
        }

        CurrentLevel = template.Create(Vector3.Zero, Quaternion.Identity, _levelContainer);
        CurrentLevel.PrepareLevel();
    }

    public void UnloadLevel()
    {
        CurrentLevel?.Node.Destroy();
        CurrentLevel = null;
    }

    public void DestroyLevel()
    {
        CurrentLevel?.DestroyBonusItem();
        UnloadLevel();
    }

    public void IncreaseLevelScore(int increaseAmount) => GamePlaySceneController.IncreaseCurrentScore(increaseAmount);

    /// <summary>A piece has nothing to set going when its level starts.</summary>
    public void StartLevel() { }

    /// <summary>Nor anything to halt when it ends.</summary>
    public void StopLevel() { }
}
