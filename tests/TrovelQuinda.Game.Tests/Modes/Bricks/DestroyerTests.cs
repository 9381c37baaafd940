/*
 * Sets off lasers, line destroyers and bombs and checks which bricks they reach and when they end.
 * Bricks from Put start with 5 health, so what is left tells the effect: 4 after a laser, 0 after
 * a destroyer or bomb, 5 if it was not reached. LiveEffects and the shared ActiveLaserCount show
 * whether effects are still running.
 */
using TrovelQuinda.Game.Modes.Bricks.Blocks;
using TrovelQuinda.Game.Modes.Bricks.Destroyers;
using static TrovelQuinda.Game.Enums.BlockType;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

public sealed class DestroyerTests : OnTheRange
{
    private const int Row = 10;

    /// <summary>The bystanders: along the row, locked along the row, up the column, diagonally next to it, two away, far off.</summary>
    [Theory]
    [InlineData(HorizontalLaser, 0, 4, 5, 5, 5, 5, 5)]
    [InlineData(VerticalLaser, 0, 5, 5, 4, 5, 5, 5)]
    [InlineData(FullLaser, 0, 4, 5, 4, 5, 5, 5)]
    [InlineData(HorizontalLineDestroyer, 0.2f, 0, 0, 5, 5, 5, 5)]
    [InlineData(VerticalLineDestroyer, 0.2f, 5, 5, 0, 5, 5, 5)]
    [InlineData(Bomb, 0.2f, 5, 5, 5, 0, 5, 5)]
    [InlineData(UltimateBomb2By2, 0.6f, 0, 0, 0, 0, 0, 0)]
    public void A_ball_sets_off_an_effect_that_reaches_what_it_should_every_time(BlockType kind, float announced, params int[] healthLeft)
    {
        // The second round is played by the pooled effect of the first.
        for (var round = 0; round < 2; round++)
        {
            // The order matches healthLeft. The LockableOpen brick is shut, so lasers leave it at
            // 5 while a line destroyer still breaks it.
            BrickController[] bystanders =
            [
                Put(Brick, 0, Row), Put(LockableOpen, 8, Row), Put(Brick, Middle, 0),
                Put(Brick, Middle - 1, Row - 1), Put(Brick, Middle + 2, Row - 1), Put(Brick, 0, 0),
            ];
            // The null-conditional subscription skips blocks that are not a BrickController, and
            // their announced time stays 0.
            var effectTime = 0f;
            (Range.Place(kind, Middle, Row) as BrickController)?.OnEffectSpawn += seconds => effectTime += seconds;

            var ball = Range.Fire(Vector2.UnitY);
            Game.WaitUntil(() => LiveEffects > 0);
            // The ball is stopped as soon as the effect starts. One bystander stands higher up in
            // the same column, where a ball still in flight could take health from it.
            ball.BottomCollided();
            Game.Wait(0.65f);

            Assert.Equal(healthLeft, bystanders.Select(brick => brick.Health));
            Assert.Equal((announced, 0, 0), (effectTime, LiveEffects, GameplayPoolController.ActiveLaserCount));
            // This clears the cells, because the second round fills the same ones.
            Range.Blocks.ForEach(block => block.SetActive(false));
        }
    }

    [Theory]
    [InlineData(HorizontalLaserLeftRotate, 1), InlineData(HorizontalLaserRightRotate, -1)]
    [InlineData(FullLaserLeftRotate, 1), InlineData(FullLaserRightRotate, -1)]
    public void A_turning_laser_fires_the_way_it_points(BlockType kind, int risesToward)
    {
        var laser = Range.Place(kind, Middle, 6);
        // Row 5 is above row 6 and row 7 below it. One row up over four columns is about 14
        // degrees, so a laser that ignored its turn would fire along row 6 and miss both bricks.
        var (above, below) = (Put(Brick, Middle + 4 * risesToward, 5), Put(Brick, Middle + 4 * risesToward, 7));
        Game.Wait(0.5f);

        Range.Fire(Vector2.UnitY, from: laser.Node.Position);
        Game.Wait(0.15f);

        Assert.Equal((4, 5), (above.Health, below.Health));
    }

    /// <summary>
    /// The limit is checked before firing and not for each laser: at 99 the block still fires both
    /// of its lasers and reaches 101, at 100 it fires none.
    /// </summary>
    [Theory]
    [InlineData(99, 101), InlineData(100, 100)]
    public void A_laser_block_holds_its_fire_at_a_hundred_live_lasers(int live, int after)
    {
        GameplayPoolController.ActiveLaserCount = live;
        Range.Fire(Vector2.UnitY, from: Range.Place(FullLaser, Middle, Row).Node.Position - Vector3.UnitY / 4);
        Game.Step(3);

        Assert.Equal((after, after - live), (GameplayPoolController.ActiveLaserCount, LiveEffects));
    }

    [Fact]
    public void The_ultimate_bomb_breaks_bricks_that_come_under_it_until_it_ends()
    {
        // The effect lasts 0.6 seconds. The first brick arrives at 0.5 and is broken, the second
        // at 0.65 and is left alone.
        Put(UltimateBomb2By2, Middle, 5).ExplodeImmediately();
        Game.Wait(0.5f);
        var inTime = Put(Brick, Middle, 5);
        Game.Wait(0.15f);
        var tooLate = Put(Brick, Middle, 5);
        Game.Wait(0.1f);

        Assert.Equal((0, 5), (inTime.Health, tooLate.Health));
    }

    private int LiveEffects => Game.FindAll<BrickEffect>().Count(effect => effect.IsRunning);
}
