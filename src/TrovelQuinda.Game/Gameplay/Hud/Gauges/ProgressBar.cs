namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>A bar that fades in and then runs, drawn in every frame and advanced after it, until it is faded out.</summary>
public abstract class ProgressBar : Component
{
    private const float FadeSeconds = 0.2f;

    internal FadeGroup _canvasGroup = null!;
    internal Image _progressImage = null!;

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Value { get; protected set => field = Scalar.Clamp01(value); }

    public bool ShouldProgress { get; protected set; }

    protected void Begin()
    {
        (ShouldProgress, Value) = (false, 0);
        Draw();
        SetActive(true);
        Fade(0, 1).Then(() => ShouldProgress = true);
    }

    protected Tween End()
    {
        ShouldProgress = false;
        return Fade(1, 0).Then(() => SetActive(false));
    }

    protected virtual void Draw() => _progressImage.Fill = Value;

    protected abstract void Advance();

    protected override void OnFrame()
    {
        if (ShouldProgress)
        {
            Draw();
        }
    }

    protected override void OnLateFrame()
    {
        if (ShouldProgress)
        {
            Advance();
        }
    }

    private Tween Fade(float from, float to)
    {
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = from;
        return _canvasGroup.TweenAlpha(to, FadeSeconds);
    }
}
