/*
 * Runs the hammer screen, where one page is current at a time and the price, header and unlock
 * button follow that page. OnEnable initialises the pages and shows the one with the equipped
 * hammer; later page changes arrive through OnSelectionPageChanged, and both end in ShowPage. An
 * unlock checks the price, disables the home button and the cells, lets the page's roulette pick a
 * cell, then buys, equips and charges in the callback. The current page, its rarity config and the
 * in-progress flag are shared state, so ShowPage must have run before PagePrice is read.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Counters;
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Game.Meta.Skins;

/// <summary>The hammer screen: a page for each rarity, where the player picks an owned hammer or pays to unlock a random one.</summary>
public sealed class SkinUI : MetaComponent
{
    private const string Placement = "EarnGoldSkin";

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal GoldBarUI _goldBarUI = null!;
    internal UiRect _goldBarTransform = null!;
    internal ScrollSnap _hammerHorizontalScrollSnap = null!;
    internal SkinGroupUI[] _skinGroupUIList = null!;
    internal SkinBinder _skinBinderPreview = null!;
    internal Image _skinRarityBackgroundImage = null!;
    internal Label _skinRarityText = null!;
    internal Button _unlockSkinButton = null!;
    internal Label _unlockSkinAmountText = null!;
    internal RewardedOffer _earnCurrencyButton = null!;
    internal Label _earnCurrencyAmountText = null!;
    internal Button _homeCurrencyButton = null!;
    internal string _previewAnimationKey = "HammerPreviewAnimation";
    internal Vector2 _goldBarInitialAnchoredPosition = new(-38, -45);

    /// <summary>Prices by how many hammers of the page are owned already.</summary>
    internal int[] _hammerCommonUnlockGoldCost = [0, 15_000, 55_000, 150_000, 450_000, 750_000];

    internal int[] _hammerRareUnlockGoldCost = [300_000, 900_000, 2_000_000, 5_000_000];

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, "SkinUI");
    /// <summary>
    /// Minus one matches no page, so nothing counts as shown until ShowPage sets a real index.
    /// </summary>
    private int _currentPageIndex = -1;
    private int _skinWatchAdRewardGoldAmount;
    private bool _unlockSkinInProgress;
    private List<SkinItemUI> _skinItemUIList = [];
    private SkinGroupUI _currentSelectedSkinGroupUI = null!;
    private SkinRarityConfig _currentSkinRarityConfig = null!;

    /// <summary>
    /// Worked out afresh on each read from the owned count, so it can change as soon as the page's
    /// group has taken a bought hammer off its locked list.
    /// </summary>
    private int PagePrice =>
        CalculateAppropriateDiamondCost(_currentSkinRarityConfig, _currentSelectedSkinGroupUI.GetUnavailableSkinItemCount());

    private SkinConfig? EquippedSkin => Skins.GetAppropriateSkinConfigFromSkinType(Profile.GetEquippedSkinType());

    public void ShowSkinUI()
    {
        ResetUI();
        SetSkinUIStatus(true);
    }

    public void HideSkinUI() => SetSkinUIStatus(false);

    /// <summary>Swaps the game and this screen, each with its camera.</summary>
    public void SetSkinUIStatus(bool status)
    {
        _gamePlaySceneController.GameCamera.Enabled = !status;
        _gamePlaySceneController.SkinCamera.Enabled = status;
        SetActive(status);
    }

    public void ResetUI()
    {
        _goldBarTransform.AnchoredPosition = _goldBarInitialAnchoredPosition;
        SetAdButtonInteractableStatus(true);
        _homeCurrencyButton.Interactable = true;
    }

    public void OnCloseButtonClicked()
    {
        PlayButtonSound();
        HideSkinUI();
    }

    public void OnUnlockSkinButtonClicked()
    {
        PlayButtonSound();
        UnlockSkin(_currentSelectedSkinGroupUI.SkinRarityType);
    }

    public void OnEarnCurrencyButtonClicked() => _earnCurrencyButton.Request(Placement, OnRewardedAdClosed);

    public void SetAdButtonInteractableStatus(bool interactable) => _earnCurrencyButton.SetAdButtonInteractable(interactable);

    public void StartAdCheckCoroutine(Action? onAdLoad) => _earnCurrencyButton.StartAdCheckCoroutine(onAdLoad);

    public void StopAdCheckCoroutine() => _earnCurrencyButton.StopAdCheckCoroutine();

    /// <summary>Spins the shown page's roulette, if there is anything left to win and the player can pay for it.</summary>
    public void UnlockSkin(SkinRarityTypes skinRarityType)
    {
        // Fixed before the roulette, because buying raises the owned count and with it PagePrice.
        // With two common hammers owned the player is charged 55,000, though the page would quote
        // 150,000 once the purchase is recorded. The rarity argument is used only in the log; the
        // shown page sets the price.
        var price = PagePrice;
        if (_unlockSkinInProgress || _currentSelectedSkinGroupUI.GetAvailableSkinItemCount() == 0)
        {
            return;
        }

        if (Profile.GetIdleGold() < price)
        {
            _logController.Log(NorvLogLevels.Warning, $"Skin Insufficient Diamond -> {skinRarityType}");
            return;
        }

        // Has to precede the roulette: it clears the frames that the roulette then draws, and with
        // a single candidate the callback comes without any wait, so the flag must already be up
        // when it is lowered.
        SetUnlockInProgress(true);
        _currentSelectedSkinGroupUI.SelectRandomSkin(cell =>
        {
            Skins.BuySkin(cell.GetSkinType());
            Skins.EquipSkin(cell.GetSkinType());
            Profile.ConsumeIdleGold(price);
            // Comes last so that the cells, price and button are redrawn from the new ownership
            // and the reduced gold.
            SetUnlockInProgress(false);
        });
    }

    /// <summary>The price in idle gold of the next hammer of a rarity.</summary>
    /// <param name="availableSkinItemCount">How many of its hammers the player has at hand.</param>
    public int CalculateAppropriateDiamondCost(SkinRarityConfig skinRarityConfig, int availableSkinItemCount)
    {
        var prices = skinRarityConfig.SkinRarityType switch
        {
            SkinRarityTypes.Common => _hammerCommonUnlockGoldCost,
            SkinRarityTypes.Rare => _hammerRareUnlockGoldCost,
            _ => null,
        };
        // The owned count is the index, capped at the last entry: two common hammers give 55,000,
        // and six or more still give 750,000. A rarity without a table yields null, which skips
        // the indexing and makes the price 0.
        return prices?[Math.Min(availableSkinItemCount, prices.Length - 1)] ?? 0;
    }

    public void ArrangeAppropriateGroupUI()
    {
        ArrangeAppropriateHeaderUI(_currentSelectedSkinGroupUI.SkinRarityType, _currentSkinRarityConfig.SkinRarityColor);
        ArrangeAppropriateUnlockSkinUI(PagePrice, _currentSelectedSkinGroupUI.GetAvailableSkinItemCount());
    }

    public void ArrangeAppropriateHeaderUI(SkinRarityTypes skinRarityType, Color color)
    {
        _skinRarityText.Text = skinRarityType.ToString().ToUpperInvariant();
        _skinRarityBackgroundImage.Color = color;
    }

    public void ArrangeAppropriateUnlockSkinUI(int diamondCost, int availableSkinItemCount)
    {
        _unlockSkinAmountText.Text = Abbreviated(diamondCost);
        // The last condition keeps the button off during a roulette even when a gold update
        // redraws it.
        _unlockSkinButton.Interactable = availableSkinItemCount > 0 && diamondCost <= Profile.GetIdleGold() && !_unlockSkinInProgress;
    }

    /// <summary>The page of the equipped hammer.</summary>
    public int GetCurrentPageIndex() => EquippedSkin is { } skin ? (int)skin.SkinRarityType - 1 : 0;

    public void SkinItemEquipped(SkinConfig equippedSkinConfig)
    {
        _skinBinderPreview.BindSkin(equippedSkinConfig);
        _skinBinderPreview.SkinAnimator?.Play(_previewAnimationKey);
    }

    public void OnSelectionChangeStart() { }

    public void OnSelectionChangeEnd(int pageIndex) { }

    public void OnSelectionPageChanged(int pageIndex)
    {
        // A report of the page already on show is dropped, so only a real change reprices it.
        if (pageIndex != _currentPageIndex)
        {
            ShowPage(pageIndex);
        }
    }

    /// <summary>
    /// Both arguments go unused, as the redraw reads the current balance from Profile itself.
    /// </summary>
    public void OnIdleGoldUpdated(float deltaIdleGold, float totalIdleGold) =>
        ArrangeAppropriateUnlockSkinUI(PagePrice, _currentSelectedSkinGroupUI.GetAvailableSkinItemCount());

    protected override void OnWake() => _skinItemUIList = [.. _skinGroupUIList.SelectMany(page => page.GetSkinItemUIList())];

    protected override void OnEnable()
    {
        Profile.OnIdleGoldUpdated += OnIdleGoldUpdated;
        _hammerHorizontalScrollSnap.SelectionChangeStarted += OnSelectionChangeStart;
        _hammerHorizontalScrollSnap.PageChanged += OnSelectionPageChanged;
        _hammerHorizontalScrollSnap.SelectionChangeEnded += OnSelectionChangeEnd;
        _skinWatchAdRewardGoldAmount = Amounts.Whole(Economy.CalculateSkinWatchAdRewardGoldAmount());
        _earnCurrencyAmountText.Text = $"+{Abbreviated(_skinWatchAdRewardGoldAmount)}";
        if (EquippedSkin is { } skin)
        {
            SkinItemEquipped(skin);
        }

        _unlockSkinInProgress = false;
        // The pages must be initialised before ShowPage, whose price and button depend on their
        // lists of locked hammers.
        Array.ForEach(_skinGroupUIList, page => page.InitializeSkinGroupUI());
        ShowPage(GetCurrentPageIndex());
        // The index is read when the delayed call runs, so the scroll goes to whichever page is
        // current by then.
        NorvCoroutineController.DoAfterFixedUpdate(() => _hammerHorizontalScrollSnap.GoToPage(_currentPageIndex));
    }

    protected override void OnDisable()
    {
        Profile.OnIdleGoldUpdated -= OnIdleGoldUpdated;
        _hammerHorizontalScrollSnap.SelectionChangeStarted -= OnSelectionChangeStart;
        _hammerHorizontalScrollSnap.PageChanged -= OnSelectionPageChanged;
        _hammerHorizontalScrollSnap.SelectionChangeEnded -= OnSelectionChangeEnd;
        _skinBinderPreview.DestroySkin();
    }

    /// <summary>Makes a page the shown one and prices its next hammer.</summary>
    private void ShowPage(int pageIndex)
    {
        (_currentPageIndex, _currentSelectedSkinGroupUI) = (pageIndex, _skinGroupUIList[pageIndex]);
        _currentSkinRarityConfig = Skins.GetAppropriateSkinRarityConfigFromSkinRarityType(_currentSelectedSkinGroupUI.SkinRarityType)!;
        ArrangeAppropriateGroupUI();
    }

    /// <summary>
    /// Goes through the cells of every page, not just the shown one, so no hammer can be equipped
    /// by a click while the roulette runs. Enabling a cell redraws it from its own flags, so locked
    /// ones stay unclickable.
    /// </summary>
    private void SetUnlockInProgress(bool inProgress)
    {
        _unlockSkinInProgress = inProgress;
        _homeCurrencyButton.Interactable = !inProgress;
        foreach (var cell in _skinItemUIList)
        {
            if (inProgress)
            {
                cell.DisableSkinItemButton();
            }
            else
            {
                cell.EnableSkinItemButton();
            }
        }

        ArrangeAppropriateGroupUI();
    }

    private void OnRewardedAdClosed(bool rewarded)
    {
        if (rewarded)
        {
            // Pays the amount worked out in OnEnable, the same one the button's label promises.
            _goldBarUI.Pay(_skinWatchAdRewardGoldAmount, from: Vector2.Zero);
        }
    }
}
