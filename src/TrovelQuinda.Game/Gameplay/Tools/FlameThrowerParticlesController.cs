namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The flame and its smoke, both as strong as the heat gauge says.</summary>
public sealed class FlameThrowerParticlesController()
    : ToolParticlesController(audio => audio.PlayFlameThrowerSound(), audio => audio.StopFlameThrowerSound())
{
    private const float SmokeShare = 0.5f;

    internal ParticleEmitter _smokeParticleSystem = null!;
    internal Color _mainParticleStartColor = Color.White;

    public void ChangeAlphaAsProgress(float progress)
    {
        _particleSystem.StartColor = _mainParticleStartColor.WithAlpha(progress);
        _smokeParticleSystem.StartColor = _mainParticleStartColor.WithAlpha(progress * SmokeShare);
    }
}
