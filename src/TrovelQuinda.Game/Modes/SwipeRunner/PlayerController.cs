namespace TrovelQuinda.Game.Modes.SwipeRunner;

/// <summary>The hero of the side-on runner: a planar body with the operations that a mode needs to throw it about.</summary>
public sealed class PlayerController : Component
{
    public const string AirState = "air_blendtree";
    public const string GroundState = "ground_blendtree";
    public const string VelocityY = "velocityY";

    internal Animator _playerAnimator = null!;
    internal PlanarBody _rigidbody2D = null!;
    internal string _airBlendTreeAnimationKey = AirState;
    internal int _playerLayer = RunnerLayers.Player;
    internal int _playerDieLayer = RunnerLayers.Dead;
    internal Vector2 _playerInitialPosition = new(0, 2.87f);
    internal PlanarLocks _rigidbodyConstraintsNormal = PlanarLocks.X | PlanarLocks.Rotation;

    // A mode sets one of these at the end of a run, and the figure then keeps its pose.
    internal bool _isPlayerDied;
    internal bool _isPlayerFinishedLevel;

    /// <summary>Holds the player still at the start, free to move only up and down once the body is opened.</summary>
    public void InitializePlayer()
    {
        _isPlayerDied = _isPlayerFinishedLevel = false;
        (Node.Position, Node.Rotation) = (new Vector3(_playerInitialPosition, 0), Quaternion.Identity);
        _playerAnimator.Play(_airBlendTreeAnimationKey);
        SetPlayerStatus(true);
        SetPlayerLayer(isDied: false);
        ResetVelocity();
        ResetAngularVelocity();
        SetRigidbodyStatus(isOpen: false);
        SetRigidbodyConstraints(_rigidbodyConstraintsNormal);
    }

    public void SetPlayerStatus(bool playerStatus) => SetActive(playerStatus);

    public void SetPlayerLayer(bool isDied) => CommonUtil.SetLayerRecursively(Node, isDied ? _playerDieLayer : _playerLayer);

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

    protected override void OnFrame()
    {
        if (!_isPlayerDied && !_isPlayerFinishedLevel)
        {
            _playerAnimator.Set(VelocityY, _rigidbody2D.Velocity.Y);
        }
    }
}
