/*
 * Offers lives and watches the player's count for as long as it is open. OnWake fills in the
 * texts, hides the gold offer from a player who still has a life, and starts two routines: one
 * refreshes the lives every second and closes the popup once there are enough, the other keeps the
 * video button in step with whether a video is ready. A player short of gold is sent to the store,
 * and closing the store can bring up a new popup with the same location and close action.
 */
using TrovelQuinda.Game.Meta.Counters;
using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Game.Meta.Lives;

/// <summary>Where a <see cref="LifePopup"/> is opened from.</summary>
public sealed class LifePopupArgs(ShowLifePopupLocations showLifePopupLocation, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public ShowLifePopupLocations ShowLifePopupLocation => showLifePopupLocation;
}

/// <summary>Offers a life for a video and, to a player who has none, all of them for gold; it leaves once it is not needed.</summary>
public sealed class LifePopup : ClosablePopup
{
    private const string Placement = "Life";

    internal UiRect _backgroundTransform = null!;
    internal Label _headerText = null!;
    internal Label _lifeAmountText = null!;
    internal Label _lifeDescText = null!;
    internal Label _lifeGetWithGoldAmountText = null!;
    internal Label _lifeGetWithGoldEarnAmountText = null!;
    internal Node _lifeGetWithGold = null!;
    internal Node _lifeGetWithAd = null!;
    internal RewardedOffer _lifeGetWithAdButton = null!;

    /// <summary>The size of the panel when it holds one offer in place of two.</summary>
    internal Vector2 _singleOfferSize;

    private readonly int _maxLife = GameConstants.MAX_LIFE;
    private readonly int _requiredGoldAmount = GameConstants.FULL_LIFE_PRICE;
    private ShowLifePopupLocations _showLifePopupLocation;

    private LifeController Lives => Controllers.LifeController;

    /// <summary>
    /// Rests on the order of the ShowLifePopupLocations values: those up to and including StartGame
    /// count as the menu, later ones as a level. A value added to the enum has to go on the right
    /// side of StartGame.
    /// </summary>
    private bool IsFromMenu => _showLifePopupLocation <= ShowLifePopupLocations.StartGame;

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        base.ArrangePopup(popupArgs);
        _showLifePopupLocation = ((LifePopupArgs)popupArgs).ShowLifePopupLocation;
    }

    public void OnGetWithAdButtonClicked()
    {
        PlayClickButtonAudio();
        _lifeGetWithAdButton.TryShow(Placement, OnRewardedAdClosed);
    }

    public void OnGetWithGoldButtonClicked()
    {
        PlayClickButtonAudio();
        if (Controllers.UserController.GetGold() < _requiredGoldAmount)
        {
            // The store opens as a follow-up to closing this popup. Nothing is bought on the way
            // back: the player has to press the gold button again in the popup that
            // ComeBackFromStore shows.
            ClosePopup(closeDark: false, OpenStore);
            return;
        }

        // This asks for MAX_LIFE more lives, and LifeController trims that to what fits, so the
        // total does not pass the maximum.
        Lives.FullLife();
        Controllers.UserController.ConsumeGold(_requiredGoldAmount);
        Close();
    }

    public void HideGetWithGoldButton() => HideOffer(_lifeGetWithGold);

    public void HideGetWithAdButton() => HideOffer(_lifeGetWithAd);

    public IEnumerator<Wait> LifeCheck() => Ticks.EverySecond(UpdateLifeVariables);

    public void StartLifeCheckCoroutine() => StartRoutine(LifeCheck());

    public void SetAdButtonInteractable(bool interactable) => _lifeGetWithAdButton.SetAdButtonInteractable(interactable);

    public IEnumerator<Wait> AdCheckCoroutine() => RewardedVideo.FollowAvailability(SetAdButtonInteractable, inRealTime: true);

    public void StartAdCheckCoroutine() => StartRoutine(AdCheckCoroutine());

    public void UpdateLifeVariables()
    {
        ShowLives();

        // A player who was stopped in the middle of playing needs only one life to go on.
        var wasPlaying = _showLifePopupLocation is ShowLifePopupLocations.InGame or ShowLifePopupLocations.EndGame;
        // With one life, a popup opened from InGame or EndGame closes, while one opened from
        // StartGame stays until lives are full. Lives that come back with time count as well as
        // those earned here.
        if (Lives.IsLifeFull || (wasPlaying && !Lives.IsLifeEmpty))
        {
            Close();
        }
    }

    protected override void OnWake()
    {
        _headerText.Text = Lives.IsLifeEmpty ? "NO MORE LIVES" : "GET MORE LIVES";
        _lifeGetWithGoldEarnAmountText.Text = $"+{_maxLife}";
        _lifeGetWithGoldAmountText.Text = $"{_requiredGoldAmount}";
        // The gold price buys a full set, so it is offered only to a player with no lives at all.
        if (!Lives.IsLifeEmpty)
        {
            HideGetWithGoldButton();
        }

        ShowLives();
        StartLifeCheckCoroutine();
        StartAdCheckCoroutine();
    }

    private void ShowLives()
    {
        _lifeAmountText.Text = $"{Lives.GetCurrentLife()}";
        // At full lives that are not infinite, the countdown text would show the whole time of one
        // life, so the label keeps what it had.
        if (!Lives.IsLifeFull)
        {
            _lifeDescText.Text = Lives.GetCountdownText();
        }
    }

    private void HideOffer(Node offer)
    {
        offer.SetActive(false);
        // The size is set outright and not reduced by a step, so hiding an offer twice does no
        // harm to the panel.
        _backgroundTransform.Size = _singleOfferSize;
    }

    private void OnRewardedAdClosed(bool watched)
    {
        // A video closed before its reward gives nothing and leaves the popup open for another
        // try.
        if (watched)
        {
            Lives.EarnLife(1);
            Close();
        }
    }

    private void OpenStore()
    {
        var location = IsFromMenu ? ShowStoreLocations.LifeMainMenu : ShowStoreLocations.LifeInGame;
        Controllers.PopupController.ShowStorePopup(new StorePopupArgs(location, null, null, ComeBackFromStore));
    }

    private void ComeBackFromStore()
    {
        // From the menu, a player who comes back with full lives needs no popup. In a level it is
        // shown again even then: the check in UpdateLifeVariables closes it, and the close action
        // handed on here goes with it.
        if (!IsFromMenu || !Lives.IsLifeFull)
        {
            Controllers.PopupController.ShowLifePopup(new LifePopupArgs(_showLifePopupLocation, null, _onClose));
        }
    }
}
