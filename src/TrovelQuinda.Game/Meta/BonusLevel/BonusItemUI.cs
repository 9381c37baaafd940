/*
 * Runs one chest from popping in to giving up its reward. An Initialize method resets the chest
 * through PopIn and records what it holds, and the tween makes it clickable once it has landed,
 * provided that smashes are left. A click marks it as opened until it is next initialized, and
 * passes the contents to the BonusUI above it in the node tree, which books the reward and counts
 * the smash. Two flags tell a skin and diamonds apart; with neither set the chest holds gold.
 */
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Meta.BonusLevel;

/// <summary>One chest of the bonus level, holding gold, diamonds or a hammer.</summary>
public sealed class BonusItemUI : MetaComponent
{
    private const float FadeSeconds = 0.08f;
    private const float GrowSeconds = 0.16f;
    private const float SettleSeconds = 0.04f;
    private const float PopScale = 1.1f;
    private const float WobbleDelay = 0.1f;

    internal Image _chestBonusImage = null!;
    internal Animator _chestBonusAnimator = null!;
    internal Button _bonusItemButton = null!;
    internal ParticleEmitter _chestSmashParticleSystem = null!;
    internal Node _goldBonusRewardParent = null!;
    internal Image _goldBonusImage = null!;
    internal Label _goldBonusRewardAmountText = null!;
    internal Node _diamondBonusRewardParent = null!;
    internal Image _diamondBonusImage = null!;
    internal Label _diamondBonusRewardPercentText = null!;
    internal Node _skinBonusRewardParent = null!;
    internal Image _skinBonusRewardPreview = null!;
    internal string _bonusChestAnimationKey = "BonusChestAnimation";
    internal Color _initialChestColor = Color.White.WithAlpha(0);
    internal Quaternion _initialChestQuaternion = Rotations.Euler(0, 0, 1.5f);

    private BonusUI _bonusUI = null!;
    private bool _isOpened;
    private bool _isSkinBonus;
    private bool _isDiamondBonus;
    private int _goldAmount;
    private int _diamondAmount;
    private SkinConfig _skinConfig = null!;

    public void InitializeGoldBonusItem(int bonusGoldAmount, float delay)
    {
        // The reset in here leaves both content flags false, which is what marks the chest as
        // gold.
        PopIn(delay);
        _goldAmount = bonusGoldAmount;
        _goldBonusRewardAmountText.Text = $"+{Abbreviated(bonusGoldAmount)}";
    }

    public void InitializeSkinBonusItem(SkinConfig skinConfig, float delay)
    {
        // Has to come before the flag is set, because its reset clears the flags; the other way
        // round the chest would be handed over as gold.
        PopIn(delay);
        (_isSkinBonus, _skinConfig) = (true, skinConfig);
        _skinBonusRewardPreview.Sprite = skinConfig.SkinPreviewSprite;
    }

    /// <summary>Fills the chest with a share of the diamonds that a hammer takes.</summary>
    public void InitializeDiamondBonusItem(SkinConfig skinConfig, int bonusDiamondPercent, float delay)
    {
        PopIn(delay);
        (_isDiamondBonus, _skinConfig) = (true, skinConfig);
        // Multiplied before dividing, since whole numbers drop the remainder: 15 percent of 250 is
        // 3750 / 100 = 37, while 15 / 100 would already be 0.
        _diamondAmount = bonusDiamondPercent * skinConfig.RequiredDiamondAmount / 100;
        _diamondBonusRewardPercentText.Text = $"+{bonusDiamondPercent}%";
    }

    /// <summary>
    /// An opened chest refuses to be switched on again, so BonusUI can enable the whole list for a
    /// new round without checking which chests are spent.
    /// </summary>
    public void SetBonusItemButtonInteractableStatus(bool interactable) => _bonusItemButton.Interactable = interactable && !_isOpened;

    public void OnBonusItemButtonClicked()
    {
        Controllers.AudioController.PlaySoundOneShot(Controllers.AudioController.BonusAudioClip);
        // Set before the contents are handed over, because counting the smash makes BonusUI set
        // the buttons of all chests again.
        _isOpened = true;
        SetBonusItemButtonInteractableStatus(false);
        _chestSmashParticleSystem.SetActive(true);
        _chestSmashParticleSystem.Play();
        _chestBonusAnimator.Enabled = false;
        _chestBonusImage.SetActive(false);
        HandOverContents();
    }

    /// <summary>
    /// The chest must sit below a BonusUI node, as both the landing and the opening call it without
    /// a null check.
    /// </summary>
    protected override void OnWake() => _bonusUI = Node.FindAbove<BonusUI>()!;

    private void HandOverContents()
    {
        if (_isSkinBonus)
        {
            _skinBonusRewardParent.SetActive(true);
            _bonusUI.SkinBonusItemOpened(_skinConfig);
        }
        else if (_isDiamondBonus)
        {
            _diamondBonusRewardParent.SetActive(true);
            _bonusUI.DiamondBonusItemOpened(_skinConfig, _diamondAmount, _diamondBonusImage.Node.Position.XY());
        }
        else
        {
            _goldBonusRewardParent.SetActive(true);
            _bonusUI.GoldBonusItemOpened(_goldAmount, _goldBonusImage.Node.Position.XY());
        }
    }

    /// <summary>
    /// The reset comes first, so the chest starts out invisible, at scale 0 and locked. It grows
    /// past its size to 1.1, settles at 1, and only then can it be clicked. The wobble begins a
    /// further 0.1 seconds later.
    /// </summary>
    private void PopIn(float delay)
    {
        ResetUI();
        var chest = _chestBonusImage.Node;
        new TweenSequence(this)
            .AppendDelay(delay)
            .Append(_chestBonusImage.TweenAlpha(1, FadeSeconds), chest.TweenScale(PopScale, GrowSeconds))
            .Append(chest.TweenScale(1, SettleSeconds))
            // A chest that lands after the last smash was spent stays shut, or it would be one smash more than was given.
            .AppendCall(() => SetBonusItemButtonInteractableStatus(_bonusUI.CurrentSmashAmount > 0))
            .AppendDelay(WobbleDelay)
            .Then(Wobble);
    }

    private void ResetUI()
    {
        // A sequence still running from an earlier filling would otherwise go on and unlock or
        // wobble the chest in the middle of the new one.
        this.KillTweens();
        _isOpened = _isSkinBonus = _isDiamondBonus = false;
        _goldBonusRewardParent.SetActive(false);
        _diamondBonusRewardParent.SetActive(false);
        _skinBonusRewardParent.SetActive(false);
        _chestSmashParticleSystem.SetActive(false);
        _chestBonusAnimator.Enabled = false;
        _bonusItemButton.Interactable = false;
        _chestBonusImage.Color = _initialChestColor;
        (_chestBonusImage.Node.LocalScale, _chestBonusImage.Node.LocalRotation) = (Vector3.Zero, _initialChestQuaternion);
        _chestBonusImage.SetActive(true);
    }

    private void Wobble()
    {
        // The animator is off from the reset until now, while the tweens set the chest's scale.
        _chestBonusAnimator.Enabled = true;
        _chestBonusAnimator.Play(_bonusChestAnimationKey);
    }
}
