/*
 * Offers the player more moves in a main slot and a bottom slot, one of them selling for a video
 * and the other for gold. ArrangePopup must run first, since it stores the two callbacks by which
 * the outcome leaves the popup. OnStart then fills the slots and starts the clock. Both slots end
 * in TakeOffer; a paid or watched offer closes the popup with OnGetMoreMoves. The close button,
 * the clock and an unwatched video all end in Decline, which calls OnNotGetMoreMoves and leaves
 * the popup open.
 */
using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Game.Modes.Bricks.Results;

/// <summary>Sells more moves for gold or a video, and declines by itself after five seconds; on a decline its opener closes it.</summary>
public sealed class RewardedPopup : Popup
{
    public const string PulseState = "RewardedButtonAnimation";

    private const string Placement = "EndGame";
    private const float SlideDuration = 0.2f;
    /// <summary>
    /// The clock waits 1.5 s, starts the fade, then waits another 3.5 s, which makes 5 s in all.
    /// The fade ends at about 3 s, so the close button can be pressed for roughly the last 2 s.
    /// </summary>
    private const float CloseButtonDelay = 1.5f;
    private const float CloseButtonFade = 1.5f;
    private const float DeclineDelay = 3.5f;

    public Button MidVideoButton = null!;
    public Button MidGoldButton = null!;
    public Button BotVideoButton = null!;
    public Button BotGoldButton = null!;
    public UiRect BotPanel = null!;
    public Node InternetWarning = null!;

    internal FadeGroup _closeButton = null!;
    internal Animator _mainButtonAnimator = null!;
    internal Label _midPriceText = null!;
    internal Label _botPriceText = null!;
    internal int _goldPrice = 25;

    private readonly RewardedVideo _video = new();
    private bool _videoComesFirst;
    private bool _rewardedClicked;
    private bool _declined;
    private Routine? _timer;

    public Action OnGetMoreMoves { get; private set; } = null!;
    public Action? OnNotGetMoreMoves { get; private set; }
    public int ConsecutiveFailAmountInLevel { get; private set; }

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        // The cast throws for any other kind of PopupArgs, so an opener must pass
        // NoMovesPopupArgs.
        var args = (NoMovesPopupArgs)popupArgs;
        (OnGetMoreMoves, OnNotGetMoreMoves) = (args.OnRewardedWatched, args.OnRewardedNotWatched);
        ConsecutiveFailAmountInLevel = args.ConsecutiveFailAmountInLevel;
    }

    public void OnRewardedButtonClicked() => TakeOffer(video: _videoComesFirst);

    public void OnBotPanelClicked() => TakeOffer(video: !_videoComesFirst);

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        Decline();
    }

    protected override void OnStart()
    {
        (_closeButton.Alpha, _closeButton.Interactable) = (0, false);
        _timer = StartRoutine(RunOut());
        _mainButtonAnimator.Play(PulseState);
        _midPriceText.Text = _botPriceText.Text = $"{_goldPrice}";

        // Offline the video still comes first, so that a tap on it can say what is wrong.
        _videoComesFirst = RewardedVideo.IsLoaded || !ControllerManager.Instance.NetworkController.IsNetworkConnected();
        // The two slots always hold opposite kinds. Online with no video loaded, gold takes the
        // main slot and video the bottom one; with a video loaded, or offline, they swap.
        MidVideoButton.SetActive(_videoComesFirst);
        BotGoldButton.SetActive(_videoComesFirst);
        MidGoldButton.SetActive(!_videoComesFirst);
        BotVideoButton.SetActive(!_videoComesFirst);
    }

    protected override void OnPopupScaleCompleted()
    {
        // IsLoaded is asked again because a video may have arrived since OnStart chose the slots.
        // If gold is in the main slot and there is still no video, the bottom panel is not brought
        // in, as it would offer only the missing video.
        if (_videoComesFirst || RewardedVideo.IsLoaded)
        {
            BotPanel.SetActive(true);
            BotPanel.TweenAnchoredY(0, SlideDuration);
        }
    }

    protected override void OnPopupHideStarted()
    {
        // A popup that is already hiding must not decline by the clock.
        _timer?.Stop();
        BotPanel.SetActive(false);
    }

    protected override void OnDestroy() => _video.UnregisterEvents();

    private IEnumerator<Wait> RunOut()
    {
        yield return Wait.Seconds(CloseButtonDelay);
        _closeButton.TweenAlpha(1, CloseButtonFade).Then(() => _closeButton.Interactable = true);
        yield return Wait.Seconds(DeclineDelay);
        Decline();
    }

    // The opener hears of a decline once, whether it came from the close button, the clock or an unwatched video,
    // and a declined offer can no longer be taken.
    private void Decline()
    {
        if (_declined)
        {
            return;
        }

        _declined = true;
        _timer?.Stop();
        Node.Get<FadeGroup>().Interactable = false;
        OnNotGetMoreMoves.SafeInvoke();
    }

    private void TakeOffer(bool video)
    {
        // The latch keeps a double tap, or a tap on each slot, from paying twice or paying and
        // showing a video as well.
        if (_rewardedClicked)
        {
            return;
        }

        _rewardedClicked = true;
        PlayClickButtonAudio();
        _timer?.Stop();
        _mainButtonAnimator.Enabled = false;
        if (!video)
        {
            PayGold();
        }
        else if (!_video.TryShow(Placement, OnVideoClosed))
        {
            // No video was shown, so no callback will come; the latch is released to let a later
            // tap try again.
            InternetWarning.SetActive(true);
            _rewardedClicked = false;
        }
    }

    private void PayGold()
    {
        var user = ControllerManager.Instance.UserController;
        // With a price of 25, a player with 24 gold is sent to the store and one with exactly 25
        // pays. The store gets this popup in its arguments, and neither outcome callback is called
        // on this path.
        if (user.GetGold() < _goldPrice)
        {
            var store = new StorePopupArgs(ShowStoreLocations.EndGame, this);
            ClosePopup(closeDark: false, () => ControllerManager.Instance.PopupController.ShowStorePopup(store));
            return;
        }

        user.ConsumeGold(_goldPrice);
        ClosePopup(closeDark: true, OnGetMoreMoves);
    }

    private void OnVideoClosed(bool watched)
    {
        if (watched)
        {
            ClosePopup(closeDark: true, OnGetMoreMoves);
        }
        else
        {
            Decline();
        }
    }
}
