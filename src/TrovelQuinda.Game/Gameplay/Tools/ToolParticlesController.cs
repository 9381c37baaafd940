namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The jet of a tool together with its sound and its rumble, started and stopped once however often it is asked.</summary>
public abstract class ToolParticlesController(Action<AudioController> playSound, Action<AudioController> stopSound) : Component
{
    internal ParticleEmitter _particleSystem = null!;

    private AudioController _audioController = null!;

    public bool IsParticleActive { get; private set; }

    public void PlayParticle()
    {
        if (!IsParticleActive)
        {
            IsParticleActive = true;
            playSound(_audioController);
            _particleSystem.Play();
            Rumble.Start();
        }
    }

    public void StopParticle(ParticleStop behaviour = ParticleStop.Clear)
    {
        if (IsParticleActive)
        {
            IsParticleActive = false;
            stopSound(_audioController);
            _particleSystem.Stop(behaviour);
            Rumble.Stop();
        }
    }

    protected override void OnWake() => _audioController = ControllerManager.Instance.AudioController;

    // The sound and the rumble outlive the scene.
    protected override void OnDisable() => StopParticle();
}
