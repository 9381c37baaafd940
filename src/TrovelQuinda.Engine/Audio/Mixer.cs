namespace TrovelQuinda.Engine.Audio;

/// <summary>Sums a world's sounds under one listener volume; the game starts them on its thread and the speakers draw on theirs.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 32;

    /// <summary>Above this level the sum is bent toward 1, so that a burst of many one-shots never clips.</summary>
    private const float Knee = 0.75f;

    private static readonly WorldLocal<Mixer> OfWorld = new(() => new Mixer(World.Current));

    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _gate = new();
    private readonly World _world;
    private bool _hasHushed;

    private Mixer(World world) => _world = world;

    /// <summary>Raised on the game's thread for every clip that a channel starts.</summary>
    public event Action<SoundChannel, SoundClip>? Started;

    public static Mixer Current => OfWorld.Value;

    /// <summary>The listener's volume, over every channel.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Fills a buffer with the next mono samples at <see cref="SoundClip.SampleRate"/>; any thread may call it.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        var paused = _world.IsPaused;
        if (paused && _hasHushed)
        {
            return;
        }

        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(buffer, paused ? 0 : Volume))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        // A pause fades everything out first, and then the voices wait where they are.
        _hasHushed = paused && !buffer.ContainsAnyExcept(0);
        foreach (ref var sample in buffer)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(Voice voice)
    {
        lock (_gate)
        {
            if (_voices.Count == MaxVoices)
            {
                // The oldest one-shot has all but died away; a held loop would be missed.
                _voices.RemoveAt(Math.Max(_voices.FindIndex(static old => old.IsReleased || !old.Loops), 0));
            }

            _voices.Add(voice);
        }

        Started?.Invoke(voice.Channel, voice.Clip);
    }

    internal void Release(SoundChannel channel, bool oneShotsToo)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.IsReleased |= voice.Channel == channel && (oneShotsToo || !voice.IsOneShot);
            }
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
