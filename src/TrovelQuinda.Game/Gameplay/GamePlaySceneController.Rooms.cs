using TrovelQuinda.Game.Gameplay.Cameras;

namespace TrovelQuinda.Game.Gameplay;

// The scene's start, and the way from the showroom into the workshop and back.
public sealed partial class GamePlaySceneController
{
    private const float TransitionSeconds = 0.3f;

    public Node ShowroomSceneParent = null!;
    public Node BlacksmithSceneParent = null!;
    public Camera GameCamera = null!;
    public Camera SkinCamera = null!;
    public Node ShowroomLight = null!;
    public Node BlacksmithLight = null!;
    internal Vector3 _showroomCameraTargetPosition = ShowroomView.Position;
    internal Vector3 _showroomCameraTargetRotation = ShowroomView.Rotation;
    internal Vector3 _blacksmithCameraOffsetPosition = new(-27, 0, -10);
    internal Vector3 _blacksmithCameraOffsetRotation = -ShowroomView.Rotation;

    private bool _isAwaitingPlay;

    /// <summary>The place along the row of podiums that the camera comes back to.</summary>
    public float CurrentShowroomCameraPositionZ { get; set; }

    public void PrepareTransitionToBlacksmith() => LeaveShowroom(GameplayUI.HideBeforeGameUI, TransitionSeconds);

    public void PrepareTransitionToBlacksmithImmediate() => LeaveShowroom(GameplayUI.HideBeforeGameUIImmediate, 0);

    /// <summary>Builds the workshop around wherever the camera is about to arrive.</summary>
    public void StartTransitionToBlacksmith(float transitionDuration, Action? onTransitionToBlacksmithComplete)
    {
        var eye = GameCamera.Node;
        var (position, rotation) = (eye.Position + _blacksmithCameraOffsetPosition, eye.Euler + _blacksmithCameraOffsetRotation);
        CurrentShowroomCameraPositionZ = eye.Position.Z;
        (BlacksmithSceneParent.Position, BlacksmithSceneParent.Euler) = (position, rotation);
        BlacksmithSceneParent.SetActive(true);
        CameraFollowController.StartTransitionSequence(position, rotation, transitionDuration, () =>
        {
            onTransitionToBlacksmithComplete.SafeInvoke();
            ShowroomSceneParent.SetActive(false);
        });
    }

    /// <summary>Goes back to the showroom, clears the finished level away and prepares the next.</summary>
    public void RestartGame()
    {
        LightRoom(showroom: true);
        StartTransitionToShowroom(TransitionSeconds, () =>
        {
            LevelController.DestroyLevel();
            MeshGrindingController.DestroyMeshGrinding();
            MeshDeformationController.DestroyMeshDeformation();
            PaintController.DestroyPaint();
            PrepareGame();
        });
    }

    public void StartTransitionToShowroom(float transitionDuration, Action? onTransitionToShowroomComplete)
    {
        var endOfRow = -ShowroomView.LengthPerCapacityLevel * _userController.GetUpgradeCapacityLevel();
        var position = _showroomCameraTargetPosition.WithZ(Math.Clamp(CurrentShowroomCameraPositionZ, endOfRow, 0));
        ShowroomSceneParent.SetActive(true);
        CameraFollowController.StartTransitionSequence(position, _showroomCameraTargetRotation, transitionDuration, () =>
        {
            onTransitionToShowroomComplete.SafeInvoke();
            BlacksmithSceneParent.SetActive(false);
        });
    }

    protected override void OnStart()
    {
        var registry = ControllerManager.Instance;
        (_userController, _audioController) = (registry.UserController, registry.AudioController);
        (_vibrationController, _advertisementController) = (registry.VibrationController, registry.AdvertisementController);
        (_skinController, _sessionDataController) = (registry.SkinController, registry.SessionDataController);
        (_economyController, _timeController) = (registry.EconomyController, registry.TimeController);
        registry.NotificationController.RegisterNotification();
        RouteTouches();
        ChainStages();

        (SkinCamera.Enabled, GameCamera.Enabled) = (false, true);
        LightRoom(showroom: true);
        ShowroomSceneParent.SetActive(true);
        BlacksmithSceneParent.SetActive(false);

        OpenShowroom();
        PrepareGame();
        if (PlayerLevel == 1)
        {
            PrepareTransitionToBlacksmithImmediate();
        }
    }

    protected override void OnDestroy() => UnregisterEvents();

    private void LeaveShowroom(Action hidePanels, float duration)
    {
        if (!_isAwaitingPlay)
        {
            return;
        }

        _isAwaitingPlay = false;
        LightRoom(showroom: false);
        CameraSlideController.SetSlideStatus(false);
        hidePanels();
        StartTransitionToBlacksmith(duration, StartGame);
    }

    private void LightRoom(bool showroom)
    {
        ShowroomLight.SetActive(showroom);
        BlacksmithLight.SetActive(!showroom);
    }
}
