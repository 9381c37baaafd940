using TrovelQuinda.Game.Gameplay.Cameras;

namespace TrovelQuinda.Game.Gameplay;

/// <summary>The one camera's way between the showroom and the workshop: which room is lit, which stands, and where the
/// camera comes back to along the row of podiums.</summary>
internal sealed class RoomTransitions(
    Camera camera, CameraFollowController cameraMove, Node showroom, Node workshop, Node showroomLight, Node workshopLight,
    UserController userController)
{
    private static readonly Vector3 WorkshopOffsetPosition = new(-27, 0, -10);
    private static readonly Vector3 WorkshopOffsetRotation = -ShowroomView.Rotation;

    private bool _isAwaitingPlay;

    /// <summary>The place along the row of podiums that the camera comes back to.</summary>
    public float ReturnZ { get; set; }

    /// <summary>A prepared level waits for the player's Play.</summary>
    public void AwaitPlay() => _isAwaitingPlay = true;

    /// <summary>Whether a level was waiting for Play; it waits no longer, so a second Play finds nothing to start.</summary>
    public bool TakePlay()
    {
        var wasAwaiting = _isAwaitingPlay;
        _isAwaitingPlay = false;
        return wasAwaiting;
    }

    public void Light(bool inShowroom)
    {
        showroomLight.SetActive(inShowroom);
        workshopLight.SetActive(!inShowroom);
    }

    /// <summary>Stands the showroom alone, as the scene opens.</summary>
    public void OpenShowroom()
    {
        showroom.SetActive(true);
        workshop.SetActive(false);
    }

    /// <summary>Builds the workshop around wherever the camera is about to arrive.</summary>
    public void ToWorkshop(float duration, Action? onArrived)
    {
        var eye = camera.Node;
        var (position, rotation) = (eye.Position + WorkshopOffsetPosition, eye.Euler + WorkshopOffsetRotation);
        ReturnZ = eye.Position.Z;
        (workshop.Position, workshop.Euler) = (position, rotation);
        workshop.SetActive(true);
        cameraMove.StartTransitionSequence(position, rotation, duration, () =>
        {
            onArrived.SafeInvoke();
            showroom.SetActive(false);
        });
    }

    /// <summary>Comes back in front of the podium to return to, kept within the row that the showroom has room for.</summary>
    public void ToShowroom(float duration, Action? onArrived)
    {
        var endOfRow = -ShowroomView.LengthPerCapacityLevel * userController.GetUpgradeCapacityLevel();
        var position = ShowroomView.Position.WithZ(Math.Clamp(ReturnZ, endOfRow, 0));
        showroom.SetActive(true);
        cameraMove.StartTransitionSequence(position, ShowroomView.Rotation, duration, () =>
        {
            onArrived.SafeInvoke();
            workshop.SetActive(false);
        });
    }
}
