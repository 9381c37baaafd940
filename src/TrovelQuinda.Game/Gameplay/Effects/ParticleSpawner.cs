namespace TrovelQuinda.Game.Gameplay.Effects;

/// <summary>A pooled effect that plays and then hands itself back.</summary>
public class ParticleSpawner : Component
{
    public ParticleEmitter ParticleSystem = null!;

    private Routine? _despawnCoroutine;

    /// <summary>Plays the effect and returns it to the pool after some seconds, counted from the latest call.</summary>
    public void PlayParticle(float destroyTime)
    {
        ParticleSystem.Play();
        StartDespawnCoroutine(destroyTime);
    }

    /// <summary>Returns a playing effect to the pool at once.</summary>
    public void StopParticle()
    {
        if (_despawnCoroutine is { IsRunning: true })
        {
            Despawn();
        }
    }

    public void StartDespawnCoroutine(float destroyTime)
    {
        StopDespawnCoroutine();
        _despawnCoroutine = StartRoutine(DespawnAfter(destroyTime));
    }

    public void StopDespawnCoroutine()
    {
        _despawnCoroutine?.Stop();
        _despawnCoroutine = null;
    }

    private IEnumerator<Wait> DespawnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Despawn();
    }

    private void Despawn()
    {
        StopDespawnCoroutine();
        Pool.Return(Node);
    }
}
