namespace TrovelQuinda.Game.Modes.Bricks;

/// <summary>The physics layers of the brick game.</summary>
public static class BrickLayers
{
    public const int Ball = 13;
    public const int Brick = 14;
}
