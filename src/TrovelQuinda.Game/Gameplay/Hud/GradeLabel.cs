namespace TrovelQuinda.Game.Gameplay.Hud;

/// <summary>One of the words that pop up when a stage ends, with the stage's percentage under it.</summary>
public sealed class GradeLabel : Component
{
    private const float WordSeconds = 0.12f;
    private const float PercentageStart = 0.1f;
    private const float PercentageSeconds = 0.1f;
    private const float LeaveStart = 1.1f;
    private const float LeaveSeconds = 0.02f;
    private const float LeaveScale = 1.2f;

    internal FadeGroup _parent = null!;
    internal FadeGroup _percentageParent = null!;
    internal Label _percentageText = null!;
    internal Label _percentageShadowText = null!;

    /// <summary>From the word's pop until it has gone again.</summary>
    public bool IsShowing => _parent.Node.IsActive;

    public Tween Show(bool showPercentage, int percentage, Curve showCurve, Curve hideCurve)
    {
        var sequence = new TweenSequence(this);
        PopIn(_parent, 0, WordSeconds);
        _percentageParent.Alpha = 0;
        if (showPercentage)
        {
            _percentageText.Text = _percentageShadowText.Text = $"{percentage}%";
            PopIn(_percentageParent, PercentageStart, PercentageSeconds);
        }

        // The percentage leaves with its word, so that no figure is left behind without the grade that it belongs to.
        return sequence
            .Insert(LeaveStart, _parent.Node.TweenScale(LeaveScale, LeaveSeconds).Eased(hideCurve))
            .Insert(LeaveStart, _parent.TweenAlpha(0, LeaveSeconds))
            .Insert(LeaveStart, _percentageParent.TweenAlpha(0, LeaveSeconds))
            .Then(Hide);

        void PopIn(FadeGroup group, float start, float seconds)
        {
            group.Alpha = 0;
            group.Scaled(0).SetActive(true);
            sequence.Insert(start, group.TweenAlpha(1, seconds)).Insert(start, group.Node.TweenScale(1, seconds).Eased(showCurve));
        }
    }

    public void Hide()
    {
        _parent.SetActive(false);
        _percentageParent.SetActive(false);
    }
}
