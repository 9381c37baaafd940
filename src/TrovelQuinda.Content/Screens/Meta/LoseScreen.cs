/*
 * Builds the lose view as a sheet under a FadeGroup and stores that group, with the texts and
 * buttons that change, in the EndGameUI it is given. Countdown makes the dial in the middle and
 * adds the clip that makes it beat.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Results;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The lose screen: the score, a spoilt piece, and the seconds left in which to skip the level.</summary>
internal static class LoseScreen
{
    private static Kit Kit => Kit.Screens;

    public static FadeGroup Build(EndGameUI ui) => ui._loseCanvasGroup = Kit.Sheet(
        Backdrop(Palette.Header.Darker()),
        Kit.Icon(Shapes.Glow, 500).Tinted(Palette.Warning.WithAlpha(0.7f)).Also(glow => glow.Glows = true).At(0, 50),
        Ribbon("LEVEL FAILED", Palette.Warning),
        ui._loseScoreParent = Kit.Column(-6,
            ui._loseScoreText = Kit.Title("", 50),
            ui._loseBestScoreText = Kit.Title("", 22).Tinted(Palette.Gold)),
        Kit.Icon(RewardArt.BrokenPiece, 290).At(0, 48),
        ui._loseCountdownParent = Countdown(ui).At(0, -170),
        ui._loseSkipButton = Offer("SKIP LEVEL", ui.OnLoseSkipButtonClicked),
        ui._loseRestartButton = Decline("RESTART", ui.OnLoseRestartButtonClicked, out ui._loseRestartText)).Add<FadeGroup>();

    private static UiRect Countdown(EndGameUI ui)
    {
        var dial = Kit.Icon(Shapes.Circle, 112).Tinted(Palette.Panel).Holding(
            Kit.Icon(Shapes.Circle, 96).Tinted(Palette.Warning),
            ui._loseCountdownText = Kit.Title("", 58, 90).At(0, 2));
        // The clip is named by the ui's own key, so the two names cannot drift apart. Each loop
        // lasts 1 and brings the dial from 1.15 back to its full size at 0.35.
        ui._loseCountdownAnimator = dial.Node.Add(new Animator(
            new Clip(ui._countdownAnimationKey, 1, loops: true).Moves(Channel.Scale(dial), (0, 1.15f), (0.35f, 1))));
        // The wrapper becomes the countdown's parent, so the beat scales the dial and leaves the
        // parent's scale alone.
        return Kit.Overlay(dial);
    }
}
