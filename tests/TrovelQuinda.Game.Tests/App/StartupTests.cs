/*
 * Checks the way from splash to gameplay, the life of the controller registry and the switch
 * between scenes. A TestGame built with new is still at its start and is stepped through it; Start
 * and InEmptyScene hand over a game whose registry can be used at once. The registry carries the
 * controllers, so a restart has to replace it, and a second one beside it has to stay without
 * effect. What must survive is read from SavedProfile and not from the running game.
 */
using TrovelQuinda.Game.App.Startup;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_goes_from_the_splash_into_the_game_and_counts_one_session_each_time()
    {
        using var game = new TestGame(new TestSetup());
        game.ShouldShow("100%");
        // The session is already saved while the splash still shows, so a crash right afterwards
        // does not lose the count.
        Assert.Equal(1, game.SavedProfile.SessionCount);

        game.WaitUntilStarted();
        Assert.Equal(SceneNames.Gameplay, game.World.Scenes.Active.Name);
        Assert.False(game.Shows("TROVEL"));

        using var again = game.RestartAfterCrash();
        // The restart follows a crash, so the 2 builds on what had been written before and not on
        // a save at exit.
        Assert.Equal(2, again.SavedProfile.SessionCount);
    }

    [Fact]
    public void Leaving_the_window_in_any_frame_of_the_start_does_no_harm()
    {
        using var game = new TestGame(new TestSetup { Profile = user => user.Gold = 70 });
        while (game.World.Scenes.Active.Name != SceneNames.Gameplay)
        {
            // In each frame the window first loses focus and pauses, then comes back, so the pause
            // handlers run at every stage of loading.
            foreach (var inFront in (bool[])[false, true])
            {
                game.World.SetFocus(inFront);
                game.World.SetPaused(!inFront);
            }

            game.Step();
        }

        // The 70 would be lost if a pause during the start saved a profile that had not been
        // loaded yet.
        Assert.Equal(70, game.SavedProfile.Gold);
    }

    [Fact]
    public void The_loading_bar_creeps_on_while_the_start_is_held_up()
    {
        using var game = new TestGame(new TestSetup { Screen = new(450, 1000) });
        game.WaitUntil(() => game.Texts.Any(text => text.EndsWith('%')));
        // With its controller switched off nothing reports progress any more, so the bar moves by
        // its own creep alone.
        game.Find<StarterSceneController>().SetActive(false);
        var splash = game.Find<LoadingUI>();
        Assert.Equal(splash.Canvas.Height, splash.SplashImage.Height, 0.1f);
        // On this narrow screen the picture fills the height and overhangs at the sides, which
        // leaves no empty bands.
        Assert.True(splash.SplashImage.Width > splash.Canvas.Width);

        // The waits add up: 90% after 2 s, 95% after 4 s and 99% after 8 s. The bar slows down and
        // stays short of 100%.
        foreach (var (seconds, text) in new[] { (2, "90%"), (2, "95%"), (4, "99%") })
        {
            game.Wait(seconds);
            Assert.Equal(text, splash.LoadingText.Text);
        }

        // A value set directly may also take the bar back, here from 99%. The text drops the half
        // of 12.5%.
        splash.UpdateLoadingBar(0.125f);
        Assert.Equal(("12%", 160), (splash.LoadingText.Text, splash.LoadingBar.Width));
        Assert.Contains((LogSeverity.Warning, "Optimization Completed!"), game.Log.Lines);
    }

    [Theory]
    [InlineData(1080, 2340, "810x1755"), InlineData(1000, 1777, "750x1332"), InlineData(720, 1520, null)]
    public void Only_wide_screens_are_drawn_smaller(int width, int height, string? drawn)
    {
        using var game = TestGame.Start(new TestSetup { Screen = new(width, height), Scene = SceneNames.Empty });
        // Larger screens are drawn at three quarters: 1080 by 2340 becomes 810 by 1755, and 1777
        // gives 1332.75, cut to 1332. At 720 no resolution is requested, hence null.
        Assert.Equal(drawn, game.World.Requests.RenderResolution?.ToString());
    }

    [Fact]
    public void A_registry_that_was_given_no_services_is_refused_when_it_is_built()
    {
        using var game = TestGame.InEmptyScene();
        var registry = Content.Scenes.Registry.Build(game.Services);
        registry.Services = null!;
        // Build itself goes through; the refusal comes when the registry joins the scene, and its
        // message names the missing property.
        Assert.Contains("ControllerManager.Services", Assert.Throws<InvalidOperationException>(() => game.Add(registry)).Message);
    }

    [Fact]
    public void A_restart_builds_a_fresh_registry_and_a_second_one_takes_no_role()
    {
        using var game = TestGame.InEmptyScene();
        var first = game.Registry;
        var second = game.Add(Content.Scenes.Registry.Build(game.Services));
        Assert.Same(first, game.Registry);
        Assert.Contains((LogSeverity.Error, "ControllerManager already exist!"), game.Log.Lines);
        // Takes the extra registry away before the restart, so that what follows concerns the
        // first one and its successor.
        second.Node.DestroyAtOnce();

        var (rewards, staleRewards) = (0, 0);
        // This handler hangs on the old controller. If the old registry still listened after the
        // restart, one watched ad would reward twice.
        first.AdvertisementController.OnRewardedAdRewarded += () => staleRewards++;
        first.RestartGame();
        game.WaitUntilStarted();
        Assert.NotSame(first, game.Registry);

        game.Registry.AdvertisementController.OnRewardedAdRewarded += () => rewards++;
        game.Registry.AdvertisementController.ShowRewardedVideo("Test");
        game.WatchAd();
        Assert.Equal((1, 0), (rewards, staleRewards));
    }

    [Theory]
    [InlineData(true, 1.0f, 1.1f), InlineData(false, 0, 0.1f)]
    public void A_switch_drops_popups_unanswered_and_saves_the_profile(bool fade, float soonest, float latest)
    {
        using var game = TestGame.InEmptyScene();
        var (doomed, kept) = (game.Add(new Node()), game.Add(new Node().Add<DontDestroy>()));
        foreach (var text in (string[])["Open", "Queued"])
        {
            // The first popup opens and the second waits in the queue. Neither callback may run,
            // since a scene switch is not an answer.
            game.Registry.PopupController.ShowMessagePopup(new(text, null, () => Assert.Fail("A dropped popup was answered.")));
        }

        game.User.SetUserLevel(9);
        // The fade has to take its second of real time even with game time stopped, and the switch
        // has to set the scale back to 1.
        Time.Scale = 0;
        var start = Time.RealNow;

        game.Registry.SceneLoadingController.OpenScene(SceneNames.Empty, fade);
        game.WaitForSceneSwitch();

        Assert.InRange(Time.RealNow - start, soonest, latest);
        Assert.Equal((false, true, 9, 1f), (doomed.IsAlive, kept.IsAlive, game.SavedProfile.Level, Time.Scale));
        Assert.Empty(game.Texts);
        // Nothing may be left over the centre of the screen, as a remaining fade cover would
        // swallow clicks.
        Assert.Null(game.World.Ui.HitAt(game.ScreenCenter));
    }

    [Fact]
    public void The_hooks_that_no_service_stands_behind_agree_and_leave_no_trace()
    {
        using var game = TestGame.InEmptyScene();
        var registry = game.Registry;
        var before = Traces();

        registry.RemoteNotificationController.RegisterRemoteNotification();
        registry.RemoteNotificationController.SubscribeToTopic("news");
        registry.RemoteNotificationController.UnsubscribeToTopic("news");
        registry.RankingController.RegisterEvents();
        registry.RankingController.UnregisterEvents();
        VersionProvider.Instance.DirtyEditor();

        // Trace counts are compared with those from before the calls, because the start has events
        // and backend calls of its own.
        Assert.Equal(before, Traces());
        Assert.True(registry.AppsFlyerController.CheckUserConsentGDPR());
        Assert.True(registry.AdvertisementController.IsBannerLoadAvailable());
        Assert.True(registry.AdvertisementController.IsInterstitialLoadAvailable());

        (int, int, string) Traces() => (game.Events.Count, game.Backend.Calls.Count, registry.RemoteNotificationController.PushToken);
    }

    [Fact]
    public void Session_counters_and_the_version_stamp_start_from_their_defaults()
    {
        using var game = TestGame.InEmptyScene();
        var session = game.Registry.SessionDataController;
        session.LastCollectedDiamondAmount = 7;
        // Reading LastCollectedDiamondAmount empties it: the tuple is evaluated from left to
        // right, so the first read gives 7 and the second 0.
        Assert.Equal((7, 0, 1), (session.LastCollectedDiamondAmount, session.LastCollectedDiamondAmount, session.MapSelectedLevel));
        var version = VersionProvider.Instance;
        Assert.Equal(("none-auto", 1, 1), (version.Commit, version.BuildNumber, version.VersionNumber));
    }
}
