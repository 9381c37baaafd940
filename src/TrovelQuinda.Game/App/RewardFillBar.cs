namespace TrovelQuinda.Game.App;

/// <summary>A picture that fills up as a reward comes nearer.</summary>
public sealed class RewardFillBar : Component
{
    internal Image _fillBarImage = null!;

    public void ActivateFillBar()
    {
        SetFillBarProgress(0);
        SetActive(true);
    }

    public void DeactivateFillBar() => SetActive(false);

    public void SetFillBarProgress(float progress) => _fillBarImage.Fill = progress;

    public void AddFillBarProgress(float progress) => _fillBarImage.Fill += progress;

    /// <summary>Adds to the fill over some time.</summary>
    public void FillWithEase(float fillBarProgress, float duration, Ease ease, Action? onFillWithEase) =>
        _fillBarImage.TweenFill(_fillBarImage.Fill + fillBarProgress, duration).Eased(ease).Then(() => onFillWithEase.SafeInvoke());
}
