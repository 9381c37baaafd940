/*
 * Runs the grinder frame by frame: once the model has grown, Aim follows the finger, and while the
 * aim meets the piece it cools the mesh and throws sparks, each at its own interval, with sound
 * and rumble on. When the aim leaves the piece or the finger lifts, the next frame stops the
 * motor. PrepareGrinder must come before any of this, and HideGrinder also silences whatever still
 * runs.
 */
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Gameplay.Processes;
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The grinder, which throws sparks and cools the piece while it is held against it.</summary>
public sealed class GrinderController() : ToolRig(ForgeLayers.Piece)
{
    private const float SparkSeconds = 2;

    internal MeshGrinder _meshGrinder = null!;
    internal CoolController _coolController = null!;
    internal Animator _grinderAnimator = null!;
    internal Node _grinderRubParticleSpawnTransform = null!;
    internal Template<ParticleSpawner> _grinderRubParticleSpawnerPrefab = null!;
    internal Throttle _grindMeshInterval = Throttle.InPhysicsTime(0.1f);
    internal Throttle _grindRubParticleInterval = Throttle.InPhysicsTime(0.02f);
    internal string _grinderRotateAnimationKey = "GrinderRotate";

    /// <summary>
    /// True from the first frame on the piece until StopMotor, so sound and rumble start once per
    /// contact and not once per frame. StartRubGrinder leaves it alone.
    /// </summary>
    private bool _isGrinderVibrateActive;

    /// <summary>Raised with every burst of sparks.</summary>
    public event Action? GrinderRub;

    public void PrepareGrinder() => Show();

    public void HideGrinder()
    {
        // StopMotor acts only if the motor flag is set, so a rumble begun by StartRubGrinder has
        // to be ended separately.
        StopRubGrinder();
        StopMotor();
        Hide();
    }

    public void StartMoveGrinder()
    {
        Grab();
        RestartTimers();
    }

    public void OnMoveGrinder(Vector3 touchDelta, Vector3 totalTouchDelta) => Steer(touchDelta);

    public void StopMoveGrinder()
    {
        LetGo();
        RestartTimers();
    }

    public void StartRubGrinder()
    {
        if (IsHeld)
        {
            Rumble.Start();
        }
    }

    public void StopRubGrinder() => Rumble.Stop();

    public void RubGrinder()
    {
        if (IsHeld)
        {
            var spot = _grinderRubParticleSpawnTransform;
            Pool.Spawn(_grinderRubParticleSpawnerPrefab, spot.Position, spot.Rotation).PlayParticle(SparkSeconds);
            GrinderRub.SafeInvoke();
        }
    }

    /// <summary>The sparks fly from the wheel's rim, wherever it touches.</summary>
    public void RubGrinder(in Contact collision) => RubGrinder();

    protected override void OnShown()
    {
        _grinderAnimator.Enabled = true;
        _grinderAnimator.Rewind();
        _grinderAnimator.Play(_grinderRotateAnimationKey);
    }

    /// <summary>
    /// Ignores the normal and turns at once towards the mesh's node, where the base would ease the
    /// up axis. Approach calls this before it moves the model, so the direction is taken from the
    /// position of the frame before.
    /// </summary>
    protected override void Face(Vector3 normal) => _moveTransform.LookAt(_meshGrinder.Node.Position);

    protected override void Aim() => MoveGrinderToAppropriatePos();

    private void MoveGrinderToAppropriatePos()
    {
        // FollowAim is also false when no finger is down, which is how letting go reaches
        // StopMotor.
        if (!FollowAim())
        {
            StopMotor();
            return;
        }

        if (_grindMeshInterval.TryPass())
        {
            _coolController.CoolMesh();
        }

        // Passes at most once per frame, and only after more than 0.02 s of physics time: with
        // physics steps of 0.02 s, one step is not enough and the second passes.
        if (_grindRubParticleInterval.TryPass())
        {
            RubGrinder();
        }

        if (!_isGrinderVibrateActive)
        {
            _isGrinderVibrateActive = true;
            ControllerManager.Instance.AudioController.PlayGrinderSound();
            Rumble.Start();
        }
    }

    private void StopMotor()
    {
        // Aim comes here on every frame off the piece, so the flag keeps the stop calls to one per
        // contact.
        if (_isGrinderVibrateActive)
        {
            _isGrinderVibrateActive = false;
            ControllerManager.Instance.AudioController.StopGrinderSound();
            Rumble.Stop();
        }
    }

    /// <summary>
    /// Runs on grab and on release, so each touch first waits out both intervals: with the default
    /// 0.1 s, a tap of 0.05 s cools nothing.
    /// </summary>
    private void RestartTimers()
    {
        _grindMeshInterval.Restart();
        _grindRubParticleInterval.Restart();
    }
}
