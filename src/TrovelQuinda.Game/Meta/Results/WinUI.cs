/*
 * Turns the finished level into a piece with an earning per second, then lets the player store or
 * scrap it. ShowWinUI appraises the piece, and after the gift's move or the plain fade ShowPreview
 * spawns the model while FillUI counts the figures up and brings in the video offer. Declining, or
 * the video's end, leads to ShowChoice, which activates one of the two buttons. Appraise has to
 * run before all this, since the later steps share the slot, piece and texture it leaves in
 * fields. Both buttons end in HideWinUI, which raises the closing callback.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Meta.Showroom;

namespace TrovelQuinda.Game.Meta.Results;

/// <summary>The win screen: it values the finished piece, offers to double that, and then stores or scraps it.</summary>
public sealed class WinUI : ResultPanel
{
    private const string Placement = "WinMore";
    private const int VideoMultiplier = 2;
    private const float PreviewPopSeconds = 0.4f;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal Template<MeshItemUI> _meshItemUIPrefab = null!;
    internal RewardSilhouette _rewardSilhouetteCanvasGroup = null!;
    internal FadeGroup _meshPreviewCanvasGroup = null!;
    internal Image _accuracyFillImage = null!;
    internal Label _accuracyPercentText = null!;
    internal Label _totalGoldAmountText = null!;
    internal Label _scrapAmountText = null!;
    internal Image _scrapGoldImage = null!;
    internal RewardedOffer _getMoreWithAdButton = null!;
    internal DelayedDecline _noThanksButton = null!;
    internal Label _noThanksText = null!;
    internal Button _storeButton = null!;
    internal Button _scrapButton = null!;
    internal Curve _fillUIAnimationCurve = null!;
    internal Vector3 _targetMeshPreviewPosition = new(0, 300, -80);
    internal Vector3 _targetMeshPreviewRotation = new(-15, 0, 0);
    internal Vector3 _targetMeshPreviewScale = new(84.76f);

    private int _totalAccuracy;
    private int _totalGoldAmount;
    private int _watchRewardedTotalGoldAmount;
    private float _itemScrapGoldEarning;
    private Texture? _paintTexture2D;
    private StoreItem _availableStoreItem = null!;
    private MeshItem _currentMeshItem = null!;
    /// <summary>
    /// The spawned model. Storing hands it to a podium, scrapping destroys it.
    /// </summary>
    private MeshItemUI _currentMeshItemUI = null!;

    private StoreController Showroom => _gamePlaySceneController.StoreController;

    /// <param name="increaseRewardProgress">What this win adds toward the next gift; 0 when the gift box has just been opened.</param>
    public void ShowWinUI(int totalAccuracy, int increaseRewardProgress, Action? onWinUIClosed)
    {
        ResetUI();
        var fade = Open(onWinUIClosed);
        Appraise(totalAccuracy);
        if (increaseRewardProgress > 0)
        {
            // The panel fades in, the bar fills and the next gift makes for its corner all at once; the piece follows the gift.
            _rewardSilhouetteCanvasGroup.ShowRaisedBy(increaseRewardProgress);
            _rewardSilhouetteCanvasGroup.FillAndMakeWay(ShowPreview);
        }
        else
        {
            _rewardSilhouetteCanvasGroup.ShowEmptyInCorner();
            // With no gift on the move, the end of the panel's own fade brings in the piece.
            fade.Then(ShowPreview);
        }
    }

    public void HideWinUI()
    {
        _rewardSilhouetteCanvasGroup._progress.Hide();
        Close();
    }

    public void OnGetWithAdButtonClicked() => _getMoreWithAdButton.Request(Placement, OnRewardedAdClosed);

    public void OnNoThanksButtonClicked()
    {
        PlayButtonSound();
        EndOffer();
        ShowChoice();
    }

    public void OnStoreButtonClicked()
    {
        PlayButtonSound();
        // Both buttons go dead at the first click, so a piece is settled only once.
        SetChoiceInteractable(false);
        // The slot has to hold the new piece before it is written to the profile; its paint is
        // saved separately for the same slot.
        _availableStoreItem.MeshItem = _currentMeshItem;
        Profile.UpdateStoreItemMeshInStoreInventory(_availableStoreItem);
        SlotPaint.Save(_availableStoreItem, _paintTexture2D);

        var podium = Showroom.GetAppropriateStoreItemUI(_availableStoreItem.StoreInventoryId);
        // The pop and the rotation may still be running. They are ended and the rotation is reset
        // before the podium takes the model over, or they would go on moving it there.
        _currentMeshItemUI.Node.KillTweens();
        _currentMeshItemUI.StopMeshRotate();
        _currentMeshItemUI.ResetMeshRotate();
        podium.AssignMeshPreviewItem(_currentMeshItemUI);
        // Set before HideWinUI, whose callback may already restart the game.
        _gamePlaySceneController.CurrentShowroomCameraPositionZ = podium.Node.Position.Z;
        HideWinUI();
    }

    public void OnScrapButtonClicked()
    {
        PlayButtonSound();
        SetChoiceInteractable(false);
        // The panel stays open until the gold bar raises this callback. Inside it the closing
        // callback runs first, and the model is destroyed after that.
        _gamePlaySceneController.GameplayUI.GoldBarUI.Pay(_itemScrapGoldEarning, _scrapGoldImage.Node.Position.XY(), () =>
        {
            HideWinUI();
            _currentMeshItemUI.DestroyMeshItemUI();
            _currentMeshItemUI.Node.Destroy();
        });
    }

    private void ResetUI()
    {
        Conceal(_meshPreviewCanvasGroup);
        _accuracyFillImage.Fill = 0;
        _accuracyPercentText.Text = "%0";
        _totalGoldAmountText.Text = "0";
        EndOffer();
        _storeButton.SetActive(false);
        _scrapButton.SetActive(false);
        SetChoiceInteractable(true);
    }

    private void Appraise(int accuracy)
    {
        // The profile is at the next level already.
        var flawless = Economy.CalculateItemGoldEarningPerSecond(Profile.GetUserLevel() - 1);
        _totalAccuracy = accuracy;
        // An accuracy of 75 with a flawless rate of 200 per second gives 150, and the video would
        // make it 300.
        _totalGoldAmount = Amounts.Whole(accuracy / 100f * flawless);
        _watchRewardedTotalGoldAmount = Amounts.Times(_totalGoldAmount, VideoMultiplier);
        _itemScrapGoldEarning = Economy.CalculateItemScrapGoldEarning();
        _scrapAmountText.Text = Abbreviated(_itemScrapGoldEarning);
        // The same texture dresses the preview and, if the piece is stored, is saved with the
        // slot.
        _paintTexture2D = _gamePlaySceneController.PaintController.GetPaintTexture(SlotPaint.Size, SlotPaint.Size, false);
        // ShowChoice compares the piece with this slot, and the store button fills it.
        _availableStoreItem = Showroom.GetAvailableStoreItem();
        // Needs a current level; without one, reading its mesh type throws.
        _currentMeshItem = new MeshItem(_gamePlaySceneController.LevelController.CurrentLevel!.MeshType, _totalGoldAmount);
    }

    private void ShowPreview()
    {
        var preview = _currentMeshItemUI = Pool.Spawn(_meshItemUIPrefab, _meshPreviewCanvasGroup);
        // Posed at scale zero, so that the model can pop up to its full size once its group has
        // faded in.
        preview.Pose(_targetMeshPreviewPosition, _targetMeshPreviewRotation, Vector3.Zero);
        preview.InitializeMeshItemUI(_currentMeshItem, Showroom.GetAppropriateMesh(_currentMeshItem.MeshType), _paintTexture2D);
        preview.StopMeshRotate();
        _meshPreviewCanvasGroup.SetActive(true);
        _meshPreviewCanvasGroup.TweenAlpha(1, FadeSeconds).Then(() =>
        {
            preview.Node.TweenScale(_targetMeshPreviewScale, PreviewPopSeconds).Eased(Ease.OutBack).Then(preview.StartMeshRotate);
            // The count starts together with the pop and does not wait for it.
            StartRoutine(FillUI());
        });
    }

    /// <summary>
    /// Each figure is its final value times the curve's share. The bar takes a fraction and the
    /// label a percentage: accuracy 80 at share 0.5 fills 0.4 and reads %40.
    /// </summary>
    private IEnumerator<Wait> FillUI()
    {
        foreach (var share in CountUp())
        {
            _accuracyFillImage.Fill = share * _totalAccuracy / 100;
            _accuracyPercentText.Text = $"%{Amounts.Whole(share * _totalAccuracy)}";
            ShowEarning(share * _totalGoldAmount);
            yield return Wait.Step;
        }

        // CountUp stops short of its end, so the bar and the earning get their exact values here,
        // before the offer appears.
        _accuracyFillImage.Fill = _totalAccuracy / 100f;
        ShowEarning(_totalGoldAmount);
        _getMoreWithAdButton.PopIn();
        _noThanksButton.StartCountdown(_noThanksText);
    }

    private void OnRewardedAdClosed(bool rewarded)
    {
        EndOffer();
        // Without the reward the piece keeps its plain rate and the choice follows directly.
        if (rewarded)
        {
            StartRoutine(IncreaseGoldAmount());
        }
        else
        {
            ShowChoice();
        }
    }

    private IEnumerator<Wait> IncreaseGoldAmount()
    {
        // Raised on the piece itself before the count begins, so that ShowChoice compares, and the
        // slot stores, the doubled rate.
        _currentMeshItem.GoldEarningPerSecond = _watchRewardedTotalGoldAmount;
        foreach (var share in CountUp())
        {
            // Counts on from the plain amount: between 150 and 300, a share of 0.5 shows 225.
            ShowEarning(share * (_watchRewardedTotalGoldAmount - _totalGoldAmount) + _totalGoldAmount);
            yield return Wait.Step;
        }

        ShowEarning(_watchRewardedTotalGoldAmount);
        ShowChoice();
    }

    /// <summary>The curve's value at every physics step of one second.</summary>
    private IEnumerable<float> CountUp()
    {
        // The fraction stays below 1: a step of 0.25 would sample 0, 0.25, 0.5 and 0.75. Callers
        // therefore set the end value themselves after the loop.
        for (var fraction = 0f; fraction < 1; fraction += Time.StepLength)
        {
            yield return _fillUIAnimationCurve.Evaluate(fraction);
        }
    }

    private void ShowEarning(float perSecond) => _totalGoldAmountText.Text = $"{Abbreviated(perSecond)}/s";

    private void EndOffer()
    {
        _getMoreWithAdButton.Hide();
        _noThanksButton.ResetUI();
    }

    private void ShowChoice()
    {
        // A free slot takes any piece, and its current item is then not read. An occupied slot
        // yields only to a strictly higher rate, so a piece that merely equals the old one can
        // only be scrapped.
        var deservesPodium = _availableStoreItem.IsFree ||
            _currentMeshItem.GoldEarningPerSecond > _availableStoreItem.MeshItem.GoldEarningPerSecond;
        (deservesPodium ? _storeButton : _scrapButton).SetActive(true);
    }

    private void SetChoiceInteractable(bool interactable) => _storeButton.Interactable = _scrapButton.Interactable = interactable;
}
