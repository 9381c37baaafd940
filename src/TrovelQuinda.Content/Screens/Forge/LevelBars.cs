/*
 * Builds the bar for progress within a level, which runs between two numbered stops, and the bar
 * for a round, which has a stop for each position its component lists. Both reuse the capsule
 * shapes of the stage gauges, start hidden under a fade group and receive their component once its
 * fields are filled.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Hud.Gauges;

namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>The two bars that tell of levels instead of stages, in the HUD's units.</summary>
internal static class LevelBars
{
    private const float Height = 17;
    private const float RoundWidth = 186;
    private const float StopSize = 30;

    private static readonly Kit Kit = Kit.Hud;

    public static LevelProgressBarUI Level(GamePlaySceneController game)
    {
        // A stop's face has a radius of 15 and its centre lies 14 beyond the bar, so the face
        // overlaps the end by 1 and leaves no gap.
        const float end = StageGauge.HalfWidth + 14;
        var bar = new LevelProgressBarUI { _gamePlaySceneController = game, _progressImage = Gauges.Strip((1, Color.White)) };
        var start = Stop(out bar._startProgressImage, bar._startLevelText = Kit.Title("", 15, StopSize - 4)).At(-end, 0);
        var finish = Stop(out bar._finishProgressImage, bar._finishLevelText = Kit.Title("", 15, StopSize - 4)).At(end, 0);
        var root = Kit.Box(0, 0,
            bar._fillProgressImage = Gauges.Bed(),
            bar._progressImage,
            bar._levelProgressPercentText = Kit.Title("", 14, 80),
            start,
            finish);
        // The clip takes its name from the component's own key. The finish stop swells to 1.35 at
        // 0.4 of the clip and is back at 1 when it ends.
        bar._progressAnimator = root.Add(new Animator(
            new Clip(bar._progressFinishAnimationKey, 0.4f).Moves(Channel.Scale(finish), (0, 1), (0.4f, 1.35f), (1, 1))));
        bar._canvasGroup = root.At(0, Height).Hidden().Add<FadeGroup>();
        return root.Add(bar);
    }

    public static GameProgressBarUI Round()
    {
        var bar = new GameProgressBarUI();
        // The component's list decides how many stops there are. The icons below use places 2 and
        // 3, so it needs at least four entries; every stop but the last gets a check mark.
        var places = bar._progressItemPositions;
        bar._checkboxImages =
            [.. places.SkipLast(1).Select(_ => Kit.Disc(Palette.Go, StopSize - 5).Holding(Kit.Icon(Icons.Check, 17)))];
        Node[] parts =
        [
            Gauges.Bed(RoundWidth),
            bar._progressFillImage = Gauges.Strip((1, Palette.Go)).Also(strip => strip.Rect.Width = RoundWidth),
            .. places.Select(place => Stop(out _).At(place.X, place.Y).Node),
            bar._hammerImage = Kit.Icon(Icons.Hammer, 22).At(places[2].X, places[2].Y),
            bar._diamondImage = Kit.Icon(Icons.Diamond, 22).At(places[3].X, places[3].Y),
            bar._indicatorImage = Kit.Disc(Palette.Gold, StopSize - 12),
            .. bar._checkboxImages,
        ];
        var root = Kit.Box(0, 0, parts);
        bar._gameProgressCanvasGroup = root.At(0, Height).Hidden().Add<FadeGroup>();
        return root.Add(bar);
    }

    /// <summary>
    /// The face is handed out so that a component can change it apart from its dark ring, which
    /// shows 2.5 wide all round.
    /// </summary>
    private static Image Stop(out Image face, params Node[] content) =>
        Kit.Disc(Palette.Ink, StopSize + 5).Holding([face = Kit.Disc(Palette.Panel, StopSize), .. content]);
}
