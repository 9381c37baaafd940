using SkiaSharp;

namespace TrovelQuinda.Engine.Graphics;

/// <summary>While its node is active, darkens the corners of the scene, underneath every other canvas.</summary>
public sealed class Vignette : Component
{
    private const int Side = 128;
    private const float ClearUpTo = 0.5f;

    private static readonly Sprite Corners = new(Side, Side, canvas =>
    {
        using var shade = SKShader.CreateRadialGradient(
            new SKPoint(Side / 2, Side / 2), Side / MathF.Sqrt(2), [SKColors.Transparent, SKColors.White], [ClearUpTo, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawPaint(paint);
    })
    { SharpestScale = 1 };

    /// <summary>How much of its light the very corner loses, from 0 to 1.</summary>
    public float Strength { get; init; } = 0.45f;

    protected internal override void OnWake()
    {
        var shade = new UiRect("Shade").Stretched().Add(new Image(Corners) { Color = Color.Black.WithAlpha(Strength) });
        Node.Holding(new UiRect("Vignette", shade).Add(new Canvas(Screen.Size) { Order = 1 }));
    }
}
