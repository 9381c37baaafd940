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

    /// <summary>What shows once the chest is smashed, and how the panel is told of it.</summary>
    private (Node Display, Action Report) _contents;

    public void InitializeGoldBonusItem(int bonusGoldAmount, float delay)
    {
        _goldBonusRewardAmountText.Text = $"+{Abbreviated(bonusGoldAmount)}";
        PopIn(delay, _goldBonusRewardParent, () => _bonusUI.GoldBonusItemOpened(bonusGoldAmount, _goldBonusImage.Node.Position.XY()));
    }

    public void InitializeSkinBonusItem(SkinConfig skinConfig, float delay)
    {
        _skinBonusRewardPreview.Sprite = skinConfig.SkinPreviewSprite;
        PopIn(delay, _skinBonusRewardParent, () => _bonusUI.SkinBonusItemOpened(skinConfig));
    }

    /// <summary>Fills the chest with a share of the diamonds that a hammer takes.</summary>
    public void InitializeDiamondBonusItem(SkinConfig skinConfig, int bonusDiamondPercent, float delay)
    {
        var diamonds = bonusDiamondPercent * skinConfig.RequiredDiamondAmount / 100;
        _diamondBonusRewardPercentText.Text = $"+{bonusDiamondPercent}%";
        PopIn(delay, _diamondBonusRewardParent,
            () => _bonusUI.DiamondBonusItemOpened(skinConfig, diamonds, _diamondBonusImage.Node.Position.XY()));
    }

    public void SetBonusItemButtonInteractableStatus(bool interactable) => _bonusItemButton.Interactable = interactable && !_isOpened;

    public void OnBonusItemButtonClicked()
    {
        Controllers.AudioController.PlaySoundOneShot(Controllers.AudioController.BonusAudioClip);
        _isOpened = true;
        SetBonusItemButtonInteractableStatus(false);
        _chestSmashParticleSystem.SetActive(true);
        _chestSmashParticleSystem.Play();
        _chestBonusAnimator.Enabled = false;
        _chestBonusImage.SetActive(false);
        _contents.Display.SetActive(true);
        _contents.Report();
    }

    protected override void OnWake() => _bonusUI = Node.FindAbove<BonusUI>()!;

    private void PopIn(float delay, Node display, Action report)
    {
        ResetUI();
        (_contents, _isOpened) = ((display, report), false);
        var chest = _chestBonusImage.Node;
        new TweenSequence(this)
            .AppendDelay(delay)
            .Append(_chestBonusImage.TweenAlpha(1, FadeSeconds), chest.TweenScale(PopScale, GrowSeconds))
            .Append(chest.TweenScale(1, SettleSeconds))
            .AppendCall(() => SetBonusItemButtonInteractableStatus(_bonusUI.CurrentSmashAmount > 0))
            .AppendDelay(WobbleDelay)
            .Then(Wobble);
    }

    private void ResetUI()
    {
        this.KillTweens();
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
        _chestBonusAnimator.Enabled = true;
        _chestBonusAnimator.Play(_bonusChestAnimationKey);
    }
}
