using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A still diamond that vanishes at the player's touch, in confetti if it is set to.</summary>
public sealed class DiamondSupportStableController : BaseCollidableController
{
    private const float ConfettiSeconds = 2.5f;

    internal bool _isParticleEnabled;
    internal Template<ParticleSpawner> _confettiParticleSpawnerPrefab = null!;

    protected override void OnHitPlayerWithTriggerEnter(Collider other)
    {
        if (_isParticleEnabled)
        {
            Pool.Spawn(_confettiParticleSpawnerPrefab, _rigidbody.Position, Quaternion.Identity).PlayParticle(ConfettiSeconds);
        }

        SetActive(false);
    }
}
