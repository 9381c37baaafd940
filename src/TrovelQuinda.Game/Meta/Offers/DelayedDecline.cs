namespace TrovelQuinda.Game.Meta.Offers;

/// <summary>The way out of an offer, which appears only when a countdown has given the offer two seconds to itself.</summary>
/// <remarks>It sits on a node above its button, so the countdown runs while the button is hidden.</remarks>
public sealed class DelayedDecline : Component
{
    private const int RevealingStep = 3;
    private const float StepSeconds = 1;
    private const float FadeSeconds = 1;

    public Button Button = null!;
    internal int _countdownTotalTime = 5;

    private Routine? _countdownCoroutine;
    private Label? _fadingText;

    /// <summary>Counts down a step a second, afresh if it was counting already.</summary>
    /// <param name="fadingText">The button's caption, if it is to fade in.</param>
    public void StartCountdown(Label? fadingText, Action<int>? onStep = null, Action? onEnded = null)
    {
        StopCountdown();
        _fadingText = fadingText;
        _countdownCoroutine = StartRoutine(Countdown(onStep, onEnded));
    }

    public void StopCountdown() => _countdownCoroutine?.Stop();

    /// <summary>Shows the button at once.</summary>
    public void Show()
    {
        _fadingText?.KillTweens();
        _fadingText?.Alpha = 1;
        Button.SetActive(true);
    }

    /// <summary>Ends the countdown and hides the button, ready for the next offer.</summary>
    public void ResetUI()
    {
        StopCountdown();
        Button.Interactable = true;
        Button.SetActive(false);
    }

    private IEnumerator<Wait> Countdown(Action<int>? onStep, Action? onEnded)
    {
        for (var step = _countdownTotalTime; step > 0; step--)
        {
            if (step == RevealingStep)
            {
                Reveal();
            }

            onStep?.Invoke(step);
            yield return Wait.Seconds(StepSeconds);
        }

        onEnded?.Invoke();
    }

    private void Reveal()
    {
        Show();
        _fadingText?.Alpha = 0;
        _fadingText?.TweenAlpha(1, FadeSeconds).Eased(Ease.Linear);
    }
}
