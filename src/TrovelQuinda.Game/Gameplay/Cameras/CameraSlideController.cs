/*
 * Turns sideways drags into a goal position and eases the camera towards it late in each frame
 * while sliding is on. The row runs towards negative Z, from the left border down to the right
 * one, which moves out as the capacity level rises. Drags and the SlideTo methods change only the
 * goal. OnWake must fetch the user controller before OnEnable subscribes to it.
 */
namespace TrovelQuinda.Game.Gameplay.Cameras;

/// <summary>Lets a sideways drag slide the camera along the podiums, as far as the showroom's capacity reaches.</summary>
public sealed class CameraSlideController : Component
{
    public InputController InputController = null!;
    internal Camera _slideCamera = null!;
    internal float _slideSmoothTime = 0.2f;
    /// <summary>How far down the row a drag across the whole screen sends the camera: twenty-five podiums, so that a
    /// short flick reaches the far end of a long showroom.</summary>
    internal float _slideOffsetMultiplier = 100;
    internal float _borderInitialValue = 0;
    internal float _borderOffsetMultiplier = ShowroomView.LengthPerCapacityLevel;
    internal Vector3 _initialSlidePosition = ShowroomView.Position;

    private UserController _userController = null!;
    private bool _isSlideActive;
    private float _leftBorder;
    private float _rightBorder;
    private Vector3 _targetSlidePosition;
    private Vector3 _slideSmoothRefVelocity;

    private Node Eye => _slideCamera.Node;

    public void SetSlideStatus(bool isActive) => _isSlideActive = isActive;

    public void PrepareCamera()
    {
        UpdateBorders();
        // Puts the goal where the camera stands, so that it doesn't drift off when sliding is
        // turned on.
        StayHere();
        _slideSmoothRefVelocity = Vector3.Zero;
    }

    public void SlideToStart() => _targetSlidePosition = _initialSlidePosition.WithZ(_leftBorder);

    public void SlideToEnd() => _targetSlidePosition = _initialSlidePosition.WithZ(_rightBorder);

    /// <summary>
    /// Leaves the goal alone, so with sliding on the camera eases back to it unless PrepareCamera
    /// follows.
    /// </summary>
    public void SlideCameraSharp(Vector3 position) => Eye.Position = position;

    public void UpdateBorders()
    {
        _leftBorder = _borderInitialValue;
        // Negative because the row runs down the Z axis: with an initial value of 0 and a length
        // of 8, level 3 gives -24. It must not exceed the left border, or Math.Clamp in Slide
        // throws.
        _rightBorder = -(_borderOffsetMultiplier * _userController.GetUpgradeCapacityLevel() + _borderInitialValue);
    }

    protected override void OnWake()
    {
        _userController = ControllerManager.Instance.UserController;
        PrepareCamera();
    }

    protected override void OnEnable()
    {
        _userController.OnUpgradeCapacityLevel += OnUpgradeCapacityLevel;
        InputController.OnTouchDown += StayHere;
        InputController.OnTouchDrag += Slide;
    }

    protected override void OnDisable()
    {
        _userController.OnUpgradeCapacityLevel -= OnUpgradeCapacityLevel;
        InputController.OnTouchDown -= StayHere;
        InputController.OnTouchDrag -= Slide;
    }

    protected override void OnLateFrame()
    {
        if (_isSlideActive)
        {
            Eye.Position = Vectors.SmoothDamp(Eye.Position, _targetSlidePosition, ref _slideSmoothRefVelocity, _slideSmoothTime);
        }
    }

    private void OnUpgradeCapacityLevel(int level) => UpdateBorders();

    /// <summary>
    /// A touch halts a running glide, and the drag then starts from what is on screen.
    /// </summary>
    private void StayHere() => _targetSlidePosition = Eye.Position;

    /// <summary>
    /// Moves the goal, not the camera. With borders of -24 and 0 and a multiplier of 100, a delta.X
    /// of -0.1 takes the goal from -3 to -13, while 0.1 would give 7 and is held at 0.
    /// </summary>
    private void Slide(Vector3 delta, Vector3 totalDelta) =>
        _targetSlidePosition.Z = Math.Clamp(_targetSlidePosition.Z + delta.X * _slideOffsetMultiplier, _rightBorder, _leftBorder);
}
