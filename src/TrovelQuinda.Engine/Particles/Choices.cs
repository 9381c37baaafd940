namespace TrovelQuinda.Engine.Particles;

/// <summary>A number that each particle draws for itself; written as one number or as (min, max).</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>A colour that each particle draws for itself: one colour, any point of a gradient, or one of a list.</summary>
public readonly record struct ColorChoice(Color Color, Gradient? Gradient = null, Color[]? List = null)
{
    public static implicit operator ColorChoice(Color color) => new(color);

    public static implicit operator ColorChoice(Gradient gradient) => new(default, gradient);

    public static ColorChoice OneOf(params Color[] colors) => new(default, List: colors);

    internal Color Draw(Random random) => (Color32)(List?[random.Next(List.Length)] ?? Gradient?.Evaluate(random.NextSingle()) ?? Color);
}
