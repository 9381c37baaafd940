namespace TrovelQuinda.Engine.Audio;

/// <summary>A mono sound whose samples are made when they are first needed, on whichever thread asks.</summary>
public sealed class SoundClip(string name, Func<float[]> make)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> _samples = new(make);

    /// <summary>The samples, from -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    public float Seconds => (float)Samples.Length / SampleRate;

    /// <summary>Makes the samples now, so that the first play does not wait for them.</summary>
    public void Prepare() => _ = _samples.Value;

    public override string ToString() => name;
}
