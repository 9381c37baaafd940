using static TrovelQuinda.Content.Sounds.Synth;

namespace TrovelQuinda.Content.Sounds;

/// <summary>Every sound of the game. The tunes share the key of C, so that any two of them may overlap.</summary>
public static class Clips
{
    // Loudness in decibels: what is heard all the time is quieter than what rewards.
    private const double Reward = -16;
    private const double Blow = -18;
    private const double Pickup = -20;
    private const double Tool = -25;
    private const double Tick = -25;
    private const double Background = -30;

    private const double LoopLength = 2;

    private static readonly List<SoundClip> Made = [];

    public static IReadOnlyList<SoundClip> All => Made;

    public static SoundClip Button { get; } = Clip(nameof(Button), Tick, () =>
        Glide(900, 480, 0.07).Struck(attack: 0.002) + 0.2 * Tone(1900, 0.02).Struck());

    public static SoundClip Pop { get; } = Clip(nameof(Pop), Pickup, () =>
        Glide(380, 1500, 0.11).Struck(attack: 0.004) + 0.3 * Noise(0.015, seed: 1).Around(1800, 1).Struck());

    /// <summary>A coin: two quick bright notes, a fourth apart.</summary>
    public static SoundClip DiamondCollect { get; } = Clip(nameof(DiamondCollect), Pickup, () =>
        0.8 * Chime(Note(14), 0.16) + Chime(Note(19), 0.5).After(0.06));

    /// <summary>The anvil: partials that share no fundamental, over the knock of the hammer's head.</summary>
    public static SoundClip HammerHit { get; } = Clip(nameof(HammerHit), Blow, () =>
        Ring(1046, (1, 1, 0.55), (1.007, 0.35, 0.5), (1.58, 0.45, 0.3), (2.41, 0.6, 0.32),
            (3.27, 0.3, 0.2), (4.53, 0.2, 0.12), (6.1, 0.1, 0.07))
        + 0.9 * Glide(260, 120, 0.1).Struck()
        + 0.9 * Noise(0.03, seed: 2).Around(2600, 0.8).Struck(attack: 0.0005));

    public static SoundClip ObstacleHit { get; } = Clip(nameof(ObstacleHit), Blow, () =>
        Glide(240, 90, 0.22).Struck()
        + Ring(410, (1, 0.5, 0.1), (2.3, 0.25, 0.06))
        + 0.8 * Noise(0.07, seed: 3).Below(1400).Struck());

    public static SoundClip Explode { get; } = Clip(nameof(Explode), Reward, () =>
        0.6 * Glide(150, 45, 0.5).Struck(attack: 0.004)
        + 3 * Noise(0.8, seed: 4).Below(520).Above(60).Struck(attack: 0.006)
        + 0.7 * Noise(0.22, seed: 5).Around(1700, 0.7).Struck());

    /// <summary>A stage's grade: the major chord, upward.</summary>
    public static SoundClip Perfect { get; } = Clip(nameof(Perfect), Reward, () =>
        Arpeggio(0.07, 0.4, 0, 4, 7) + Chime(Note(12), 0.8).After(0.21));

    public static SoundClip Bonus { get; } = Clip(nameof(Bonus), Blow, () => Arpeggio(0.045, 0.45, 7, 9, 12, 14, 16, 19, 24));

    /// <summary>Two runs upward, and a chord that rings on.</summary>
    public static SoundClip Win { get; } = Clip(nameof(Win), Reward, () =>
        Arpeggio(0.09, 0.45, -5, 0, 4, 7)
        + Arpeggio(0.09, 0.45, 2, 7, 11, 14).After(0.36)
        + 0.6 * Arpeggio(0.02, 1.4, -12, 0, 7, 12, 16).After(0.78)
        + 0.2 * Arpeggio(0.06, 0.5, 19, 24, 28).After(0.95));

    /// <summary>Three notes down into the minor, more a shrug than a buzzer.</summary>
    public static SoundClip Fail { get; } = Clip(nameof(Fail), Blow, () =>
        Horn(Note(-5), 0.35) + Horn(Note(-9), 0.35).After(0.18) + Horn(Note(-12), 0.9).After(0.36));

    /// <summary>A low roar that flutters and crackles; the ear is dull down there, so it is set higher than the other tools.</summary>
    public static SoundClip Flame { get; } = Clip(nameof(Flame), Tool + 4, () =>
        4 * Noise(LoopLength, seed: 6).Below(480).Above(80).Wavering(13, 0.18).Wavering(31, 0.12)
        + 0.45 * Noise(LoopLength, seed: 7).Around(1100, 0.8).Below(3000).Wavering(5, 0.2)
        + 0.45 * Scatter(22, LoopLength, seed: 8, size => Noise(0.012, seed: 9).Around(1500 + 2000 * size, 1.5).Struck()));

    /// <summary>A rushing jet, full of bubbles.</summary>
    public static SoundClip Water { get; } = Clip(nameof(Water), Tool, () =>
        Noise(LoopLength, seed: 10).Around(1700, 0.7).Below(4500).Wavering(17, 0.14).Wavering(7, 0.1)
        + 0.7 * Scatter(70, LoopLength, seed: 11, size => Glide(450 + 900 * size, 900 + 1500 * size, 0.06).Struck(attack: 0.004)));

    /// <summary>A thin, even hiss.</summary>
    public static SoundClip Spray { get; } = Clip(nameof(Spray), Tool - 1, () =>
        Noise(LoopLength, seed: 12).Around(5800, 1.1).Above(2500).Below(9000).Wavering(9, 0.05));

    /// <summary>The ball in the can, knocking on one end and then the other.</summary>
    public static SoundClip SprayShake { get; } = Clip(nameof(SprayShake), Tick, () =>
        (CanKnock(2300) + 0.75 * CanKnock(1950).After(0.13)).WrappedTo(0.28));

    /// <summary>The motor under load, and grit rasping once a turn of the wheel.</summary>
    public static SoundClip Grinder { get; } = Clip(nameof(Grinder), Tool, () =>
        0.14 * Buzz(185, 12, LoopLength)
        + (1.3 * Noise(LoopLength, seed: 13).Around(3100, 3) + Noise(LoopLength, seed: 14).Around(1250, 5)).Below(6000).Wavering(74, 0.5));

    public static SoundClip GrinderIdle { get; } = Clip(nameof(GrinderIdle), Background, () =>
        Buzz(220, 6, LoopLength).Wavering(44, 0.15) + 0.8 * Noise(LoopLength, seed: 15).Around(900, 2));

    /// <summary>Makes every clip; the program does it off the game's thread while it starts.</summary>
    public static void PrepareAll() => Made.ForEach(clip => clip.Prepare());

    private static SoundClip Clip(string name, double loudness, Func<Wave> make)
    {
        Made.Add(new SoundClip(name, () => make().AtLoudness(loudness).Samples));
        return Made[^1];
    }

    private static Wave Chime(double hertz, double seconds) =>
        Ring(hertz, (1, 1, seconds), (2, 0.3, seconds * 0.6), (3, 0.1, seconds * 0.35), (4.2, 0.06, seconds * 0.15));

    private static Wave Arpeggio(double pace, double ring, params int[] notes) =>
        Wave.Sum(notes.Select((note, place) => Chime(Note(note), ring).After(place * pace)));

    private static Wave Horn(double hertz, double seconds) => Buzz(hertz, 4, seconds).Struck(attack: 0.02);

    private static Wave CanKnock(double hertz) =>
        Ring(hertz, (0.31, 0.5, 0.06), (1, 1, 0.05), (1.72, 0.5, 0.035)) + Noise(0.02, seed: 16).Around(3500, 1).Struck();
}
