namespace TrovelQuinda.Engine.Platform;

/// <summary>The system's clipboard, as far as pasting needs it.</summary>
public interface IClipboard
{
    string Text { get; }
}
