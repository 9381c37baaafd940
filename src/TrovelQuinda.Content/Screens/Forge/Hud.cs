/*
 * Assembles the gameplay overlay and fills in the fields of the GameplayUI that runs it. Build
 * makes that component first, since the helpers and button callbacks need it, then creates the
 * panels as arguments of the canvas, and attaches the component at the end. TopCenter and the
 * paint tray each hand back a fade group, which GradeRoom blanks while a grade is showing. Hint
 * and ContinueButton are shared with the stage builders.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Modes;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Hud;

namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>The gameplay scene's overlay. Its panels are placed in the HUD's own units, 360 by 640, as the rules slide them.</summary>
internal static class Hud
{
    private static readonly Kit Kit = Kit.Hud;

    public static Canvas Build(GamePlaySceneController game, out SprayColorBarUI colorBar)
    {
        var ui = game.GameplayUI = new GameplayUI
        {
            GamePlaySceneController = game,
            _achievementTextShowAnimationCurve = Curve.Smooth((0, 0), (0.7f, 1.18f), (1, 1)),
            _achievementTextHideAnimationCurve = Curve.Identity,
        };

        // The arguments are evaluated in order, and on the way they set the fields of ui, gauges,
        // colorBar and paintHint. The code after this call relies on all of them.
        var canvas = Kit.Canvas("Hud", CanvasOrder.Hud,
            ui._topCenterPanelTransform = TopCenter(ui, game, out var gauges).Pinned(Anchor.Top),
            ui._topLeftPanelTransform = Kit.Box(100, 32).Pinned(Anchor.TopLeft),
            ui._goldBarTransform = Kit.Box(130, 32).Pinned(Anchor.TopRight).Pivoted(new Vector2(0.8f, 0.5f)),
            ui._topRightPanelTransform = TopRight(ui).Pinned(Anchor.TopRight),
            ui._bottomPanelTransform = Kit.Box(360, 140).Pinned(Anchor.Bottom).Holding(
                ui._bottomRightPanelTransform = Kit.Box(80, 56).Pinned(Anchor.BottomRight).Pivoted(Anchor.Right)),
            Kit.Sheet(
                colorBar = SprayColorBar.Build(game, out var paintHint),
                ui._passToNextProcessButton = ContinueButton(ui.OnPassToNextProcessButtonClicked).Hidden(),
                ui._goodLabel = Grade("GOOD!", Color.Rgb(0x7FD1F0), stars: 1),
                ui._greatLabel = Grade("GREAT!", Palette.Go.Lighter(), stars: 2),
                ui._perfectLabel = Grade("PERFECT!", Palette.Gold, stars: 3),
                ui._comingSoonText = Kit.Title("COMING SOON", 30).Hidden()));

        canvas.Camera = game.GameCamera;
        // GradeRoom writes an alpha of 0 or 1 to these groups on each late frame, so a fade set on
        // them elsewhere would be overwritten. That is why they are separate from the groups with
        // which the bars and the paint tray fade themselves.
        canvas.Node.Add(new GradeRoom { _grades = [ui._goodLabel, ui._greatLabel, ui._perfectLabel], _guidance = [gauges, paintHint] });
        ui.LeaderIndicatorBarUI = LeaderMarker.On(canvas);
        return canvas.With(ui);
    }

    /// <summary>The way on from a stage, always in the same place; in points.</summary>
    public static Button ContinueButton(Action onClick) =>
        Kit.Button("CONTINUE", Palette.Go, onClick, Icons.Check, 270, 68).Pinned(Anchor.Bottom, 0, Kit.BannerHeight + 48);

    /// <summary>Tells a newcomer what to do, beside a hand that shows it; in points.</summary>
    public static Label Hint(string text, bool sweeps = false)
    {
        var (label, hand) = (Kit.Title(text, 22, 400), Kit.Icon(Icons.Hand, 36));
        var gesture = new Clip("Gesture", sweeps ? 1.4f : 1.1f, loops: true);
        // The sweep starts and ends at 0, with 18 at a quarter of the clip and -18 at three
        // quarters, so it loops without a jump. The press shrinks the hand to 0.8, holds it from
        // 0.2 to 0.7 of the clip and returns to full size.
        hand.With(new Animator(sweeps
            ? gesture.Moves(Channel.Turn(hand, Vector3.UnitZ), t => 18 * float.SinPi(2 * t))
            : gesture.Moves(Channel.Scale(hand), (0, 1), (0.2f, 0.8f), (0.7f, 0.8f), (1, 1))));
        // IconBeforeText sets the hand's position from the width of the text, so the gesture only
        // turns or scales the hand and leaves its position alone.
        return label.Holding(hand).With(new IconBeforeText(label, hand));
    }

    private static UiRect TopCenter(GameplayUI ui, GamePlaySceneController game, out FadeGroup gauges)
    {
        var bars = Kit.Box(0, 0,
            ui.DeformProgressBarUI = Gauges.Deform(ui),
            ui.HeatProgressBarUI = Gauges.Heat(game),
            ui.CoolProgressBarUI = Gauges.Cool(game),
            ui.LevelProgressBarUI = LevelBars.Level(game),
            ui.GameProgressBarUI = LevelBars.Round());
        // One group covers all five bars, which start hidden and take turns in nearly the same
        // place. The level text is outside it and stays visible while a grade shows.
        gauges = bars.Add<FadeGroup>();
        return Kit.Box(0, 0, ui._levelText = Kit.Title("", 32, 190).Scaled(Kit.Zoom).At(0, 58).Hidden(), bars);
    }

    private static UiRect TopRight(GameplayUI ui) => Kit.Box(0, 0, ui.SettingsBarUI = SettingsDrawer.Build().Scaled(Kit.Zoom).At(19, 0));

    private static GradeLabel Grade(string word, Color color, int stars)
    {
        var label = new GradeLabel
        {
            _percentageText = Kit.Title("", 38),
            _percentageShadowText = Kit.Title("", 38).Tinted(Palette.Ink).At(0, -3),
        };
        var row = Kit.Row(2, [.. Enumerable.Range(0, stars).Select(_ => Kit.Icon(Icons.GoldStar, 44).Node)]);
        label._parent = Kit.Box(0, 0, row.At(0, 58), Kit.Title(word, 66).Tinted(color)).Turned(0, 0, 4).Hidden().Add<FadeGroup>();
        // The shadow is listed first so that it lies behind the figure. Word and percentage have a
        // group each and can appear at different times.
        label._percentageParent = Kit.Box(0, 0, label._percentageShadowText, label._percentageText).At(0, -52).Hidden().Add<FadeGroup>();
        return Kit.Box(0, 0, label._parent, label._percentageParent).Pinned(Anchor.Top, 0, -140).Add(label);
    }
}
