namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>Shows how far the hammer has got, and offers to go on once that is good enough.</summary>
public sealed class DeformProgressBarUI : StageGauge
{
    internal GameplayUI _gameplayUI = null!;
    internal Image _fillImage = null!;
    internal float _continueProgressValue = 0.85f;
    internal Color _fillColor = new Color32(1, 207, 255);

    private bool _isContinueButtonActivated;
    private float _targetOffset;
    private float _targetProgressValue;

    public DeformProgressBarUI() => _indicatorMoveEndPos.X = 11;

    /// <summary>The gauge is the same on every level.</summary>
    public void StartDeformProgress(int levelId, float targetProgressValue)
    {
        (_isContinueButtonActivated, _targetOffset, _targetProgressValue) = (false, 0, targetProgressValue);
        _fillImage.Color = _fillColor;
        Begin();
    }

    public void StopDeformProgress()
    {
        // The last blow ends the stage before the gauge's own turn to draw it.
        base.Draw();
        End();
    }

    public void SetDeformProgressStatus(bool status) => SetActive(status);

    public void SetTargetProgress(float targetProgress) => _targetOffset = targetProgress;

    public float GetDeformAccuracy() => Value;

    public void SetDeformAccuracy(float accuracy) => Value = accuracy;

    protected override void Advance() => Value = Scalar.InverseLerp(0, _targetProgressValue, _targetOffset);

    protected override void Draw()
    {
        base.Draw();
        if (Value >= _continueProgressValue && !_isContinueButtonActivated)
        {
            _isContinueButtonActivated = true;
            _gameplayUI.ShowContinueButton();
        }

        ShouldProgress &= Value < 1;
    }
}
