/*
 * Offers one parameterless method per effect, since each caller can then start its own emitter
 * without passing an argument.
 */
namespace TrovelQuinda.Game.App.Displays;

/// <summary>Five effects for an animation's events or a button to set off.</summary>
public sealed class TriggerParticle : Component
{
    /// <summary>
    /// Any of the five may stay unassigned; its trigger then does nothing.
    /// </summary>
    public ParticleEmitter? ParticleSystem1;
    public ParticleEmitter? ParticleSystem2;
    public ParticleEmitter? ParticleSystem3;
    public ParticleEmitter? ParticleSystem4;
    public ParticleEmitter? ParticleSystem5;

    public void TriggerParticleSystem1() => ParticleSystem1?.Play();

    public void TriggerParticleSystem2() => ParticleSystem2?.Play();

    public void TriggerParticleSystem3() => ParticleSystem3?.Play();

    public void TriggerParticleSystem4() => ParticleSystem4?.Play();

    public void TriggerParticleSystem5() => ParticleSystem5?.Play();
}
