using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Content.Art;

public static partial class Effects
{
    /// <summary>How far the flame, the water and the spray carry from their nozzles.</summary>
    public const float JetReach = 2.3f;

    /// <summary>The sparks and the ring of a blow; both stand a little off the surface, which would otherwise cut them.</summary>
    public static Template<ParticleSpawner> HammerHit { get; } = Pooled(() => Layers("HammerHit",
        Sparks(count: 22, EmitterShape.Cone(88, radius: 0.15f, hollow: 50), speed: (5, 12)),
        Ahead(0.3f, Pop(ParticleSprites.Ring, Color.Rgb(0xFFB42E), size: 2.3f, seconds: 0.24f)),
        Ahead(0.3f, Bang(size: 1.5f, seconds: 0.16f))));

    /// <summary>A pinch of sparks; the grinder sends out dozens of these a second.</summary>
    public static Template<ParticleSpawner> GrinderSparks { get; } =
        Pooled(() => Layers("GrinderSparks", Sparks(count: 3, EmitterShape.Cone(16), speed: (6, 13))));

    /// <summary>A flame that grows with its start colour's alpha; a see-through one would look muddy over the dark wall.</summary>
    public static ParticleEmitter Flame(out ParticleEmitter smoke) => Layers("Flame",
        new ParticleEmitter(ParticleSprites.Lick)
        {
            SortOrder = 1,
            Rate = 56,
            Shape = EmitterShape.Cone(14, radius: 0.04f),
            Lifetime = (0.42f, 0.55f),
            Speed = (9, 11),
            Drag = 2.6f,
            Gravity = -7,
            Size = (1, 1.45f),
            SizeByAlpha = Curve.Linear((0, 0.3f), (0.5f, 0.85f), (1, 1.15f)),
            Angle = (-5, 45),
            Spin = (-90, 20),
            SizeOverLife = Curve.Linear((0, 0.2f), (0.25f, 0.6f), (0.6f, 1), (1, 0.3f)),
            ColorOverLife = new Gradient(
                (0, Color.Rgb(0x8FD4FF)), (0.05f, Color.Rgb(0xFFF9D8)), (0.22f, Color.Rgb(0xFFF080)), (0.48f, Color.Rgb(0xFFB42E)),
                (0.78f, Color.Rgb(0xFF5A14).WithAlpha(0.85f)), (1, Color.Rgb(0xE0260B).WithAlpha(0))),
        },
        smoke = Ahead(JetReach + 1.3f, Cloud(Color.Rgb(0xA08C9C), rate: 6)));

    public static ParticleEmitter WaterJet() => Layers("WaterJet",
        new ParticleEmitter(ParticleSprites.Drop)
        {
            Rate = 150,
            Shape = EmitterShape.Cone(3.5f, radius: 0.03f),
            Lifetime = (0.24f, 0.29f),
            Speed = (10.5f, 12),
            Gravity = 3,
            Size = (0.2f, 0.34f),
            Stretch = 0.035f,
            StartColor = Gradient.Through(Color.Rgb(0x2E9BFF).WithAlpha(0.85f), Color.Rgb(0x7FD1F0), Color.Rgb(0xD8F4FF)),
            SizeOverLife = Curve.Linear((0, 0.45f), (1, 1)),
        },
        Ahead(JetReach - 0.3f, new ParticleEmitter(ParticleSprites.Drop)
        {
            Rate = 70,
            Shape = EmitterShape.Cone(140, radius: 0.2f, hollow: 75),
            Lifetime = (0.35f, 0.6f),
            Speed = (2, 5),
            Gravity = 13,
            Size = (0.08f, 0.2f),
            Stretch = 0.02f,
            StartColor = Gradient.Through(Color.Rgb(0x5DB8FF), Color.Rgb(0xE6F8FF)),
            SizeOverLife = Life.Shrink,
        }),
        Ahead(JetReach - 0.3f, Cloud(Color.White.WithAlpha(0.7f), rate: 11)));

    /// <summary>A cone of paint in its start colour.</summary>
    public static ParticleEmitter Spray() => Layers("Spray", new ParticleEmitter(ParticleSprites.Spark)
    {
        Rate = 360,
        Shape = EmitterShape.Cone(12, radius: 0.02f),
        Lifetime = (0.15f, 0.19f),
        Speed = (21, 25),
        Size = (0.12f, 0.5f),
        Stretch = 0.012f,
        SizeOverLife = Curve.Linear((0, 0.15f), (0.6f, 1)),
        ColorOverLife = new Gradient((0, Color.White), (0.55f, Color.White.WithAlpha(0.55f)), (1, Color.White.WithAlpha(0))),
    });

    /// <summary>Embers that drift up through a box of the given size, for as long as they are shown.</summary>
    public static ParticleEmitter Embers(Vector3 room, float rate = 7) => Layers("Embers", new ParticleEmitter(ParticleSprites.Spark)
    {
        Blending = Blending.Additive,
        IsLocal = true,
        PlaysWhenEnabled = true,
        Prewarms = true,
        Rate = rate,
        Shape = EmitterShape.Box(room),
        Lifetime = (3, 5),
        Gravity = -0.9f,
        Drag = 1,
        Sway = 0.25f,
        Size = (0.07f, 0.17f),
        StartColor = Gradient.Through(Color.Rgb(0xFF5A14), Color.Rgb(0xFFB42E)),
        ColorOverLife = Life.FadeInAndOut,
    });

    /// <summary>Smoke or steam that billows up from where a jet lands.</summary>
    private static ParticleEmitter Cloud(Color tint, float rate) => new(ParticleSprites.Puff)
    {
        Rate = rate,
        Shape = EmitterShape.Sphere(0.45f),
        Lifetime = (0.9f, 1.25f),
        Speed = (0.6f, 1.5f),
        Gravity = -4.5f,
        Drag = 1.4f,
        Size = (1, 1.6f),
        Angle = (-30, 30),
        Spin = (-35, 35),
        SizeOverLife = Life.Swell,
        ColorOverLife = new Gradient((0, tint.WithAlpha(0)), (0.25f, tint), (1, tint.WithAlpha(0))),
    };
}
