namespace TrovelQuinda.Game.Modes.SwipeRunner;

/// <summary>The hero of the side-on runner: a planar body with the operations that a mode needs to throw it about.</summary>
public sealed class PlayerController : Component
{
    public const string AirState = "air_blendtree";
    public const string GroundState = "ground_blendtree";
    public const string VelocityY = "velocityY";

    private static readonly Vector3 InitialPosition = new(0, 2.87f, 0);

    internal Animator _playerAnimator = null!;
    internal PlanarBody _rigidbody2D = null!;

    /// <summary>Holds the player still at the start, free to move only up and down once the body is opened.</summary>
    public void InitializePlayer()
    {
        (Node.Position, Node.Rotation) = (InitialPosition, Quaternion.Identity);
        _playerAnimator.Play(AirState);
        SetPlayerStatus(true);
        SetPlayerLayer(isDied: false);
        ResetVelocity();
        ResetAngularVelocity();
        SetRigidbodyStatus(isOpen: false);
        SetRigidbodyConstraints(PlanarLocks.X | PlanarLocks.Rotation);
    }

    public void SetPlayerStatus(bool playerStatus) => SetActive(playerStatus);

    public void SetPlayerLayer(bool isDied) => CommonUtil.SetLayerRecursively(Node, isDied ? RunnerLayers.Dead : RunnerLayers.Player);

    public void SetRigidbodyStatus(bool isOpen) => _rigidbody2D.IsKinematic = !isOpen;

    public void SetRigidbodyConstraints(PlanarLocks constraints) => _rigidbody2D.Locks = constraints;

    public void SetRigidbodyLinearDrag(float drag) => _rigidbody2D.Drag = drag;

    public void ApplyRigidbodyForce(Vector2 force) => _rigidbody2D.Push(force);

    public void ApplyRigidbodyForceAtPosition(Vector2 force, Vector2 position) => _rigidbody2D.Push(force, position);

    public void ApplyRigidbodyTorque(float torque) => _rigidbody2D.Twist(torque);

    public void ResetVelocity() => _rigidbody2D.Velocity = Vector2.Zero;

    public void ResetAngularVelocity() => _rigidbody2D.Spin = 0;

    public void ApplyHorizontalVelocity(float x) => _rigidbody2D.Velocity = _rigidbody2D.Velocity with { X = x };

    public void ApplyVerticalVelocity(float y) => _rigidbody2D.Velocity = _rigidbody2D.Velocity with { Y = y };

    protected override void OnFrame() => _playerAnimator.Set(VelocityY, _rigidbody2D.Velocity.Y);
}
