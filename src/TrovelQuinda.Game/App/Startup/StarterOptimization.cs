/*
 * Waits one frame after starting, then plays position, size, colour, scale and alpha tweens on
 * sample objects in a single sequence. It reports its end only through the log.
 */
namespace TrovelQuinda.Game.App.Startup;

/// <summary>Runs every kind of tween once behind the splash, so that none is compiled in the middle of play.</summary>
public sealed class StarterOptimization : Component
{
    private const float Seconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    public Node TweenSample = null!;
    public UiRect TweenSample2 = null!;
    public Image TweenSample3 = null!;
    public Image TweenSample4 = null!;
    public UiRect TweenSample5 = null!;
    public FadeGroup TweenSample6 = null!;
    public FadeGroup TweenSample7 = null!;

    protected override void OnStart() => StartRoutine(WarmUp());

    private IEnumerator<Wait> WarmUp()
    {
        yield return Wait.Frame;
        // The sequence belongs to this component, and the appended call comes after the tweens, so
        // the log line marks a finished warm-up. A new kind of tween used in play needs a sample
        // here to be covered.
        new TweenSequence(this)
            .Append(
                TweenSample.TweenPosition(TweenSample.Position.WithX(1), Seconds),
                TweenSample2.TweenSize(Vector2.Zero, Seconds),
                TweenSample3.TweenColor(Color.Black, Seconds),
                TweenSample4.TweenColor(Color.Black, Seconds),
                TweenSample2.TweenScale(1, Seconds),
                TweenSample6.TweenAlpha(1, FadeSeconds),
                TweenSample7.TweenAlpha(1, FadeSeconds))
            .AppendCall(() => Log.Warning("Optimization Completed!"));
    }
}
