using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Content.Art;

/// <summary>Every particle effect of the game. Each points along its +z and is sized for a view about ten units tall.</summary>
public static partial class Effects
{
    private static Between AnyAngle => (0, 360);

    private static Template<ParticleSpawner> Pooled(Func<ParticleEmitter> effect) => new(() =>
    {
        var emitter = effect();
        return emitter.Node.Add(new ParticleSpawner { ParticleSystem = emitter });
    });

    /// <summary>Makes one effect of several emitters, which the first plays and stops.</summary>
    private static ParticleEmitter Layers(string name, ParticleEmitter first, params ParticleEmitter[] others)
    {
        new Node(name).Add(first);
        return first.Holding(others.Select(emitter => emitter.Node ?? new Node().Add(emitter)));
    }

    /// <summary>Moves a layer some way along the effect's direction.</summary>
    private static ParticleEmitter Ahead(float distance, ParticleEmitter emitter) => new Node().At(0, 0, distance).Add(emitter);

    /// <summary>One sprite that swells and fades on the spot.</summary>
    private static ParticleEmitter Pop(Sprite sprite, Color color, float size, float seconds) => new(sprite)
    {
        Blending = Blending.Additive,
        IsLocal = true,
        Bursts = [(0, 1)],
        Lifetime = seconds,
        Size = size,
        Angle = AnyAngle,
        StartColor = color,
        SizeOverLife = Life.Swell,
        ColorOverLife = Life.FadeOut,
    };

    /// <summary>A comic-book bang that is gone in a few frames.</summary>
    private static ParticleEmitter Bang(float size, float seconds) => new(ParticleSprites.Flash)
    {
        IsLocal = true,
        Bursts = [(0, 1)],
        Lifetime = seconds,
        Size = size,
        Angle = AnyAngle,
        SizeOverLife = Life.Blink,
    };

    /// <summary>Glowing streaks that fly out, fall and cool.</summary>
    private static ParticleEmitter Sparks(int count, EmitterShape shape, Between speed) => new(ParticleSprites.Spark)
    {
        Bursts = [(0, count)],
        Shape = shape,
        Lifetime = (0.3f, 0.65f),
        Speed = speed,
        Size = (0.08f, 0.15f),
        Stretch = 0.05f,
        Gravity = 13,
        Drag = 2.2f,
        SizeOverLife = Life.Shrink,
        ColorOverLife = Life.Cool,
    };

    /// <summary>The ways in which particles change as they age.</summary>
    private static class Life
    {
        public static Curve Swell { get; } = Curve.Linear((0, 0.2f), (0.2f, 0.6f), (0.5f, 0.87f), (1, 1));
        public static Curve Shrink { get; } = Curve.Linear((0.6f, 1), (1, 0));
        public static Curve Blink { get; } = Curve.Smooth((0, 0), (0.25f, 1), (1, 0));
        public static Gradient FadeOut { get; } = new((0.4f, Color.White), (1, Color.White.WithAlpha(0)));

        public static Gradient FadeInAndOut { get; } =
            new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.45f, Color.White), (1, Color.White.WithAlpha(0)));

        public static Gradient Cool { get; } =
            new((0, Color.Rgb(0xFFF3C4)), (0.3f, Color.Rgb(0xFFD84A)), (0.6f, Color.Rgb(0xFFB42E)), (1, Color.Rgb(0xFF5A14)));
    }
}
