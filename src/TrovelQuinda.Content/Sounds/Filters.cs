namespace TrovelQuinda.Content.Sounds;

/// <summary>Two-pole filters that treat a wave as a ring, so that filtered noise loops without a click.</summary>
internal static class Filters
{
    private static readonly double Flat = Math.Sqrt(0.5);

    public static Wave Below(this Wave wave, double hertz) => Filtered(wave, hertz, Flat, (low, _, _) => low);

    public static Wave Above(this Wave wave, double hertz) => Filtered(wave, hertz, Flat, (_, _, high) => high);

    /// <summary>Keeps a band about a frequency; the sharper, the narrower.</summary>
    public static Wave Around(this Wave wave, double hertz, double sharpness) =>
        Filtered(wave, hertz, sharpness, (_, band, _) => band / sharpness);

    private static Wave Filtered(Wave wave, double hertz, double sharpness, Func<double, double, double, double> pick)
    {
        var gain = Math.Tan(Math.PI * hertz / SoundClip.SampleRate);
        var feedback = gain + 1 / sharpness;
        var input = wave.Samples;
        var output = new float[input.Length];
        double bandState = 0, lowState = 0;

        // The first round only settles the filter, so that the second begins in the state in which it ends.
        for (var step = 0; step < 2 * input.Length; step++)
        {
            var i = step % input.Length;
            var high = (input[i] - feedback * bandState - lowState) / (1 + gain * feedback);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            output[i] = (float)pick(low, band, high);
        }

        return new Wave(output);
    }
}
