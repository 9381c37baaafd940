/*
 * Fixes the layer numbers as constants; PlayerController moves its whole node tree between Player
 * and Dead.
 */
namespace TrovelQuinda.Game.Modes;

/// <summary>The layers of the running modes.</summary>
public static class RunnerLayers
{
    public const int Dead = 9;
    public const int Player = 10;
    public const int Blocker = 16;
    public const int Leader = 21;
    public const int Follower = 22;
    public const int Vagabond = 23;
}
