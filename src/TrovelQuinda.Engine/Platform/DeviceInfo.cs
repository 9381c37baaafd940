namespace TrovelQuinda.Engine.Platform;

/// <summary>What the game runs on, and which version of it runs.</summary>
public sealed record DeviceInfo(string AppVersion, string Model, string OperatingSystem);
