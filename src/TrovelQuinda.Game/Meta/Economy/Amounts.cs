namespace TrovelQuinda.Game.Meta.Economy;

/// <summary>Arithmetic on idle gold that stops at the largest amount there is, because earnings outgrow any number in the end.</summary>
public static class Amounts
{
    public static float Finite(float amount) => MathF.Min(amount, float.MaxValue);

    public static float RoundedUp(float amount) => MathF.Ceiling(Finite(amount));

    /// <summary>The amount rounded up to an integer.</summary>
    public static int Whole(float amount) => int.CreateSaturating(MathF.Ceiling(amount));

    public static int Times(int amount, int factor) => int.CreateSaturating((long)amount * factor);
}
