namespace TrovelQuinda.Game.Modes.Course;

/// <summary>Fires pooled projectiles along its fire point's +x, and recalls those still in flight when it is destroyed.</summary>
public sealed class Gun : Component
{
    private const float ProjectileSeconds = 5;

    internal Node _gunFireStartTransform = null!;
    internal Template<GunProjectileController> _gunProjectilePrefab = null!;
    internal bool _gunProjectileFireOnStart;
    internal float _gunProjectileFireIntervalTime;

    /// <summary>How far back inside the barrel a projectile starts.</summary>
    internal float _gunFireOffsetMultiplier = 0.35f;

    private readonly List<BaseProjectileController> _gunProjectiles = [];
    private float _gunProjectileLastFireTime;

    /// <summary>Its own projectiles that are in flight, oldest first.</summary>
    public IReadOnlyList<BaseProjectileController> Projectiles => _gunProjectiles;

    public void FireIfDue()
    {
        if (Time.Now - _gunProjectileLastFireTime < _gunProjectileFireIntervalTime)
        {
            return;
        }

        _gunProjectileLastFireTime = Time.Now;
        var muzzle = _gunFireStartTransform;
        var projectile = Pool.Spawn(_gunProjectilePrefab, muzzle.Position - muzzle.Right * _gunFireOffsetMultiplier, muzzle.Rotation);
        projectile.InitializeProjectile(ProjectileSeconds);
        projectile.Volley = _gunProjectiles;
        _gunProjectiles.Add(projectile);
    }

    protected override void OnWake() => _gunProjectileLastFireTime = _gunProjectileFireOnStart ? -_gunProjectileFireIntervalTime : 0;

    protected override void OnDestroy() => _gunProjectiles.ToList().ForEach(projectile => projectile.DestroyProjectile());
}
