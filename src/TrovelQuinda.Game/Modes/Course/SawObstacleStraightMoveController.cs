/*
 * Shuttles as its base class does and then spins the blade, over a path line of 0.02 instead of
 * the default 0.03.
 */
namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A spinning saw on a straight rail.</summary>
public sealed class SawObstacleStraightMoveController : StraightMoveController
{
    internal float _rotateSpeed;

    public SawObstacleStraightMoveController() => _movePathSpriteHeight = 0.02f;

    protected override float PathDepth => CoursePlane.RailDepth;

    protected override void OnFrame()
    {
        base.OnFrame();
        Spin(_rotateSpeed);
    }
}
