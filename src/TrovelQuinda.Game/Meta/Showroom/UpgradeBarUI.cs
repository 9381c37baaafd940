/*
 * Sells the two upgrades for idle gold or, at certain levels, for a rewarded video. Arrange
 * settles the terms and shows them on a button, and a click goes through Acquire, which follows
 * the terms last shown, collects the payment and runs UpgradeValue or UpgradeCapacity. These
 * change the profile first, then bring the podiums up to date, and finally rearrange their own
 * button. While the bar is enabled, changes in idle gold can rearrange the buttons too.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Offers;
using static TrovelQuinda.Game.Constants.GameConstants;

namespace TrovelQuinda.Game.Meta.Showroom;

/// <summary>The showroom's bottom bar: the upgrades of value and capacity, and the Play button.</summary>
public sealed class UpgradeBarUI : MetaComponent
{
    private const string ValuePlacement = "UpgradeValue";
    private const string CapacityPlacement = "UpgradeCapacity";

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal UpgradeButtonUI _upgradeValueButton = null!;
    internal UpgradeButtonUI _upgradeCapacityButton = null!;
    /// <summary>
    /// Must not be 0, because Arrange takes the level modulo this number.
    /// </summary>
    internal int _watchAdFrequency = TOKEN_IDLE_WATCH_AD_FREQUENCY;
    internal float _idleUpgradeValueMultiplier = 0.05f;

    public void ArrangeAppropriateUpgradeValueUI()
    {
        var level = Profile.GetUpgradeValueLevel();
        Arrange(_upgradeValueButton, level, $"VALUE+{TOKEN_IDLE_UPGRADE_VALUE_PERCENTAGE * (level + 1)}%",
            Economy.CalculateUpgradeValueRequiredGoldAmount());
    }

    public void ArrangeAppropriateUpgradeCapacityUI() =>
        Arrange(_upgradeCapacityButton, Profile.GetUpgradeCapacityLevel(), $"CAPACITY+{TOKEN_IDLE_UPGRADE_CAPACITY_AMOUNT}",
            Economy.CalculateUpgradeCapacityRequiredGoldAmount());

    public void OnUpgradeValueButtonClicked() =>
        Acquire(_upgradeValueButton, ValuePlacement, Economy.CalculateUpgradeValueRequiredGoldAmount(), UpgradeValue);

    public void OnUpgradeCapacityButtonClicked() =>
        Acquire(_upgradeCapacityButton, CapacityPlacement, Economy.CalculateUpgradeCapacityRequiredGoldAmount(), UpgradeCapacity);

    public void OnPlayButtonClicked()
    {
        PlayButtonSound();
        _gamePlaySceneController.PrepareTransitionToBlacksmith();
    }

    public void OnIdleGoldUpdated(float deltaIdleGold, float totalIdleGold)
    {
        // Spending can put either upgrade out of reach, so a negative change rearranges both. A
        // gain matters only to a button shown as unaffordable whose price is now met, which spares
        // a redraw at every other gain.
        if (deltaIdleGold < 0 || _upgradeValueButton.IsReachedBy(totalIdleGold))
        {
            ArrangeAppropriateUpgradeValueUI();
        }

        if (deltaIdleGold < 0 || _upgradeCapacityButton.IsReachedBy(totalIdleGold))
        {
            ArrangeAppropriateUpgradeCapacityUI();
        }
    }

    protected override void OnEnable()
    {
        Profile.OnIdleGoldUpdated += OnIdleGoldUpdated;
        // Changes in gold went unheard while the bar was disabled, so both buttons are worked out
        // afresh.
        ArrangeAppropriateUpgradeValueUI();
        ArrangeAppropriateUpgradeCapacityUI();
    }

    protected override void OnDisable() => Profile.OnIdleGoldUpdated -= OnIdleGoldUpdated;

    private void Arrange(UpgradeButtonUI side, int level, string description, float price)
    {
        // The video goes before gold, even if the player could pay. With a frequency of 5, say, it
        // is offered at levels 5 and 10; level 0 is ruled out by name, since 0 % 5 is 0 as well.
        // If no video is loaded, the price decides.
        var terms = level > 0 && level % _watchAdFrequency == 0 && RewardedVideo.IsLoaded ? UpgradeTerms.ForVideo
            : Profile.GetIdleGold() >= price ? UpgradeTerms.ForGold
            : UpgradeTerms.Unaffordable;
        side.Show(terms, description, price);
    }

    private void Acquire(UpgradeButtonUI side, string placement, float price, Action upgrade)
    {
        if (side.Terms == UpgradeTerms.ForVideo)
        {
            // No gold is taken on this path, and the upgrade happens only if the offer reports a
            // reward.
            side._offer.Request(placement, rewarded =>
            {
                if (rewarded)
                {
                    upgrade();
                }
            });
            return;
        }

        PlayButtonSound();
        // An unaffordable upgrade does not get here by a click, because Show makes its button
        // non-interactable. The price was worked out before the upgrade raises the level.
        Profile.ConsumeIdleGold(price);
        upgrade();
    }

    private void UpgradeValue()
    {
        Profile.IncreaseUpgradeValueLevel(1);
        foreach (var slot in Profile.GetStoreInventory())
        {
            if (slot is { IsFree: false, MeshItem: { } piece })
            {
                var earning = piece.GoldEarningPerSecond;
                // The rise builds on the present earning and so compounds: before rounding, 100
                // becomes 105 with the default multiplier, and the next upgrade starts from there.
                piece.GoldEarningPerSecond = Amounts.RoundedUp(earning + _idleUpgradeValueMultiplier * earning);
                Profile.UpdateStoreItemMeshInStoreInventory(slot);
            }
        }

        _gamePlaySceneController.StoreController.UpgradeStoreItemEarningValues();
        ArrangeAppropriateUpgradeValueUI();
    }

    private void UpgradeCapacity()
    {
        Profile.IncreaseUpgradeCapacityLevel(TOKEN_IDLE_UPGRADE_CAPACITY_AMOUNT);
        // The slot has to exist before UpdatePodiums, which compares the slots with the podiums it
        // has, and the podium is in place before the camera slides to the end.
        Profile.AddEmptyStoreItemToStoreInventory();
        _gamePlaySceneController.StoreController.UpdatePodiums();
        _gamePlaySceneController.CameraSlideController.SlideToEnd();
        ArrangeAppropriateUpgradeCapacityUI();
    }
}
