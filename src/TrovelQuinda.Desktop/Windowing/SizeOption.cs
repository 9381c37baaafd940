/*
 * Parses `--size` into a size, or reports an error that names the allowed range. Without the
 * option the value is null, which `GameWindow.Open` takes as the default size, shrunk to the
 * monitor.
 */
using System.CommandLine;

namespace TrovelQuinda.Desktop.Windowing;

/// <summary>The --size option of every program that opens the window.</summary>
public sealed class SizeOption : Option<ScreenSize?>
{
    private const int Smallest = 200;
    private const int Largest = 4096;

    public SizeOption() : base("--size")
    {
        Description = $"The window's size; {ScreenSize.Default} unless the monitor is smaller.";
        HelpName = "WxH";
        CustomParser = result =>
        {
            // Both limits are allowed: 200x4096 passes, 199x400 fails.
            if (ScreenSize.TryParse(result.Tokens[0].Value, out var size) &&
                size is { Width: >= Smallest and <= Largest, Height: >= Smallest and <= Largest })
            {
                return size;
            }

            result.AddError($"--size takes a width and a height from {Smallest} to {Largest}, such as {ScreenSize.Default}.");
            return null;
        };
    }
}
