/*
 * Wears the piece toward its final shape while the grinder stays in contact. The begin and end of
 * a contact only switch the grinder's rubbing on and off; the shaping happens in OnContactStay,
 * which passes throttled contacts through Work to GrindMesh and then shows the new vertices.
 * PrepareMeshGrinder must run before any of this, since it hands the meshes, gradient and temper
 * to the base class.
 */
using TrovelQuinda.Game.Gameplay.Processes;
using TrovelQuinda.Game.Gameplay.Tools;

namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>Shapes the piece, a little at every physics step, for as long as the grinder touches it.</summary>
public sealed class MeshGrinder : MeshShaper, IContactListener
{
    internal MeshGrindingController _meshGrindingController = null!;
    internal GrinderController _grinderController = null!;
    internal float _grindHardness;
    internal float _grindDistanceMultiplier;
    internal string _grinderTag = ForgeTags.Grinder;
    /// <summary>
    /// Small beside the hammer's 1.5, as contacts repeat: with a unit normal, hardness 1 and scale
    /// 1, the squared reach is 0.06² = 0.0036, a radius of 0.06.
    /// </summary>
    internal float _grindForceMultiplier = 0.06f;
    internal float _fresnelPowerMultiplier = 2;

    /// <summary>Raised with the progress in percent.</summary>
    public event Action<float>? MeshGrinded;

    public void PrepareMeshGrinder(
        Mesh referenceStartMesh, Mesh referenceFinalMesh, Material copyReferenceGrindMaterial, Gradient referenceMeshGrindGradient) =>
        Prepare(referenceStartMesh, referenceFinalMesh, copyReferenceGrindMaterial, referenceMeshGrindGradient,
            new Temper(_grindHardness, Spread: 1, _grindDistanceMultiplier, _fresnelPowerMultiplier));

    public void ChangeMeshGrinder(Mesh referenceStartMesh, Mesh referenceFinalMesh) =>
        Change(referenceStartMesh, referenceFinalMesh, tint: 1);

    /// <summary>
    /// With completeVertices set, the base class snaps the vertices to the final shape and calls
    /// RecalculateFinalMesh, so the override below runs too; without it the vertices and collider
    /// stay as they are.
    /// </summary>
    public void CompleteGrindMesh(bool fresnelStatus, bool completeVertices) => Complete(fresnelStatus, completeVertices);

    public void ChangeGrindMeshColorsLinear(Color color) => Recolor(color);

    /// <summary>The force is the same however fast the grinder comes.</summary>
    public void ProcessGrindMeshContactPoint(Vector3 contactPoint, Vector3 relativeVelocity, Vector3 normal) =>
        GrindMesh(contactPoint, normal * _grindForceMultiplier);

    public void GrindMesh(Vector3 contactPoint, Vector3 grindForce) => Press(contactPoint, grindForce);

    public float CalculateGrindNormalizedPercent() => Progress();

    /// <summary>
    /// Leaves the collider alone, so grinding does not pay for rebuilding it at each step.
    /// </summary>
    public void RecalculateGrindMesh() => Morph.ShowPresentShape();

    public override void RecalculateFinalMesh()
    {
        // Prepare made the collider convex, which would bridge the hollows of the shape; this is
        // undone before the base class hands over the final mesh and prepares its triangles.
        Collider.IsConvex = false;
        base.RecalculateFinalMesh();
    }

    public void OnContactBegin(in Contact contact)
    {
        if (IsGrinding(contact))
        {
            _grinderController.StartRubGrinder();
        }
    }

    public void OnContactStay(in Contact contact)
    {
        // The tag and stage are checked before the interval, so that unrelated contacts do not use
        // it up.
        if (IsGrinding(contact) && _collisionInterval.TryPass())
        {
            _grinderController.RubGrinder(contact);
            Work(contact, _meshGrindingController);
        }
    }

    public void OnContactEnd(in Contact contact)
    {
        if (IsGrinding(contact))
        {
            _grinderController.StopRubGrinder();
        }
    }

    protected override void PressAt(in Contact contact) =>
        ProcessGrindMeshContactPoint(contact.Point, contact.RelativeVelocity, contact.Normal);

    protected override void Refresh() => RecalculateGrindMesh();

    protected override void Report(float percent) => MeshGrinded.SafeInvoke(percent);

    private bool IsGrinding(in Contact contact) => contact.Other.Node.Tag == _grinderTag && _meshGrindingController.IsGrindingActive;
}
