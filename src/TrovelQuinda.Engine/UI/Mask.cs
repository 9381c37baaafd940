namespace TrovelQuinda.Engine.UI;

/// <summary>Keeps the pictures and presses of everything below it inside its rectangle.</summary>
public sealed class Mask : Component;
