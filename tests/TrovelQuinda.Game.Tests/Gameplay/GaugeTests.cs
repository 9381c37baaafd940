/*
 * Pins down how the gauges of hammering, heating and quenching move, what a release does to them
 * and how they turn into grades. The tests jump to a stage with TestGame.AtStage, press and lift a
 * simulated finger and read the gauge as a fraction. Several expectations are exact in frames or
 * thousandths, so a change of gauge speed shows up here. The last test leaves the stages aside and
 * checks the round bar that counts levels in fours.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class GaugeTests
{
    [Fact]
    public void The_deform_indicator_rides_the_end_of_the_fill()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        var gauge = game.Forge.GameplayUI.DeformProgressBarUI;
        game.HoldUntil(() => game.DeformGauge > 0.5f);
        game.Wait(0.5f);

        var fill = gauge._progressImage;
        // The fill fraction is taken as a place along the image's width, so 0.5 is its middle, and
        // is turned into world space, where the indicator's position is read. Only X is compared,
        // as the height of the two may differ.
        var endOfFill = fill.Node.ToWorld(new Vector3(fill.Rect.Area.PointAt(new Vector2(fill.Fill, 0)), 0));
        Assert.Equal(game.DeformGauge, fill.Fill);
        Assert.Equal(endOfFill.X, gauge._indicatorImage.Node.Position.X, 1e-3);
    }

    [Fact]
    public void The_flame_lights_beyond_the_white_zone_and_the_gauge_overshoots_a_release()
    {
        using var game = TestGame.AtStage(ProcessTypes.Fire);
        var flame = game.Forge.FlameThrowerController._flameThrowerParticlesController;
        game.Press(game.ScreenCenter);
        // The flame is still out after 45 frames of pressing and lit after the 46th, so the
        // threshold is held to a single frame.
        game.Step(45);
        Assert.False(flame.IsParticleActive);
        game.Step();
        Assert.True(flame.IsParticleActive && game.Registry.AudioController._flameThrowerAudioSource.IsPlaying);

        var atRelease = game.HeatGauge;
        game.Release();
        // The gauge doesn't turn at once: seven frames after the finger lifts it stands 0.036
        // higher, so a release at 0.400 would read 0.436.
        game.Step(7);
        Assert.Equal(atRelease + 0.036f, game.HeatGauge, 1e-4);

        game.Wait(1.5f);
        Assert.Equal((0, false), (game.HeatGauge, game.Registry.AudioController._flameThrowerAudioSource.IsPlaying));
    }

    [Theory]
    [InlineData(0.55f, 70, 70), InlineData(0.79f, 98, 100), InlineData(2, 45, 52)]
    public void Heat_is_graded_by_the_time_in_each_zone_over_its_forty_steps(float keptAt, int least, int most)
    {
        using var game = TestGame.AtStage(ProcessTypes.Fire);
        var steps = 0;
        game.Forge.HeatController.OnMeshHeat += _ => steps++;
        while (game.Forge.CurrentProcessType == ProcessTypes.Fire)
        {
            // Pressing below the mark and lifting above it keeps the gauge hovering around keptAt.
            // A mark of 2 lies beyond a full gauge, so the finger stays down throughout and the
            // grade drops to about half.
            game.Bot.Hold(game.HeatGauge < keptAt);
        }

        Assert.Equal(40, steps);
        // The 1 taken off leaves this stage's share of the running total, rounded up to whole
        // percent: a total of 1.975 gives 98.
        Assert.InRange(MathF.Ceiling((game.Forge.TotalProcessAccuracy - 1) * 100), least, most);
    }

    [Theory]
    [InlineData(0.60f, 80), InlineData(0.75f, 100), InlineData(0.90f, 80), InlineData(1, 80)]
    public void Quench_is_graded_where_the_finger_lifts(float gauge, int percent)
    {
        using var game = TestGame.AtStage(ProcessTypes.Water);
        game.HoldUntil(() => game.CoolGauge >= gauge);
        game.ShouldShow($"{percent}%");
        Assert.Equal(
            (0.6f, 0.45f), (game.Piece.Material!.GetFloat(PieceProperty.Metallic), game.Piece.Material.GetFloat(PieceProperty.Smoothness)));
    }

    [Fact]
    public void An_early_release_lets_the_quench_drift_on_and_only_the_next_release_ends_it()
    {
        using var game = TestGame.AtStage(ProcessTypes.Water);
        game.HoldUntil(() => game.CoolGauge >= 0.4f);
        // By now the gauge has drifted past 0.522, where a release would end the stage, yet the
        // water goes on because the finger lifted before that point.
        game.Wait(2);
        Assert.Equal(ProcessTypes.Water, game.Forge.CurrentProcessType);
        Assert.InRange(game.CoolGauge, 0.53f, 0.99f);

        // The tap matters for its release, which now comes with the gauge far enough along.
        game.Tap(game.ScreenCenter);

        Assert.Equal(ProcessTypes.Painting, game.Forge.CurrentProcessType);
    }

    [Fact]
    public void Continue_is_offered_from_85_percent_of_the_hammering_and_not_a_tenth_below()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        var gauge = game.Forge.GameplayUI.DeformProgressBarUI;

        // As the driver hands the gauge the piece's deformation, in percent.
        gauge.SetTargetProgress(84.9f);
        game.Wait(0.2f);
        Assert.False(game.Shows("CONTINUE"));

        gauge.SetTargetProgress(85);
        game.Wait(0.2f);
        Assert.True(game.Shows("CONTINUE"));
    }

    [Fact]
    public void A_release_just_short_of_0_522_leaves_the_quench_running_and_one_at_it_ends_the_quench()
    {
        using var game = TestGame.AtStage(ProcessTypes.Water);
        var gauge = game.Forge.GameplayUI.CoolProgressBarUI;
        game.Press(game.ScreenCenter);
        game.WaitUntil(() => game.CoolGauge >= 0.4f);

        // Slowed to a thousandth a frame, the gauge lets the finger lift within a thousandth of where it meant to.
        gauge._increaseIndicatorSpeedMultiplier = 0.001f;
        game.WaitUntil(() => game.CoolGauge >= 0.515f);
        game.Release();
        game.Wait(0.5f);
        // Even with the little it gains after the release, the gauge stays under 0.522, so neither
        // the lift nor the drift can have ended the stage.
        Assert.InRange(game.CoolGauge, 0.515f, 0.519f);
        Assert.Equal(ProcessTypes.Water, game.Forge.CurrentProcessType);

        game.Press(game.ScreenCenter);
        game.WaitUntil(() => game.CoolGauge >= 0.522f);
        game.Release();
        Assert.InRange(game.CoolGauge, 0.522f, 0.523f);
        Assert.Equal(ProcessTypes.Painting, game.Forge.CurrentProcessType);
    }

    /// <summary>
    /// Levels 5 to 8 make up one group of four, and the ticks count those already done in it: none
    /// at level 5, three at level 8. The last level fills the bar and takes both the marker and the
    /// hammer away.
    /// </summary>
    [Theory]
    [InlineData(5, 0.182f, 0, true, true), InlineData(6, 0.454f, 1, true, true)]
    [InlineData(7, 0.724f, 2, false, true), InlineData(8, 1, 3, false, false)]
    public void The_round_bar_ticks_off_the_levels_of_its_four(int level, float fill, int ticks, bool marker, bool hammer)
    {
        using var game = TestGame.Start();
        var bar = game.Forge.GameplayUI.GameProgressBarUI;
        // Level 4 closes the group before, so showing it first leaves a full bar behind, which the
        // next call has to reset.
        bar.ShowGameProgressUI(4);
        bar.HideGameProgressUI();
        bar.ShowGameProgressUI(level);
        game.Wait(1);

        Assert.Equal(
            (fill, ticks, marker, hammer),
            (bar._progressFillImage.Fill, bar._checkboxImages.Count(box => box.IsRunning), bar._indicatorImage.IsRunning,
                bar._hammerImage.IsRunning));
    }
}
