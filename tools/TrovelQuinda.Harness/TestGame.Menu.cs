using TrovelQuinda.Game.Meta.Menu;

namespace TrovelQuinda.Harness;

public sealed partial class TestGame
{
    /// <summary>The cells of the level map that exist, by level.</summary>
    public Dictionary<int, LevelMapItem> MapCells => FindAll<LevelMapItem>().ToDictionary(cell => cell.Level);

    /// <summary>Starts in the menu, as a player who has reached a level.</summary>
    public static TestGame InMenu(int level = 1, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        return Start(setup with { Scene = SceneNames.Menu, Profile = setup.Profile + (user => user.Level = level) });
    }
}
