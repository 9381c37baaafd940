using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.App.Startup;

namespace TrovelQuinda.Content.Screens.Startup;

/// <summary>The title picture with the loading bar.</summary>
internal static class SplashScreen
{
    private const float BarRim = 5;

    public static LoadingUI Build()
    {
        var kit = Kit.Popups;
        var ui = new LoadingUI();
        var bar = LoadingUI.FullBar / kit.Zoom;

        // The bar is sized in canvas units, so it is taken back out of the sheet's zoom.
        ui.LoadingBar = kit.Plate(Palette.Gold, 0, 0, LoadingUI.FullBar.Y / 2).Also(fill => fill.BottomTint = Palette.YellowHeat)
            .Scaled(1 / kit.Zoom).Docked(Anchor.Left, BarRim).Rect;
        var canvas = kit.Canvas("Splash", CanvasOrder.Splash,
            ui.SplashImage = kit.Picture(KeyArt.Smithy, KeyArt.Smithy.Size.X, KeyArt.Smithy.Size.Y).Rect,
            kit.Sheet(
                kit.Logo().At(0, 280),
                kit.Emblem(440).At(0, -40),
                kit.Plate(Palette.Ink, bar.X + 2 * BarRim, bar.Y + 2 * BarRim, bar.Y / 2 + BarRim).At(0, -320).Holding(ui.LoadingBar),
                ui.LoadingText = kit.Title("", 26).At(0, -362)));
        ui.Canvas = canvas.Rect;
        return canvas.Node.Add(ui);
    }
}
