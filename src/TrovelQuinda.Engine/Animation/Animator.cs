namespace TrovelQuinda.Engine.Animation;

/// <summary>Plays one of its clips at a time, the first by default, and fades from the pose that it shows into the next.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private readonly Channel[] _channels = [.. clips.SelectMany(clip => clip.Channels).Distinct()];
    private readonly Dictionary<string, float> _parameters = [];
    private Clip _clip = clips[0];
    private int _nextEvent;
    private int _starts;
    private float _fadeSeconds;
    private float _fadeElapsed;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game's time is stopped.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>The name of the clip that is playing or being faded into.</summary>
    public string State => _clip.Name;

    /// <summary>How far the clip has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Jumps to a point of a clip; the events before that point are skipped.</summary>
    public void Play(string state, float progress = 0)
    {
        Begin(Find(state), progress, fadeSeconds: 0);
        ShowPose();
    }

    /// <summary>Fades into a clip over a share of the present clip's length.</summary>
    public void FadeTo(string state, float share) => FadeToInSeconds(state, share * _clip.Seconds);

    /// <summary>Fades into a clip over some seconds; a clip that is still playing just goes on.</summary>
    public void FadeToInSeconds(string state, float seconds)
    {
        if (state != State || Progress >= 1)
        {
            Begin(Find(state), progress: 0, seconds);
        }
    }

    /// <summary>Forgets the parameters and goes back to the start of the first clip.</summary>
    public void Rewind()
    {
        _parameters.Clear();
        Play(clips[0].Name);
    }

    public void Set(string parameter, float value) => _parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float ValueOf(string parameter) => _parameters.GetValueOrDefault(parameter);

    public bool IsSet(string parameter) => ValueOf(parameter) != 0;

    protected internal override void OnAnimate()
    {
        TakeExit();
        var seconds = (UsesRealTime ? Time.FrameLength : Time.Delta) * Speed;
        var reached = Progress + seconds / _clip.Seconds;
        _fadeElapsed += seconds;
        Progress = _clip.Loops ? reached % 1 : MathF.Min(reached, 1);
        ShowPose();
        RaiseEvents(reached);
    }

    private Clip Find(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }

        throw new ArgumentException($"The animator on '{Node}' has no state '{state}'.", nameof(state));
    }

    private void Begin(Clip clip, float progress, float fadeSeconds)
    {
        (_clip, Progress, _fadeSeconds, _fadeElapsed, _nextEvent) = (clip, progress, fadeSeconds, 0, 0);
        _starts++;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].At < progress)
        {
            _nextEvent++;
        }

        foreach (var channel in _channels)
        {
            channel.FadeStart = channel.Value;
        }
    }

    private void TakeExit()
    {
        foreach (var (state, condition, fade) in _clip.Exits)
        {
            if (condition(this))
            {
                FadeTo(state, fade);
                return;
            }
        }
    }

    private void ShowPose()
    {
        var weight = _fadeElapsed < _fadeSeconds ? _fadeElapsed / _fadeSeconds : 1;
        foreach (var channel in _channels)
        {
            channel.Set(float.Lerp(channel.FadeStart, _clip.ValueOf(channel, Progress), weight));
        }
    }

    private void RaiseEvents(float reached)
    {
        // An event may start another clip, and then the rest of this one's events are void.
        var (start, events) = (_starts, _clip.Events);
        while (start == _starts)
        {
            if (_nextEvent < events.Count && events[_nextEvent].At <= reached)
            {
                events[_nextEvent++].Call();
            }
            else if (_clip.Loops && reached >= 1)
            {
                (reached, _nextEvent) = (reached - 1, 0);
            }
            else
            {
                return;
            }
        }
    }
}
