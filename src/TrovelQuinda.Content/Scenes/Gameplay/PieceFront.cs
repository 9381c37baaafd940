namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>Keeps its node, a child of the workshop, on the surface in the middle of the turning piece.</summary>
internal sealed class PieceFront(Collider piece) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Node.Position = piece.SurfaceBehind(Node.Parent!.Position, piece.Node.Position);
}
