/*
 * Pops up one of three grade words and fades a coming-soon text in and out. Each grade goes
 * through ShowGrade, which keeps the label's tween in _achievementTextSequence, and
 * HideAchievementTexts asks that tween whether there is still a word to cut short. The coming-soon
 * text has a tween field of its own, so hiding one kind of message leaves the other alone.
 */
namespace TrovelQuinda.Game.Gameplay.Hud;

// The words that come and go over the scene.
public sealed partial class GameplayUI
{
    private const float ComingSoonHoldSeconds = 1;

    internal GradeLabel _perfectLabel = null!;
    internal GradeLabel _greatLabel = null!;
    internal GradeLabel _goodLabel = null!;
    internal Curve _achievementTextShowAnimationCurve = null!;
    internal Curve _achievementTextHideAnimationCurve = null!;
    internal Label _comingSoonText = null!;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(GameplayUI));
    private Tween? _achievementTextSequence;
    private Tween? _comingSoonSequence;

    public void ShowPerfectText(bool showPercentage, int percentage) => ShowGrade(_perfectLabel, showPercentage, percentage);

    public void ShowGreatText(bool showPercentage, int percentage) => ShowGrade(_greatLabel, showPercentage, percentage);

    public void ShowGoodText(bool showPercentage, int percentage) => ShowGrade(_goodLabel, showPercentage, percentage);

    public void HideAchievementTexts()
    {
        // A sequence that has run out has hidden its label as its own last step. The field does
        // not tell which grade is running, so all three labels are hidden.
        if (_achievementTextSequence is { IsRunning: true } sequence)
        {
            sequence.Kill();
            _perfectLabel.Hide();
            _greatLabel.Hide();
            _goodLabel.Hide();
        }
    }

    public void ShowComingSoonText(Vector3 position, Vector3 scale, float showDuration, float hideDuration, Vector2 alignment)
    {
        // An earlier showing ends first, or its fade would go on driving the same alpha.
        HideComingSoonText();
        var text = _comingSoonText;
        (text.Node.Position, text.Node.LocalScale, text.Alignment, text.Alpha) = (position, scale, alignment, 0);
        text.SetActive(true);
        // The hold is the delay before the second fade: with 0.3 to show and 0.5 to hide, the text
        // is gone after 0.3 + 1 + 0.5 = 1.8 seconds.
        _comingSoonSequence = new TweenSequence(this)
            .Append(text.TweenAlpha(1, showDuration))
            .Append(text.TweenAlpha(0, hideDuration).Delayed(ComingSoonHoldSeconds))
            .Then(() =>
            {
                _logController.Log("Coming soon animation completed");
                text.SetActive(false);
            });
    }

    public void HideComingSoonText()
    {
        _comingSoonSequence?.Kill();
        _comingSoonText.SetActive(false);
    }

    private void ShowGrade(GradeLabel label, bool showPercentage, int percentage) =>
        _achievementTextSequence =
            label.Show(showPercentage, percentage, _achievementTextShowAnimationCurve, _achievementTextHideAnimationCurve);
}
