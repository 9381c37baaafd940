namespace TrovelQuinda.Content.Sounds;

/// <summary>The sources and envelopes that every sound is made from; times are seconds and frequencies hertz.</summary>
internal static class Synth
{
    /// <summary>The frequency of a note, in semitones above the C in the middle of the treble staff.</summary>
    public static double Note(int semitones) => 523.25 * Math.Pow(2, semitones / 12.0);

    public static Wave Tone(double hertz, double seconds) => Wave.Of(seconds, time => Math.Sin(Math.Tau * hertz * time));

    /// <summary>A tone that slides from one frequency to another, evenly to the ear.</summary>
    public static Wave Glide(double from, double to, double seconds)
    {
        var rise = Math.Log(to / from) / seconds;
        return Wave.Of(seconds, time => Math.Sin(Math.Tau * from * (Math.Exp(rise * time) - 1) / rise));
    }

    /// <summary>A buzz of the first few harmonics of a frequency.</summary>
    public static Wave Buzz(double hertz, int harmonics, double seconds) =>
        Wave.Sum(Enumerable.Range(1, harmonics).Select(harmonic => 1.0 / harmonic * Tone(hertz * harmonic, seconds)));

    /// <summary>White noise, the same for the same seed.</summary>
    public static Wave Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Wave.Of(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Something struck, from its partials: each a multiple of the frequency with a gain and a time to die away.</summary>
    public static Wave Ring(double hertz, params IEnumerable<(double Ratio, double Gain, double Seconds)> partials) =>
        Wave.Sum(partials.Select(partial => partial.Gain * Tone(hertz * partial.Ratio, partial.Seconds).Struck()));

    /// <summary>Small sounds at random moments and strengths throughout a loop, each made from a random number from 0 to 1.</summary>
    public static Wave Scatter(int count, double seconds, int seed, Func<double, Wave> grain)
    {
        var random = new Random(seed);
        var grains = Enumerable.Range(0, count).Select(_ =>
            ((0.3 + 0.7 * random.NextDouble()) * grain(random.NextDouble())).After(random.NextDouble() * seconds));
        return Wave.Sum(grains).WrappedTo(seconds);
    }

    /// <summary>Rises at once and dies away to exact silence at its end.</summary>
    public static Wave Struck(this Wave wave, double attack = 0.0015) => wave.Shaped(time =>
    {
        var progress = time / wave.Seconds;
        return Math.Min(time / attack, 1) * Math.Exp(-5 * progress) * (1 - Math.Pow(progress, 4));
    });

    /// <summary>Wavers in level; a whole number of times, so that a loop still joins.</summary>
    public static Wave Wavering(this Wave wave, int times, double depth) =>
        wave.Shaped(time => 1 + depth * Math.Sin(Math.Tau * times * time / wave.Seconds));
}
