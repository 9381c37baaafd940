namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A gun that may shuttle and may spin.</summary>
public sealed class GunObstacleStraightMoveController : StraightMoveController
{
    internal Gun _gun = null!;
    internal float _rotateSpeed;

    protected override void OnFrame()
    {
        _gun.FireIfDue();
        base.OnFrame();
        Spin(_rotateSpeed);
    }
}
