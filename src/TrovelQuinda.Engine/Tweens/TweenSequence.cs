namespace TrovelQuinda.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line, run and killed as one; it dies with its owner.</summary>
public sealed class TweenSequence(Entity? owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _duration;
    private int _loop;

    private protected override float Duration => _duration;

    /// <summary>Adds a tween, already given its delay and loops, at a time on the line.</summary>
    public TweenSequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        _duration = MathF.Max(_duration, time + tween.TotalDuration);
        return this;
    }

    /// <summary>Adds tweens that start together at the present end.</summary>
    public TweenSequence Append(params ReadOnlySpan<Tween> tweens)
    {
        var start = _duration;
        foreach (var tween in tweens)
        {
            Insert(start, tween);
        }

        return this;
    }

    public TweenSequence AppendDelay(float seconds)
    {
        _duration += seconds;
        return this;
    }

    public TweenSequence AppendCall(Action action) => InsertCall(_duration, action);

    public TweenSequence InsertCall(float time, Action action) => Insert(time, new TweenSequence(null).Then(action));

    private protected override void Show(float progress, int loop)
    {
        for (; _loop < loop; _loop++)
        {
            SeekItems(_duration);
            _items.ForEach(static item => item.Tween.Rewind());
        }

        SeekItems(progress * _duration);
    }

    private void SeekItems(float time)
    {
        for (var i = 0; i < _items.Count && IsRunning; i++)
        {
            if (_items[i].Tween.IsRunning)
            {
                _items[i].Tween.Seek(time - _items[i].Start);
            }
        }
    }
}
