/*
 * Checks how rewarded videos, interstitials and the banner are shown, refused, loaded and
 * reported. Start opens an empty scene with the given ad settings, and the tests go through the
 * game's advertisement controller, closing cards as a player would. Events are gathered in lists
 * because their order matters as much as their number.
 */
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class AdTests
{
    [Fact]
    public void A_watched_video_pays_before_it_closes_and_one_closed_early_does_not()
    {
        using var game = Start(new() { Banner = false });
        var ads = game.Registry.AdvertisementController;
        List<string> heard = [];
        ads.OnRewardedAdRewarded += () => heard.Add("rewarded");
        ads.OnRewardedAdClosed += () => heard.Add("closed");

        ads.ShowRewardedVideo("WinMore");
        Assert.Equal(["advertisement", "show_rewarded", "rewardedVideo"], game.Events.TakeLast(3).Select(reported => reported.Name));
        // The reward falls due after 3 s: closing at 2.9 s gives none, while at 3.1 s it is paid
        // with the card still open.
        game.Wait(2.9f);
        game.CloseAd();
        Assert.Equal(["closed"], heard);

        game.WaitUntil(ads.IsRewardedVideoLoaded, seconds: 0.1f);
        ads.ShowRewardedVideo("WinMore");
        game.Wait(3.1f);
        Assert.Equal(["closed", "rewarded"], heard);
        game.WatchAd();
        Assert.Equal(["closed", "rewarded", "closed"], heard);
    }

    [Fact]
    public void An_interstitial_keeps_half_a_minute_from_the_start_and_from_any_other_ad()
    {
        using var game = Start(new());
        var ads = game.Registry.AdvertisementController;
        List<string> heard = [];
        ads.OnInterstitialAdOpened += () => heard.Add("opened");
        ads.OnInterstitialAdClosed += () => heard.Add("closed");
        ads.OnInterstitialAdLoaded += () => heard.Add("loaded");

        // The waits add up across calls: 10.1 s is too early, and 31.2 s in total is past the half
        // minute.
        Assert.Equal((false, true), (ShowsAfter(10), ShowsAfter(21)));
        game.Tap(game.ScreenCenter);
        Assert.False(ShowsAfter(20));
        Assert.Equal(["opened", "closed", "loaded"], heard);

        ads.ShowRewardedVideo("WinMore");
        game.WatchAd();
        // Had the video not started the half minute anew, the 20 s waited before it and these 20 s
        // would already be enough for the first to show.
        Assert.Equal((false, true), (ShowsAfter(20), ShowsAfter(11)));

        bool ShowsAfter(float seconds)
        {
            ads.ShowInterstitial(seconds);
            game.Wait(seconds + 0.1f);
            return game.IsAdShowing;
        }
    }

    [Fact]
    public void Under_a_card_the_game_stands_still_and_the_finger_is_let_go()
    {
        using var game = Start(new());
        game.Press(game.ScreenCenter);
        game.Registry.AdvertisementController.ShowRewardedVideo("WinMore");
        game.Step();
        // Taken once the card is up, so the five seconds below must leave the game's time
        // unchanged.
        var then = Time.Now;

        game.Wait(5);
        Assert.Equal((then, false), (Time.Now, game.World.Input.IsDown));
        game.WatchAd();
        game.Wait(1);
        Assert.Equal(then + 1, Time.Now, 0.05f);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_second_ad_asked_for_under_a_card_is_refused_and_loaded_again(bool videoFirst)
    {
        using var game = Start(new());
        var ads = game.Registry.AdvertisementController;
        // Moves past the interstitial's half-minute wait, so that the open card is what causes a
        // refusal.
        game.Clock.Jump(TimeSpan.FromMinutes(1));
        Action[] shows = [() => ads.ShowRewardedVideo("WinMore"), ads.ShowInterstitial];

        Array.ForEach(videoFirst ? shows : [.. shows.Reverse()], show => show());
        // Both requests are made before this step, so the second meets the first one's card. After
        // that card is closed nothing may follow it, and both kinds must be loaded again.
        game.Step();
        game.Find<AdCard>().Close();
        game.Step(2);

        Assert.Equal((false, true, true), (game.IsAdShowing, ads.IsInterstitialLoaded(), ads.IsRewardedVideoLoaded()));
    }

    [Fact]
    public void Without_supply_nothing_shows_or_is_reported_and_loads_are_retried_every_three_seconds()
    {
        using var game = Start(new() { Interstitial = false, Rewarded = false, Banner = false });
        var (supply, failures) = (game.Services.Ads, 0);
        supply.Interstitial.LoadFailed += (_, _) => failures++;
        supply.Rewarded.LoadFailed += (_, _) => failures++;
        game.Wait(31);
        // Thirty-one seconds hold ten retries three seconds apart, and two kinds of ad make
        // twenty.
        Assert.Equal(20, failures);

        game.Events.Clear();
        game.Registry.AdvertisementController.ShowInterstitial();
        game.Registry.AdvertisementController.ShowRewardedVideo("WinMore");
        Assert.Empty(game.Events);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void The_banner_shows_after_its_first_load_and_stays_away_once_hidden()
    {
        using var game = Start(new());
        Assert.True(game.Shows("PLACEHOLDER AD"));

        game.Registry.AdvertisementController.HideBanner();
        // Creates the banner again after it was hidden, to show that a later load does not bring
        // it back.
        game.Services.Ads.Banner.Create(game.Settings.Ads.BannerUnit, Anchor.Bottom);
        game.Wait(1);
        Assert.Empty(game.Texts);
    }

    private static TestGame Start(AdSettings ads) =>
        TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Settings = new() { Ads = ads } });
}
