using TrovelQuinda.Game.Gameplay.Cameras;

namespace TrovelQuinda.Game.Gameplay;

// The way from the showroom into the workshop and back.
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

    /// <summary>How the camera turns from the workshop's view for painting, which the tray of colours shares with the piece.</summary>
    internal Vector3 _paintingCameraOffsetRotation = Vector3.Zero;

    private RoomTransitions _rooms = null!;

    /// <summary>The place along the row of podiums that the camera comes back to.</summary>
    public float CurrentShowroomCameraPositionZ
    {
        get => _rooms.ReturnZ;
        set => _rooms.ReturnZ = value;
    }

    public void PrepareTransitionToBlacksmith() => LeaveShowroom(GameplayUI.HideBeforeGameUI, TransitionSeconds);

    public void PrepareTransitionToBlacksmithImmediate() => LeaveShowroom(GameplayUI.HideBeforeGameUIImmediate, 0);

    /// <summary>Builds the workshop around wherever the camera is about to arrive.</summary>
    public void StartTransitionToBlacksmith(float transitionDuration, Action? onTransitionToBlacksmithComplete) =>
        _rooms.ToWorkshop(transitionDuration, onTransitionToBlacksmithComplete);

    /// <summary>Goes back to the showroom, clears the finished level away and prepares the next.</summary>
    public void RestartGame()
    {
        _rooms.Light(inShowroom: true);
        StartTransitionToShowroom(TransitionSeconds, () =>
        {
            LevelController.DestroyLevel();
            MeshGrindingController.DestroyMeshGrinding();
            MeshDeformationController.DestroyMeshDeformation();
            PaintController.DestroyPaint();
            PrepareGame();
        });
    }

    /// <summary>Turns the camera to its view for painting, while the quenched piece is turned to be seen.</summary>
    private void TurnToPainting(float duration) => _rooms.TurnInWorkshop(_paintingCameraOffsetRotation, duration);

    public void StartTransitionToShowroom(float transitionDuration, Action? onTransitionToShowroomComplete) =>
        _rooms.ToShowroom(transitionDuration, onTransitionToShowroomComplete);

    /// <summary>The rooms stand from the moment the driver wakes, so that a place to come back to can be given at any time.</summary>
    private void BuildRooms()
    {
        var poses = new RoomPoses(_showroomCameraTargetPosition, _showroomCameraTargetRotation, _blacksmithCameraOffsetPosition,
            _blacksmithCameraOffsetRotation);
        _rooms = new(GameCamera, CameraFollowController, poses, (ShowroomSceneParent, BlacksmithSceneParent),
            (ShowroomLight, BlacksmithLight), _userController);
    }

    /// <summary>Opens the scene in the lit showroom, seen through the game's own camera.</summary>
    private void OpenRooms()
    {
        (SkinCamera.Enabled, GameCamera.Enabled) = (false, true);
        _rooms.Light(inShowroom: true);
        _rooms.OpenShowroom();
    }

    private void AwaitPlay() => _rooms.AwaitPlay();

    private void LeaveShowroom(Action hidePanels, float duration)
    {
        if (!_rooms.TakePlay())
        {
            return;
        }

        _rooms.Light(inShowroom: false);
        CameraSlideController.SetSlideStatus(false);
        hidePanels();
        StartTransitionToBlacksmith(duration, StartGame);
    }
}
