/*
 * Reads and writes the velocity of a member's physics body. The Set methods go through SetVelocity
 * and its role check, while the two Apply methods write to the body whatever the role.
 */
namespace TrovelQuinda.Game.Modes.Crowd;

public sealed partial class CrowdAIController
{
    public Vector3 GetRigidbodyPosition() => _rigidbody.Position;

    public Vector3 GetVelocity() => _rigidbody.Velocity;

    public float GetVelocityX() => GetVelocity().X;

    public float GetVelocityY() => GetVelocity().Y;

    public float GetVelocityZ() => GetVelocity().Z;

    /// <summary>Only the leader can be steered; this and the three setters below leave everyone else alone.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        if (CrowdType == CrowdTypes.Leader)
        {
            _rigidbody.Velocity = velocity;
        }
    }

    /// <summary>
    /// Replaces one axis of the current velocity and keeps the others: (1, 2, 3) with x = 5 becomes
    /// (5, 2, 3).
    /// </summary>
    public void SetVelocityX(float x) => SetVelocity(GetVelocity().WithX(x));

    public void SetVelocityY(float y) => SetVelocity(GetVelocity().WithY(y));

    public void SetVelocityZ(float z) => SetVelocity(GetVelocity().WithZ(z));

    public void ApplyHorizontalVelocity(float x) => _rigidbody.Velocity = GetVelocity().WithX(x);

    public void ApplyVerticalVelocity(float y) => _rigidbody.Velocity = GetVelocity().WithY(y);
}
