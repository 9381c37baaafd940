/*
 * Checks frame rate counting, the choice of performance tier and the stocking of the gameplay
 * pool. The frame rate tests set the clock's PictureInterval to pretend a speed, then step or wait
 * so that the controller measures it. The pool test needs no full game and enters the same setup
 * twice on one host, because the pool's stock has to outlive a visit.
 */
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.App;

public sealed class PerformanceTests
{
    [Fact]
    public void The_mean_and_the_slow_frames_are_counted_and_logged()
    {
        using var game = TestGame.InEmptyScene();
        var performance = game.Registry.PerformanceController;
        performance.ResetFpsCount();
        foreach (var fps in (int[])[60, 60, 30, 20])
        {
            game.World.Clock.PictureInterval = 1f / fps;
            game.Step();
        }

        // The mean is taken over the rates, (60 + 60 + 30 + 20) / 4 = 42.5; four frames over their
        // total time would give about 34. The frame at 20 counts as critical, the one at 30 does
        // not.
        Assert.Equal((42.5f, 1), (performance.AvarageFPS, performance.CriticalFpsCount));

        performance.StartRoutine(performance.FpsLogger());
        game.Wait(10);
        // The interval still stands at 1/20 s, so the 600 frames of the ten seconds are slow too:
        // 1 + 600 = 601.
        Assert.Contains((LogSeverity.Warning, "Critical FPS count: 601"), game.Log.Lines);
    }

    [Theory]
    [InlineData(1000, 60, PerformanceLevel.High), InlineData(1000, 50, PerformanceLevel.Medium)]
    [InlineData(800, 60, PerformanceLevel.Medium)]
    public void Only_a_tall_screen_that_keeps_up_holds_the_high_tier(int screenHeight, int fps, PerformanceLevel tier)
    {
        using var game = TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Screen = new(450, screenHeight) });
        var performance = game.Registry.PerformanceController;
        var (camera, vignette) = (game.Add(new Node().Add<Camera>()), game.Add(new Node().Add<Vignette>()));
        performance.CurrentPerformanceLevel = performance.GetInitialPerformanceLevel();
        game.Add(new Node().Add(new GameplayPerformanceHelper { GameplayCamera = camera, PostProcessVolume = vignette }));

        game.World.Clock.PictureInterval = 1f / fps;
        game.Wait(11);

        Assert.Equal((tier == PerformanceLevel.High, tier == PerformanceLevel.High), (camera.HighDynamicRange, vignette.IsRunning));
        // Asking again must give the tier that was measured, so a tall screen that ran at 50 does
        // not start over at High.
        Assert.Equal(tier, performance.GetInitialPerformanceLevel());
    }

    [Fact]
    public void The_pool_is_stocked_once_however_often_the_scene_is_entered()
    {
        using var host = new HeadlessHost();
        var built = 0;
        // One template serves all ten fields, so a single counter sees every copy that is built.
        var kind = new Template<Mask>(() => new Node($"Copy {++built}").Add<Mask>());

        for (var visit = 0; visit < 2; visit++)
        {
            // A leftover count from an earlier visit, which entering the scene must set back to 0.
            GameplayPoolController.ActiveLaserCount = 7;
            host.Add(new Node().Add(new GameplayPoolController
            {
                _poolContainer = new Node(),
                _greenExplodeParticle = kind,
                _purpleExplodeParticle = kind,
                _redExplodeParticle = kind,
                _bloodParticle = kind,
                _confettiParticleFinish = kind,
                _confettiParticleDiamond = kind,
                _laserEffectParticle = kind,
                _hammerHitParticle = kind,
                _storeItemUIPrefab = kind,
                _meshItemUIPrefab = kind,
            }));
            // The first visit builds 137 copies in total; the second finds them in stock, so the
            // number stays the same.
            Assert.Equal((137, 0), (built, GameplayPoolController.ActiveLaserCount));
            Assert.DoesNotContain(host.FindAll<Mask>(), copy => copy.IsRunning);
        }
    }
}
