namespace TrovelQuinda.Engine.Graphics;

/// <summary>A width and a height in pixels.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public static ScreenSize Default => new(540, 960);

    public float Aspect => (float)Width / Height;

    public static implicit operator Vector2(ScreenSize size) => new(size.Width, size.Height);

    /// <summary>Reads a size written as in "540x960".</summary>
    public static bool TryParse(string text, out ScreenSize size)
    {
        size = text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? new ScreenSize(width, height)
            : default;
        return size is { Width: > 0, Height: > 0 };
    }

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>The game's screen, which keeps the size it started with however the window is resized.</summary>
public static class Screen
{
    public static ScreenSize Size => World.Current.ScreenSize;
    public static int Width => Size.Width;
    public static int Height => Size.Height;
}
