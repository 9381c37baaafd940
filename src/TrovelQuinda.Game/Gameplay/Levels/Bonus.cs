namespace TrovelQuinda.Game.Gameplay.Levels;

/// <summary>A pickup beside the work piece, which the hammer collects by touching it.</summary>
public sealed class Bonus : Component
{
    private bool _isCollected;

    public void Collect()
    {
        if (!_isCollected)
        {
            _isCollected = true;
            Destroy();
        }
    }

    /// <summary>Destroys the whole pickup, not only this component.</summary>
    public new void Destroy() => Node.Destroy();
}
