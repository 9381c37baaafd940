namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

/// <summary>A block that balls fly through and come out of in a random direction; the ball does that by the block's tag.</summary>
public sealed class RandomBlockController : BlockController
{
    public Image SpriteRenderer = null!;

    public override void OnTriggerBegin(PlanarCollider other)
    {
        if (other.Node.Tag == BrickTags.FailArea)
        {
            Retire(SpriteRenderer);
        }
    }
}
