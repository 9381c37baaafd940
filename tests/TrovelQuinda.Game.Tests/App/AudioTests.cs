/*
 * Checks the sound clips themselves and the way the AudioController plays, repeats, mutes and
 * stops them. The constructor builds the controller in a HeadlessHost and records each start
 * reported by the mixer as clip, pitch and volume in _played. Tests compare that record, or call
 * SoundsLongAfter, which renders the mixer's output to hear whether anything is still playing.
 */
using TrovelQuinda.Content.Sounds;

namespace TrovelQuinda.Game.Tests.App;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioController _audio;
    private readonly List<(SoundClip Clip, float Pitch, float Volume)> _played = [];

    public AudioTests()
    {
        _audio = _host.Add(SoundDesk.Build());
        // Pitch is rounded so that it can be compared exactly with literals such as 1.01f.
        Mixer.Current.Started += (channel, clip) => _played.Add((clip, MathF.Round(channel.Pitch, 4), channel.Volume));
    }

    [Fact]
    public void Every_clip_is_audible_stays_clear_of_clipping_and_begins_and_ends_without_a_click()
    {
        var loops = _host.FindAll<SoundChannel>().Where(channel => channel.Loop).Select(channel => channel.Clip).ToList();
        Assert.All(Clips.All, clip =>
        {
            var samples = clip.Samples.ToArray();
            // A peak of at most 0.75 leaves headroom below full scale, and an average near zero
            // means the wave has no constant offset.
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.75f);
            Assert.InRange(samples.Average(), -0.003f, 0.003f);
            var steepestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            // A looping clip jumps from its last sample to its first, so that jump may be no
            // larger than the steepest step inside the clip. Other clips must begin and end close
            // to zero.
            var edge = loops.Contains(clip) ? Math.Abs(samples[0] - samples[^1]) : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
            Assert.InRange(edge, 0, loops.Contains(clip) ? steepestStep : 0.001f);
        });
    }

    [Fact]
    public void Quick_repeats_climb_in_pitch_until_a_pause_or_a_reset()
    {
        // A pause of 0.1 raises the pitch by 0.01 and one of 0.6 puts it back to 1. Diamonds keep
        // their own count with a longer window: 1.9 still climbs, 2.1 does not.
        foreach (var pause in new[] { 0, 0.1f, 0.1f, 0.6f, 0.1f })
        {
            _host.Wait(pause);
            _audio.PlayPopAudioClip();
        }

        _audio.ResetPopPitch();
        _audio.PlayPopAudioClip();
        foreach (var pause in new[] { 0, 1.9f, 2.1f })
        {
            _host.Wait(pause);
            _audio.PlayDiamondCollectSound();
        }

        Assert.Equal([1, 1.01f, 1.02f, 1, 1.01f, 1, 1, 1.01f, 1], _played.Select(play => play.Pitch));
    }

    [Fact]
    public void No_two_hammer_blows_ring_alike()
    {
        Enumerable.Range(0, 20).ToList().ForEach(_ => _audio.PlayHammerHitSound());

        Assert.Equal(20, _played.Distinct().Count());
        Assert.All(_played, play => Assert.True(play is { Pitch: >= 1 and <= 1.02f, Volume: >= 0.85f and <= 1 }));
    }

    [Fact]
    public void Each_tool_sounds_until_it_is_stopped_unless_the_game_is_muted()
    {
        (Action Play, Action Stop)[] tools =
        [
            (_audio.PlaySpraySound, _audio.StopSpraySound),
            (_audio.PlaySprayShakeSound, _audio.StopSprayShakeSound),
            (_audio.PlayFlameThrowerSound, _audio.StopFlameThrowerSound),
            (_audio.PlayWaterCoolerSound, _audio.StopWaterCoolerSound),
            (_audio.PlayGrinderSound, _audio.StopGrinderSound),
        ];

        // The four actions run in order on the same tool: it sounds, falls silent when muted, is
        // heard again when unmuted, and ends when stopped.
        Assert.All(tools, tool => Assert.Equal(
            [true, false, true, false],
            new[] { tool.Play, () => _audio.SetAudioMuteStatus(true), () => _audio.SetAudioMuteStatus(false), tool.Stop }
                .Select(SoundsLongAfter)));
        // One start per tool shows that unmuting lets the running sound through and does not start
        // it again.
        Assert.Equal([Clips.Spray, Clips.SprayShake, Clips.Flame, Clips.Water, Clips.Grinder], _played.Select(play => play.Clip));
    }

    [Fact]
    public void Sound_and_music_stop_apart_and_a_faded_channel_stays_silent()
    {
        // The delay of 0.5 is over well within the 3 seconds that SoundsLongAfter waits.
        Assert.True(SoundsLongAfter(() => _audio.PlaySound(Clips.Flame, loop: true, delay: 0.5f)));
        Assert.True(SoundsLongAfter(_audio.StopMusic));
        Assert.False(SoundsLongAfter(_audio.StopSound));
        Assert.True(SoundsLongAfter(() => _audio.PlayMusic(Clips.Water, loop: true, delay: 0)));
        Assert.False(SoundsLongAfter(_audio.StopMusicWithFade));

        _audio.StopSoundWithFade();
        // After a fade the channel's volume stays at 0, so even a new looping sound cannot be
        // heard. The one-shot below does start, but at volume 0.
        Assert.False(SoundsLongAfter(() => _audio.PlaySound(Clips.Flame, loop: true, delay: 0)));
        _audio.PlayMusicOneShot(Clips.Win);
        Assert.Equal((Clips.Win, 1f, 0f), _played[^1]);
    }

    public void Dispose() => _host.Dispose();

    private bool SoundsLongAfter(Action action)
    {
        action();
        _host.Wait(3);
        var heard = new float[3 * SoundClip.SampleRate];
        Mixer.Current.Render(heard);
        // Just the last ninth of the buffer counts, so a tail or fade at its beginning is not
        // taken for a lasting sound.
        return heard[^(SoundClip.SampleRate / 3)..].Any(sample => sample != 0);
    }
}
