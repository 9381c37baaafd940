namespace TrovelQuinda.Content.Scenes.Modes;

/// <summary>The camera and light of a mode that is played in the XY plane.</summary>
internal static class SideView
{
    private const float Distance = 30;

    /// <summary>Shows at least an area of the plane, whatever the shape of the screen.</summary>
    public static Node Looking(Vector2 at, Vector2 area, Color background, float pitch = 0)
    {
        var halfHeight = MathF.Max(area.Y, area.X / Screen.Size.Aspect) / 2;
        var camera = new Camera { FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / Distance)), Background = background };
        return new Node("View", new Node("Camera").At(0, 0, -Distance).With(camera), new Node("Light").Turned(38, 28, 0).With(new Light()))
            .At(at.X, at.Y).Turned(pitch, 0, 0);
    }
}
