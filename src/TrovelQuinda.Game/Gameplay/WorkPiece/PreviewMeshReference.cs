namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>The mesh with which the showroom shows a kind of piece; it is fetched when asked for, and lives with its podium.</summary>
public sealed class PreviewMeshReference(MeshTypes meshType, Func<Mesh> mesh)
{
    public MeshTypes MeshType => meshType;

    public Mesh Mesh => mesh();
}
