namespace TrovelQuinda.Desktop.Hosting;

/// <summary>The game cannot start; the message is one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
