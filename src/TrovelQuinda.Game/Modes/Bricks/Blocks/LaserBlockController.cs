/*
 * Spawns a beam for each enabled axis when a ball enters the block, and turns the block each step
 * until the fail area retires it. The number of live lasers is shared through
 * GameplayPoolController: it goes up here for each beam and down when that beam despawns.
 */
using TrovelQuinda.Game.Modes.Bricks.Destroyers;

namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

/// <summary>A block that fires its lasers at every ball that flies through it.</summary>
public sealed class LaserBlockController : BlockController
{
    private const int MaxLiveLasers = 100;

    public bool Vertical;
    public bool Horizontal;
    public int RotateDirection;
    public Image SpriteRenderer = null!;
    public Template<Laser> LaserPrefab = null!;
    public Node VerticalEffectSpawnTransform = null!;
    public Node HorizontalEffectSpawnTransform = null!;

    private bool _isActive = true;

    public override void OnTriggerBegin(PlanarCollider other)
    {
        if (other.Node.Tag == BrickTags.FailArea)
        {
            _isActive = false;
            Retire(SpriteRenderer);
        }
        else if (other.Node.Tag == BrickTags.Ball && GameplayPoolController.ActiveLaserCount < MaxLiveLasers)
        {
            // The cap is tested once for both beams, so a block with both axes set can take the
            // count from 99 to 101.
            FireIf(Vertical, VerticalEffectSpawnTransform);
            FireIf(Horizontal, HorizontalEffectSpawnTransform);
        }
    }

    protected override void OnStep() => Turn(_isActive ? RotateDirection : 0);

    private void FireIf(bool fires, Node aim)
    {
        if (fires)
        {
            // Enabling a Laser only arms it. This call also starts the routine that despawns it
            // and lowers the count again.
            Pool.Spawn(LaserPrefab, BlockTransform.Position, aim.Rotation).PlayLaserAnimation();
            GameplayPoolController.ActiveLaserCount++;
        }
    }
}
