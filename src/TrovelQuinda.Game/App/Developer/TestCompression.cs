namespace TrovelQuinda.Game.App.Developer;

/// <summary>Marks an object for trials of compression; it does nothing itself.</summary>
public sealed class TestCompression : Component;
