/*
 * Finds bricks with a box query on the brick layer. The box size is asked for anew at each strike,
 * so a subclass may let it grow during the effect.
 */
namespace TrovelQuinda.Game.Modes.Bricks.Destroyers;

/// <summary>An effect that reaches every brick in an upright box.</summary>
public abstract class BlastEffect(string animationState, float life) : BrickEffect(animationState, life)
{
    internal Animator _animator = null!;
    internal Node _raycastStartPos = null!;

    private protected override Animator Animation => _animator;

    private protected abstract Vector2 BoxSize { get; }

    private protected override void FindColliders(List<PlanarCollider> found) =>
        PlanarQueries.AllInBox(_raycastStartPos.Position.XY(), BoxSize, _brickLayerMask, found);
}
