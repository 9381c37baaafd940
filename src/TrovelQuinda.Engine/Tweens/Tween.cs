namespace TrovelQuinda.Engine.Tweens;

/// <summary>A change over time that starts by itself, and dies quietly when it is killed or its target is destroyed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private double _elapsed;
    private float _delay;
    private int _loops = 1;
    private bool _yoyo;
    private bool _realTime;
    private bool _finished;
    private Action? _completed;

    private protected Tween(Entity? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Whether the tween has neither ended nor been killed.</summary>
    public bool IsRunning => !_finished && Target?.IsAlive != false;

    internal Entity? Target { get; }

    /// <summary>A sequence, not the runner, moves this tween on.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _delay + Duration * _loops;

    private protected abstract float Duration { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Tweens any number; its start is read when the tween begins, after its delay.</summary>
    public static Tween To(Entity? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, duration, get, (start, t) => set(float.Lerp(start, end, t)));

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> times or <see cref="Forever"/>, with yoyo every second time backward.</summary>
    public Tween Looping(int times, bool yoyo = false)
    {
        (_loops, _yoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Runs an action when the tween ends, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => _finished = true;

    internal void Advance(Clock clock) => Seek(_elapsed + (_realTime ? Clock.FrameSeconds : clock.Delta));

    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        var time = elapsed - _delay + Clock.Tolerance;
        if (time < 0)
        {
            return;
        }

        var ends = Duration <= 0 || (_loops != Forever && time >= Duration * _loops);
        var loop = ends ? Math.Max(_loops - 1, 0) : (int)(time / Duration);
        var progress = ends ? 1 : Scalar.Clamp01((float)((elapsed - _delay) / Duration - loop));
        Show(_yoyo && loop % 2 == 1 ? 1 - progress : progress, loop);

        if (ends && IsRunning)
        {
            _finished = true;
            _completed?.Invoke();
        }
    }

    /// <summary>Lets a looping sequence play this again.</summary>
    internal void Rewind() => _finished = false;

    private protected abstract void Show(float progress, int loop);
}

/// <summary>Reads a start value when it begins and then shows the way from there.</summary>
internal sealed class ValueTween<T>(Entity? target, float duration, Func<T> readStart, Action<T, float> show) : Tween(target)
    where T : struct
{
    private T? _start;

    private protected override float Duration => duration;

    private protected override void Show(float progress, int loop) => show(_start ??= readStart(), Ease.Evaluate(progress));
}
