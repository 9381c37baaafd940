using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class ThirtyLevelsTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 30)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_sweeps_and_watches_the_gauges_wins_at_a_good_pace_and_never_misses(int level)
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level);

        Assert.InRange(HammerThrough(game, ProcessTypes.DeformingPart1), 4, 8);
        game.Bot.PlayStage();
        game.ShouldShow("PERFECT!");
        Assert.True(game.Forge.TotalProcessAccuracy > 1.9f);
        // A slim piece leans about the foot on which it rests, which brings its top into a sweep a little sooner.
        Assert.InRange(HammerThrough(game, ProcessTypes.DeformingPart2), 6, 15);
        game.Bot.PlayStage();
        game.ShouldShow("PERFECT!");
        game.Bot.WinLevel();
        game.Wait(1);

        Assert.Equal(level + 1, game.User.GetUserLevel());
        Assert.Equal(Enumerable.Range(level * 10, 6), game.LevelSteps);
        Assert.True(game.Forge.PaintController.GetPaintRatio() > 0.1f);
    }

    /// <summary>Plays a hammer stage from an aim that must start on the piece, and tells how many seconds it took.</summary>
    private static float HammerThrough(TestGame game, ProcessTypes stage)
    {
        game.Bot.PlayUpTo(stage);
        var (hammer, eye) = (game.Forge.HammerController, game.Forge.GameCamera.Node.Position);
        var sight = new Ray(eye, (hammer._moveIndicatorImage.Node.Position - eye).Normalized());
        Assert.True(game.Forge.MeshDeformer.Node.Get<Collider>().Cast(sight, 40, out _));

        var (start, lastBlow) = (Time.Now, Time.Now);
        hammer.HammerHit += NoteBlow;
        game.Bot.PlayStage();
        hammer.HammerHit -= NoteBlow;
        game.ShouldShow("PERFECT!");
        return lastBlow - start;

        // A swing that missed would leave a gap of two swings.
        void NoteBlow()
        {
            Assert.InRange(Time.Now - lastBlow, 0, 0.35f);
            lastBlow = Time.Now;
        }
    }
}
