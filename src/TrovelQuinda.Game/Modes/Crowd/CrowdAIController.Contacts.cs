namespace TrovelQuinda.Game.Modes.Crowd;

public sealed partial class CrowdAIController : ITriggerListener, IContactListener
{
    private const float KnockImpulse = 20;
    private const float LimpAfterSeconds = 2;

    private static readonly (float Min, float Max) KnockLift = (0.25f, 0.6f);
    private static readonly (float Min, float Max) KnockSpin = (6, 8);
    private static readonly (float Min, float Max) SpinningSpeed = (1, 10);

    internal Freeze _dieRigidbodyConstraints = Freeze.None;

    private Node? _lastHitCar;

    public void OnTriggerBegin(Collider other)
    {
        switch (other.Node.Tag)
        {
            case RunnerTags.VagabondGroup when other.Node.Find<VagabondGroup>() is { } group && _crowdController is { } crowd:
                Recruit(group, crowd);
                break;
            case RunnerTags.Diamond:
                _crowdController?.CollectDiamond(other.Node);
                break;
            case RunnerTags.Bonus:
                _crowdController?.CollectBonus(other.Node);
                break;
            case RunnerTags.FinishLine:
                _crowdController?.FinishLevel();
                break;
        }
    }

    public void OnContactBegin(in Contact contact)
    {
        if (contact.Other.Owner is { Tag: RunnerTags.Car } car && car != _lastHitCar)
        {
            _lastHitCar = car;
            var away = (Node.Position - car.Position).Normalized();
            DieAI();
            RagdollAI(away, contact.RelativeVelocity);
        }
    }

    private static void Recruit(VagabondGroup group, CrowdController crowd)
    {
        foreach (var vagabond in group.GetVagabondGroupList().ToArray())
        {
            group.RemoveVagabondFromGroup(vagabond);
            crowd.AddAIToCrowd(vagabond);
            vagabond.Node.SetParent(crowd.Node, keepWorldPose: true);
            vagabond.SetAsFollower(fromVagabond: true);
            if (crowd is { IsMoving: true, IsInCheckpoint: false, CurrentCheckPoint: { } checkpoint })
            {
                vagabond.MoveAI(checkpoint);
            }
        }

        group.DestroyVagabondGroup();
    }

    private void DieAI()
    {
        if (_isDead)
        {
            return;
        }

        (_isDead, Node.Layer) = (true, RunnerLayers.Dead);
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
            BlendMaterial(_leader.Material, _leaderDieMaterial);
        }
    }

    private void RagdollAI(Vector3 away, Vector3 carVelocity)
    {
        var spin = Math.Clamp(carVelocity.Y, SpinningSpeed.Min, SpinningSpeed.Max) / SpinningSpeed.Max + 1;
        _rigidbody.Halt();
        _rigidbody.AddImpulse(away.WithY(Rng.Range(KnockLift.Min, KnockLift.Max)) * KnockImpulse);
        _rigidbody.AddAngularImpulse(away * spin * Rng.Range(KnockSpin.Min, KnockSpin.Max));
        Animator?.Play(DieState);
        CallAfter(LimpAfterSeconds, () =>
        {
            if (_isDead)
            {
                Animator?.Enabled = false;
            }
        });
    }
}
