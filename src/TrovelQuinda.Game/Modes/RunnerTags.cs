namespace TrovelQuinda.Game.Modes;

/// <summary>The tags by which the pieces of the running modes know each other.</summary>
public static class RunnerTags
{
    public const string Leader = "Leader";
    public const string Follower = "Follower";
    public const string Vagabond = "Vagabond";
    public const string VagabondGroup = "VagabondGroup";
    public const string SearchTrigger = "SearchTrigger";
    public const string Car = "Car";
    public const string Diamond = "Diamond";
    public const string Bonus = "Bonus";
    public const string FinishLine = "FinishLine";
}
