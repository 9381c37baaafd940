namespace TrovelQuinda.Game.Gameplay.Effects;

/// <summary>A pooled effect whose glow can be dimmed, and which comes out of the pool bright again.</summary>
public sealed class GlowParticleSpawner : ParticleSpawner
{
    public const string GlowStrengthProperty = "_GlowStrength";

    internal Material _glowMaterial = null!;

    private float _initialGlowStrength;
    private Routine? _glowCoroutine;

    /// <summary>Dims the glow from its full strength by one unit a second, for some seconds.</summary>
    public void DecreaseGlowInGivenTime(float decreaseTime) => StartGlowCoroutine(decreaseTime);

    public void StartGlowCoroutine(float decreaseTime)
    {
        StopGlowCoroutine();
        _glowCoroutine = StartRoutine(Dim(decreaseTime));
    }

    public void StopGlowCoroutine()
    {
        _glowCoroutine?.Stop();
        _glowCoroutine = null;
    }

    protected override void OnWake() => _initialGlowStrength = _glowMaterial.GetFloat(GlowStrengthProperty);

    protected override void OnEnable() => _glowMaterial.Set(GlowStrengthProperty, _initialGlowStrength);

    protected override void OnDisable() => StopGlowCoroutine();

    private IEnumerator<Wait> Dim(float seconds)
    {
        for (var strength = _initialGlowStrength; seconds > 0; seconds -= Time.StepLength)
        {
            strength = MathF.Max(0, strength - Time.StepLength);
            _glowMaterial.Set(GlowStrengthProperty, strength);
            yield return Wait.Step;
        }
    }
}
