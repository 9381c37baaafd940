namespace TrovelQuinda.Game.Gameplay;

/// <summary>The milestones of a level; analytics knows each as the level's number followed by the milestone's digit.</summary>
public enum LevelStep
{
    FirstBlow,
    Roughed,
    Heated,
    Shaped,
    Quenched,
    Won,
}

internal static class LevelSteps
{
    private const int IdsPerLevel = 10;

    public static void Send(this LevelStep step)
    {
        var registry = ControllerManager.Instance;
        registry.AnalyticsController.SendLevelEndEvent(registry.UserController.GetUserLevel() * IdsPerLevel + (int)step, 0, true);
    }
}
