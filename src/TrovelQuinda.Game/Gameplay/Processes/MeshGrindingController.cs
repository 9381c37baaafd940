/*
 * Prepares, runs and completes grinding, with the grinder working on mesh and material copies
 * while a separate collider carries the finished shape. PrepareMeshGrinding sets up both and
 * already starts the turning; StartMeshGrinding only marks the stage as under way. From then on
 * each frame lines the collider up with the grinder.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Gameplay.Processes;

/// <summary>Runs the grinding stage, in which the tool aims at the finished shape inside the metal; no level has one.</summary>
public sealed class MeshGrindingController : ProcessController
{
    internal MeshGrinder _meshGrinder = null!;
    internal MeshCollider _grindMeshCollider = null!;
    internal Material _grindMaterialReference = null!;
    internal Vector3 _targetPosition2 = new(0, 0.56f, -3.12f);
    internal Vector3 _targetScale2 = Vector3.One;

    private Material? _grindMeshMaterial;

    public bool IsGrindingActive => IsUnderWay;

    protected override Collider Target => _grindMeshCollider;

    public Material? GetGrindMeshMaterial() => _grindMeshMaterial;

    public void PrepareMeshGrinding(Mesh referenceStartMesh, Mesh referenceFinalMesh, Gradient referenceMeshGrindGradient)
    {
        Prepare();
        _grindMeshMaterial = _grindMaterialReference.Copy();
        _meshGrinder.PrepareMeshGrinder(
            CopyMesh(referenceStartMesh), CopyMesh(referenceFinalMesh), _grindMeshMaterial, referenceMeshGrindGradient);
        _meshRotater.StartMeshRotate();
        StartTilt();
        // The collider takes the final mesh itself, not the grinder's copy, so the target keeps
        // its finished shape while the visible metal is worked down to it.
        _grindMeshCollider.Mesh = referenceFinalMesh;
    }

    public void StartMeshGrinding() => SetUnderWay(true);

    public void StopMeshGrinding() => SetUnderWay(false);

    public void CompleteMeshGrinding()
    {
        _meshGrinder.CompleteGrindMesh(fresnelStatus: true, completeVertices: true);
        Complete();
    }

    /// <summary>No other part follows the grinding, so the meshes are not put on show.</summary>
    public void StartPreviewSequence(Mesh referenceStartMesh, Mesh referenceFinalMesh, Action? onPreviewSequenceCompleted) =>
        Pose(_targetPosition2, _targetScale2, onPreviewSequenceCompleted);

    /// <summary>
    /// Drops the material copy, so GetGrindMeshMaterial returns null until the next preparation.
    /// </summary>
    public void DestroyMeshGrinding()
    {
        _meshRotater.StopMeshRotate();
        _grindMeshMaterial = null;
    }

    protected override void OnFrame()
    {
        if (IsGrindingActive)
        {
            // The collider's rotation is copied from the grinder, so that hits meet the shape at
            // the angle at which the metal is seen.
            _grindMeshCollider.Node.Rotation = _meshGrinder.Node.Rotation;
        }
    }
}
