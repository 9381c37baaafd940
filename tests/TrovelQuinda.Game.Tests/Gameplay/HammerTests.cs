using TrovelQuinda.Game.Gameplay.Levels;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class HammerTests
{
    [Fact]
    public void The_metal_moves_most_where_the_aim_is_and_rests_when_the_finger_does()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart2);
        var (start, final) =
            (game.Piece.Mesh!.Copy().Positions, game.Forge.LevelController.CurrentLevel!.Part2ReferenceFinalMesh.Positions);

        game.Press(game.ScreenCenter);
        game.MoveTo(game.ScreenCenter + new Vector2(0, 150));
        game.Wait(1.5f);
        game.Release();
        game.Wait(0.5f);
        var gauge = game.DeformGauge;
        game.Wait(1);

        Assert.Equal(gauge, game.DeformGauge);
        Assert.True(ShareLeft(y => y > 1.5f) < 0.5f * ShareLeft(y => y < -1.5f));

        float ShareLeft(Func<float, bool> isAtHeight)
        {
            var vertices = Enumerable.Range(0, start.Length).Where(i => isAtHeight(start[i].Y)).ToList();
            return vertices.Sum(i => Vector3.Distance(game.Piece.Mesh.Positions[i], final[i])) /
                vertices.Sum(i => Vector3.Distance(start[i], final[i]));
        }
    }

    [Fact]
    public void The_aim_stops_inside_its_area_comes_back_at_once_and_never_jumps_to_a_new_touch()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart2);
        var hammer = game.Forge.HammerController;
        var edge = hammer._indicatorClampReferenceTransform.Width / 2 - 20;

        game.Press(new Vector2(10, 400));
        game.MoveTo(new Vector2(530, 400));
        game.MoveTo(new Vector2(530 - 54, 400));
        game.Wait(0.7f);
        game.Release();
        game.Press(new Vector2(100, 300));
        game.Wait(0.5f);

        Assert.Equal(edge - 40, hammer._moveIndicatorImage.Node.LocalPosition.X, 0.5);
        Assert.Equal(hammer._initialMoveIndicatorPosition.Y, hammer._moveIndicatorImage.Node.LocalPosition.Y, 0.5);
    }

    [Fact]
    public void A_pickup_that_hangs_clear_of_a_slim_piece_is_collected_by_aiming_straight_at_it()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level: 26);
        var pickup = game.Find<Bonus>();
        game.HoldUntil(() => game.DeformGauge > 0.2f);
        Assert.True(pickup.IsAlive);

        game.Press(game.CenterOf(game.Forge.HammerController._moveIndicatorImage));
        game.MoveTo(game.Forge.GameCamera.WorldToScreen(pickup.Node.Position));
        game.WaitUntil(() => !pickup.IsAlive, seconds: 1.5f);
        game.Release();
        game.Bot.WinLevel();

        Assert.Equal((1, 26), (game.User.GetCollectedBonusCount(), game.User.GetLastCollectedBonusLevel()));
    }

    [Fact]
    public void A_pickup_that_was_missed_stays_for_the_second_hammering_and_then_gets_out_of_the_way()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level: 26);
        var pickup = game.Find<Bonus>();
        game.HoldUntil(() => game.Forge.CurrentProcessType == ProcessTypes.Fire);
        game.Bot.PlayUpTo(ProcessTypes.DeformingPart2);
        Assert.True(pickup.IsRunning);

        game.HoldUntil(() => game.Forge.CurrentProcessType == ProcessTypes.Water);
        game.Bot.WaitUntilReady();

        Assert.Equal((false, 0), (pickup.IsRunning, game.User.GetCollectedBonusCount()));
    }

    [Theory]
    [InlineData(false, 2), InlineData(true, 1)]
    public void Two_blows_in_a_frame_vibrate_once_and_none_does_after_the_wait_was_stopped(bool stops, int vibrations)
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        game.Forge.VibrateIfActive();
        game.Forge.VibrateIfActive();
        if (stops)
        {
            game.Forge.StopVibrationCoroutine();
        }

        game.Step();
        game.Forge.VibrateIfActive();

        Assert.Equal(vibrations, game.Device.Vibrations.Count);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Every_blow_vibrates_if_the_player_wants_that(bool wanted)
    {
        using var game =
            TestGame.AtStage(ProcessTypes.DeformingPart1, setup: new TestSetup { Profile = user => user.IsVibrationActive = wanted });
        var blows = 0;
        game.Forge.HammerController.HammerHit += () => blows++;

        game.Bot.Sweep(2);

        Assert.InRange(blows, 7, 9);
        Assert.Equal(wanted ? blows : 0, game.Device.Vibrations.Count);
    }

    [Theory]
    [InlineData(ProcessTypes.DeformingPart1), InlineData(ProcessTypes.Painting)]
    public void A_frame_of_aiming_without_a_blow_allocates_nothing(ProcessTypes stage)
    {
        using var game = TestGame.AtStage(stage);
        game.Bot.Sweep(1);

        // Work done on other threads lands when it is ready, in one second or the other; what a frame itself allocates shows in both.
        var allocating = Math.Min(AllocatingFramesInASecond(), AllocatingFramesInASecond());

        // Each blow starts a timer for its sparks and one for its collider, and the idle gold ticks once a second.
        Assert.InRange(allocating, 0, stage == ProcessTypes.Painting ? 1 : 11);

        int AllocatingFramesInASecond() => Enumerable.Range(0, 60).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Bot.WorkOneFrame();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });
    }

    [Fact]
    public void Another_skin_can_be_bound_in_the_middle_of_a_stage_and_the_same_one_is_left_as_it_is()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        var hammer = game.Forge.HammerController;
        var model = hammer._hammerSkinBinder.SkinAnimator!;

        hammer.OnSkinEquipped(SkinTypes.Skin1, SkinTypes.Skin1);
        Assert.Same(model, hammer._hammerSkinBinder.SkinAnimator);
        hammer.OnSkinEquipped(SkinTypes.Skin1, SkinTypes.Skin15);
        game.Bot.Sweep(1);

        Assert.False(model.IsAlive);
        Assert.True(game.DeformGauge > 0.2f);
    }
}
