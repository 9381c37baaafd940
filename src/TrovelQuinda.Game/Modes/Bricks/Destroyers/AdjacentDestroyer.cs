/*
 * Deals each brick found in a square box, 1.6 wide by default, damage equal to its whole health,
 * even when it is locked.
 */
using TrovelQuinda.Game.Modes.Bricks.Blocks;

namespace TrovelQuinda.Game.Modes.Bricks.Destroyers;

/// <summary>A bomb's blast, which breaks its neighbours.</summary>
public sealed class AdjacentDestroyer() : BlastEffect("BombAnimation", life: 0.2f)
{
    internal Vector2 _raycastSize = new(1.6f);

    private protected override Vector2 BoxSize => _raycastSize;

    private protected override void Damage(BrickController brick) => brick.CollideWithAdjacentDestroyer();
}
