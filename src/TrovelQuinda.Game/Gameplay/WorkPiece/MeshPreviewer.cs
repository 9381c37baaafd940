/*
 * Draws a given mesh with an outline on its hidden parts; PrepareMeshPreviewer sets up the
 * renderer and outline, after which the node can be shown or hidden.
 */
namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>Hints at the shape to come with a faint outline wherever it is still hidden in the metal.</summary>
public sealed class MeshPreviewer : Component
{
    private const float OutlineWidth = 2;
    private static readonly Color OutlineColor = Color.White.WithAlpha(0.1f);

    private MeshRenderer _previewMeshRenderer = null!;
    private MeshOutline? _outline;

    public void InitializeVariables() => _previewMeshRenderer = Node.Get<MeshRenderer>();

    public void PrepareMeshPreviewer(Mesh referencePreviewMesh)
    {
        InitializeVariables();
        _previewMeshRenderer.Mesh = referencePreviewMesh;
        // An outline from an earlier call is used again, so repeated preparing does not stack
        // them.
        _outline ??= Node.Add<MeshOutline>();
        (_outline.Mode, _outline.Color, _outline.Width) = (OutlineMode.HiddenParts, OutlineColor, OutlineWidth);
    }

    public void ShowMeshPreview() => SetActive(true);

    public void HideMeshPreview() => SetActive(false);

    public void DestroyMeshPreviewer()
    {
        _outline?.Destroy();
        // Cleared so that the next preparing adds a new outline.
        _outline = null;
    }
}
