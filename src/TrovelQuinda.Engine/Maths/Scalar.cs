namespace TrovelQuinda.Engine.Maths;

/// <summary>Everyday arithmetic on single numbers.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another, with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps a value into 0..<paramref name="length"/>, negative ones too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>Rises from 0 to 1 and falls back to 0 as the value goes from 0 to 2, over and over.</summary>
    public static float PingPong(float value) => 1 - MathF.Abs(Wrap(value, 2) - 1);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>One frame of a critically damped spring that reaches its target in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime)
    {
        var deltaTime = Time.Delta;
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var offset = value - target;
        var pull = (velocity + stiffness * offset) * deltaTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        var nextOffset = (offset + pull) * decay;
        var overshoots = offset * nextOffset < 0;
        velocity = overshoots ? 0 : (velocity - stiffness * pull) * decay;
        return overshoots ? target : target + nextOffset;
    }
}
