namespace TrovelQuinda.Game.Modes.Bricks;

/// <summary>The tags by which the pieces of the brick game know one another.</summary>
public static class BrickTags
{
    public const string Ball = "Ball";
    public const string Bottom = "Bottom";
    public const string RandomBooster = "RandomBooster";
    public const string FailArea = "FailArea";
    public const string WarningArea = "WarningArea";
}
