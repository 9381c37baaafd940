/*
 * Checks when a pooled effect counts as finished and how a glow's strength falls and comes back.
 * Effects are spawned, played and stopped while the host's clock is moved on by hand, so each wait
 * is measured against the play time given before it.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class ParticleSpawnerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_effect_goes_back_to_the_pool_after_its_latest_play_or_when_it_is_stopped()
    {
        var effect = Pool.Spawn(Effects.HammerHit);
        effect.StopParticle();
        // Stopping an effect that has not been played yet must not send it back to the pool.
        Assert.True(effect.IsRunning);

        effect.PlayParticle(1);
        _host.Wait(0.8f);
        // The second play starts the count anew at 0.8 seconds. At 1.6 the first would have ended,
        // but the second runs until 1.8, which the last wait passes at 1.9.
        effect.PlayParticle(1);
        _host.Wait(0.8f);
        Assert.True(effect.IsRunning);
        _host.Wait(0.3f);
        Assert.False(effect.IsRunning);

        Assert.Same(effect, Pool.Spawn(Effects.HammerHit));
        effect.PlayParticle(1);
        _host.Step();
        Assert.False(effect.ParticleSystem.Particles.IsEmpty);
        effect.StopParticle();
        Assert.False(effect.IsRunning);
        Assert.True(effect.ParticleSystem.Particles.IsEmpty);
    }

    [Fact]
    public void A_glow_dims_by_one_a_second_and_is_bright_again_when_reused()
    {
        var material = new Material(Shading.Unlit).Set(GlowParticleSpawner.GlowStrengthProperty, 2);
        var sparks = Effects.ChestBurst();
        var glow = _host.Add(sparks.Node.Add(new GlowParticleSpawner { ParticleSystem = sparks, _glowMaterial = material }));

        glow.DecreaseGlowInGivenTime(0.5f);
        _host.Wait(1);
        // Half a second at one per second takes 2 down to 1.5; the rest of the wait shows that the
        // dimming then stops.
        Assert.Equal(1.5f, material.GetFloat(GlowParticleSpawner.GlowStrengthProperty), tolerance: 0.03f);

        glow.SetActive(false);
        glow.SetActive(true);
        Assert.Equal(2, material.GetFloat(GlowParticleSpawner.GlowStrengthProperty));
    }
}
