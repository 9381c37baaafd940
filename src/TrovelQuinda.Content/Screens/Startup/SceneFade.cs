using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens.Startup;

/// <summary>The dark overlay of a scene switch, with a small emblem so that a slow load does not look like a dead window.</summary>
internal sealed class SceneFade(Image dark, FadeGroup emblem) : Component
{
    /// <summary>The emblem stays out of the picture until the scene behind it has all but gone.</summary>
    private const float EmblemFromAlpha = 0.85f;

    public static SceneLoadingController Build()
    {
        var kit = Kit.Screens;
        var emblem = kit.Column(2 * Kit.Spacing, kit.Emblem(260), kit.Title("LOADING", 26))
            .Add(new FadeGroup { Alpha = 0 });
        var dark = kit.Dim().Holding(emblem).Hidden();
        return kit.Canvas("Scene fade", CanvasOrder.SceneFade, dark.With(new SceneFade(dark, emblem)))
            .Node.Add(new SceneLoadingController { _darkImage = dark, _darkColor = Palette.WorkshopTop.WithAlpha(0) });
    }

    protected override void OnLateFrame() => emblem.Alpha = Scalar.InverseLerp(EmblemFromAlpha, 1, dark.Alpha);
}
