/*
 * Keeps the clipboard as one string in memory, empty at first.
 */
namespace TrovelQuinda.Harness;

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
