namespace TrovelQuinda.Game.Modes.Designer;

/// <summary>A plain bar of any size between solid bricks.</summary>
public sealed class Bar : LevelProp
{
    /// <summary>A bar keeps its own colour on every background.</summary>
    public void InitializeBar(Vector3 spawnScale, Color backgroundColor)
    {
        JoinLevel();
        Node.LocalScale = spawnScale;
    }

    public void DestroyBar() => LeaveLevel();
}
