/*
 * Keeps the clipboard's text in memory, empty at first.
 */
namespace TrovelQuinda.Engine.Testing;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
