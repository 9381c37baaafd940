/*
 * Prepares, runs and completes the hammering of either part, with firstDeformingPart choosing what
 * differs between them. The deformer receives copies of the meshes and the material, so the
 * level's baked meshes and the reference material are left as they were. After the first part the
 * preview poses the piece and swaps in the meshes it is given; after the second it only moves to
 * another pose.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Gameplay.Processes;

/// <summary>Runs the two hammer stages, each on its own copies of the level's meshes and of the material.</summary>
public sealed class MeshDeformationController : ProcessController
{
    // By then the piece is spinning fast enough to hide the change.
    private const float PartSwapDelay = 0.2f;

    internal MeshDeformer _meshDeformer = null!;
    internal Material _deformMaterialReference = null!;
    internal Vector3 _initialPosition = new(0, 1.62f, 1);
    internal Vector3 _initialRotation = Vector3.Zero;
    internal Vector3 _initialScale = Vector3.One;
    internal Vector3 _targetPosition1 = new(0, 1.62f, 1);
    internal Vector3 _targetPosition2 = new(0, 0.68f, -5);
    internal Vector3 _targetScale2 = Vector3.One;

    private Material? _deformMeshMaterial;

    public bool IsDeformationActive => IsUnderWay;

    /// <summary>
    /// Null before the first preparation and again after DestroyMeshDeformation; otherwise the very
    /// copy that the deformer was given.
    /// </summary>
    public Material? GetDeformMeshMaterial() => _deformMeshMaterial;

    public void PrepareMeshDeformation(
        Mesh referenceStartMesh, Mesh referenceFinalMesh, Gradient referenceMeshDeformGradient, bool firstDeformingPart)
    {
        // Only the first part puts the container at its initial pose; the second goes on from
        // wherever the container stands.
        if (firstDeformingPart)
        {
            var tilt = _hitHelperContainerTransform;
            (tilt.LocalPosition, tilt.LocalEuler, tilt.LocalScale) = (_initialPosition, _initialRotation, _initialScale);
        }

        Prepare();
        _deformMeshMaterial = _deformMaterialReference.Copy();
        _meshDeformer.PrepareMeshDeformer(
            CopyMesh(referenceStartMesh), CopyMesh(referenceFinalMesh), _deformMeshMaterial, referenceMeshDeformGradient,
            firstDeformingPart);
        StartTilt();
    }

    public void StartMeshDeformation()
    {
        SetUnderWay(true);
        _meshRotater.StartMeshRotate();
    }

    public void StopMeshDeformation() => SetUnderWay(false);

    public void CompleteMeshDeformation(bool firstDeformingPart)
    {
        // The first part passes false for both options and the second passes true for both.
        _meshDeformer.CompleteDeformMesh(fresnelStatus: !firstDeformingPart, completeVertices: !firstDeformingPart);
        Complete();
    }

    public void StartPreviewSequence(
        Mesh referenceStartMesh, Mesh referenceFinalMesh, bool firstDeformingPart, Action? onPreviewSequenceCompleted)
    {
        if (firstDeformingPart)
        {
            Pose(_targetPosition1, _targetScale1, onPreviewSequenceCompleted);
            // The copies are made when the delay ends, not when the preview starts, so the meshes
            // passed in must still be usable 0.2 seconds later.
            CallAfter(PartSwapDelay, () => _meshDeformer.ChangeMeshDeformer(CopyMesh(referenceStartMesh), CopyMesh(referenceFinalMesh)));
        }
        else
        {
            Pose(_targetPosition2, _targetScale2, onPreviewSequenceCompleted);
        }
    }

    public void DestroyMeshDeformation()
    {
        _meshRotater.StopMeshRotate();
        _deformMeshMaterial = null;
    }
}
