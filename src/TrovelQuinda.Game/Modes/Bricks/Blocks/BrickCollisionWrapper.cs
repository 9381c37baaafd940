namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

/// <summary>Passes what a block's child collider meets on to the block.</summary>
public sealed class BrickCollisionWrapper : Component, IPlanarContactListener
{
    private BlockController _block = null!;

    public void OnContactBegin(PlanarCollider other) => _block.OnContactBegin(other);

    public void OnTriggerBegin(PlanarCollider other) => _block.OnTriggerBegin(other);

    public void OnTriggerEnd(PlanarCollider other) => _block.OnTriggerEnd(other);

    protected override void OnWake() => _block = Node.FindAbove<BlockController>()!;
}
