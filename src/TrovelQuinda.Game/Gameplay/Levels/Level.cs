/*
 * Bakes the start and final meshes of both hammer parts from blend shapes, and places and removes
 * the level's bonus pickup. The level controller calls PrepareLevel right after creating the
 * level; until then the four mesh properties hold empty meshes. The controller found above this
 * node on waking supplies the bonus template.
 */
namespace TrovelQuinda.Game.Gameplay.Levels;

/// <summary>One level's piece: its kind, and the shapes that the two hammer stages work between.</summary>
public sealed class Level : Component
{
    public MeshTypes MeshType;
    public MeshRenderer Part1ReferenceSkinnedMeshRenderer = null!;
    public MeshRenderer Part2ReferenceSkinnedMeshRenderer = null!;
    public float BlendShapeStartWeight;
    public float BlendShapeFinishWeight = MeshRenderer.FullWeight;
    public Gradient ReferenceMeshDeformGradient = null!;
    public Vector3 BonusSpawnPos = new(0, 2, 0);
    public int LevelId;

    private LevelController? _levelController;
    private Bonus? _instantiatedBonusPrefab;

    public Mesh Part1ReferenceStartMesh { get; private set; } = new();
    public Mesh Part1ReferenceFinalMesh { get; private set; } = new();
    public Mesh Part2ReferenceStartMesh { get; private set; } = new();
    public Mesh Part2ReferenceFinalMesh { get; private set; } = new();

    public void PrepareLevel()
    {
        (Part1ReferenceStartMesh, Part1ReferenceFinalMesh) = BakeBothEnds(Part1ReferenceSkinnedMeshRenderer);
        (Part2ReferenceStartMesh, Part2ReferenceFinalMesh) = BakeBothEnds(Part2ReferenceSkinnedMeshRenderer);
    }

    /// <summary>Hangs a pickup under a parent, and tells whether there was one to hang: a level that no level
    /// controller holds has none.</summary>
    public bool CreateBonusItem(Node parent)
    {
        if (_levelController is null)
        {
            return false;
        }

        _instantiatedBonusPrefab = _levelController.BonusPrefab.Create();
        var pickup = _instantiatedBonusPrefab.Node;
        // The pose kept by this move lasts only until the next line, which puts the pickup at
        // BonusSpawnPos in the parent's space, unturned.
        pickup.SetParent(parent, keepWorldPose: true);
        (pickup.LocalPosition, pickup.LocalRotation) = (BonusSpawnPos, Quaternion.Identity);
        return true;
    }

    public void DestroyBonusItem()
    {
        // The hammer may have collected the pickup already, which destroys its node, so a
        // reference that is not null is not enough.
        if (_instantiatedBonusPrefab is { IsAlive: true } bonus)
        {
            bonus.Destroy();
        }
    }

    protected override void OnWake() => _levelController = Node.FindAbove<LevelController>();

    private (Mesh Start, Mesh Final) BakeBothEnds(MeshRenderer part)
    {
        // A bake captures the shape at the weight set just before it, so each weight must precede
        // its own bake. The renderer is left at the finish weight.
        part.BlendWeight = BlendShapeStartWeight;
        var start = part.Bake();
        part.BlendWeight = BlendShapeFinishWeight;
        return (start, part.Bake());
    }
}
