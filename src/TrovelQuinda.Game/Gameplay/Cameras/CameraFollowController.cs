/*
 * Drives one camera in two ways: a tween to a given position and rotation, and a damped chase of a
 * target late in each frame. The chase needs both a living target and the follow flag, so setting
 * a target doesn't start it. Both ways write the camera's position and neither turns the other
 * off, so the caller decides which one runs.
 */
namespace TrovelQuinda.Game.Gameplay.Cameras;

/// <summary>Moves the camera from one room to the other, or lets it trail a target.</summary>
public sealed class CameraFollowController : Component
{
    internal Camera _cameraFollow = null!;
    internal bool _followX = true;
    internal bool _followY = true;
    internal bool _followZ = true;
    internal float _smoothTimeX = 0.15f;
    internal float _smoothTimeY = 0.15f;
    internal float _smoothTimeZ = 0.15f;
    /// <summary>
    /// Added along the world's axes, so it doesn't turn with the target.
    /// </summary>
    internal Vector3 _offset = Vector3.Zero;
    internal Vector3 _initialCameraPosition = ShowroomView.Position;
    internal Vector3 _initialCameraRotation = ShowroomView.Rotation;

    private Node? _targetTransform;
    private bool _shouldFollowTarget;
    /// <summary>
    /// SmoothDamp carries its speed from frame to frame in these fields, one for each axis because
    /// each has its own smoothing time.
    /// </summary>
    private float _referenceVelocityX;
    private float _referenceVelocityY;
    private float _referenceVelocityZ;
    private Tween? _transitionSequence;

    private Node Eye => _cameraFollow.Node;

    public void PrepareCamera()
    {
        StopTransitionSequence();
        // Without this the next chase would set off with the speed left from the last one.
        _referenceVelocityX = _referenceVelocityY = _referenceVelocityZ = 0;
    }

    public void StartTransitionSequence(Vector3 position, Vector3 rotation, float duration, Action? onTransitionSequenceCompleted) =>
        _transitionSequence = new TweenSequence(this)
            .Append(Eye.TweenPosition(position, duration), Eye.TweenRotation(rotation, duration))
            .Then(() => onTransitionSequenceCompleted.SafeInvoke());

    public void StopTransitionSequence() => _transitionSequence?.Kill();

    /// <summary>Sets the target and jumps to it.</summary>
    public void SetTargetTransform(Node? target)
    {
        ChangeTargetTransform(target);
        if (target is not null)
        {
            // The jump takes all three axes, even those that the follow flags hold still.
            MoveCameraSharp(target);
        }
    }

    /// <summary>
    /// Leaves the camera where it is; with following on, it glides over to the new target.
    /// </summary>
    public void ChangeTargetTransform(Node? target) => _targetTransform = target;

    public void SetFollowTargetStatus(bool shouldFollow) => _shouldFollowTarget = shouldFollow;

    public float GetCameraOffsetZ() => _offset.Z;

    protected override void OnWake() => (Eye.Position, Eye.Euler) = (_initialCameraPosition, _initialCameraRotation);

    protected override void OnLateFrame()
    {
        // The pattern turns down null and a destroyed node alike, so the camera stays put when its
        // target is gone.
        if (!_shouldFollowTarget || _targetTransform is not { IsAlive: true } target)
        {
            return;
        }

        // A target at Z 10 with an offset of -5 gives a goal of Z 5; an axis whose flag is off
        // keeps its present value.
        var (now, goal) = (Eye.Position, target.Position + _offset);
        Eye.Position = new Vector3(
            _followX ? Scalar.SmoothDamp(now.X, goal.X, ref _referenceVelocityX, _smoothTimeX) : now.X,
            _followY ? Scalar.SmoothDamp(now.Y, goal.Y, ref _referenceVelocityY, _smoothTimeY) : now.Y,
            _followZ ? Scalar.SmoothDamp(now.Z, goal.Z, ref _referenceVelocityZ, _smoothTimeZ) : now.Z);
    }

    private void MoveCameraSharp(Node target) => Eye.Position = target.Position + _offset;
}
