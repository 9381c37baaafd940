namespace TrovelQuinda.Engine.Particles;

/// <summary>What becomes of the particles in the air when their emitter stops.</summary>
public enum ParticleStop
{
    LetFinish,
    Clear,
}

/// <summary>Sends out and moves flat sprites; playing or stopping it does the same to the emitters below it.</summary>
/// <remarks>Lengths are in the node's units, so scaling the node scales the effect.</remarks>
public sealed class ParticleEmitter(Sprite sprite) : Component
{
    private const float SwayRadiansPerSecond = 4;
    private const float PrewarmStep = 0.1f;

    // Effects have dice of their own, so that adding a spark never changes a seeded game.
    private static readonly WorldLocal<Random> Dice = new(() => new Random(1));

    private Particle[] _particles = [];
    private int _count;
    private float _elapsed;
    private float _owed;

    public Sprite Sprite { get; set; } = sprite;
    public Blending Blending { get; init; } = Blending.Alpha;

    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether the particles move with the node, in its space, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The seconds of velocity by which a particle is lengthened along its motion.</summary>
    public float Stretch { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Handfuls sent out at once, each some seconds after <see cref="Play"/>.</summary>
    public (float At, int Count)[] Bursts { get; init; } = [];

    /// <summary>The seconds for which <see cref="Rate"/> runs; by default until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Starts as if it had been playing for a whole lifetime already.</summary>
    public bool Prewarms { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();
    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 1;
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    public ColorChoice StartColor { get; set; } = Color.White;

    /// <summary>Makes the start colour's alpha a factor of the size, by this rule, and no longer of the opacity.</summary>
    public Curve? SizeByAlpha { get; init; }

    /// <summary>The pull toward the world's down; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed at which a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Multiplies the start colour as a life runs from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Multiplies the start size as a life runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public bool IsEmitting { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    private float Unit => IsLocal ? 1 : Node.Scale.X;

    /// <summary>Starts emitting afresh; particles already in the air fly on.</summary>
    public void Play() => Broadcast(Node, static emitter => emitter.Begin());

    public void Stop(ParticleStop how = ParticleStop.LetFinish) =>
        Broadcast(Node, how == ParticleStop.Clear ? static emitter => emitter.Clear() : static emitter => emitter.IsEmitting = false);

    /// <summary>Ends a particle that has hit something; it keeps its index, unseen, until the next move.</summary>
    public void End(int index)
    {
        ref var particle = ref _particles[index];
        (particle.Age, particle.Size) = (particle.Lifetime, 0);
    }

    protected internal override void OnEnable()
    {
        if (PlaysWhenEnabled)
        {
            Begin();
        }
    }

    protected internal override void OnAnimate()
    {
        if (Time.Delta > 0 && (IsEmitting || _count > 0))
        {
            Advance(Time.Delta);
        }
    }

    protected internal override void OnDisable() => Clear();

    private static void Broadcast(Node node, Action<ParticleEmitter> order)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter emitter)
            {
                order(emitter);
            }
        }

        foreach (var child in node.Children)
        {
            Broadcast(child, order);
        }
    }

    private void Begin()
    {
        if (_particles.Length == 0)
        {
            var flowing = (int)MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Max + PrewarmStep));
            _particles = new Particle[flowing + Bursts.Sum(burst => burst.Count) + 1];
        }

        (IsEmitting, _elapsed, _owed) = (true, 0, 0);
        while (Prewarms && IsEmitting && _elapsed < Lifetime.Max)
        {
            Advance(PrewarmStep);
        }
    }

    private void Clear() => (IsEmitting, _count) = (false, 0);

    private void Advance(float seconds)
    {
        var unit = Unit;
        var pull = (IsLocal ? Node.DirectionToLocal(-Vector3.UnitY) : -Vector3.UnitY) * (Gravity * unit);
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            if (particle.Age + seconds < particle.Lifetime)
            {
                Move(ref particle, seconds, pull, unit);
                _particles[kept++] = particle;
            }
        }

        _count = kept;
        if (IsEmitting)
        {
            Emit(seconds, pull, unit);
        }
    }

    private void Emit(float seconds, Vector3 pull, float unit)
    {
        var from = _elapsed;
        _elapsed += seconds;
        IsEmitting = Rate > 0 && _elapsed < Duration;
        foreach (var (at, count) in Bursts)
        {
            IsEmitting |= at >= _elapsed;
            for (var i = 0; at >= from && at < _elapsed && i < count; i++)
            {
                Bear(age: _elapsed - at, pull, unit);
            }
        }

        // Each is as old as the part of the frame since it fell due, or a fast jet would come out in beads.
        for (_owed += Rate * Math.Clamp(Duration - from, 0, seconds); _owed >= 1; _owed--)
        {
            Bear(age: (_owed - 1) / Rate, pull, unit);
        }
    }

    private void Bear(float age, Vector3 pull, float unit)
    {
        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, _count * 2);
        }

        var dice = Dice.Value;
        var (position, direction) = Shape.Draw(dice);
        var color = StartColor.Draw(dice);
        ref var particle = ref _particles[_count++];
        particle = new Particle
        {
            Position = IsLocal ? position : Node.ToWorld(position),
            Velocity = (IsLocal ? direction : Node.Rotation.Rotate(direction)) * (Speed.Draw(dice) * unit),
            Angle = Angle.Draw(dice),
            Lifetime = Lifetime.Draw(dice),
            Spin = Spin.Draw(dice),
            SwayPhase = dice.NextSingle() * MathF.Tau,
            StartSize = Size.Draw(dice) * unit * (SizeByAlpha?.Evaluate(color.A) ?? 1),
            StartColor = SizeByAlpha is null ? color : color.WithAlpha(1),
        };
        Move(ref particle, age, pull, unit);
    }

    private void Move(ref Particle particle, float seconds, Vector3 pull, float unit)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + pull * seconds) * MathF.Exp(-Drag * seconds);
        particle.PreviousPosition = particle.Position;
        particle.Position += particle.Velocity * seconds;
        if (Sway != 0)
        {
            var (sin, cos) = MathF.SinCos(particle.SwayPhase + particle.Age * SwayRadiansPerSecond);
            particle.Position += new Vector3(sin, 0, cos) * (Sway * unit * seconds);
        }

        var life = particle.Age / particle.Lifetime;
        particle.Angle += particle.Spin * seconds;
        particle.Size = particle.StartSize * (SizeOverLife?.Evaluate(life) ?? 1);
        particle.Color = particle.StartColor * (ColorOverLife?.Evaluate(life) ?? Color.White);
    }
}
