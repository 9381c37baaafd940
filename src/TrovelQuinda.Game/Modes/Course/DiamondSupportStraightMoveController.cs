namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A shuttling diamond that vanishes at the player's touch.</summary>
public sealed class DiamondSupportStraightMoveController : StraightMoveController
{
    protected override void OnHitPlayerWithTriggerEnter(Collider other) => SetActive(false);
}
