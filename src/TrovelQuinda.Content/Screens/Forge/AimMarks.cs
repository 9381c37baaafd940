namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>The crosshair that the finger drags over the piece, in the HUD's units.</summary>
internal static class AimMarks
{
    private const string Lines = """<circle cx="32" cy="32" r="17"/><path d="M32 6V20M32 44V58M6 32H20M44 32H58"/>""";

    private static readonly Sprite Mark = new(64, 64, $"""
        <g fill="none" stroke-linecap="round">
        <g stroke="#2A1E3A" stroke-width="10" opacity="0.7">{Lines}</g><g stroke="#fff" stroke-width="4.5">{Lines}</g></g>
        """);

    /// <summary>
    /// Little more than the largest piece covers, so that the aim never strays far; it keeps below the gauge's caption, so that
    /// neither the sight nor the tool on it comes near the words.
    /// </summary>
    public static UiRect Area() => Kit.Hud.Box(340, 420).At(0, -20).Named("AimArea");

    /// <summary>The spray's, for the higher view of the painting: the sight reaches the piece's foot and stays over the colours.</summary>
    public static UiRect PaintArea() => Kit.Hud.Box(340, 410).At(0, 45).Named("PaintAimArea");

    public static Image Crosshair() => Kit.Hud.Icon(Mark, 34).Hidden();
}
