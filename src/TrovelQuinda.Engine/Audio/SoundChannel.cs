namespace TrovelQuinda.Engine.Audio;

/// <summary>Plays its own clip, once or in a loop, and any number of overlapping one-shots, at one pitch and volume.</summary>
public sealed class SoundChannel : Component
{
    private SoundClip? _started;
    private float _startTime;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; a one-shot keeps the pitch that it began with.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the channel's own clip is playing or waiting out its delay, by the game's clock and not the speakers'.</summary>
    public bool IsPlaying => _started is not null && (Loop || Time.RealNow < _startTime + _started.Seconds / Pitch);

    /// <summary>Plays <see cref="Clip"/> from its beginning after some real seconds.</summary>
    public void Play(float delay = 0)
    {
        if (IsRunning && Clip is not null)
        {
            Mixer.Current.Release(this, oneShotsToo: false);
            (_started, _startTime) = (Clip, Time.RealNow + delay);
            Mixer.Current.Start(new Voice(this, Clip, isOneShot: false, delay));
        }
    }

    /// <summary>Plays a clip once, over whatever the channel is playing.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (IsRunning)
        {
            Mixer.Current.Start(new Voice(this, clip, isOneShot: true, delay: 0));
        }
    }

    /// <summary>Ends the channel's own clip and its one-shots.</summary>
    public void Stop()
    {
        _started = null;
        Mixer.Current.Release(this, oneShotsToo: true);
    }

    public Tween TweenVolume(float end, float duration) => Tween.To(this, () => Volume, volume => Volume = volume, end, duration);

    protected internal override void OnDisable() => Stop();
}
