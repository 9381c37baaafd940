/*
 * Plays the game's sounds on separate channels, so that changing the pitch or volume of one leaves
 * the others alone. Short sounds go through PlayOnce, tool loops through KeepPlaying, which starts
 * only a silent channel, and PlaySound and PlayMusic through Replace, which cuts off what the
 * channel had. PlayRising lifts the pitch of pops and diamonds that follow each other quickly.
 * Nothing here fills the clips or channels, so they must be set before the first call that uses
 * them.
 */
namespace TrovelQuinda.Game.App.Audio;

/// <summary>The one place where the game plays its sounds.</summary>
public sealed class AudioController : Component
{
    /// <summary>
    /// The longest gap, in real time, after which a pop still counts as a repeat of the one before;
    /// diamonds have a longer one below.
    /// </summary>
    private const float PopRepeatWindow = 0.5f;
    private const float DiamondRepeatWindow = 2;
    /// <summary>
    /// Added, not multiplied, so quick repeats sound at 1, 1.01, 1.02 and so on.
    /// </summary>
    private const float PitchRisePerRepeat = 0.01f;
    private const float HammerMaxPitch = 1.02f;
    private const float HammerMinVolume = 0.85f;
    private const float FadeDuration = 2;

    public SoundClip ButtonAudioClip = null!;
    public SoundClip FailAudioClip = null!;
    public SoundClip WinAudioClip = null!;
    public SoundClip ObstacleHitAudioClip = null!;
    public SoundClip DiamondCollectAudioClip = null!;
    public SoundClip PopAudioClip = null!;
    public SoundClip ExplodeAudioClip = null!;
    public SoundClip BonusAudioClip = null!;
    public SoundClip HammerHitAudioClip = null!;
    public SoundClip SprayAudioClip = null!;
    public SoundClip SprayShakeAudioClip = null!;
    public SoundClip PerfectAudioClip = null!;

    internal SoundChannel _soundAudioSource = null!;
    internal SoundChannel _musicAudioSource = null!;
    internal SoundChannel _popAudioSource = null!;
    internal SoundChannel _diamondAudioSource = null!;
    internal SoundChannel _hammerAudioSource = null!;
    internal SoundChannel _sprayAudioSource = null!;
    internal SoundChannel _flameThrowerAudioSource = null!;
    internal SoundChannel _waterCoolerAudioSource = null!;
    internal SoundChannel _grinderAudioSource = null!;
    internal SoundChannel _grinderIdleAudioSource = null!;
    internal SoundChannel _sprayShakeAudioSource = null!;

    /// <summary>
    /// Holds the time of the last pop, whatever its name says. Negative infinity makes the first
    /// gap endless, so the first pop plays at pitch 1.
    /// </summary>
    private float _lastObstacleHitTime = float.NegativeInfinity;
    private float _lastDiamondCollectTime = float.NegativeInfinity;

    /// <summary>When the anvil last rang, in real time.</summary>
    internal float _lastHammerHitTime = float.NegativeInfinity;

    /// <summary>The tick that every button answers with.</summary>
    public void PlayButtonSound() => PlaySoundOneShot(ButtonAudioClip);

    public void PlaySoundOneShot(SoundClip clip) => _soundAudioSource.PlayOnce(clip);

    public void PlayMusicOneShot(SoundClip clip) => _musicAudioSource.PlayOnce(clip);

    /// <summary>
    /// Uses the same channel as PlaySoundOneShot, so StopSound and the fade act on that one channel
    /// for both.
    /// </summary>
    public void PlaySound(SoundClip clip, bool loop, float delay) => Replace(_soundAudioSource, clip, loop, delay);

    public void StopSound() => _soundAudioSource.Stop();

    public void PlayMusic(SoundClip clip, bool loop, float delay) => Replace(_musicAudioSource, clip, loop, delay);

    public void StopMusic() => _musicAudioSource.Stop();

    public void PlayPopAudioClip() => PlayRising(_popAudioSource, PopAudioClip, PopRepeatWindow, ref _lastObstacleHitTime);

    /// <summary>
    /// Forgets only the time; the channel keeps its raised pitch until the next pop finds the gap
    /// too long and sets it back to 1.
    /// </summary>
    public void ResetPopPitch() => _lastObstacleHitTime = float.NegativeInfinity;

    public void PlayDiamondCollectSound() =>
        PlayRising(_diamondAudioSource, DiamondCollectAudioClip, DiamondRepeatWindow, ref _lastDiamondCollectTime);

    /// <summary>Rings the anvil, never quite the same way twice.</summary>
    public void PlayHammerHitSound()
    {
        // Pitch falls between 1 and 1.02 and volume between 0.85 and 1, both set before PlayOnce
        // so that this very hit is heard with them.
        _hammerAudioSource.Pitch = Rng.Range(1, HammerMaxPitch);
        _hammerAudioSource.Volume = Rng.Range(HammerMinVolume, 1);
        _lastHammerHitTime = Time.RealNow;
        _hammerAudioSource.PlayOnce(HammerHitAudioClip);
    }

    /// <summary>
    /// Plays the clip that the channel already holds, since KeepPlaying sets none; the other tool
    /// loops below work the same way.
    /// </summary>
    public void PlaySpraySound() => KeepPlaying(_sprayAudioSource);

    public void StopSpraySound() => _sprayAudioSource.Stop();

    public void PlaySprayShakeSound() => KeepPlaying(_sprayShakeAudioSource);

    public void StopSprayShakeSound() => _sprayShakeAudioSource.Stop();

    public void PlayFlameThrowerSound() => KeepPlaying(_flameThrowerAudioSource);

    public void StopFlameThrowerSound() => _flameThrowerAudioSource.Stop();

    public void PlayWaterCoolerSound() => KeepPlaying(_waterCoolerAudioSource);

    public void StopWaterCoolerSound() => _waterCoolerAudioSource.Stop();

    public void PlayGrinderSound() => KeepPlaying(_grinderAudioSource);

    public void StopGrinderSound() => _grinderAudioSource.Stop();

    /// <summary>Fades the channel out; it plays on in silence, and its volume stays 0.</summary>
    public void StopSoundWithFade() => _soundAudioSource.TweenVolume(0, FadeDuration);

    /// <inheritdoc cref="StopSoundWithFade"/>
    public void StopMusicWithFade() => _musicAudioSource.TweenVolume(0, FadeDuration);

    /// <summary>
    /// Acts on the mixer as a whole, so channels keep their own volumes. Unmuting sets full volume,
    /// not an earlier level.
    /// </summary>
    public void SetAudioMuteStatus(bool mute) => Mixer.Current.Volume = mute ? 0 : 1;

    private static void Replace(SoundChannel channel, SoundClip clip, bool loop, float delay)
    {
        // Stopping first keeps the old clip from sounding on through the delay of the new one.
        channel.Stop();
        (channel.Clip, channel.Loop) = (clip, loop);
        channel.Play(delay);
    }

    // A tool that asks again while it is held must not make its loop stutter.
    private static void KeepPlaying(SoundChannel channel)
    {
        if (!channel.IsPlaying)
        {
            channel.Play();
        }
    }

    private static void PlayRising(SoundChannel channel, SoundClip clip, float window, ref float lastTime)
    {
        // The gap is counted from the last sound, not the first, and must be shorter than the
        // window. Diamonds at 0, 1.5, 3 and 5.5 seconds play at 1, 1.01, 1.02 and, after a gap of
        // 2.5, at 1 again.
        channel.Pitch = Time.RealNow - lastTime < window ? channel.Pitch + PitchRisePerRepeat : 1;
        // Stored only after the comparison; earlier, the gap would be about zero and every sound
        // would count as a repeat.
        lastTime = Time.RealNow;
        channel.PlayOnce(clip);
    }
}
