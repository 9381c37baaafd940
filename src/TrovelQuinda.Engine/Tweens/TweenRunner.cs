namespace TrovelQuinda.Engine.Tweens;

/// <summary>Advances a world's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAllOf(Entity target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    public void Advance()
    {
        // A tween made by another one's callback has its first frame next time.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsRunning: true, IsNested: false } tween)
            {
                try
                {
                    tween.Advance(World.Current.Clock);
                }
                catch (Exception exception)
                {
                    tween.Kill();
                    Log.Exception(exception);
                }
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }
}
