/*
 * Presents the gift in steps that each start the next: the panel fades in, the bar fills,
 * ShowRewardPreview works out the reward and fades the gold in over the silhouette, and ShowOffer
 * brings in the video and the plain claim. Those two end in Pay, which sends the gold to the gold
 * bar and lets its callback close the panel. The separate claim button hands the whole bundle to
 * the reward controller and closes at once. All three routes disable the buttons first and set the
 * reward progress back to 0.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Meta.Skins;
using static TrovelQuinda.Game.Constants.GameConstants;

namespace TrovelQuinda.Game.Meta.Results;

/// <summary>The gift of every fifth win: its silhouette fills up and turns into gold, taken once or doubled by a video.</summary>
public sealed class GiftBoxUI : ResultPanel
{
    private const string Placement = "WinReward";
    private const float RevealSeconds = 0.6f;
    private const float SparkleDelay = 0.2f;
    private const float SparkleSeconds = 2;
    private const float SparklePitch = 145;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal FadeGroup _giftBoxRewardSilhouetteCanvasGroup = null!;
    internal GiftProgress _giftBoxRewardSilhouette = null!;
    internal Label _giftBoxFillRewardPercentText = null!;
    internal FadeGroup _giftBoxGoldPreviewCanvasGroup = null!;
    internal Node _giftBoxGoldPreviewParent = null!;
    internal Image _giftBoxGoldPreviewImage = null!;
    internal Label _winTotalGoldAmountText = null!;
    internal FadeGroup _giftBoxRewardPreviewCanvasGroup = null!;
    internal SkinBinder _giftBoxRewardPreviewSkinBinder = null!;
    internal Template<ParticleSpawner> _giftBoxRewardPreviewParticleSpawnerPrefab = null!;
    internal Vector3 _skinRewardPreviewParticleOffset = new(0, 0, 3);
    internal RewardedOffer _giftBoxRewardGetWithAdButton = null!;
    internal DelayedDecline _giftBoxRewardNoThanksButton = null!;
    internal Label _giftBoxRewardNoThanksText = null!;
    internal Button _giftBoxRewardClaimButton = null!;

    /// <summary>
    /// Replaced in ShowRewardPreview once the bar has filled. The paying methods read it, so they
    /// belong after that step.
    /// </summary>
    private GiftBoxReward _giftBoxReward = new();
    private ParticleSpawner? _rewardPreviewParticleSpawner;

    public void ShowGiftBoxUI(Action? onGiftBoxUIClosed)
    {
        ResetUI();
        // The fill waits for the fade, and by then Raise below has stored the two fractions it
        // grows between.
        Open(onGiftBoxUIClosed).Then(() => _giftBoxRewardSilhouette.Fill(ShowRewardPreview));
        // Read before Raise stores the new value, so the label shows the progress from before this
        // win.
        _giftBoxFillRewardPercentText.Text = $"{Profile.GetRewardProgress()}";
        _giftBoxRewardSilhouette.Raise(TOKEN_GIFT_BOX_INCREASE_PROGRESS);
    }

    public void HideGiftBoxUI() => Close();

    /// <summary>
    /// Closing the video without its reward still pays the plain amount; the reward only changes
    /// the multiplier.
    /// </summary>
    public void OnGiftBoxGetWithAdButtonClicked() => _giftBoxRewardGetWithAdButton.Request(Placement, rewarded =>
        Pay(Amounts.Times(_giftBoxReward.GoldRewardAmount, rewarded ? TOKEN_GIFT_BOX_REWARDED_VIDEO_GOLD_MULTIPLIER : 1)));

    public void OnGiftBoxNoThanksButtonClicked()
    {
        PlayButtonSound();
        Pay(_giftBoxReward.GoldRewardAmount);
    }

    /// <summary>Takes the bundle as whole gold, without a fly-in.</summary>
    public void OnGiftBoxClaimButtonClicked()
    {
        PlayButtonSound();
        // Disables the buttons before anything is handed out, so that a second click does not
        // claim the bundle again.
        CloseOffers();
        Controllers.RewardController.ClaimGiftBoxReward(_giftBoxReward);
        Profile.SetRewardProgress(0);
        HideGiftBoxUI();
    }

    public void DeactivateRewardFillBars() => _giftBoxRewardSilhouette.Hide();

    public void DestroyRewardPreview() => _giftBoxRewardPreviewSkinBinder.DestroySkin();

    public void StopWinRewardPreviewParticle() => _rewardPreviewParticleSpawner?.StopParticle();

    private void ResetUI()
    {
        Conceal(_giftBoxGoldPreviewCanvasGroup);
        Conceal(_giftBoxRewardPreviewCanvasGroup);
        _giftBoxGoldPreviewParent.SetActive(false);
        _giftBoxRewardPreviewSkinBinder.SetActive(false);
        // The previous showing faded the silhouette to 0 and switched it off. A fade still running
        // has to end before alpha is restored, or it would pull the silhouette back down.
        _giftBoxRewardSilhouetteCanvasGroup.KillTweens();
        _giftBoxRewardSilhouetteCanvasGroup.Alpha = 1;
        _giftBoxRewardSilhouetteCanvasGroup.SetActive(true);
        _giftBoxRewardGetWithAdButton.Hide();
        _giftBoxRewardNoThanksButton.ResetUI();
        // CloseOffers left this disabled when the last gift was taken.
        _giftBoxRewardClaimButton.Interactable = true;
        _giftBoxRewardClaimButton.SetActive(false);
    }

    private void ShowRewardPreview()
    {
        _giftBoxReward = Controllers.RewardController.CalculateGiftBoxReward();
        _winTotalGoldAmountText.Text = Abbreviated(_giftBoxReward.GoldRewardAmount);
        _giftBoxGoldPreviewCanvasGroup.SetActive(true);
        // The offer waits for the whole 0.6 seconds of this fade, while the gold and its sparkle
        // come in after 0.2, with the fade still under way.
        _giftBoxGoldPreviewCanvasGroup.TweenAlpha(1, RevealSeconds).Then(ShowOffer);
        _giftBoxRewardSilhouetteCanvasGroup.TweenAlpha(0, RevealSeconds).Then(() => _giftBoxRewardSilhouetteCanvasGroup.SetActive(false));
        CallAfter(SparkleDelay, ShowGold);
    }

    private void ShowGold()
    {
        _giftBoxGoldPreviewParent.SetActive(true);
        // ResetUI leaves the skin binder inactive, and here its node serves only as the anchor for
        // the sparkle.
        var place = _giftBoxRewardPreviewSkinBinder.Node.Position + _skinRewardPreviewParticleOffset;
        _rewardPreviewParticleSpawner = Pool.Spawn(_giftBoxRewardPreviewParticleSpawnerPrefab, place, Rotations.Euler(SparklePitch, 0, 0));
        _rewardPreviewParticleSpawner.PlayParticle(SparkleSeconds);
    }

    private void ShowOffer()
    {
        _giftBoxRewardNoThanksText.Text = "CLAIM";
        _giftBoxRewardGetWithAdButton.PopIn();
        _giftBoxRewardNoThanksButton.StartCountdown(_giftBoxRewardNoThanksText);
    }

    private void Pay(int amount)
    {
        // Goes before the payout because the panel stays open until the gold bar raises
        // HideGiftBoxUI; with live buttons, another click in that time would pay again.
        TakeGift();
        _gamePlaySceneController.GameplayUI.GoldBarUI.Pay(amount, _giftBoxGoldPreviewImage.Node.Position.XY(), HideGiftBoxUI);
    }

    private void TakeGift()
    {
        CloseOffers();
        Profile.SetRewardProgress(0);
    }

    private void CloseOffers()
    {
        _giftBoxRewardGetWithAdButton.Withdraw();
        _giftBoxRewardNoThanksButton.StopCountdown();
        _giftBoxRewardGetWithAdButton.Button.Interactable = _giftBoxRewardNoThanksButton.Button.Interactable = false;
        _giftBoxRewardClaimButton.Interactable = false;
    }
}
