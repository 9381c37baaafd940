namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A spike that swings round a centre, counter-clockwise, at the distance at which it was put.</summary>
public sealed class SpikeObstacleRevolveController : BaseCollidableController
{
    internal Node _revolveCenterTransform = null!;
    internal float _revolveSpeed;
    internal float _revolveStartAngle;

    public void RotateSpikeToDefaultAngle() =>
        (_rigidbody.Node.LocalPosition, _rigidbody.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    protected override void OnWake()
    {
        var turn = CoursePlane.Turn(_revolveStartAngle);
        (_rigidbody.Position, _rigidbody.Rotation) = (Revolved(turn), turn);
    }

    protected override void OnFrame()
    {
        // Not every frame has a physics step, so each turn builds on the move that is still waiting for one.
        var turn = CoursePlane.Turn(_revolveSpeed * Time.Delta);
        MoveRigidbodyByTargetVector(Revolved(turn));
        RotateRigidbodyByTargetAngle(_rigidbody.NextRotation * turn);
    }

    private Vector3 Revolved(Quaternion turn)
    {
        var center = CoursePlane.PlaceOf(_revolveCenterTransform);
        return center + turn.Rotate(_rigidbody.NextPosition.WithZ(0) - center);
    }
}
