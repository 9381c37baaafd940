namespace TrovelQuinda.Content.Sounds;

/// <summary>A stretch of sound in the making: waves are added with +, scaled with *, and every step gives a new one.</summary>
internal sealed class Wave(float[] samples)
{
    private const double Rate = SoundClip.SampleRate;

    /// <summary>About how long the ear listens before it judges how loud something is.</summary>
    private const double LoudnessWindow = 0.1;

    public float[] Samples => samples;

    public double Seconds => samples.Length / Rate;

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    public double Loudness
    {
        get
        {
            var window = (int)(LoudnessWindow * Rate);
            double energy = 0, most = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
                most = Math.Max(most, energy);
            }

            return 10 * Math.Log10(most / window);
        }
    }

    public static Wave operator +(Wave a, Wave b) =>
        Sampled(Math.Max(a.Samples.Length, b.Samples.Length), i => a.SampleAt(i) + b.SampleAt(i));

    public static Wave operator *(double gain, Wave wave) => wave.Shaped(_ => gain);

    /// <summary>A wave from its value at each moment, asked in order.</summary>
    public static Wave Of(double seconds, Func<double, double> valueAt) => Sampled(CountOf(seconds), i => valueAt(i / Rate));

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate((sum, wave) => sum + wave);

    public Wave Shaped(Func<double, double> gainAt) => Sampled(samples.Length, i => samples[i] * gainAt(i / Rate));

    public Wave After(double seconds) => new([.. new float[CountOf(seconds)], .. samples]);

    /// <summary>Folds whatever sounds beyond a length back onto the beginning, as the next round of a loop would.</summary>
    public Wave WrappedTo(double seconds)
    {
        var wrapped = new float[CountOf(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            wrapped[i % wrapped.Length] += samples[i];
        }

        return new Wave(wrapped);
    }

    public Wave AtLoudness(double decibels) => Math.Pow(10, (decibels - Loudness) / 20) * this;

    private static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    private static Wave Sampled(int count, Func<int, double> valueAt)
    {
        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            values[i] = (float)valueAt(i);
        }

        return new Wave(values);
    }

    private float SampleAt(int index) => index < samples.Length ? samples[index] : 0;
}
