/*
 * Checks how levels are chosen, replaced and torn down, and how the pickup that belongs to a level
 * is made and collected. The tests that need no particular stage call the level controller of a
 * started game directly, while the last one plays the hammering stage by touch. One test builds a
 * level in an empty scene, where no controller holds it.
 */
using TrovelQuinda.Game.Gameplay.Levels;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class LevelTests
{
    /// <summary>
    /// The expected template fits (playerLevel - 1) % levelCount + 1: level 30 of 30 stays 30,
    /// while 31 gives 30 % 30 + 1 = 1.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 1), InlineData(30, 30, 30), InlineData(31, 30, 1), InlineData(61, 30, 1), InlineData(13, 12, 1)]
    public void Levels_come_round_again_and_each_replaces_the_last(int playerLevel, int levelCount, int template)
    {
        using var game = TestGame.Start();
        var levels = game.Forge.LevelController;
        levels.LevelCount = levelCount;
        var before = levels.CurrentLevel!;

        levels.PrepareLevel(playerLevel);
        game.Step();

        Assert.False(before.IsAlive);
        Assert.Equal(template, levels.CurrentLevel!.LevelId);
    }

    [Fact]
    public void A_missing_template_is_logged_and_leaves_no_level()
    {
        using var game = TestGame.Start();
        // With a count of 31, level 31 keeps its own number instead of wrapping round to 1, so a
        // template that does not exist is asked for. Logging has to be on because the error is
        // read back from the log.
        var levels = game.Forge.LevelController;
        (levels.LevelCount, NorvLogController.IsLoggingEnabled) = (31, true);

        levels.PrepareLevel(31);

        Assert.Null(levels.CurrentLevel);
        Assert.Contains((LogSeverity.Error, "[LevelController] -> Level cannot be empty!"), game.Log.Lines);
    }

    [Fact]
    public void A_pickup_made_for_a_level_goes_with_it_though_it_hangs_elsewhere()
    {
        using var game = TestGame.Start();
        // The holder is moved and turned, so a pickup placed in world terms would show other local
        // values than the ones expected below.
        var holder = game.Add(new Node("Holder").At(5, 0).Turned(0, 0, 90));

        Assert.True(game.Forge.LevelController.CurrentLevel!.CreateBonusItem(holder));
        var pickup = holder.FindBelow<Bonus>()!.Node;
        Assert.Equal((new Vector3(0, 2, 0), Quaternion.Identity), (pickup.LocalPosition, pickup.LocalRotation));

        game.Forge.LevelController.DestroyLevel();
        game.Step();
        Assert.False(pickup.IsAlive);
    }

    [Fact]
    public void A_level_that_no_level_controller_holds_answers_that_it_has_no_pickup()
    {
        using var game = TestGame.InEmptyScene();
        var level = game.Add(Catalog.Load<Template<Level>>("Levels/Level1")!.Create().Node);
        var holder = game.Add(new Node("Holder"));

        Assert.False(level.Get<Level>().CreateBonusItem(holder));
        Assert.Null(holder.FindBelow<Bonus>());
    }

    [Theory]
    [InlineData(5), InlineData(10), InlineData(14), InlineData(22), InlineData(26)]
    public void A_level_s_pickup_waits_until_the_hammer_works_beside_it(int level)
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level);
        var pickup = game.Find<Bonus>();
        // A second without a touch shows that time alone does not collect the pickup.
        game.Wait(1);
        Assert.True(pickup.IsAlive);

        var aim = game.CenterOf(game.Forge.HammerController._moveIndicatorImage.Node);
        var toPickup = Camera.Main!.WorldToScreen(pickup.Node.Position) - aim;
        game.Press(aim);
        for (var frame = 0; frame < 180; frame++)
        {
            // The aim covers the distance in 120 frames, so it is half way at frame 60, and then
            // stays beside the pickup for the last 60 to let the hammer work there.
            game.MoveTo(aim + toPickup * MathF.Min(frame / 120f, 1));
        }

        Assert.False(pickup.IsAlive);
        Assert.Equal(1, game.User.GetCollectedBonusCount());
    }
}
