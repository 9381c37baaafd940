namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A gun that turns with its orbit.</summary>
public sealed class GunObstacleCircleMoveController : CircleMoveController
{
    internal Gun _gun = null!;

    private float _rotateSpeed;

    protected override void OnWake()
    {
        base.OnWake();

        // A whole turn clockwise in each orbit, so the barrel keeps pointing the same way from the centre.
        _rotateSpeed = -360 / _moveTotalTime;
    }

    protected override void OnFrame()
    {
        _gun.FireIfDue();
        base.OnFrame();
        Spin(_rotateSpeed);
    }
}
