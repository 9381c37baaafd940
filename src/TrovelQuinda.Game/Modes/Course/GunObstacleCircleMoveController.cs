namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A gun that turns with its orbit.</summary>
public sealed class GunObstacleCircleMoveController : CircleMoveController
{
    internal Gun _gun = null!;

    protected override void OnFrame()
    {
        _gun.FireIfDue();
        base.OnFrame();
        Spin(-360 / _moveTotalTime);
    }
}
