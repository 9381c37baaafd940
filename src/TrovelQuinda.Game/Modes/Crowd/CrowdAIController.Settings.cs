/*
 * Holds the tunable values of a crowd member: pace, mass, frozen axes, layer, tag and material for
 * each role, then those for dying, the tags and the animation keys. The SetAs methods copy a
 * role's values into the body and the agent, so a change here reaches a member only when it next
 * takes that role.
 */
namespace TrovelQuinda.Game.Modes.Crowd;

public sealed partial class CrowdAIController
{
    /// <summary>
    /// The speeds start at zero, so a role whose pace is left unset hands its agent a speed of
    /// zero.
    /// </summary>
    internal float _moveLeaderSpeed;
    internal float _moveLeaderAcceleration;
    internal float _leaderMass = 1;
    /// <summary>
    /// Only rotation is frozen for the leader, which leaves its body free to follow SetVelocity.
    /// </summary>
    internal Freeze _leaderRigidbodyConstraints = Freeze.Rotation;
    internal int _leaderLayer = RunnerLayers.Leader;
    internal string _leaderTag = RunnerTags.Leader;
    internal Material _leaderMaterial = null!;

    internal float _moveFollowerSpeed;
    internal float _moveFollowerAcceleration;
    internal float _followerMass = 1;
    internal Freeze _followerRigidbodyConstraints = Freeze.All;
    internal int _followerLayer = RunnerLayers.Follower;
    internal string _followerTag = RunnerTags.Follower;
    internal Material _followerMaterial = null!;

    internal float _moveVagabondSpeed;
    internal float _moveVagabondAcceleration;
    internal float _vagabondMass = 1;
    internal Freeze _vagabondRigidbodyConstraints = Freeze.All;
    internal int _vagabondLayer = RunnerLayers.Vagabond;
    internal string _vagabondTag = RunnerTags.Vagabond;
    internal Material _vagabondMaterial = null!;

    internal Freeze _dieRigidbodyConstraints = Freeze.None;
    internal int _dieLayer = RunnerLayers.Dead;
    internal Material _leaderDieMaterial = null!;
    internal float _rigidbodyClampVelocityMultiplierRagdollMinValue = 1;
    internal float _rigidbodyClampVelocityMultiplierRagdollMaxValue = 10;
    internal float _rigidbodyTorqueMultiplierRagdollMinValue = 6;
    internal float _rigidbodyTorqueMultiplierRagdollMaxValue = 8;

    internal string _carTag = RunnerTags.Car;
    internal string _vagabondGroupTag = RunnerTags.VagabondGroup;
    internal string _diamondTag = RunnerTags.Diamond;
    internal string _bonusTag = RunnerTags.Bonus;
    internal string _finishLineTag = RunnerTags.FinishLine;

    internal string _idleAnimationKey = IdleState;
    internal string _idle2AnimationKey = LoiterState;
    internal string _dieAnimationKey = DieState;
    internal float _animatorDefaultSpeed = 0.8f;
    /// <summary>
    /// Half a turn about Y. From a heading of 0, DanceAI's Lerp passes -90 at a share of one half.
    /// </summary>
    internal Vector3 _danceRotateTargetVector = new(0, -180, 0);
}
