/*
 * Sorts a crowd member's touches by tag. Triggers pass recruits, pickups and the finish line on to
 * the crowd, and do nothing for a member without one. A contact with a car runs DieAI, which takes
 * the member out of the crowd and frees its body, and then RagdollAI, which throws that body.
 * IsKnockedDown and _lastHitCar carry the state of one life, and StandUp clears both for the next.
 */
namespace TrovelQuinda.Game.Modes.Crowd;

// What the member runs into: vagabonds to recruit, pickups, the finish line and the cars that knock it down.
public sealed partial class CrowdAIController : ITriggerListener, IContactListener
{
    private const float KnockImpulse = 20;
    private const float LimpAfterSeconds = 2;

    private static readonly (float Min, float Max) KnockLift = (0.25f, 0.6f);

    internal Freeze _dieRigidbodyConstraints = Freeze.None;
    internal int _dieLayer = RunnerLayers.Dead;
    internal Material _leaderDieMaterial = null!;
    internal float _rigidbodyClampVelocityMultiplierRagdollMinValue = 1;
    internal float _rigidbodyClampVelocityMultiplierRagdollMaxValue = 10;
    internal float _rigidbodyTorqueMultiplierRagdollMinValue = 6;
    internal float _rigidbodyTorqueMultiplierRagdollMaxValue = 8;
    internal string _dieAnimationKey = DieState;

    internal string _carTag = RunnerTags.Car;
    internal string _vagabondGroupTag = RunnerTags.VagabondGroup;
    internal string _diamondTag = RunnerTags.Diamond;
    internal string _bonusTag = RunnerTags.Bonus;
    internal string _finishLineTag = RunnerTags.FinishLine;

    private Node? _lastHitCar;

    /// <summary>Whether a car has knocked the member down in this life.</summary>
    private bool IsKnockedDown { get; set; }

    public void OnTriggerBegin(Collider other)
    {
        if (_crowdController is not { } crowd)
        {
            return;
        }

        var touched = other.Node;
        if (touched.Tag == _vagabondGroupTag && touched.Find<VagabondGroup>() is { } group)
        {
            Recruit(group, crowd);
        }
        else if (touched.Tag == _diamondTag)
        {
            crowd.CollectDiamond(touched);
        }
        else if (touched.Tag == _bonusTag)
        {
            crowd.CollectBonus(touched);
        }
        else if (touched.Tag == _finishLineTag)
        {
            crowd.FinishLevel();
        }
    }

    public void OnContactBegin(in Contact contact)
    {
        var car = contact.Other.Owner;
        // Repeated contacts with the same car count once. A different car passes this test even
        // after the knockdown: DieAI then returns early, but the body is thrown again.
        if (car.Tag == _carTag && car != _lastHitCar)
        {
            _lastHitCar = car;
            var away = (Node.Position - car.Position).Normalized();
            // This must come before the throw, since it makes the body non-kinematic and switches
            // off the navigation agent; impulses do not move a kinematic body.
            DieAI();
            RagdollAI(away, contact.RelativeVelocity);
        }
    }

    /// <summary>A new life starts unhurt, and may be knocked down by the very car that ended the last.</summary>
    private void StandUp() => (_lastHitCar, IsKnockedDown) = (null, false);

    private static void Recruit(VagabondGroup group, CrowdController crowd)
    {
        // The loop runs over a copy, because its body removes vagabonds from the group.
        foreach (var vagabond in group.GetVagabondGroupList().ToArray())
        {
            group.RemoveVagabondFromGroup(vagabond);
            crowd.AddAIToCrowd(vagabond);
            // The recruit keeps its place in the world and does not jump when its parent changes.
            vagabond.Node.SetParent(crowd.Node, keepWorldPose: true);
            vagabond.SetAsFollower(fromVagabond: true);
            // A crowd already on its way to a checkpoint will have set off without the recruit, so
            // the recruit is sent after it here.
            if (crowd is { IsMoving: true, IsInCheckpoint: false, CurrentCheckPoint: { } checkpoint })
            {
                vagabond.MoveAI(checkpoint);
            }
        }

        group.DestroyVagabondGroup();
    }

    private void DieAI()
    {
        if (IsKnockedDown)
        {
            return;
        }

        (IsKnockedDown, Node.Layer) = (true, _dieLayer);
        // The member leaves the crowd before a new leader is called for, so that the dead one is
        // no longer in it at that point.
        _crowdController?.RemoveAIFromCrowd(this);
        if (CrowdType == CrowdTypes.Leader)
        {
            _crowdController?.ChangeCrowdLeader();
        }

        SetKinematic(false);
        _rigidbody.Frozen = _dieRigidbodyConstraints;
        _aiNavMeshAgent.Enabled = false;

        // Whoever heard of the death may have cleared the crowd away already.
        if (!_isDestroyed)
        {
            BlendMaterial(_leaderMaterial, _leaderDieMaterial);
        }
    }

    private void RagdollAI(Vector3 away, Vector3 carVelocity)
    {
        var (slowest, fastest) = (_rigidbodyClampVelocityMultiplierRagdollMinValue, _rigidbodyClampVelocityMultiplierRagdollMaxValue);
        // The clamped speed gives a factor from 1.1 to 2 with the default limits. A Y velocity of
        // 5 gives 5 / 10 + 1 = 1.5, so the spin falls between 9 and 12; anything below 1, negative
        // values too, counts as 1.
        var spin = (Math.Clamp(carVelocity.Y, slowest, fastest) / fastest + 1)
            * Rng.Range(_rigidbodyTorqueMultiplierRagdollMinValue, _rigidbodyTorqueMultiplierRagdollMaxValue);
        // Old motion is stopped before the impulses, so the throw depends on the hit alone and not
        // on how the member was running.
        _rigidbody.Halt();
        // The upward part replaces whatever height difference there was between car and member, so
        // the push always lifts, by 5 to 12 after the multiplier.
        _rigidbody.AddImpulse(away.WithY(Rng.Range(KnockLift.Min, KnockLift.Max)) * KnockImpulse);
        _rigidbody.AddAngularImpulse(away * spin);
        Animator?.Play(_dieAnimationKey);
        CallAfter(LimpAfterSeconds, () =>
        {
            // The member may have stood up during the two seconds, and its new life needs the
            // animator.
            if (IsKnockedDown)
            {
                Animator?.Enabled = false;
            }
        });
    }
}
