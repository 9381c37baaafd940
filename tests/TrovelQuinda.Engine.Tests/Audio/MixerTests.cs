/*
 * Plays a steady tenth of a second through a SoundChannel and inspects the samples that the mixer
 * renders. Two clocks are at work: Listen draws audio from Mixer.Current without moving the game
 * on, and the host's Wait moves the game on.
 */
namespace TrovelQuinda.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.2f;

    private static readonly SoundClip TenthOfASecond = new("Steady", () => [.. Enumerable.Repeat(Level, SoundClip.SampleRate / 10)]);

    private readonly HeadlessHost _host = new();
    private readonly SoundChannel _channel;

    public MixerTests() => _channel = _host.Add(new Node().Add(new SoundChannel { Clip = TenthOfASecond }));

    [Theory]
    [InlineData(1, 0, 0.1f), InlineData(2, 0, 0.05f), InlineData(1, 0.25f, 0.1f)]
    public void A_clip_sounds_after_its_delay_for_as_long_as_its_pitch_makes_it(float pitch, float delay, float seconds)
    {
        _channel.Pitch = pitch;
        _channel.Play(delay);

        var heard = Listen(1);
        Assert.Equal(delay, (float)Array.FindIndex(heard, sample => sample > 0) / SoundClip.SampleRate, 0.001f);
        Assert.Equal(seconds, (float)heard.Count(sample => sample > 0) / SoundClip.SampleRate, 0.001f);

        // IsPlaying goes by game time: a full second has been rendered, yet the channel still
        // counts as playing. The two checks bracket the end by 0.02 s on either side.
        _host.Wait(delay + seconds - 0.02f);
        Assert.True(_channel.IsPlaying);
        _host.Wait(0.04f);
        Assert.False(_channel.IsPlaying);
    }

    [Fact]
    public void One_shots_add_up_under_both_volumes_and_a_crowd_of_them_neither_clips_nor_ends_a_loop()
    {
        (_channel.Volume, Mixer.Current.Volume) = (0.5f, 0.5f);
        _channel.PlayOnce(TenthOfASecond);
        _channel.PlayOnce(TenthOfASecond);
        // Two shots of 0.2 under two volumes of 0.5 give 2 * 0.2 / 4 = 0.1.
        Assert.Equal(2 * Level / 4, Listen(0.2f)[100], 1e-6f);

        (_channel.Volume, Mixer.Current.Volume, _channel.Loop) = (1, 1, true);
        _channel.Play();
        // With the loop, 101 voices of 0.2 would add up to 20.2, so the mixer has to hold the peak
        // under 1. The shots are over after 0.1 s, which leaves the loop's own 0.2 at the end.
        Enumerable.Range(0, 100).ToList().ForEach(_ => _channel.PlayOnce(TenthOfASecond));
        var heard = Listen(0.5f);
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(Level, heard[^1], 1e-6f);
    }

    [Fact]
    public void A_loop_starts_mutes_pauses_and_stops_without_a_click()
    {
        Action[] steps =
        [
            () => _channel.Play(),
            () => Mixer.Current.Volume = 0,
            () => Mixer.Current.Volume = 1,
            () => _host.World.SetPaused(true),
            () => _host.World.SetPaused(false),
            () => _channel.SetActive(false),
        ];
        _channel.Loop = true;

        var stretches = steps.Select(step => { step(); return Listen(0.35f); }).ToList();

        Assert.Equal([Level, 0, Level, 0, Level, 0], stretches.Select(stretch => stretch[^1]));
        // The leading zero makes the very first sample count as a jump from silence. At no more
        // than 0.001 a sample, a change between 0 and 0.2 has to be spread over at least 200
        // samples.
        var heard = stretches.SelectMany(stretch => stretch).Prepend(0).ToList();
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    public void Dispose() => _host.Dispose();

    private static float[] Listen(float seconds)
    {
        var heard = new float[(int)(seconds * SoundClip.SampleRate)];
        // The last block is cut to the samples left, as the length need not divide by 512.
        for (var start = 0; start < heard.Length; start += 512)
        {
            Mixer.Current.Render(heard.AsSpan(start, Math.Min(512, heard.Length - start)));
        }

        return heard;
    }
}
