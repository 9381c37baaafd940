namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>The mesh with which the showroom shows a kind of piece; it is made only when first asked for.</summary>
public sealed class PreviewMeshReference(MeshTypes meshType, Func<Mesh> mesh)
{
    public MeshTypes MeshType => meshType;

    public Mesh Mesh => field ??= mesh();
}
