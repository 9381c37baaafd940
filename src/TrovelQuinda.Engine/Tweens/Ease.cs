/*
 * Wraps functions from progress, 0 to 1, to the share of the way covered, with some Out shapes
 * derived from their In shapes.
 */
namespace TrovelQuinda.Engine.Tweens;

/// <summary>How a tween's progress is spread over its time: a named shape or any curve.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static Ease Linear { get; } = new(t => t);
    public static Ease InQuad { get; } = new(t => t * t);
    public static Ease InSine { get; } = new(t => 1 - float.CosPi(t / 2));
    /// <summary>
    /// Static initialisers run from top to bottom, so InQuad must stay above this line or Mirror
    /// would capture null.
    /// </summary>
    public static Ease OutQuad { get; } = Mirror(InQuad);
    public static Ease InOutQuad { get; } = new(t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t));
    public static Ease InCubic { get; } = new(t => t * t * t);
    /// <summary>
    /// Backs away before it advances: at t = 0.5 it gives about -0.088.
    /// </summary>
    public static Ease InBack { get; } = new(t => t * t * ((Overshoot + 1) * t - Overshoot));
    public static Ease OutBack { get; } = Mirror(InBack);
    public static Ease OutSine { get; } = new(t => float.SinPi(t / 2));

    public static implicit operator Ease(Curve curve) => new(curve.Evaluate);

    public float Evaluate(float t) => shape(t);

    /// <summary>
    /// Reverses both time and value, so OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Ease Mirror(Ease ease) => new(t => 1 - ease.Evaluate(1 - t));
}
