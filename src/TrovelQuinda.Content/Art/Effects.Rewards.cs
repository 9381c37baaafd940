using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Content.Art;

public static partial class Effects
{
    /// <summary>A cannon for the screen's edge; it is aimed inward and 30 degrees up, and its barrel climbs more steeply.</summary>
    public static Template<ParticleSpawner> WinConfetti { get; } = Pooled(() => Layers("WinConfetti",
        Bang(size: 2, seconds: 0.2f),
        Cannon(ParticleSprites.Paper, count: 36, size: (0.16f, 0.26f)),
        Cannon(ParticleSprites.Streamer, count: 7, size: (0.34f, 0.5f)),
        Cannon(ParticleSprites.Star, count: 7, size: (0.2f, 0.3f))));

    public static Template<ParticleSpawner> DiamondConfetti { get; } = Pooled(() => Layers("DiamondConfetti",
        Debris(ParticleSprites.Paper, PartyColors, count: 24),
        Twinkles(Color.Rgb(0xBFEFFF), count: 8, seconds: 0)));

    public static Template<ParticleSpawner> GiftSparkle { get; } = Pooled(() => Layers("GiftSparkle",
        Pop(ParticleSprites.Ring, Gold, size: 5, seconds: 0.5f),
        Debris(ParticleSprites.Star, Gold, count: 14),
        Twinkles(Color.Rgb(0xFFF3C4), count: 12, seconds: 1.1f)));

    private static Color Gold => Color.Rgb(0xFFC21A);

    private static ColorChoice PartyColors =>
        ColorChoice.OneOf(Gold, Color.Rgb(0x5CC639), Color.Rgb(0x2E9BFF), Color.Rgb(0xF0483E), Color.Rgb(0xFF7AC8), Color.Rgb(0xFFF6E5));

    /// <summary>Splinters and stars; it stays in its node's space, so that it can be scaled to a chest on a canvas.</summary>
    public static ParticleEmitter ChestBurst() => Layers("ChestBurst",
        Bang(size: 3.2f, seconds: 0.3f),
        Debris(ParticleSprites.Shard, ColorChoice.OneOf(Color.Rgb(0xB8743A), Color.Rgb(0x8A4F26)), count: 12),
        Debris(ParticleSprites.Star, Gold, count: 9),
        Twinkles(Color.White, count: 6, seconds: 0));

    /// <summary>Rings of light that keep spreading from something worth picking up.</summary>
    public static ParticleEmitter Halo() => Layers("Halo", new ParticleEmitter(ParticleSprites.Ring)
    {
        Blending = Blending.Additive,
        IsLocal = true,
        PlaysWhenEnabled = true,
        Prewarms = true,
        Rate = 1.4f,
        Lifetime = 1.5f,
        Size = 1.7f,
        StartColor = Gold.WithAlpha(0.7f),
        SizeOverLife = Curve.Linear((0, 0.55f), (1, 1)),
        ColorOverLife = Life.FadeInAndOut,
    });

    private static ParticleEmitter Cannon(Sprite sprite, int count, Between size) => Barrel().Add(new ParticleEmitter(sprite)
    {
        Bursts = [(0, count), (0.18f, count / 2)],
        Shape = EmitterShape.Cone(20, radius: 0.1f),
        Lifetime = (2.4f, 3.5f),
        Speed = (7, 22),
        Gravity = 4.6f,
        Drag = 2.5f,
        Sway = 0.6f,
        Size = size,
        Angle = AnyAngle,
        Spin = (-420, 420),
        StartColor = PartyColors,
        SizeOverLife = Curve.Linear((0.85f, 1), (1, 0)),
    });

    private static Node Barrel() => new Node("Barrel").Turned(-38, 0, 0);

    /// <summary>Solid bits that tumble out in every direction.</summary>
    private static ParticleEmitter Debris(Sprite sprite, ColorChoice color, int count) => new(sprite)
    {
        IsLocal = true,
        Bursts = [(0, count)],
        Shape = EmitterShape.Sphere(0.25f),
        Lifetime = (0.55f, 0.95f),
        Speed = (4, 8),
        Gravity = 7,
        Drag = 3,
        Size = (0.2f, 0.4f),
        Angle = AnyAngle,
        Spin = (-400, 400),
        StartColor = color,
        SizeOverLife = Life.Shrink,
    };

    /// <summary>Stars that blink around the spot: a handful at once, and as many again each second for a while.</summary>
    private static ParticleEmitter Twinkles(Color color, int count, float seconds) => new(ParticleSprites.Twinkle)
    {
        IsLocal = true,
        Bursts = [(0, count)],
        Rate = count,
        Duration = seconds,
        Shape = EmitterShape.Sphere(1.5f),
        Lifetime = (0.5f, 0.8f),
        Speed = (0.4f, 1.4f),
        Size = (0.4f, 0.8f),
        Spin = (-60, 60),
        StartColor = color,
        SizeOverLife = Life.Blink,
    };
}
