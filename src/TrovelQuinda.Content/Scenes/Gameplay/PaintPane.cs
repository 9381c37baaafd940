using TrovelQuinda.Game.Gameplay.Tools;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>Keeps the spray can's target as large as the turning piece, and as deep as the metal under the aim.</summary>
internal sealed class PaintPane(BoxCollider pane, MeshCollider piece, ToolRig can) : Component
{
    private const float Margin = 0.5f;
    private const float Thickness = 0.02f;

    protected override void OnEnable()
    {
        var size = piece.Mesh!.Bounds.Size;
        pane.Size = new Vector3(MathF.Max(size.X, size.Z) + 2 * Margin, size.Y + 2 * Margin, Thickness);
        OnFrame();
    }

    protected override void OnFrame()
    {
        var surface = piece.SurfaceBehind(Node.Parent!.Position, can._moveIndicatorImage.Node.Position);
        Node.Position = piece.Node.Position.WithZ(surface.Z);
    }
}
