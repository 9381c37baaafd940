namespace TrovelQuinda.Game.Meta.Counters;

/// <summary>Sends pooled icons flying into a counter's icon, which shakes at each arrival, and floats a "+n" beside it.</summary>
public sealed class FlyIn : Component
{
    private const float SpawnInterval = 0.05f;
    private const float FlightSeconds = 1;
    private const float PopSeconds = 0.2f;
    private const float LabelFadeSeconds = 0.25f;

    /// <summary>The layer that holds the container.</summary>
    public Node ItemParent = null!;

    /// <summary>The parent of the flying icons; it may be on another canvas than the counter.</summary>
    internal UiRect _itemContainer = null!;

    internal Template<UiRect> _itemPrefab = null!;
    internal Label? _amountText;

    /// <summary>The corners of the area around the start point in which an icon appears.</summary>
    internal Vector2 _randomMin;

    internal Vector2 _randomMax;
    internal float _popScale = 1.75f;
    internal float _arrivalScale = 1.25f;
    internal float _shakeSeconds = 0.2f;
    internal float _shakeStrength = 0.3f;
    internal float _labelRise = 50;
    internal bool _fliesInRealTime = true;
    internal bool _spawnsInRealTime;

    /// <summary>Launches icons one after the other; <paramref name="onArrival"/> learns how many have arrived.</summary>
    /// <param name="startPosition">A world position on a canvas, or zero for the middle of the container.</param>
    /// <param name="prefab">Another icon than the usual one.</param>
    public void Launch(int count, Vector2 startPosition, Node target, Action<int> onArrival, Template<UiRect>? prefab = null)
    {
        var start = startPosition == Vector2.Zero ? Vector2.Zero : _itemContainer.ToLocal(new Vector3(startPosition, 0)).XY();
        StartRoutine(Spawn(count, start, target, onArrival, prefab ?? _itemPrefab));
    }

    /// <summary>Pops a text up beside the counter and lets it rise and fade.</summary>
    public void ShowAmount(string text)
    {
        if (_amountText is not { } label)
        {
            return;
        }

        label.KillTweens();
        (label.Text, label.Alpha) = (text, 1);
        (label.Rect.LocalScale, label.Rect.AnchoredPosition) = (Vector3.Zero, Vector2.Zero);
        label.SetActive(true);
        Timed(new TweenSequence(label)
            .Insert(0, label.Rect.TweenScale(1, PopSeconds))
            .Insert(0, label.Rect.TweenAnchoredY(_labelRise, FlightSeconds).Eased(Ease.InCubic))
            .Insert(FlightSeconds - LabelFadeSeconds, label.TweenAlpha(0, LabelFadeSeconds).Eased(Ease.InCubic))
            .Then(() => label.SetActive(false)));
    }

    private IEnumerator<Wait> Spawn(int count, Vector2 start, Node target, Action<int> onArrival, Template<UiRect> prefab)
    {
        var arrivals = 0;
        for (var i = 0; i < count; i++)
        {
            var item = Pool.Spawn(prefab, _itemContainer);
            var scatter = new Vector2(Rng.Range(_randomMin.X, _randomMax.X), Rng.Range(_randomMin.Y, _randomMax.Y));
            (item.LocalPosition, item.LocalScale) = (new Vector3(start + scatter, 0), Vector3.Zero);
            Timed(new TweenSequence(item)
                .Append(item.TweenScale(_popScale, PopSeconds))
                .Append(item.TweenScale(_arrivalScale, FlightSeconds - PopSeconds))
                .Insert(0, item.TweenLocalPosition(PlaceOf(target), FlightSeconds).Eased(Ease.InBack))
                .Then(() =>
                {
                    Pool.Return(item);
                    Shake(target);
                    onArrival(++arrivals);
                }));
            yield return _spawnsInRealTime ? Wait.RealSeconds(SpawnInterval) : Wait.Seconds(SpawnInterval);
        }
    }

    /// <summary>The target's place in the container, by way of the screen, which is all that two canvases have in common.</summary>
    private Vector3 PlaceOf(Node target)
    {
        var onScreen = target.FindAbove<Canvas>()!.ToScreen(target, Vector2.Zero);
        return new Vector3(_itemContainer.FindAbove<Canvas>()!.ToLocal(_itemContainer, onScreen), 0);
    }

    private void Shake(Node target)
    {
        // Always from the natural size: an icon caught in mid-shake by the next arrival would otherwise stay bent.
        target.KillTweens();
        target.LocalScale = Vector3.One;
        Timed(target.ShakeScale(_shakeSeconds, _shakeStrength));
    }

    private void Timed(Tween tween)
    {
        if (_fliesInRealTime)
        {
            tween.InRealTime();
        }
    }
}
