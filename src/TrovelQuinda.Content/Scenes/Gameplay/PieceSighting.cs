namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>Finds how deep into the screen the piece's surface lies.</summary>
internal static class PieceSighting
{
    private const float Reach = 40;

    /// <summary>Where the line of sight through a point meets the piece, or else passes its middle; the workshop looks along +z.</summary>
    public static Vector3 SurfaceBehind(this Collider piece, Vector3 eye, Vector3 point)
    {
        var sight = new Ray(eye, (point - eye).Normalized());
        return piece.Cast(sight, Reach, out var hit) ? hit.Point : sight.PointAt(Vector3.Dot(piece.Node.Position - eye, sight.Direction));
    }
}
