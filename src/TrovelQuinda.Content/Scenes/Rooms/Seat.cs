namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>
/// Lays a piece on what holds it, as a smith lays metal on the anvil: the lowest point of the shape that it shows, in the pose that
/// it has now, lies on a flat top, whatever the piece's shape and however it is turned, tilted or grown. The piece stays straight
/// over the node that holds it and moves only along the top's up, so a turn or a tilt is about the point on which it rests.
/// </summary>
/// <param name="top">The top lies through this node's origin, square to its up.</param>
/// <param name="riser">Where given, the top is raised to this node's origin when that is higher, as when the piece is lifted off.</param>
internal sealed class Seat(Node top, Node? riser = null) : Component
{
    private readonly Underside _underside = new();

    /// <summary>The piece that rests here, if any; its node is the one that moves.</summary>
    public MeshRenderer? Piece { get; set; }

    /// <summary>How far the piece's own origin stands over the top; it is zero when the piece has no shape to show.</summary>
    public float Height { get; private set; }

    protected override void OnLateFrame()
    {
        if (Piece is not { IsAlive: true, ShownMesh: { Positions.Length: > 0 } shape } piece || piece.Node.Parent is not { } holder)
        {
            return;
        }

        var up = top.Up;
        var level = Vector3.Dot(top.Position, up);
        if (riser is not null)
        {
            level = MathF.Max(level, Vector3.Dot(riser.Position, up));
        }

        // Only the piece's turn and size tell where its lowest point lies under its origin.
        var turn = piece.Node.LocalToWorld;
        var down = new Vector3(
            -(turn.M11 * up.X + turn.M12 * up.Y + turn.M13 * up.Z),
            -(turn.M21 * up.X + turn.M22 * up.Y + turn.M23 * up.Z),
            -(turn.M31 * up.X + turn.M32 * up.Y + turn.M33 * up.Z));
        Height = _underside.Depth(shape, down);
        var over = holder.Position;
        piece.Node.Position = over + up * (level + Height - Vector3.Dot(over, up));
    }
}
