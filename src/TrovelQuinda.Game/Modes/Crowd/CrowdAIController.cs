/*
 * Runs one member from spawning to its return to the pool. InitializeCrowdAI comes first on each
 * reuse: it binds the figure, wipes the last life and takes a role. After that the crowd
 * controller drives the member through MoveAI, StopAI and ReachCheckpoint, while OnFrame watches
 * the distance to the current checkpoint and reports an arrival back. Three flags gate this:
 * _isReachedCheckpoint blocks walking, _isFinishedLevel lets the dance begin once per life, and
 * _isDestroyed lets the member go back to the pool once.
 */
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Modes.Crowd;

/// <summary>One pooled person of the crowd runner, who waits, walks, dances at the finish or is knocked over on the way.</summary>
public sealed partial class CrowdAIController : Component
{
    public const string IdleState = "idle";
    public const string LoiterState = "idle2";
    public const string DieState = "die";
    public const string IsRun = "isRun";
    public const string IsDead = "isDead";
    public const string IsWin = "isWin";

    private const float ArrivalDistance = 2;
    private const float DanceTurnSeconds = 0.3f;

    internal NavigationAgent _aiNavMeshAgent = null!;
    internal SkinBinder _skinBinder = null!;
    internal string _idleAnimationKey = IdleState;
    internal float _animatorDefaultSpeed = 0.8f;
    internal Vector3 _danceRotateTargetVector = new(0, -180, 0);

    private Body _rigidbody = null!;
    private CapsuleCollider _capsuleCollider = null!;
    private CrowdController? _crowdController;
    private bool _isDestroyed;
    private bool _isFinishedLevel;
    private bool _isReachedCheckpoint;

    private Animator? Animator => _skinBinder.SkinAnimator;

    public void InitializeCrowdAI(CrowdController crowdController, CrowdTypes crowdType, SkinConfig skinConfig)
    {
        // The figure is bound before the reset, because ResetForNewLife plays the idle clip on its
        // animator and the role methods colour the slots found here.
        BindSkinInGame(skinConfig);
        ResetForNewLife();
        _crowdController = crowdController;
        switch (crowdType)
        {
            case CrowdTypes.Leader:
                SetAsLeader(fromFollower: false);
                break;
            case CrowdTypes.Follower:
                SetAsFollower(fromVagabond: false);
                break;
            default:
                SetAsVagabond();
                break;
        }
    }

    public void MoveAI(Node target)
    {
        // A member waiting at a checkpoint ignores orders to walk until MoveCheckpoint clears the
        // flag.
        if (_isReachedCheckpoint)
        {
            return;
        }

        Animator?.Set(IsRun, true);
        if (_aiNavMeshAgent.IsOnArea)
        {
            (_aiNavMeshAgent.Destination, _aiNavMeshAgent.IsStopped) = (target.Position, false);
        }
    }

    public void StopAI()
    {
        Animator?.Set(IsRun, false);
        if (_aiNavMeshAgent.IsOnArea)
        {
            (_aiNavMeshAgent.Destination, _aiNavMeshAgent.IsStopped) = (null, true);
        }
    }

    public void ReleaseAI()
    {
        Animator?.Set(IsRun, true);
        _aiNavMeshAgent.IsStopped = false;
    }

    public void ReachCheckpoint()
    {
        _isReachedCheckpoint = true;
        StopAI();
    }

    public void MoveCheckpoint() => _isReachedCheckpoint = false;

    /// <summary>Turns round to face the player and celebrates.</summary>
    public void DanceAI()
    {
        if (_isFinishedLevel || _isDestroyed)
        {
            return;
        }

        _isFinishedLevel = true;
        // Physics and navigation go off before the turn, since either could otherwise move the
        // node while the tween is rotating it.
        SetKinematic(true);
        _capsuleCollider.Enabled = _aiNavMeshAgent.Enabled = false;
        _rigidbody.Halt();
        // Only the heading is kept, so any tilt is dropped as the turn begins.
        var from = Node.LocalEuler.Y * Vector3.UnitY;
        // The share runs from 0 to 1 in 0.3 seconds, and the win animation waits for the turn to
        // end.
        Tween.To(Node, () => 0, share => Node.LocalEuler = Vector3.Lerp(from, _danceRotateTargetVector, share), 1, DanceTurnSeconds)
            .Then(() =>
            {
                Animator?.Speed = _animatorDefaultSpeed;
                Animator?.Set(IsWin, true);
            });
    }

    public void DestroyAI()
    {
        if (_isDestroyed)
        {
            return;
        }

        // The flag stays set until ResetForNewLife, so a second call can't return the same node to
        // the pool twice.
        _isDestroyed = true;
        Animator?.Enabled = false;
        Pool.Return(Node);
        _skinBinder.DestroySkin();
    }

    protected override void OnWake() => (_rigidbody, _capsuleCollider) = (Node.Get<Body>(), Node.Get<CapsuleCollider>());

    /// <summary>
    /// A controller already given by InitializeCrowdAI is kept; the search upward serves a member
    /// that has none yet.
    /// </summary>
    protected override void OnStart() => _crowdController ??= Node.FindAbove<CrowdController>();

    protected override void OnFrame()
    {
        // A distance of exactly 2 counts as arrival: at 1.9 the member has arrived, at 2.1 it
        // walks on.
        if (_crowdController is { ShouldCrowdMove: true, CurrentCheckPoint: { } checkpoint } crowd
            && CrowdType != CrowdTypes.Vagabond && !IsKnockedDown && !_isDestroyed && !_isReachedCheckpoint
            && Vector3.Distance(Node.Position, checkpoint.Position) <= ArrivalDistance)
        {
            // Marking itself first keeps the member from reporting again in the next frame. If
            // another checkpoint follows, the crowd clears the mark and sends it on; after the
            // last one the mark stays and the member stands until it dances.
            ReachCheckpoint();
            crowd.ReachCheckpoint(this);
        }
    }

    /// <summary>The figure has just been bound anew, so only the member's own node and body remember the last life.</summary>
    private void ResetForNewLife()
    {
        // A fade left running from the last life would end by painting the new figure in the
        // follower material.
        StopMaterialBlend();
        StandUp();
        _isDestroyed = _isFinishedLevel = _isReachedCheckpoint = false;
        // The agent stays off during the reset; TakeRole turns it on again for leaders and
        // followers.
        _aiNavMeshAgent.Enabled = false;
        _rigidbody.Halt();
        Animator?.Play(_idleAnimationKey);
        // A turn cut short by pooling has to be killed before the rotation is reset, or it would
        // go on turning the node.
        Node.KillTweens();
        (Node.LocalRotation, Node.LocalScale) = (Quaternion.Identity, Vector3.One);
    }

    private void SetKinematic(bool isKinematic) => (_rigidbody.IsKinematic, _rigidbody.IsContinuous) = (isKinematic, !isKinematic);
}
