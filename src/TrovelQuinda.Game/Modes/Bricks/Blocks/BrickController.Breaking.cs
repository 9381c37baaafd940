/*
 * Takes a broken brick out of play: Explode switches off its collider, fades the picture, releases
 * particles in the brick's current colour, and spawns an effect for the kinds that have one.
 * Listeners hear of the effect's duration first and of the explosion itself last.
 */
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Modes.Bricks.Destroyers;

namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

public sealed partial class BrickController
{
    private const float VanishDuration = 0.05f;
    private const float BreakParticleDuration = 2;

    public Template<LineDestroyer> LineDestroyerPrefab = null!;
    public Template<AdjacentDestroyer> AdjacentDestroyer = null!;
    public Template<LevelDestroyer> LevelDestroyer = null!;
    public Template<ParticleSpawner> GreenExplodeParticle = null!;
    public Template<ParticleSpawner> PurpleExplodeParticle = null!;
    public Template<ParticleSpawner> RedExplodeParticle = null!;

    public event Action<BrickController>? OnExplode;

    /// <summary>Raised with the seconds that the effect set off by this brick will last.</summary>
    public event Action<float>? OnEffectSpawn;

    private void Explode()
    {
        EndWarning();
        SetColliderStatus(false);
        // Ends a running recolour, which would otherwise go on tweening the same picture during
        // the fade.
        SpriteRenderer.KillTweens();
        SpriteRenderer.TweenAlpha(0, VanishDuration).Then(() => SetActive(false));
        HeathText.SetActive(false);
        Array.ForEach(MoveLineSprites, static line => line.TweenAlpha(0, VanishDuration));
        PlayBreakParticle();
        // Kinds without an effect give null here, so they raise OnExplode but not OnEffectSpawn.
        if (SpawnEffect() is { } effect)
        {
            OnEffectSpawn?.Invoke(effect.Life);
        }

        OnExplode?.Invoke(this);
    }

    /// <summary>
    /// One line prefab serves both directions, turned by 90 degrees for the horizontal one. The
    /// level destroyer starts at the picture's position, the others at the block's moving child.
    /// </summary>
    private BrickEffect? SpawnEffect() => BlockType switch
    {
        BlockType.HorizontalLineDestroyer => Pool.Spawn(LineDestroyerPrefab, BlockTransform.Position, Rotations.Euler(0, 0, 90)),
        BlockType.VerticalLineDestroyer => Pool.Spawn(LineDestroyerPrefab, BlockTransform.Position, Quaternion.Identity),
        BlockType.Bomb => Pool.Spawn(AdjacentDestroyer, BlockTransform.Position, Quaternion.Identity),
        BlockType.UltimateBomb2By2 => Pool.Spawn(LevelDestroyer, SpriteRenderer.Node.Position, Quaternion.Identity),
        _ => null,
    };

    private void PlayBreakParticle()
    {
        // Follows the tier last set by UpdateColor; green also covers a brick not yet coloured.
        var particle = _activeColor == _redColor ? RedExplodeParticle
            : _activeColor == _purpleColor ? PurpleExplodeParticle
            : GreenExplodeParticle;
        Pool.Spawn(particle, BlockTransform.Position, Quaternion.Identity).PlayParticle(BreakParticleDuration);
    }
}
