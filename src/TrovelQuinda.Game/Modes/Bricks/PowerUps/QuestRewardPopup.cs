/*
 * Leads the player through a quest's reward with one button, which first opens the chest and later
 * closes the popup. ArrangePopup must supply the args before OnStart picks the chest's picture
 * from the quest type. OpenChest swaps that picture, fills the rows that OnWake hid and fades them
 * in, with the button disabled until the fade ends. The popup only displays the reward and reports
 * the opening through OnChestOpen.
 */
namespace TrovelQuinda.Game.Modes.Bricks.PowerUps;

/// <summary>The reward in a <see cref="QuestRewardPopup"/>'s chest, and who is told when it opens.</summary>
public sealed class QuestRewardPopupArgs(
    QuestReward questReward, Action? onChestOpen, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public QuestReward QuestReward => questReward;
    public Action? OnChestOpen => onChestOpen;
}

/// <summary>A closed chest that opens on a tap and shows what a quest has earned.</summary>
public sealed class QuestRewardPopup : Popup
{
    private const float ChestMoveDuration = 0.6f;
    private const float RevealDelay = 0.25f;
    private const float RevealDuration = 0.2f;

    internal FadeGroup _rewardsGroup = null!;
    internal QuestRewardRow _lifeRow = null!;
    internal QuestRewardRow _infiniteLifeRow = null!;
    internal QuestRewardRow _goldRow = null!;
    internal QuestRewardRow[] _powerUpRows = null!;
    internal Button _claimButton = null!;
    internal Label _claimButtonText = null!;
    internal Image _chestImage = null!;
    internal Sprite _reachLevelChestClose = null!;
    internal Sprite _reachLevelChestOpen = null!;
    internal Sprite _destroyBricksChestClose = null!;
    internal Sprite _destroyBricksChestOpen = null!;
    internal float _chestMoveTargetY = -350;

    private QuestRewardPopupArgs _args = null!;
    private bool _isChestOpened;

    /// <summary>
    /// A quest type other than ReachLevel gets the pictures of the destroy-bricks chest.
    /// </summary>
    private bool IsForLevel => _args.QuestReward.QuestType == QuestTypes.ReachLevel;

    public override void ArrangePopup(PopupArgs popupArgs) => _args = (QuestRewardPopupArgs)popupArgs;

    public void OnClaimButtonClicked()
    {
        PlayClickButtonAudio();
        if (_isChestOpened)
        {
            Close();
            return;
        }

        // The flag is never reset, so OnChestOpen runs at most once for each popup, and the next
        // click on the button closes it.
        _isChestOpened = true;
        OpenChest();
        _args.OnChestOpen.SafeInvoke();
    }

    /// <summary>
    /// This also works while the chest is still closed, and then OnChestOpen is not called.
    /// </summary>
    public void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        Close();
    }

    public void Close() => ClosePopup(closeDark: true, _args.OnPopupClose);

    protected override void OnWake()
    {
        _chestImage.Node.LocalPosition = Vector3.Zero;
        // FillRows only ever shows rows, so all of them start hidden and those with nothing to
        // give stay that way.
        Array.ForEach([_lifeRow, _infiniteLifeRow, _goldRow, .. _powerUpRows], static row => row.SetActive(false));
    }

    protected override void OnStart()
    {
        _claimButtonText.Text = "open";
        _chestImage.Sprite = IsForLevel ? _reachLevelChestClose : _destroyBricksChestClose;
        _rewardsGroup.SetActive(false);
    }

    private void OpenChest()
    {
        (_claimButtonText.Text, _claimButton.Interactable) = ("claim", false);
        _chestImage.Sprite = IsForLevel ? _reachLevelChestOpen : _destroyBricksChestOpen;
        FillRows(_args.QuestReward);

        // The group is made transparent before it is activated, or the rows would show at full
        // strength before the fade begins.
        _rewardsGroup.Alpha = 0;
        _rewardsGroup.SetActive(true);
        _chestImage.Rect.TweenAnchoredY(_chestMoveTargetY, ChestMoveDuration).Eased(Ease.OutSine);
        // The fade waits 0.25 seconds and lasts 0.2, so the button works again after about 0.45
        // seconds of real time. At normal game speed the chest is then still moving, as its slide
        // takes 0.6.
        _rewardsGroup.TweenAlpha(1, RevealDuration).Delayed(RevealDelay).Eased(Ease.InQuad).InRealTime()
            .Then(() => _claimButton.Interactable = true);
    }

    private void FillRows(QuestReward reward)
    {
        var controllers = ControllerManager.Instance;
        if (reward.LifeRewardAmount > 0)
        {
            _lifeRow.Show($"+{reward.LifeRewardAmount}");
        }

        if (reward.InfiniteLifeRewardMinutes > 0)
        {
            // The time text is built from seconds, so a reward of 90 minutes is passed on as 5400.
            var seconds = (int)TimeSpan.FromMinutes(reward.InfiniteLifeRewardMinutes).TotalSeconds;
            _infiniteLifeRow.Show(controllers.TimeController.GetPrettyTimeText(seconds, withSec: false));
        }

        if (reward.GoldRewardAmount > 0)
        {
            _goldRow.Show($"+{reward.GoldRewardAmount}");
        }

        // Power-ups beyond the last row are left out.
        foreach (var (row, stack) in _powerUpRows.Zip(reward.PowerUpRewardList))
        {
            // A type without a config gives no sprite here, and the row then keeps its own
            // picture.
            var config = controllers.PowerUpController.GetAppropriatePowerUpConfigFromType(stack.powerUpType);
            row.Show($"+{stack.powerUpAmount}", config?.PowerUpSprite);
        }
    }
}
