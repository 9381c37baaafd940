/*
 * Builds the bars for hammering, heating and cooling, each as a tree of nodes with its gameplay
 * component on the root. A builder creates the component first, because the thresholds it holds
 * decide where the coloured bands end, and then writes the images it makes into the component's
 * fields. Framed adds what the three have in common and attaches the component last. Bed and Strip
 * also serve the level bars, which need the same capsule shape.
 */
using SkiaSharp;
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Hud;
using TrovelQuinda.Game.Gameplay.Hud.Gauges;

namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>The three stage gauges, in the HUD's units; their zones are drawn from the very bounds that grade the stage.</summary>
internal static class Gauges
{
    /// <summary>
    /// Positions on the bar run from -HalfWidth at its left end to HalfWidth at its right, which is
    /// the range into which XOf maps progress.
    /// </summary>
    private const float Width = 2 * StageGauge.HalfWidth;
    private const float Height = 18;
    private const float Rim = 3;

    /// <summary>Centres the bar together with the badge on its left.</summary>
    private const float GaugeShift = 19;

    private static readonly Kit Kit = Kit.Hud;
    private static readonly Color Idle = Color.Rgb(0xEDE6F5);

    private static readonly Sprite Pointer = new(32, 28,
        """<path d="M16 5 27 23H5Z" fill="#fff" stroke="#2A1E3A" stroke-width="4.5" stroke-linejoin="round"/>""");

    public static DeformProgressBarUI Deform(GameplayUI ui)
    {
        var gauge = new DeformProgressBarUI { _gameplayUI = ui };
        gauge._indicatorMoveEndPos.X = StageGauge.HalfWidth;
        // One image stands in both fields, so a change made through either shows in the other.
        gauge._fillImage = gauge._progressImage = Strip((1, Color.White));
        var track = Strip((gauge._continueProgressValue, Palette.SoftInk.Darker(0.3f)), (1, Palette.Go.Darker(0.25f)));
        var passablePoint = Kit.Picture(null, 2, Height).At(XOf(gauge._continueProgressValue), 0);
        // The star stands halfway between the threshold and the full bar: a threshold of 0.6 puts
        // it at 0.8, which is 0.3 of Width right of the centre.
        var goal = Kit.Icon(Icons.GoldStar, 17).At(XOf((gauge._continueProgressValue + 1) / 2), 0);
        return Framed(
            gauge, Icons.Hammer, Hud.Hint("HOLD AND DRAG TO HAMMER", sweeps: true), track, gauge._progressImage, passablePoint, goal);
    }

    public static HeatProgressBarUI Heat(GamePlaySceneController game)
    {
        // The particles controller is reached through the flame thrower's, so
        // game.FlameThrowerController must be set before this is called.
        var gauge = new HeatProgressBarUI
        {
            _flameThrowerController = game.FlameThrowerController,
            _flameThrowerParticlesController = game.FlameThrowerController._flameThrowerParticlesController,
        };
        // The amounts are used as the points where zones end, not as their lengths, so they have
        // to rise from left to right for every zone to be seen.
        var zones =
            Zones(gauge, gauge._whitePartProgressAmount, gauge._yellowPartProgressAmount, gauge._greenPartProgressAmount, Palette.Warning);
        return Framed(gauge, Icons.Flame, Hints("HOLD TO HEAT", "LET GO TO STAY IN THE GREEN"), zones);
    }

    public static CoolProgressBarUI Cool(GamePlaySceneController game)
    {
        var gauge = new CoolProgressBarUI
        {
            _gamePlaySceneController = game,
            _waterGunController = game.WaterGunController,
            _indicatorImageYellow = Kit.Plate(Palette.Ink, 8, Height + 9, 4).Holding(Kit.Plate(Palette.WhiteHeat, 4, Height + 5, 2)),
        };
        var zones =
            Zones(gauge, gauge._goodPart1ProgressAmount, gauge._perfectPartProgressAmount, gauge._goodPart2ProgressAmount, Palette.Gold);
        return Framed(gauge, Icons.Drop, Hints("HOLD TO COOL", "RELEASE IN THE GREEN"), zones, gauge._indicatorImageYellow);
    }

    /// <summary>The dark capsule that a bar of the gauges' size lies in.</summary>
    public static Image Bed(float width = Width) =>
        Kit.Plate(Palette.Panel, width + 4 * Rim, Height + 4 * Rim, Height / 2 + 2 * Rim)
            .Holding(Kit.Plate(Palette.Ink, width + 2 * Rim, Height + 2 * Rim, Height / 2 + Rim));

    /// <summary>A capsule in bands of colour, each given with the share of the length at which it ends.</summary>
    public static Image Strip(params (float End, Color Color)[] bands) => Kit.Picture(new Sprite(Width, Height, canvas =>
    {
        using var outline = new SKRoundRect(new SKRect(0, 0, Width, Height), Height / 2);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.ClipRoundRect(outline, antialias: true);
        // Each band is drawn from the left end, so the longest must go first and the shorter ones
        // cover it. With ends at 0.4 and 1, the second colour fills the whole bar and the first
        // then hides its left 0.4.
        foreach (var (end, color) in Enumerable.Reverse(bands))
        {
            paint.Color = SKColor.Parse(color.Hex);
            canvas.DrawRect(0, 0, end * Width, Height, paint);
        }

        paint.Color = SKColors.White.WithAlpha(60);
        canvas.DrawRoundRect(5, 2.5f, Width - 10, 4.5f, 2.25f, 2.25f, paint);
    }), Width, Height);

    private static float XOf(float value) => (value - 0.5f) * Width;

    /// <summary>White, yellow, a starred green and a last zone, which the fill lights up as it passes.</summary>
    private static UiRect Zones(StageGauge gauge, float yellowFrom, float greenFrom, float greenTo, Color last)
    {
        gauge._progressImage = Strip((yellowFrom, Idle), (greenFrom, Palette.Gold), (greenTo, Palette.Go), (1, last));
        // The dim strip repeats the ends of the lit one, so that no boundary shifts when the fill
        // passes over it.
        var unlit =
            Strip((yellowFrom, Palette.SoftInk), (greenFrom, Palette.Gold.Darker(0.25f)), (greenTo, Palette.Go), (1, last.Darker(0.25f)));
        return Kit.Box(0, 0, unlit, gauge._progressImage, Kit.Icon(Icons.Star, 15).At(XOf((greenFrom + greenTo) / 2), 0));
    }

    private static UiRect Hints(string first, string second) =>
        Kit.Box(0, 0, Hud.Hint(first), Kit.Title(second, 18).Tinted(Palette.Go.Lighter(0.45f)).At(0, -30));

    private static T Framed<T>(T gauge, Sprite icon, Node hint, params Node[] face) where T : StageGauge
    {
        var badge = Kit.Disc(Palette.Panel, 40).At(-Width / 2 - 24, 0)
            .Holding(Kit.Disc(Palette.Header, 34), Kit.Icon(icon, 27));
        gauge._indicatorImage = Kit.Picture(Pointer, 24, 21);
        var root = Kit.Box(0, 0, [Bed(), .. face, badge, gauge._indicatorImage, hint.Scaled(Kit.Zoom).At(-GaugeShift, -39)]);
        // The badge reaches 44 beyond the bar's left end and the bed 6 beyond its right, hence a
        // shift of (44 - 6) / 2 = 19. The hint is moved back by as much and so stays centred.
        gauge._canvasGroup = root.At(GaugeShift, 17).Hidden().Add<FadeGroup>();
        return root.Add(gauge);
    }
}
