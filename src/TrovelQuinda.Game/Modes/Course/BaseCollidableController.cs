/*
 * Filters touches for the pieces of a course and gives them shared ways to move their body.
 * Trigger and contact events reach the two OnHitPlayer hooks only when the other node's tag is in
 * _collideTags; the hooks do nothing until a subclass overrides them. Subclasses move through the
 * four body methods: two add a step to the present pose, and two hand the body a target.
 */
namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A piece of a side-on obstacle course, which drives its own body and notices only the player's touch.</summary>
public abstract class BaseCollidableController : Component, ITriggerListener, IContactListener
{
    internal Body _rigidbody = null!;

    private readonly string[] _collideTags = [RunnerTags.SearchTrigger, RunnerTags.Leader, RunnerTags.Follower];

    public void OnTriggerBegin(Collider other)
    {
        if (IsPlayer(other.Node))
        {
            OnHitPlayerWithTriggerEnter(other);
        }
    }

    public void OnContactBegin(in Contact contact)
    {
        if (IsPlayer(contact.Other.Owner))
        {
            OnHitPlayerWithCollisionEnter(contact);
        }
    }

    protected virtual void OnHitPlayerWithTriggerEnter(Collider other) { }

    protected virtual void OnHitPlayerWithCollisionEnter(in Contact contact) { }

    protected virtual void MoveRigidbodyByMoveVector(Vector3 move) => _rigidbody.Position += move;

    protected virtual void MoveRigidbodyByTargetVector(Vector3 target) => _rigidbody.MoveTo(target);

    protected virtual void RotateRigidbodyByRotateAngle(Quaternion turn) => _rigidbody.Rotation *= turn;

    protected virtual void RotateRigidbodyByTargetAngle(Quaternion target) => _rigidbody.TurnTo(target);

    /// <summary>One frame of a counter-clockwise spin.</summary>
    protected void Spin(float degreesPerSecond)
    {
        if (degreesPerSecond != 0)
        {
            // Scaling by the frame time keeps the speed independent of the frame rate: 90 degrees
            // per second over a 0.02 s frame is a turn of 1.8 degrees.
            RotateRigidbodyByRotateAngle(CoursePlane.Turn(degreesPerSecond * Time.Delta));
        }
    }

    private bool IsPlayer(Node node) => _collideTags.Contains(node.Tag);
}
