using System.Collections.Concurrent;
using SkiaSharp;

namespace TrovelQuinda.Content.Art;

/// <summary>The plain white shapes that panels, buttons and bars are tinted from.</summary>
public static class Shapes
{
    /// <summary>The part of a sliced shape that is stretched.</summary>
    private const float Middle = 4;

    private static readonly ConcurrentDictionary<(float Radius, float Stroke, float Blur), Sprite> Boxes = new();

    public static Sprite Circle { get; } = Drawn(128, (canvas, paint) => canvas.DrawCircle(64, 64, 63.5f, paint));

    /// <summary>A round light that fades to nothing.</summary>
    public static Sprite Glow { get; } = Soft((canvas, paint) => canvas.DrawCircle(64, 64, 64, paint), sharpest: 1);

    /// <summary>The sunburst behind a reward.</summary>
    public static Sprite Rays { get; } = Soft(sharpest: 4, draw: (canvas, paint) =>
    {
        const int rays = 12;
        for (var i = 0; i < rays; i++)
        {
            canvas.DrawArc(new SKRect(0, 0, 128, 128), i * 360f / rays, 170f / rays, useCenter: true, paint);
        }
    });

    /// <summary>Three quarters of a ring, to be turned while something loads.</summary>
    public static Sprite Arc { get; } = Drawn(64, (canvas, paint) =>
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, 11, SKStrokeCap.Round);
        canvas.DrawArc(new SKRect(8, 8, 56, 56), 0, 270, useCenter: false, paint);
    });

    /// <summary>A box of any size with round corners.</summary>
    public static Sprite Rounded(float radius) => Box(radius, 0, 0);

    /// <summary>The outline of a rounded box.</summary>
    public static Sprite Frame(float radius, float stroke) => Box(radius, stroke, 0);

    /// <summary>A rounded box whose edge fades over <paramref name="blur"/> units each way; make its image that much larger.</summary>
    public static Sprite Shadow(float radius, float blur) => Box(radius, 0, blur);

    private static Sprite Box(float radius, float stroke, float blur) => Boxes.GetOrAdd((radius, stroke, blur), _ =>
    {
        var border = radius + 2 * blur;
        var side = 2 * border + Middle;
        return new Sprite(side, side, canvas =>
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
            using var paint = White();
            (paint.IsStroke, paint.StrokeWidth, paint.MaskFilter) = (stroke > 0, stroke, softness);
            var inset = blur + stroke / 2;
            canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), radius - stroke / 2, radius - stroke / 2, paint);
        })
        { Border = border, IsHollow = stroke > 0, SharpestScale = blur > 0 ? 1 : float.PositiveInfinity };
    });

    private static Sprite Soft(Action<SKCanvas, SKPaint> draw, float sharpest) => Drawn(128, sharpest: sharpest, draw: (canvas, paint) =>
    {
        using var fade = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64,
            [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(50), SKColors.White.WithAlpha(0)],
            [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp);
        paint.Shader = fade;
        draw(canvas, paint);
    });

    private static Sprite Drawn(float side, Action<SKCanvas, SKPaint> draw, float sharpest = float.PositiveInfinity) =>
        new(side, side, canvas =>
        {
            using var paint = White();
            draw(canvas, paint);
        })
        { SharpestScale = sharpest };

    private static SKPaint White() => new() { Color = SKColors.White, IsAntialias = true };
}
