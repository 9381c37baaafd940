namespace TrovelQuinda.Engine.Maths;

/// <summary>The world's random source; the same seed replays the same game.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => World.Current.Random;

    public static void Seed(int seed) => World.Current.Random = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;
}
