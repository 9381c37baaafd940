namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Finds the canvases that hide everything behind them, such as a result screen, so that the room need not be drawn.</summary>
internal static class Backdrops
{
    private static readonly Vector2 AlmostCorner = new(0.9999f);

    public static bool CoverScreen(Canvas canvas) => Covers(canvas.Node, UiPainter.ToClip(canvas));

    private static bool Covers(Node node, in Matrix4x4 toClip)
    {
        if (node.Find<FadeGroup>() is { Alpha: < 1 } || node.Find<Mask>() is not null)
        {
            return false;
        }

        if (node.Find<Image>() is { IsRunning: true, IsOpaque: true, Fill: 1 } image &&
            View.ClipAreaOf(image.Rect.Area, toClip) is var area && area.Contains(-AlmostCorner) && area.Contains(AlmostCorner))
        {
            return true;
        }

        foreach (var child in node.Children)
        {
            if (child is { IsActiveInWorld: true, LocalRotation.IsIdentity: true } && Covers(child, child.LocalToParent * toClip))
            {
                return true;
            }
        }

        return false;
    }
}
