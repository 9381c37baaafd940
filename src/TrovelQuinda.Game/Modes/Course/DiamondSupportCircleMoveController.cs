namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A circling diamond that vanishes at the player's touch.</summary>
public sealed class DiamondSupportCircleMoveController : CircleMoveController
{
    public override float PathScale => 2;

    protected override void OnHitPlayerWithTriggerEnter(Collider other) => SetActive(false);
}
