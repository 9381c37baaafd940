/*
 * Runs the game in an empty scene on a clock that the test moves, then reads game.Events, the
 * ordered record of what the game reported to its analytics, app-event and attribution services. A
 * test starts a game, calls controllers from the registry or lets time pass, and compares names
 * and parameters. Timing matters, since durations, the half-minute event and return visits all
 * follow from the waits between calls. The helpers at the end turn reported events into short
 * strings that can be compared as lists.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Services.StandIns;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class AnalyticsTests
{
    private static readonly TestSetup Empty = new() { Scene = SceneNames.Empty };

    /// <summary>
    /// The version is sent as a whole number: "14" gives 14, while "1.4" is not an integer and
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("1.4", 0), InlineData("14", 14)]
    public void Each_step_of_a_level_is_timed_from_the_one_before(string appVersion, int sentVersion)
    {
        // Marking the signup as sent keeps out the level_end_norv that goes with a signup, which
        // would otherwise add a line to the list below.
        using var game = TestGame.Start(Empty with { Device = new(appVersion, "", ""), Profile = user => user.IsSignupEventSent = true });
        game.Wait(5);
        game.Registry.AnalyticsController.SendLevelEndEvent(10, 0, success: true);
        // The first event reports 0 although five seconds have passed, as it has no earlier step
        // to measure from. The second comes 7.2 seconds later and reports 7, without the fraction.
        game.Wait(7.2f);
        game.Registry.AnalyticsController.SendLevelEndEvent(11, 0, success: false);
        game.Wait(1);

        Assert.Equal(
            [
                $"level=10 level_version={sentVersion} level_success=1 process_duration=0",
                $"level=11 level_version={sentVersion} level_success=0 process_duration=7",
            ],
            game.Reported("level_end_norv").Select(Parameters));
    }

    [Fact]
    public void The_signup_goes_out_once_for_a_player_and_the_half_minute_once_for_a_run()
    {
        using var game = TestGame.Start(Empty);
        game.Wait(70);
        // The level_end_norv here belongs to the signup, so both are missing after the restart,
        // where the profile already counts as signed up. The 70 seconds would leave room for a
        // second play30seconds if it repeated.
        Assert.Equal(["signup", "level_end_norv", "play30seconds"], SentToBackend(game));

        using var again = game.Restart();
        again.Wait(70);
        Assert.Equal(["play30seconds"], SentToBackend(again));
    }

    [Fact]
    public void Services_that_are_not_ready_get_nothing_now_or_later()
    {
        using var game = TestGame.Start(Empty with
        {
            Arrange = game =>
            {
                ((LocalAnalytics)game.Services.Analytics).Status = DependencyStatus.Missing;
                ((LocalAppEvents)game.Services.AppEvents).IsInitialized = false;
            },
        });
        game.Registry.AnalyticsController.SendLevelEndEvent(10, 0, success: true);
        game.Registry.AnalyticsController.SendAdvertisementEvent("show_rewarded");
        // Forty seconds pass the half-minute mark, so this also shows that play30seconds is
        // neither sent nor kept for later.
        game.Wait(40);

        // The opening event goes to the attribution service, which neither switch above turns off.
        Assert.Equal(["norv_app_opened"], game.Events.Select(reported => reported.Name));
    }

    [Fact]
    public void The_rarer_events_carry_their_parameters()
    {
        using var game = TestGame.Start(Empty);
        var registry = game.Registry;
        // Drops what the start itself reported, so that the list below can be exact.
        game.Events.Clear();

        registry.AnalyticsController.SendTutorialCompleteEvent();
        registry.AnalyticsController.SendAttributionChannel("news", "t1");
        registry.FacebookController.LogCompletedTutorialEvent("intro", success: true);
        registry.FacebookController.LogAchievedLevelEvent("3");
        registry.FacebookController.LogUnlockedAchievementEvent("First blade");
        registry.AppsFlyerController.SetAppsFlyerCustomerUserId(registry.AppsFlyerController.GetAppsFlyerId());

        Assert.Equal(
            [
                "tutorial_complete: ", "attribution: channelName=news trackerId=t1",
                "fb_mobile_tutorial_completion: fb_content_id=intro fb_success=1",
                "fb_mobile_level_achieved: fb_level=3", "fb_mobile_achievement_unlocked: fb_description=First blade",
                "customer_id: value=local-0000000000",
            ],
            game.Events.Select(reported => $"{reported.Name}: {Parameters(reported)}"));
    }

    /// <summary>
    /// Both status and campaign are compared by case. "organic" is not "Organic", so its campaign
    /// counts, whereas "Google" is not "google" and falls back to Organic. A missing status or
    /// unreadable answer gives Organic too.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status":"Non-organic","campaign":"google","cost":3}""", "Google")]
    [InlineData("""{"af_status":"organic","campaign":"facebook"}""", "Facebook")]
    [InlineData("""{"af_status":"Non-organic","campaign":"Google"}""", "Organic")]
    [InlineData("""{"af_status":"Organic","campaign":"google"}""", "Organic")]
    [InlineData("""{"campaign":"google"}""", "Organic")]
    [InlineData("not JSON", "Organic")]
    public void The_install_is_credited_only_to_an_exact_campaign(string answer, string tracker)
    {
        // The configured campaign makes the player start as Facebook, so a result of Organic or
        // Google must come from the conversion answer.
        using var game = TestGame.Start(Empty with { Settings = new() { Attribution = new() { Campaign = "facebook" } } });
        Assert.Equal("Facebook", game.User.GetTrackerType());

        game.Registry.AppsFlyerController.onConversionDataSuccess(answer);
        // None of these three later callbacks may change the tracker. The app-open answer names
        // facebook, so taking it would show in the cases that expect Google or Organic.
        game.Registry.AppsFlyerController.onConversionDataFail("timed out");
        game.Registry.AppsFlyerController.onAppOpenAttribution("""{"af_status":"Non-organic","campaign":"facebook"}""");
        game.Registry.AppsFlyerController.onAppOpenAttributionFailure("timed out");
        Assert.Equal(tracker, game.User.GetTrackerType());
    }

    /// <summary>
    /// The start is the first visit. Two seconds away leaves the count at 1, and four raise it to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1), InlineData(4, 2)]
    public void Coming_back_counts_as_a_visit_only_after_four_seconds(int secondsAfterTheSplash, int visits)
    {
        using var game = TestGame.Start(Empty);
        game.World.SetFocus(false);
        game.Clock.Jump(TimeSpan.FromSeconds(secondsAfterTheSplash));
        game.World.SetFocus(true);

        Assert.Equal(visits, game.Reported("norv_app_opened", ReportedEvent.Attribution).Count);
    }

    private static string Parameters(ReportedEvent reported) => string.Join(' ', reported.Parameters.Select(p => $"{p.Key}={p.Value}"));

    /// <summary>
    /// Keeps to the analytics service, which leaves out norv_app_opened and the app events.
    /// </summary>
    private static IEnumerable<string> SentToBackend(TestGame game) =>
        game.Events.Where(reported => reported.Service == ReportedEvent.Analytics).Select(reported => reported.Name);
}
