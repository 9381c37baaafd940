/*
 * Turns a stage's offset into a fill, a percentage and up to 50 points of score.
 * StartLevelProgress notes the score at entry, and SetTargetProgress merely stores the latest
 * offset. Advance picks that up late in the frame and, when the value has changed, shows it and
 * reports the new score; Draw is left with the finish at a full bar.
 */
namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>Stands in for all three gauges outside gauge mode, and turns a stage's progress into score.</summary>
public sealed class LevelProgressBarUI : ProgressBar
{
    private const int ScorePerStage = 50;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal Image _startProgressImage = null!;
    internal Image _finishProgressImage = null!;
    internal Image _fillProgressImage = null!;
    internal Label _startLevelText = null!;
    internal Label _finishLevelText = null!;
    internal Label _levelProgressPercentText = null!;
    internal Animator _progressAnimator = null!;
    internal string _progressFinishAnimationKey = "LevelProgress";

    private readonly Color _progressUncompletedColor = Color.White;
    private int _startScore;
    private float _targetOffset;
    private float _targetProgressValue;
    private Color _progressCompletedColor;

    public void StartLevelProgress(int levelId, float targetProgressValue, Color progressColor)
    {
        (_startLevelText.Text, _finishLevelText.Text) = ($"{levelId}", $"{levelId + 1}");
        _startProgressImage.Color = _fillProgressImage.Color = _progressImage.Color = _progressCompletedColor = progressColor;
        _finishProgressImage.Color = _progressUncompletedColor;
        _progressAnimator.Enabled = false;
        (_startScore, _targetOffset, _targetProgressValue) = (_gamePlaySceneController.GetCurrentScore(), 0, targetProgressValue);
        Begin();
        // Begin draws through this class's Draw, which does not touch the fill, so the zero has to
        // be shown here.
        ShowValue();
    }

    /// <summary>
    /// The animator runs on until the fade is over, so the finish animation is not cut off while
    /// still visible.
    /// </summary>
    public void StopLevelProgress() => End().Then(() => _progressAnimator.Enabled = false);

    public void SetLevelProgressStatus(bool status) => SetActive(status);

    public void SetTargetProgress(float targetProgress) => _targetOffset = targetProgress;

    protected override void Advance()
    {
        var value = Scalar.InverseLerp(0, _targetProgressValue, _targetOffset);
        if (value != Value)
        {
            Value = value;
            ShowValue();
            // Counting from the score at entry keeps repeated updates from piling up. The cast
            // drops the fraction: an offset of 2 towards a target of 8 gives 0.25, and so 12
            // points.
            _gamePlaySceneController.UpdateCurrentScore(_startScore + (int)(Value * ScorePerStage));
        }
    }

    protected override void Draw()
    {
        if (Value >= 1)
        {
            _finishProgressImage.Color = _progressCompletedColor;
            _progressAnimator.Enabled = true;
            _progressAnimator.Play(_progressFinishAnimationKey);
            // Ends both drawing and advancing, so the finish is played once for each start.
            ShouldProgress = false;
        }
    }

    /// <summary>
    /// The percentage is cut, not rounded: 0.999 reads %99, and %100 appears only when the bar is
    /// full.
    /// </summary>
    private void ShowValue() => (_progressImage.Fill, _levelProgressPercentText.Text) = (Value, $"%{(int)(Value * 100)}");
}
