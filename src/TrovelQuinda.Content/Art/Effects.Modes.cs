/*
 * Builds the coloured explosions, the splash and the laser's hit from the shared emitter recipes
 * of this class. Each recipe is wrapped in a factory by Pooled, so the emitters are made when a
 * template runs it and not while the class initialises.
 */
using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Content.Art;

public static partial class Effects
{
    /// <summary>
    /// The string names the effect's root node.
    /// </summary>
    public static Template<ParticleSpawner> GreenExplosion { get; } = Explosion("GreenExplosion", Color.Rgb(0x5CC639));
    public static Template<ParticleSpawner> PurpleExplosion { get; } = Explosion("PurpleExplosion", Color.Rgb(0x9A5CF0));
    public static Template<ParticleSpawner> RedExplosion { get; } = Explosion("RedExplosion", Color.Rgb(0xF0483E));

    /// <summary>A toy's mishap: a splash of red drops and a few dizzy stars.</summary>
    public static Template<ParticleSpawner> Blood { get; } = Pooled(() => Layers("Blood",
        Debris(ParticleSprites.Drop, Color.Rgb(0xF0483E), count: 14),
        Debris(ParticleSprites.Star, Gold, count: 4)));

    /// <summary>
    /// The glow ends at 0.3 seconds, just when the first sparks may die.
    /// </summary>
    public static Template<ParticleSpawner> LaserHit { get; } = Pooled(() => Layers("LaserHit",
        Pop(ParticleSprites.Glow, Color.Rgb(0xFF5A8C), size: 2, seconds: 0.3f),
        Sparks(count: 10, EmitterShape.Sphere(), speed: (3, 7))));

    /// <summary>
    /// The scale is applied to what Layers returns, not to the shards alone.
    /// </summary>
    private static Template<ParticleSpawner> Explosion(string name, Color color) => Pooled(() => Layers(name,
        Pop(ParticleSprites.Ring, color, size: 2.2f, seconds: 0.25f),
        Debris(ParticleSprites.Shard, color, count: 12)).Scaled(0.55f));
}
