using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A pooled shot that flies along its +x until it meets a blocker or its time runs out.</summary>
public abstract class BaseProjectileController : BaseCollidableController
{
    /// <summary>One unit square, so that its scale is the size of the shot.</summary>
    internal Image _projectileSpriteRenderer = null!;

    internal Node _projectileHeadTransform = null!;
    internal Template<ParticleSpawner> _projectileHitParticle = null!;
    internal float _moveSpeed;
    internal LayerMask _projectileBlockerLayerMask = LayerMask.Of(RunnerLayers.Blocker);

    private Routine? _despawnCoroutine;

    public abstract ProjectileTypes ProjectileType { get; }

    /// <summary>The list of live shots that this one strikes itself from when it goes back to the pool.</summary>
    internal List<BaseProjectileController>? Volley { get; set; }

    private bool IsFlying => _despawnCoroutine is { IsRunning: true };

    public virtual void InitializeProjectile(float destroyTime)
    {
        _despawnCoroutine?.Stop();
        _despawnCoroutine = CallAfter(destroyTime, DestroyProjectile);
    }

    public virtual void DestroyProjectile()
    {
        if (!IsFlying)
        {
            return;
        }

        NorvCoroutineController.StopChildCoroutine(ref _despawnCoroutine);
        Volley?.Remove(this);
        Volley = null;
        Pool.Return(Node);
    }

    protected virtual void ShowProjectileHitParticle(Vector2 projectileHitPosition, Vector2 projectileHitDirection) =>
        CoursePlane.ShowHit(_projectileHitParticle, projectileHitPosition, projectileHitDirection);

    protected override void OnFrame()
    {
        if (!IsFlying)
        {
            return;
        }

        MoveRigidbodyByMoveVector(_rigidbody.Node.Right * _moveSpeed * Time.Delta);
        var sprite = _projectileSpriteRenderer.Node;
        var blocker = PlanarQueries.AnyInBox(sprite.Position.XY(), sprite.LocalScale.XY(), sprite.Euler.Z, _projectileBlockerLayerMask);
        if (blocker is not null)
        {
            var head = _projectileHeadTransform.Position.XY();
            DestroyProjectile();
            ShowProjectileHitParticle(head, head - blocker.Node.Position.XY());
        }
    }
}
