/*
 * Builds the paint stage's colour tray, caption and Continue button around a SprayColorBarUI. The
 * pots are made first, one for each entry in Paints, and the same components are kept in the bar's
 * list and laid out in the tray. The caption has its own fade group, handed to the caller, while
 * the bar fades the whole through another.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Hud;

namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>The paint stage's tray of colours, with its hint and its Continue button; in points.</summary>
internal static class SprayColorBar
{
    /// <summary>
    /// Eight pots, each Swatch + 9 = 59 wide, take 472 of this width. A ninth would bring them to
    /// 531, so adding a paint means widening the tray or shrinking the pots.
    /// </summary>
    private const float TrayWidth = 508;
    private const float TrayHeight = 84;
    private const float Swatch = 50;

    private static readonly Kit Kit = Kit.Hud;

    /// <summary>The colours that a new player owns come first.</summary>
    private static readonly (SprayPaletteColors Name, int Rgb)[] Paints =
    [
        (SprayPaletteColors.Orange, 0xFF7A1A), (SprayPaletteColors.Yellow, 0xFFD21F), (SprayPaletteColors.Green, 0x4CC934),
        (SprayPaletteColors.Pink, 0xFF5FB0), (SprayPaletteColors.Grey, 0x667080), (SprayPaletteColors.Red, 0xE8262B),
        (SprayPaletteColors.Blue, 0x1F7DFF), (SprayPaletteColors.Black, 0x24222E),
    ];

    /// <param name="hint">The caption, which gives way to a grade that is still showing.</param>
    public static SprayColorBarUI Build(GamePlaySceneController game, out FadeGroup hint)
    {
        var bar = new SprayColorBarUI
        {
            PaintController = game.PaintController,
            SprayController = game.SprayController,
            _sprayColorPalettes = [.. Paints.Select(paint => Pot(paint.Name, Color.Rgb(paint.Rgb)))],
        };
        // The collider matches the card's size and sits on the interface layer, so physics queries
        // on that layer can find the tray as well.
        var tray = Kit.Card(TrayWidth, TrayHeight, 26)
            .Holding(Kit.Row(2, [.. bar._sprayColorPalettes]).At(0, 4))
            .OnLayer(ForgeLayers.Interface).With(new BoxCollider(new Vector3(TrayWidth, TrayHeight, 1)));
        var caption = Hud.Hint("HOLD AND DRAG TO PAINT", sweeps: true).Pinned(Anchor.Top, 0, -78);
        hint = caption.Node.Add<FadeGroup>();
        var root = Kit.Box(0, 0,
            caption,
            tray.Pinned(Anchor.Bottom, 0, Kit.BannerHeight + 138),
            bar._continueButton = Hud.ContinueButton(bar.OnContinueButtonClicked));
        // The whole starts both hidden and at alpha 0, so it must be activated and faded in before
        // it can be seen.
        bar._canvasGroup = root.Stretched().Hidden().Add(new FadeGroup { Alpha = 0 });
        return root.Add(bar);
    }

    private static SprayColorPalette Pot(SprayPaletteColors name, Color color)
    {
        var pot = new SprayColorPalette
        {
            SprayPaletteColor = name,
            SprayPaletteGradient = Gradient.Through(color, color.Lighter(0.2f)),
            _selectBorderImage = Kit.Disc(Palette.Header, Swatch + 16).Holding(Kit.Disc(Color.White, Swatch + 7)),
            _watchAdIconImage = Kit.Plate(Palette.Video, 30, 25, 8).Holding(Kit.Icon(Icons.Video, 24)).At(12, -17),
        };
        // Later parts cover earlier ones: the border shows only as a ring round the swatch, and
        // the paler disc, smaller and raised by 1, leaves a darker rim that is thickest below.
        var look = Kit.Box(Swatch + 9, Swatch + 9,
            pot._selectBorderImage,
            Kit.Disc(color.Darker(0.4f), Swatch),
            Kit.Disc(color, Swatch - 6).At(0, 1),
            Kit.Picture(Shapes.Circle, 16, 9).Tinted(Color.White.WithAlpha(0.55f)).At(-9, 12).Turned(0, 0, 35),
            pot._watchAdIconImage);
        return Kit.Tappable(pot.OnSprayColorPaletteButtonClicked, look).Named($"{name}").Node.Add(pot);
    }
}
