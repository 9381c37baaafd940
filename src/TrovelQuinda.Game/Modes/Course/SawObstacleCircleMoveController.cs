namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A spinning saw on a round rail.</summary>
public sealed class SawObstacleCircleMoveController : CircleMoveController
{
    internal float _rotateSpeed;

    protected override float PathDepth => CoursePlane.RailDepth;

    protected override void OnFrame()
    {
        base.OnFrame();
        Spin(_rotateSpeed);
    }
}
