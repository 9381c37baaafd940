/*
 * Shows the gold balance and lets coins fly in whenever the profile reports a change, so the free
 * claim and the video only have to add gold. ArrangePopup must store its arguments before OnStart,
 * which lays out the panel by them. Closing leads back to the no-moves popup when the store was
 * opened from that offer, and otherwise runs the caller's callback.
 */
using System.Globalization;
using TrovelQuinda.Game.Meta.Counters;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Modes.Bricks.Results;

namespace TrovelQuinda.Game.Meta.GoldStore;

/// <summary>Shows the player's gold and two ways to get more: a timed free claim and a video.</summary>
public sealed partial class StorePopup : Popup
{
    private const int CoinCount = 5;
    private const float CoinDelaySeconds = 0.1f;

    internal UiRect _popupBackgroundTransform = null!;
    internal Label _currentGoldText = null!;
    internal Image _currentGoldImage = null!;
    internal FlyIn _flyIn = null!;
    internal UiRect _videoGoldParent = null!;
    internal RewardedOffer _rewardedButton = null!;

    /// <summary>The height that the free-gold block takes up in the panel.</summary>
    internal float _freeGoldHeight;

    private ShowStoreLocations _showStoreLocation;
    private RewardedPopup? _rewardedPopup;
    private Action? _onClose;
    /// <summary>
    /// The figure on screen, which lags behind the profile while coins fly. Overlapping flights
    /// share it, so the last coin of one may already show the gold of the next.
    /// </summary>
    private int _goldAmount;

    private UserController Profile => Controllers.UserController;

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        var args = (StorePopupArgs)popupArgs;
        (_showStoreLocation, _rewardedPopup, _onClose) = (args.ShowStoreLocation, args.RewardedPopup, args.OnPopupClose);
    }

    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        if (_rewardedPopup is { } offer)
        {
            // The offer's callbacks and fail count are handed on, so the reopened popup continues
            // where the player left it; _onClose is not run on this path.
            var again = new NoMovesPopupArgs(offer.OnGetMoreMoves, offer.OnNotGetMoreMoves, offer.ConsecutiveFailAmountInLevel);
            ClosePopup(closeDark: false, () => Controllers.PopupController.ShowNoMovesPopup(again));
        }
        else
        {
            ClosePopup(closeDark: true, _onClose);
        }
    }

    public void OnWatchRewardedClicked()
    {
        PlayClickButtonAudio();
        _rewardedButton.Button.Interactable = false;
        _rewardedButton.TryShow(_showStoreLocation.ToString(), OnRewaredClosed);
    }

    public void CollectCoin(int amount)
    {
        // Whole-number division drops the remainder: 52 gives 10 a coin, and 3 gives 0, so the
        // text then stands still until the last coin.
        StartRoutine(CollectCoinEnumerator(amount / CoinCount));
        _flyIn.ShowAmount($"+{amount}");
    }

    protected override void OnStart()
    {
        // The layout comes first because InitializeFreeGoldUI does nothing once the free-gold
        // block has been switched off here.
        ArrangeSize();
        InitializeVariables();
        RegisterEvents();
    }

    protected override void OnDestroy() => UnregisterEvents();

    private void ArrangeSize()
    {
        if (_rewardedPopup is not null || !IsFreeGoldItemAvailable())
        {
            // The video block moves by the height that the panel loses: with a height of 200, both
            // change by 200.
            var freed = new Vector2(0, _freeGoldHeight);
            _freeGoldParent.SetActive(false);
            _videoGoldParent.AnchoredPosition += freed;
            _popupBackgroundTransform.Size -= freed;
        }
    }

    private void InitializeVariables()
    {
        _goldAmount = Profile.GetGold();
        _currentGoldText.Text = _goldAmount.ToString(CultureInfo.InvariantCulture);
        StartRoutine(RewardedCheckLoop());
        InitializeFreeGoldUI();
    }

    private void RegisterEvents() => Profile.OnGoldUpdated += OnGoldUpdated;

    private void UnregisterEvents()
    {
        Profile.OnGoldUpdated -= OnGoldUpdated;
        // A claim may still be waiting for its answer, and the controller's event would otherwise
        // keep calling into the destroyed popup.
        FreeGold.OnFreeGoldClaimed -= OnFreeGoldClaimComplete;
    }

    private IEnumerator<Wait> RewardedCheckLoop() => RewardedVideo.FollowAvailability(SetRewardedButtonInteractable, inRealTime: false);

    private void SetRewardedButtonInteractable(bool interactable) => _rewardedButton.SetAdButtonInteractable(interactable);

    private void OnRewaredRewarded() => Profile.AddGold(GameConstants.TOKEN_COMMON_UNIT_GOLD_AMOUNT);

    private void OnRewaredClosed(bool watched)
    {
        if (watched)
        {
            OnRewaredRewarded();
        }
    }

    private void OnGoldUpdated(int deltaGold) => CollectCoin(Math.Abs(deltaGold));

    /// <summary>
    /// With 100 on screen and 152 in the profile, a share of 10 shows 110, 120, 130 and 140, and
    /// the fifth coin shows 152.
    /// </summary>
    private IEnumerator<Wait> CollectCoinEnumerator(int coinAmount)
    {
        yield return Wait.RealSeconds(CoinDelaySeconds);
        _flyIn.Launch(CoinCount, Vector2.Zero, _currentGoldImage, arrivals =>
        {
            // Five equal shares need not add up to the change, so the balance caps every step and is itself the last one.
            _goldAmount = arrivals < CoinCount ? Math.Min(_goldAmount + coinAmount, Profile.GetGold()) : Profile.GetGold();
            _currentGoldText.Text = _goldAmount.ToString("N0", CultureInfo.InvariantCulture);
        });
    }
}
