namespace TrovelQuinda.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundChannel channel, SoundClip clip, bool isOneShot, float delay)
{
    /// <summary>A jump in gain would click, so gain moves by at most this much a sample: the whole way in 20 ms.</summary>
    private const float GainStep = 1 / (0.02f * SoundClip.SampleRate);

    private readonly float _startPitch = channel.Pitch;
    private int _samplesToWait = (int)(Math.Max(delay, 0) * SoundClip.SampleRate);
    private double _position;
    private float? _gain;

    public SoundChannel Channel => channel;
    public SoundClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool Loops => !isOneShot && channel.Loop;

    /// <summary>A released voice fades out and ends.</summary>
    public bool IsReleased { get; set; }

    /// <summary>Adds the next samples to a mix and tells whether there are more to come.</summary>
    public bool MixInto(Span<float> mix, float listenerVolume)
    {
        var samples = clip.Samples;
        var loops = Loops;
        var pitch = Math.Max(isOneShot ? _startPitch : channel.Pitch, 0);
        var targetGain = IsReleased ? 0 : channel.Volume * listenerVolume;

        // A loop has no beginning of its own and swells from silence; any other clip keeps its attack.
        var gain = _gain ?? (loops ? 0 : targetGain);
        var waited = Math.Min(_samplesToWait, mix.Length);
        _samplesToWait -= waited;

        for (var i = waited; i < mix.Length && _position < samples.Length; i++)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Scalar.MoveTowards(gain, targetGain, GainStep);
            mix[i] += gain * float.Lerp(samples[index], next, (float)(_position - index));
            _position += pitch;
            if (loops && _position >= samples.Length)
            {
                _position %= samples.Length;
            }
        }

        _gain = gain;
        return _position < samples.Length && !(IsReleased && (gain == 0 || _samplesToWait > 0));
    }
}
