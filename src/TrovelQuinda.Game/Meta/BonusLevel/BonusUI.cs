/*
 * Runs the bonus level as rounds of smashes over one set of chests. ShowBonusUI opens the panel,
 * starts a round and fills the chests with shuffled gold amounts; each opened chest calls back
 * with its contents, which are booked and then counted by CountSmash. When a round is used up the
 * chests are locked, and the player can watch a video for another round or leave. The smashes left
 * are refilled each round, while the number of opened chests runs on across rounds until the panel
 * is shown again.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Meta.Results;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Meta.BonusLevel;

/// <summary>The bonus level: nine chests of which the player smashes three, and three more for every video.</summary>
public sealed class BonusUI : ResultPanel
{
    private const string Placement = "GetHammer";
    private const int SmashesPerRound = 3;
    private const float PopInterval = 0.02f;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal BonusItemUI[] _bonusItemUIList = null!;
    internal Image[] _hammerImageList = null!;
    internal UiRect _goldBonusRewardParentTransform = null!;
    internal Label _goldBonusRewardAmountText = null!;
    internal Image _skinBonusRewardCheckbox = null!;
    internal Image _skinBonusRewardPreview = null!;
    internal Image _skinBonusRewardPreviewBackground = null!;
    internal UiRect _bottomPanelRectTransform = null!;
    internal RewardedOffer _hammerGetMoreWithAdButton = null!;
    internal DelayedDecline _hammerNoThanksButton = null!;
    internal Label _hammerNoThanksText = null!;

    /// <summary>The minutes of the showroom's income in each chest.</summary>
    internal int[] _goldBonusAmounts = [1, 1, 1, 2, 2, 2, 4, 4, 13];

    private int _currentSmashAmount;
    private int _openedBonusItemAmount;
    private int _bestRewardGoldAmount;

    /// <summary>The smashes that are left.</summary>
    public int CurrentSmashAmount
    {
        get => _currentSmashAmount;
        set
        {
            _currentSmashAmount = value;
            // Lights as many hammers as there are smashes left: a value of 2 shows the first two
            // and hides the rest.
            for (var i = 0; i < _hammerImageList.Length; i++)
            {
                _hammerImageList[i].SetActive(i < value);
            }
        }
    }

    public void ShowBonusUI(Action? onBonusUIClosed)
    {
        _skinBonusRewardCheckbox.SetActive(false);
        HideSkinReward();
        Open(onBonusUIClosed);
        // The gathered hammers are spent on opening, so leaving early does not bring them back.
        Profile.SetCollectedBonusCount(0);
        _openedBonusItemAmount = 0;
        // Comes before the chests are filled: filling locks each chest again until it has landed,
        // and the landing reads the smash count that is set here. In the opposite order the chests
        // could be clicked while still popping in.
        StartSmashing();
        PlaceRewards();
    }

    public void HideBonusUI() => Close();

    public SkinTypes GetSkinBonusRewardType() => Skins.GetNextSkinRewardType(Profile.GetSilhouetteSkinType());

    public void OnHammerGetMoreWithAdButtonClicked() => _hammerGetMoreWithAdButton.Request(Placement, rewarded =>
    {
        // Without a reward nothing changes, and the chests stay locked.
        if (rewarded)
        {
            StartSmashing();
        }
    });

    public void OnHammerNoThanksButtonClicked()
    {
        PlayButtonSound();
        HideBonusUI();
    }

    public void GoldBonusItemOpened(int goldAmount, Vector2 goldImagePos)
    {
        // The best prize is recognised by its amount, not by its chest, so any chest with an equal
        // amount ticks it off too.
        if (goldAmount == _bestRewardGoldAmount)
        {
            _goldBonusRewardParentTransform.SetActive(false);
            _skinBonusRewardCheckbox.SetActive(true);
        }

        _gamePlaySceneController.GameplayUI.GoldBarUI.Pay(goldAmount, goldImagePos);
        CountSmash();
    }

    public void SkinBonusItemOpened(SkinConfig skinConfig)
    {
        HideSkinReward();
        _skinBonusRewardCheckbox.SetActive(true);
        Skins.BuySkin(skinConfig.SkinType);
        Skins.EquipSkin(skinConfig.SkinType);
        CountSmash();
    }

    /// <summary>The diamonds count toward the hammer that they were meant for, not toward the balance.</summary>
    public void DiamondBonusItemOpened(SkinConfig skinConfig, int diamondAmount, Vector2 diamondImagePos)
    {
        // Capped at what the hammer costs: a progress of 240 plus 37 toward 250 is stored as 250,
        // and the surplus is dropped.
        Profile.SetBonusProgress(Math.Min(Profile.GetBonusProgress() + diamondAmount, skinConfig.RequiredDiamondAmount));
        CountSmash();
    }

    private void HideSkinReward()
    {
        _skinBonusRewardPreview.SetActive(false);
        _skinBonusRewardPreviewBackground.SetActive(false);
    }

    private void PlaceRewards()
    {
        // Copied so that the shuffle leaves the configured order alone. The list needs at least
        // one entry for each chest, or the loop below runs past its end.
        List<int> minutes = [.. _goldBonusAmounts];
        CommonUtil.ShuffleList(minutes);
        _bestRewardGoldAmount = 0;
        for (var i = 0; i < _bonusItemUIList.Length; i++)
        {
            var amount = Amounts.Whole(Economy.CalculateBonusItemRewardGoldAmount(minutes[i]));
            // The delay grows with the index, so the chests pop up one after another; the ninth
            // starts after 0.02 * 8 = 0.16 seconds.
            _bonusItemUIList[i].InitializeGoldBonusItem(amount, PopInterval * i);
            _bestRewardGoldAmount = Math.Max(_bestRewardGoldAmount, amount);
        }

        // Written after the loop, when the highest amount among the chests is known.
        _goldBonusRewardAmountText.Text = $"+{Abbreviated(_bestRewardGoldAmount)}";
        _goldBonusRewardParentTransform.SetActive(true);
    }

    private void StartSmashing()
    {
        // Sets the count rather than adding to it, so a round begins with exactly three smashes.
        // This serves both the opening and the round after a video.
        CurrentSmashAmount = SmashesPerRound;
        SetChestsInteractable(true);
        _hammerGetMoreWithAdButton.Hide();
        _hammerNoThanksButton.ResetUI();
        _bottomPanelRectTransform.SetActive(true);
    }

    private void CountSmash()
    {
        // The check for the last chest goes first, so that no video is offered when nothing is
        // left to smash. With nine chests, the 3rd and 6th smash end in the video offer and the
        // 9th in the plain way out.
        if (++_openedBonusItemAmount >= _bonusItemUIList.Length)
        {
            StopSmashing("NEXT");
            _hammerNoThanksButton.Show();
        }
        else if (--CurrentSmashAmount <= 0)
        {
            StopSmashing("NO THANKS");
            _hammerGetMoreWithAdButton.PopIn();
            _hammerNoThanksButton.StartCountdown(_hammerNoThanksText);
        }
    }

    private void StopSmashing(string wayOut)
    {
        // Chests that are still popping in are covered as well: they look at the smash count when
        // they land.
        SetChestsInteractable(false);
        _bottomPanelRectTransform.SetActive(false);
        _hammerNoThanksText.Text = wayOut;
    }

    private void SetChestsInteractable(bool interactable)
    {
        foreach (var chest in _bonusItemUIList)
        {
            chest.SetBonusItemButtonInteractableStatus(interactable);
        }
    }
}
