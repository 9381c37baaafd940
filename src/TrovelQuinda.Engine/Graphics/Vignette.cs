namespace TrovelQuinda.Engine.Graphics;

/// <summary>While it runs, darkens the corners of the main camera's picture.</summary>
public sealed class Vignette : Component
{
    private static readonly WorldLocal<Vignette?> Latest = new(() => null);

    public static Vignette? Current => Latest.Value is { IsRunning: true } vignette ? vignette : null;

    /// <summary>How much of its light the very corner loses, from 0 to 1.</summary>
    public float Strength { get; init; } = 0.45f;

    protected internal override void OnEnable() => Latest.Value = this;
}
