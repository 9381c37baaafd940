namespace TrovelQuinda.Engine.Maths;

/// <summary>A value over time through a list of keys, held at its first and last key outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly float[]? _slopes;

    private Curve((float Time, float Value)[] keys, float[]? slopes)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _slopes) = (keys, slopes);
    }

    public static Curve Identity { get; } = Linear((0, 0), (1, 1));

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, null);

    /// <summary>A smooth line that starts and ends at rest and never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys)
    {
        var slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Slope(keys[i - 1], keys[i]), Slope(keys[i], keys[i + 1]));
            slopes[i] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        return new Curve(keys, slopes);

        static float Slope((float Time, float Value) a, (float Time, float Value) b) => (b.Value - a.Value) / (b.Time - a.Time);
    }

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        if (_slopes is null)
        {
            return float.Lerp(a.Value, b.Value, t);
        }

        var bend = t * (1 - t) * span * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + bend;
    }
}
