namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A piece that goes clockwise round a centre, starting from straight above it.</summary>
public abstract class CircleMoveController : BaseCollidableController
{
    internal Node _moveCenterTransform = null!;
    internal Image _movePathSpriteRenderer = null!;
    internal float _moveTotalTime;
    internal float _moveStartTime;
    internal float _moveRadius;

    private float _moveAngle;
    private float _moveSpeed;

    /// <summary>The path sprite's scale for each unit of the radius.</summary>
    public virtual float PathScale => 0.45f;

    protected virtual float PathDepth => 0;

    private Vector3 PlaceOnCircle =>
        CoursePlane.PlaceOf(_moveCenterTransform) + _moveRadius * new Vector3(MathF.Sin(_moveAngle), MathF.Cos(_moveAngle), 0);

    protected override void OnWake()
    {
        // Radians per second: one turn in each total time.
        _moveSpeed = MathF.Tau / _moveTotalTime;
        _moveAngle = _moveSpeed * _moveStartTime;
        _rigidbody.Position = PlaceOnCircle;
        _movePathSpriteRenderer.Node.Position = _moveCenterTransform.Position.WithZ(PathDepth);
        _movePathSpriteRenderer.Node.LocalScale = new Vector3(PathScale, PathScale, 0) * _moveRadius;
    }

    protected override void OnFrame()
    {
        _moveAngle = Scalar.Wrap(_moveAngle + _moveSpeed * Time.Delta, MathF.Tau);
        MoveRigidbodyByTargetVector(PlaceOnCircle);
    }
}
