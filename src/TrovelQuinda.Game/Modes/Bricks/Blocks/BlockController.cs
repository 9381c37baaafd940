namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

/// <summary>Anything that takes up cells of the brick game's field.</summary>
public abstract class BlockController : Component, IPlanarContactListener
{
    private const float DegreesPerStep = 0.5f;
    private const float RetireDuration = 0.3f;

    public BlockType BlockType;

    /// <summary>The child that carries the collider and the body, and that turns or slides.</summary>
    public Node BlockTransform = null!;

    /// <summary>How many cells the block covers, across and down.</summary>
    public (int X, int Y) SettleTilesOffset = (1, 1);

    public bool IsDestroyed { get; private set; }
    public bool IsObstructed { get; set; }

    public virtual bool IsBrick() => false;

    public void SetDestroyStatus(bool isDestroyed) => IsDestroyed = isDestroyed;

    public bool IsColliderEnabled() => BlockTransform.Find<PlanarCollider>() is { Enabled: true };

    public void SetColliderStatus(bool enabled) => BlockTransform.Find<PlanarCollider>()?.Enabled = enabled;

    public virtual void OnContactBegin(PlanarCollider other) { }

    public virtual void OnTriggerBegin(PlanarCollider other) { }

    public virtual void OnTriggerEnd(PlanarCollider other) { }

    /// <summary>One physics step of turning: 1 is clockwise, -1 counter-clockwise, and anything else stands still.</summary>
    protected void Turn(int direction)
    {
        if (direction is 1 or -1)
        {
            BlockTransform.LocalRotation *= Rotations.About(Vector3.UnitZ, -direction * DegreesPerStep);
        }
    }

    /// <summary>Takes a harmless block out of play when it reaches the bottom.</summary>
    protected void Retire(Image picture)
    {
        SetColliderStatus(false);
        picture.TweenAlpha(0, RetireDuration);
        SetDestroyStatus(true);
    }
}
