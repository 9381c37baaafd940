namespace TrovelQuinda.Game.Modes.Crowd;

/// <summary>How one kind of crowd member moves and looks.</summary>
public sealed record CrowdRole(float Speed, float Acceleration, Material Material, float Mass = 1);
