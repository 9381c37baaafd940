using TrovelQuinda.Game.Modes.Bricks.Blocks;

namespace TrovelQuinda.Game.Modes.Bricks.Destroyers;

/// <summary>A pooled beam or blast that damages the bricks under it when its animation shows it, and then hands itself back.</summary>
public abstract class BrickEffect(string animationState, float life) : Component
{
    internal LayerMask _brickLayerMask = LayerMask.Of(BrickLayers.Brick);

    private protected bool _shouldRaycast;

    private readonly List<PlanarCollider> _found = [];

    /// <summary>The seconds from its start to its return to the pool.</summary>
    public float Life => life;

    public string AnimationState => animationState;

    private protected abstract Animator Animation { get; }

    /// <summary>The animation's event; an effect strikes only once for each time that it is spawned.</summary>
    public virtual void OnAnimationVisualAppear()
    {
        if (_shouldRaycast)
        {
            _shouldRaycast = false;
            Strike();
        }
    }

    protected override void OnEnable()
    {
        _shouldRaycast = true;
        Play();
    }

    private protected abstract void FindColliders(List<PlanarCollider> found);

    private protected abstract void Damage(BrickController brick);

    private protected virtual void Despawn()
    {
        _shouldRaycast = false;
        Pool.Return(Node);
    }

    private protected void Play()
    {
        Animation.Play(animationState);
        StartRoutine(DespawnAfterLife());
    }

    private protected void Strike()
    {
        FindColliders(_found);
        foreach (var collider in _found)
        {
            if (collider.Node.FindAbove<BrickController>() is { } brick)
            {
                Damage(brick);
            }
        }
    }

    private IEnumerator<Wait> DespawnAfterLife()
    {
        yield return Wait.Seconds(life);
        Despawn();
    }
}
