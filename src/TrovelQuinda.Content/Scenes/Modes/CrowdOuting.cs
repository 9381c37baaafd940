/*
 * Starts a crowd level once its public and internal fields have been filled in, then follows the
 * leader. OnStart sets up the crowd, spawns the groups of vagabonds and ties the marker and the
 * finish line to the crowd's events. After that the marker changes only through those events,
 * while the camera is moved every frame.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Game.Modes.Crowd;
using TrovelQuinda.Game.Modes.SwipeRunner;
using TrovelQuinda.Game.Modes.Traffic;

namespace TrovelQuinda.Content.Scenes.Modes;

/// <summary>The few calls that set a crowd's street going, and keep the camera and the marker on its leader.</summary>
public sealed class CrowdOuting : Component
{
    private const float CameraLag = 0.35f;

    private static readonly Vector3 CameraOffset = new(0, 22, -26);

    public CrowdController Crowd = null!;
    public TrafficController Traffic = null!;
    public LeaderIndicatorBarUI Marker = null!;

    internal Node _camera = null!;
    internal Node[] _checkpoints = null!;
    internal (Vector3 Place, int Count)[] _vagabonds = null!;
    internal int _crowdAmount;

    /// <summary>
    /// SmoothDamp keeps its speed here from one frame to the next; clearing it in mid-run would
    /// make the camera jerk.
    /// </summary>
    private Vector3 _cameraVelocity;

    private Node Leader => Crowd.CrowdLeader!;
    /// <summary>
    /// The camera follows only half of the leader's sideways movement and ignores its height: a
    /// leader at x = 4, z = 10 puts it at (2, 22, -16).
    /// </summary>
    private Vector3 CameraPlace => new Vector3(Leader.Position.X / 2, 0, Leader.Position.Z) + CameraOffset;

    protected override void OnStart()
    {
        var controllers = ControllerManager.Instance;
        var skin = controllers.SkinController.GetAppropriateSkinConfigFromSkinType(controllers.UserController.GetEquippedSkinType())!;
        // This comes before anything that reads Leader, which relies on the crowd having one.
        Crowd.InitializeCrowd(_crowdAmount, skin, _checkpoints);
        foreach (var (place, count) in _vagabonds)
        {
            var group = Pool.Spawn(CrowdTemplates.Group, Node);
            group.InitializeVagabondGroup(place, count);
            foreach (var vagabond in group.GetVagabondGroupList())
            {
                vagabond.InitializeCrowdAI(Crowd, CrowdTypes.Vagabond, skin);
                vagabond.Node.LookAt(place);
            }
        }

        // The first place is set outright, so the camera does not glide in from wherever it was
        // built.
        _camera.Position = CameraPlace;
        Marker.StartLeaderIndicator(Leader, Crowd.CurrentCrowdAmount, Palette.Video);
        Crowd.OnCrowdJoin += ShowAmount;
        Crowd.OnCrowdDie += ShowAmount;
        Crowd.OnCrowdLeaderChange += () => Marker.ChangeReferenceTransform(Leader);
        Crowd.OnAllCrowdDie += Marker.StopLeaderIndicator;
        Crowd.OnCrowdFinishLevel += Marker.StopLeaderIndicator;
        Crowd.OnCrowdFinishLevel += Node.FindBelow<FinishLine>()!.PlayFinishParticles;
    }

    protected override void OnFrame() =>
        _camera.Position = Vectors.SmoothDamp(_camera.Position, CameraPlace, ref _cameraVelocity, CameraLag);

    private void ShowAmount() => Marker.SetCrowdAmount(Crowd.CurrentCrowdAmount);
}
