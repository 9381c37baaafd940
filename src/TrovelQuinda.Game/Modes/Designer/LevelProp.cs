using TrovelQuinda.Game.Gameplay.Levels;

namespace TrovelQuinda.Game.Modes.Designer;

/// <summary>A pooled model that belongs to the level above it and is handed back once.</summary>
public abstract class LevelProp : Component
{
    private bool _isDestroyed;

    protected LevelController LevelController { get; private set; } = null!;

    protected void JoinLevel() => (LevelController, _isDestroyed) = (Node.FindAbove<LevelController>()!, false);

    protected void LeaveLevel()
    {
        if (!_isDestroyed)
        {
            _isDestroyed = true;
            Pool.Return(Node);
        }
    }
}
