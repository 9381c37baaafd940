namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A shuttling diamond that vanishes at the player's touch.</summary>
public sealed class DiamondSupportStraightMoveController : StraightMoveController
{
    protected override void OnWake()
    {
        base.OnWake();

        // This path is only as long as the way is wide.
        var path = _movePathSpriteRenderer.Node;
        path.LocalScale = path.LocalScale.WithX(_moveEndTransform.Position.X - _moveStartTransform.Position.X);
    }

    protected override void OnHitPlayerWithTriggerEnter(Collider other) => SetActive(false);
}
