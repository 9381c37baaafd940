/*
 * Keeps the display of lives in step with LifeController and plays the flight of newly given lives
 * into it. OnStart refreshes the bar at once and starts a routine that refreshes it every second.
 * CollectLife and CollectInfiniteLife both go through Collect, which launches the items and, on
 * the last arrival, lifts the freeze and refreshes again. For the old count to stay on show until
 * then, the bar has to be frozen before the lives are given.
 */
using TrovelQuinda.Game.Meta.Counters;

namespace TrovelQuinda.Game.Meta.Lives;

/// <summary>The counter of lives, with the time to the next one and a button that offers more.</summary>
public sealed class LifeBarUI : MetaComponent
{
    internal UiRect _lifeImageRectTransform = null!;
    internal Label _lifeAmountText = null!;
    internal Label _lifeDescText = null!;
    internal Image _lifeInfiniteImage = null!;
    internal Button _lifeAddButton = null!;
    internal FlyIn _flyIn = null!;
    internal Template<UiRect> _collectInfiniteLifeItemPrefab = null!;

    private bool _lifeBarFreezed;

    private LifeController Lives => Controllers.LifeController;

    public void InitializeVariables() => UpdateLifeVariables();

    public void UpdateLifeVariables()
    {
        if (!_lifeBarFreezed)
        {
            _lifeAmountText.Text = $"{Lives.GetCurrentLife()}";
            _lifeAmountText.SetActive(!Lives.IsLifeInfinite);
            _lifeInfiniteImage.SetActive(Lives.IsLifeInfinite);
        }

        // Infinite lives also count as full, so they are ruled out here to show the time they have
        // left in place of "FULL".
        _lifeDescText.Text = Lives.IsLifeFull && !Lives.IsLifeInfinite ? "FULL" : Lives.GetCountdownText();
        _lifeAddButton.Interactable = !Lives.IsLifeFull;
    }

    public IEnumerator<Wait> LifeCheck() => Ticks.EverySecond(UpdateLifeVariables);

    public void StartLifeCheckCoroutine() => StartRoutine(LifeCheck());

    public void OnLifeButtonClicked(int showLifePopupLocation)
    {
        PlayButtonSound();
        Controllers.PopupController.ShowLifePopup(new LifePopupArgs((ShowLifePopupLocations)showLifePopupLocation, null, null));
    }

    /// <summary>A frozen bar keeps its count until a reward has flown in; its countdown goes on.</summary>
    public void SetLifeBarFreezeStatus(bool freezeStatus) => _lifeBarFreezed = freezeStatus;

    /// <summary>Flies in lives that the player has been given already, and counts them up as they arrive.</summary>
    public void CollectLife(int lifeAmount)
    {
        // The new lives are in the total already, so they are taken off to find where the counting
        // starts: with 5 held after a gift of 2, it starts from 3, and the arrivals show 4 and 5.
        var before = Math.Max(0, Lives.GetCurrentLife() - lifeAmount);
        Collect(lifeAmount, $"+{lifeAmount}", null, arrivals => _lifeAmountText.Text = $"{before + arrivals}");
    }

    public void CollectInfiniteLife(int infiniteLifeRewardMinutes)
    {
        var seconds = infiniteLifeRewardMinutes * (int)TimeSpan.SecondsPerMinute;
        var duration = Controllers.TimeController.GetPrettyTimeText(seconds, withSec: false);
        // The sign turns any positive time into a single item: 30 minutes make 1800 seconds and
        // one item. Zero minutes make a count of 0, for which nothing flies.
        Collect(Math.Sign(seconds), $"+{duration}", _collectInfiniteLifeItemPrefab, null);
    }

    protected override void OnStart()
    {
        InitializeVariables();
        StartLifeCheckCoroutine();
    }

    private void Collect(int count, string amountText, Template<UiRect>? prefab, Action<int>? onArrival)
    {
        // With no items there is no last arrival to lift the freeze, so it is lifted here.
        if (count <= 0)
        {
            _lifeBarFreezed = false;
            return;
        }

        _flyIn.ItemParent.SetActive(true);
        NorvCoroutineController.DoAfterFixedUpdate(() =>
        {
            // The launch is put off, and the bar may have stopped running by then.
            if (IsRunning)
            {
                _flyIn.Launch(count, Vector2.Zero, _lifeImageRectTransform, Arrive, prefab);
                _flyIn.ShowAmount(amountText);
            }
        });

        void Arrive(int arrivals)
        {
            onArrival?.Invoke(arrivals);
            if (arrivals == count)
            {
                _flyIn.ItemParent.SetActive(false);
                // The freeze goes before the refresh, which would otherwise skip the count and the
                // infinity image.
                _lifeBarFreezed = false;
                UpdateLifeVariables();
            }
        }
    }
}
