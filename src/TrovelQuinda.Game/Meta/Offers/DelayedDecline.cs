namespace TrovelQuinda.Game.Meta.Offers;

/// <summary>The way out of an offer, which appears only when a countdown has given the offer two seconds to itself.</summary>
/// <remarks>It sits on a node above its button, so the countdown runs while the button is hidden.</remarks>
public sealed class DelayedDecline : Component
{
    private const int RevealingStep = 3;
    private const float StepSeconds = 1;
    private const float FadeSeconds = 1;

    public Button Button = null!;
    public Label Text = null!;
    internal int _countdownTotalTime = 5;

    private Routine? _countdownCoroutine;

    /// <summary>Counts down a step a second, afresh if it was counting already.</summary>
    public void StartCountdown(bool fadesText = true, Action<int>? onStep = null, Action? onEnded = null)
    {
        StopCountdown();
        _countdownCoroutine = StartRoutine(Countdown(fadesText, onStep, onEnded));
    }

    public void StopCountdown() => _countdownCoroutine?.Stop();

    /// <summary>Shows the button at once.</summary>
    public void Show()
    {
        Text.KillTweens();
        Text.Alpha = 1;
        Button.SetActive(true);
    }

    /// <summary>Ends the countdown and hides the button, ready for the next offer.</summary>
    public void ResetUI()
    {
        StopCountdown();
        Text.KillTweens();
        Text.Alpha = 0;
        Button.Interactable = true;
        Button.SetActive(false);
    }

    private IEnumerator<Wait> Countdown(bool fadesText, Action<int>? onStep, Action? onEnded)
    {
        for (var step = _countdownTotalTime; step > 0; step--)
        {
            if (step == RevealingStep)
            {
                Reveal(fadesText);
            }

            onStep?.Invoke(step);
            yield return Wait.Seconds(StepSeconds);
        }

        onEnded?.Invoke();
    }

    private void Reveal(bool fadesText)
    {
        Show();
        if (fadesText)
        {
            Text.Alpha = 0;
            Text.TweenAlpha(1, FadeSeconds).Eased(Ease.Linear);
        }
    }
}
