/*
 * Shows a piece's mesh in a private copy of the reference material, with the piece's paint laid on
 * if it has any. InitializeMeshItemUI builds that copy and has to come first; Pose then places the
 * node, and the rotate methods pass straight on to the turntable. DestroyMeshItemUI gives up the
 * material and the paint but leaves the node, which the caller has to remove.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Meta.Showroom;

/// <summary>A finished piece on a turntable, in its own paint; the win screen shows it and then hands it to a podium.</summary>
public sealed class MeshItemUI : Component
{
    internal MeshRotater _meshRotater = null!;
    internal MeshRenderer _skinnedMeshRenderer = null!;
    internal Material _previewMaterialReference = null!;
    internal Color _baseColor = Color.White;
    internal Color _emissionColor = new Color32(108, 108, 108);
    internal Color _baseColorEmpty = Color.White;
    internal Color _emissionColorEmpty = new Color32(64, 64, 64);

    private Material? _previewMaterial;
    private MeshItem? _meshItem;

    public MeshItem? MeshItem => _meshItem;

    public void InitializeMeshItemUI(MeshItem meshItem, Mesh? appropriateMesh, Texture? paintTexture)
    {
        // The colours are set on a copy, so that the reference stays as it was for the next piece.
        _previewMaterial = _previewMaterialReference.Copy()
            .Set(PieceProperty.MainColor, paintTexture is null ? _baseColorEmpty : _baseColor)
            .Set(PieceProperty.EmissionColor, paintTexture is null ? _emissionColorEmpty : _emissionColor);
        if (paintTexture is not null)
        {
            _previewMaterial.Set(PieceProperty.MainTexture, paintTexture).Set(PieceProperty.EmissionTexture, paintTexture);
        }

        _meshItem = meshItem;
        _skinnedMeshRenderer.Mesh = appropriateMesh;
        _skinnedMeshRenderer.BlendWeight = MeshRenderer.FullWeight;
        _skinnedMeshRenderer.Material = _previewMaterial;
    }

    /// <summary>Lets go of the preview's own material and of its paint.</summary>
    public void DestroyMeshItemUI()
    {
        var paint = _previewMaterial?.GetTexture(PieceProperty.MainTexture);
        // A copy that got no paint still carries the reference's own texture, which other previews
        // need, so only a different one is released. On a second call the material is already
        // null, and so nothing is released.
        if (paint != _previewMaterialReference.GetTexture(PieceProperty.MainTexture))
        {
            paint?.Release();
        }

        _skinnedMeshRenderer.Material = _previewMaterial = null;
    }

    public void Pose(Vector3 position, Vector3 euler, Vector3 scale) =>
        (Node.LocalPosition, Node.LocalEuler, Node.LocalScale) = (position, euler, scale);

    public void StartMeshRotate() => _meshRotater.StartMeshRotate();

    public void StopMeshRotate() => _meshRotater.StopMeshRotate();

    public void ResetMeshRotate() => _meshRotater.ResetMeshRotate();
}
