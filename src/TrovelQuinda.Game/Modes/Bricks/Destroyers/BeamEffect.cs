/*
 * Finds bricks with a line query between two nodes, on the brick layer only. BrickEffect decides
 * when to strike, and each subclass decides what a hit does.
 */
namespace TrovelQuinda.Game.Modes.Bricks.Destroyers;

/// <summary>An effect that reaches every brick on a line.</summary>
public abstract class BeamEffect() : BrickEffect("LaserAnimation", life: 0.2f)
{
    public Animator Animator = null!;
    public Node RaycastStartPos = null!;
    public Node RaycastEndPos = null!;

    private protected override Animator Animation => Animator;

    private protected override void FindColliders(List<PlanarCollider> found) =>
        PlanarQueries.AllOnLine(RaycastStartPos.Position.XY(), RaycastEndPos.Position.XY(), _brickLayerMask, found);
}
