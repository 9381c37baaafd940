using TrovelQuinda.Game.Modes.Bricks.Blocks;

namespace TrovelQuinda.Game.Modes.Bricks.Destroyers;

/// <summary>A laser block's beam, which takes one health from every unlocked brick on its line.</summary>
public sealed class Laser : BeamEffect
{
    public void PlayLaserAnimation() => Play();

    protected override void OnEnable() => _shouldRaycast = true;

    private protected override void Damage(BrickController brick) => brick.CollideWithLaser();

    private protected override void Despawn()
    {
        base.Despawn();
        GameplayPoolController.ActiveLaserCount--;
    }
}
