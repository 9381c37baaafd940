using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>Confetti and sparkles, which a camera of their own draws over the result screens.</summary>
internal static class OverlayEffects
{
    public const int Layer = 12;

    /// <summary>The effects are made for a view ten units tall; a canvas's plane is about a quarter of that.</summary>
    private const float Scale = 0.27f;

    public static Template<ParticleSpawner> WinConfetti { get; } = Fitted(Effects.WinConfetti);
    public static Template<ParticleSpawner> GiftSparkle { get; } = Fitted(Effects.GiftSparkle);

    /// <summary>A camera that sees the effects just as a canvas's own camera sees the canvas.</summary>
    public static Camera CameraOver(Canvas canvas) => new Node("Overlay effects camera").Add(new Camera
    {
        FieldOfView = canvas.Camera.FieldOfView,
        Layers = LayerMask.Of(Layer),
        Background = null,
        Order = CanvasOrder.OverlayEffects,
    });

    private static Template<ParticleSpawner> Fitted(Template<ParticleSpawner> effect) =>
        new(() => effect.Build().Scaled(Scale).OnLayer(Layer));
}
