namespace TrovelQuinda.Game.App.Performance;

/// <summary>Stocks the pool with what the scene spawns often, so that no first use stalls a frame.</summary>
public sealed class GameplayPoolController : Component
{
    private const int BurstCount = 20;
    private const int FinishConfettiCount = 2;
    private const int EffectCount = 5;
    private const int PreviewCount = 20;
    private const float SettleSeconds = 0.04f;

    private static readonly WorldLocal<int> Lasers = new(() => 0);

    internal Node _poolContainer = null!;
    internal ITemplate<Component> _greenExplodeParticle = null!;
    internal ITemplate<Component> _purpleExplodeParticle = null!;
    internal ITemplate<Component> _redExplodeParticle = null!;
    internal ITemplate<Component> _bloodParticle = null!;
    internal ITemplate<Component> _confettiParticleFinish = null!;
    internal ITemplate<Component> _confettiParticleDiamond = null!;
    internal ITemplate<Component> _laserEffectParticle = null!;
    internal ITemplate<Component> _hammerHitParticle = null!;
    internal ITemplate<Component> _storeItemUIPrefab = null!;
    internal ITemplate<Component> _meshItemUIPrefab = null!;

    /// <summary>How many of the brick game's laser effects are alive.</summary>
    public static int ActiveLaserCount
    {
        get => Lasers.Value;
        set => Lasers.Value = value;
    }

    protected override void OnWake() => InitializeGamePools();

    private void InitializeGamePools()
    {
        ActiveLaserCount = 0;
        StartRoutine(WarmUp());
    }

    private IEnumerator<Wait> WarmUp()
    {
        // All are out at once before any goes back, or the pool would lend the same copy again and again.
        List<Component> spawned =
        [
            .. Spawn(BurstCount, _greenExplodeParticle, _purpleExplodeParticle, _redExplodeParticle, _bloodParticle),
            .. Spawn(FinishConfettiCount, _confettiParticleFinish),
            .. Spawn(EffectCount, _confettiParticleDiamond, _laserEffectParticle, _hammerHitParticle),
            .. Spawn(PreviewCount, _storeItemUIPrefab, _meshItemUIPrefab),
        ];
        spawned.ForEach(copy => Pool.Return(copy));
        yield return Wait.RealSeconds(SettleSeconds);
    }

    private IEnumerable<Component> Spawn(int rounds, params ITemplate<Component>[] templates) =>
        from round in Enumerable.Range(0, rounds)
        from template in templates
        select Pool.Spawn(template, _poolContainer.Position, Quaternion.Identity);
}
