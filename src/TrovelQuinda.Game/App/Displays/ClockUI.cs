namespace TrovelQuinda.Game.App.Displays;

/// <summary>Starts a clock's animation in step with the countdown beside it.</summary>
public sealed class ClockUI : Component
{
    /// <summary>The hand sets off this long before the figure changes.</summary>
    private const float LeadSeconds = 0.2f;

    public Animator ClockAnimator = null!;

    protected override void OnStart() => StartRoutine(PlayInStep());

    private IEnumerator<Wait> PlayInStep()
    {
        if (Time.RealNow % 1 - LeadSeconds is > 0 and var delay)
        {
            yield return Wait.RealSeconds(delay);
        }

        ClockAnimator.Play("Play");
    }
}
