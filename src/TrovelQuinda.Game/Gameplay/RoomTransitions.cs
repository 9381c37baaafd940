using TrovelQuinda.Game.Gameplay.Cameras;

namespace TrovelQuinda.Game.Gameplay;

/// <summary>The one camera's way between the showroom and the workshop: which room is lit, which stands, and where the
/// camera comes back to along the row of podiums.</summary>
/// <param name="rooms">The two rooms' roots; each stands only while the camera is in it or on its way there.</param>
/// <param name="lights">The two rooms' lights, of which one is on.</param>
internal sealed class RoomTransitions(
    Camera camera, CameraFollowController cameraMove, RoomPoses poses, (Node Showroom, Node Workshop) rooms,
    (Node Showroom, Node Workshop) lights, UserController userController)
{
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
        lights.Showroom.SetActive(inShowroom);
        lights.Workshop.SetActive(!inShowroom);
    }

    /// <summary>Stands the showroom alone, as the scene opens.</summary>
    public void OpenShowroom()
    {
        rooms.Showroom.SetActive(true);
        rooms.Workshop.SetActive(false);
    }

    /// <summary>Builds the workshop around wherever the camera is about to arrive.</summary>
    public void ToWorkshop(float duration, Action? onArrived)
    {
        var eye = camera.Node;
        var (position, rotation) = (eye.Position + poses.WorkshopOffsetPosition, eye.Euler + poses.WorkshopOffsetRotation);
        ReturnZ = eye.Position.Z;
        (rooms.Workshop.Position, rooms.Workshop.Euler) = (position, rotation);
        rooms.Workshop.SetActive(true);
        cameraMove.StartTransitionSequence(position, rotation, duration, () =>
        {
            onArrived.SafeInvoke();
            rooms.Showroom.SetActive(false);
        });
    }

    /// <summary>Turns the camera where it stands in the workshop, from the workshop's own view by <paramref name="turn"/>.</summary>
    public void TurnInWorkshop(Vector3 turn, float duration) =>
        cameraMove.StartTransitionSequence(rooms.Workshop.Position, rooms.Workshop.Euler + turn, duration, null);

    /// <summary>Comes back in front of the podium to return to, kept within the row that the showroom has room for.</summary>
    public void ToShowroom(float duration, Action? onArrived)
    {
        var endOfRow = -ShowroomView.LengthPerCapacityLevel * userController.GetUpgradeCapacityLevel();
        var position = poses.ShowroomPosition.WithZ(Math.Clamp(ReturnZ, endOfRow, 0));
        rooms.Showroom.SetActive(true);
        cameraMove.StartTransitionSequence(position, poses.ShowroomRotation, duration, () =>
        {
            onArrived.SafeInvoke();
            rooms.Workshop.SetActive(false);
        });
    }
}

/// <summary>Where the camera stands in the showroom (its z aside, which is the podium's to return to), and where the workshop
/// stands from the camera as it leaves.</summary>
internal readonly record struct RoomPoses(
    Vector3 ShowroomPosition, Vector3 ShowroomRotation, Vector3 WorkshopOffsetPosition, Vector3 WorkshopOffsetRotation);
