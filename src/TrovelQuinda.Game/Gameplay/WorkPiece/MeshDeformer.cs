/*
 * Moves the piece's vertices toward the final shape at every hammer contact that counts.
 * PrepareMeshDeformer has to come first, as it supplies the meshes, gradient and temper that the
 * base class works with. A contact then runs through Work to PressAt and DeformMesh, which pull
 * the vertices and report the progress, and ends in RecalculateDeformMesh, which shows the result.
 * The collider follows only now and then, so it can lag behind the visible mesh.
 */
using TrovelQuinda.Game.Gameplay.Processes;
using TrovelQuinda.Game.Gameplay.Tools;

namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>Shapes the piece under the blows of the hammer.</summary>
public sealed class MeshDeformer : MeshShaper, IContactListener
{
    private const float Spread = 1.5f;

    internal MeshDeformationController _meshDeformationController = null!;
    internal HammerController _hammerController = null!;
    internal Throttle _deformMeshCalculateColliderInterval = null!;
    internal string _hammerTag = ForgeTags.Hammer;
    /// <summary>
    /// Sets the reach of a blow through its square: with a unit normal, a node scale of 1 and a
    /// hardness of 3, the squared reach is 1.5 * (1.5 / 3)² = 0.375.
    /// </summary>
    internal float _deformForceMultiplier = 1.5f;

    /// <summary>How far the collider may lag behind what is seen, to spare rebuilding it.</summary>
    internal int _ticksPerColliderRebuild = 10;

    private bool _firstDeformingPart;
    private int _deformCount;

    /// <summary>Raised after a blow with the progress in percent and whether this is the first part.</summary>
    public event Action<float, bool>? MeshDeformed;

    public void PrepareMeshDeformer(
        Mesh referenceStartMesh, Mesh referenceFinalMesh, Material copyReferenceDeformMaterial, Gradient referenceMeshDeformGradient,
        bool firstDeformingPart)
    {
        var config = ControllerManager.Instance.ConfigController;
        var temper = firstDeformingPart
            ? new Temper(config.DeformHardnessFirstHammer, Spread, Yield: 0.3f, RimFactor: 8)
            : new Temper(config.DeformHardnessSecondHammer, Spread, Yield: 0.2f, RimFactor: 2);

        _firstDeformingPart = firstDeformingPart;
        _deformMeshCalculateColliderInterval.Open();
        Prepare(referenceStartMesh, referenceFinalMesh, copyReferenceDeformMaterial, referenceMeshDeformGradient, temper);
        // Reset after Prepare, because Prepare refreshes the mesh once and that refresh may
        // already raise the count.
        _deformCount = 0;
    }

    /// <summary>
    /// Keeps the gradient and temper of the last Prepare, and colours the new part from the far end
    /// of the gradient.
    /// </summary>
    public void ChangeMeshDeformer(Mesh referenceStartMesh, Mesh referenceFinalMesh) =>
        Change(referenceStartMesh, referenceFinalMesh, tint: 1);

    public void CompleteDeformMesh(bool fresnelStatus, bool completeVertices) => Complete(fresnelStatus, completeVertices);

    public void SetMeshColliderStatus(bool status) => Collider.Enabled = status;

    public void ChangeDeformMeshColorsLinear(Color color) => Recolor(color);

    /// <summary>The force is the same however fast the hammer comes.</summary>
    public void ProcessDeformMeshContactPoint(Vector3 contactPoint, Vector3 relativeVelocity, Vector3 normal) =>
        DeformMesh(contactPoint, normal * _deformForceMultiplier);

    public void DeformMesh(Vector3 contactPoint, Vector3 deformForce) => Press(contactPoint, deformForce);

    /// <summary>
    /// Runs from 0 to 1 while the piece is worked, but gives 0 again once it is completed.
    /// </summary>
    public float CalculateDeformNormalizedPercent() => Progress();

    public void RecalculateDeformMesh()
    {
        Morph.ShowPresentShape();
        // The count rises only when the interval passes, so with a setting of 10 the collider
        // takes the mesh at the 10th, 20th and 30th refresh that got through.
        if (_deformMeshCalculateColliderInterval.TryPass() && ++_deformCount % _ticksPerColliderRebuild == 0)
        {
            Collider.Mesh = Morph.Mesh;
        }
    }

    public void OnContactBegin(in Contact contact)
    {
        // The interval is tried last, so that contacts with other things or outside the active
        // stage do not use it up.
        if (contact.Other.Node.Tag == _hammerTag && _meshDeformationController.IsDeformationActive && _collisionInterval.TryPass())
        {
            _hammerController.HitHammer(contact);
            Work(contact, _meshDeformationController);
        }
    }

    protected override void PressAt(in Contact contact) =>
        ProcessDeformMeshContactPoint(contact.Point, contact.RelativeVelocity, contact.Normal);

    protected override void Refresh() => RecalculateDeformMesh();

    protected override void Report(float percent) => MeshDeformed.SafeInvoke(percent, _firstDeformingPart);
}
