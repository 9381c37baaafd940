/*
 * Plays through the offer to continue once no moves are left: pay 25 gold, watch a video, close it
 * or let it run out. Each test opens it through Offered, which picks the gold, the videos and the
 * connection, and then taps buttons and lets time pass. The two callbacks only write to _heard, so
 * that list shows which outcome was reported and how often. Offered has already used 0.6 seconds,
 * which must be added to the waits in the tests to get the age of the offer.
 */
using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Modes.Bricks.Results;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

public sealed class ContinueOfferTests
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Twenty_five_gold_buys_the_moves_once_whichever_offer_comes_first(bool videos)
    {
        using var game = Offered(videos, gold: 25);
        var popup = game.Find<RewardedPopup>();
        // With videos the middle button plays one and gold moves to the bottom panel; without them
        // gold takes the middle.
        Assert.Equal((videos, videos, !videos), (popup.MidVideoButton.IsRunning, popup.BotPanel.IsActive, popup.MidGoldButton.IsRunning));

        // The place is looked up once, so the second tap lands on the same spot even if the button
        // has gone. It must not buy again.
        var place = game.CenterOf(game.FindControl("25")!);
        game.Tap(place);
        game.Tap(place);
        // Six seconds run past the offer's own time limit, so a late "declined" would turn up in
        // the list.
        game.Wait(6);

        Assert.Equal(["more moves"], _heard);
        Assert.Equal((0, false), (game.User.GetGold(), popup.IsAlive));
    }

    [Theory]
    [InlineData(true, "more moves"), InlineData(false, "declined")]
    public void A_video_buys_the_moves_only_if_it_is_watched_and_ends_the_offer_either_way(bool watched, string outcome)
    {
        using var game = Offered(videos: true, gold: 25);
        game.Click("CONTINUE");
        (watched ? game.WatchAd : (Action)game.CloseAd)();
        game.Wait(6);

        // A watched video closes the popup. After a skipped one it stays, since the decline
        // callback here does not close it.
        Assert.Equal(!watched, game.Registry.PopupController.IsPopupActive());
        // If the gold button is still there it is tapped, and the spent offer must neither take
        // the gold nor report again.
        game.Tap(game.FindControl("25") is { } gold ? game.CenterOf(gold) : Vector2.Zero);
        Assert.Equal([outcome], _heard);
        Assert.Equal(25, game.User.GetGold());
    }

    [Fact]
    public void Too_little_gold_leads_through_the_store_and_back_to_the_same_offer()
    {
        using var game = Offered(videos: true, gold: 24);
        game.Click("25");
        // A stay of six seconds in the store is longer than the offer lasts, yet it must not
        // decline it.
        game.Wait(6);
        game.Click(game.Find<StorePopup>().Node.FindBelow<RewardedOffer>()!.Button);
        game.WatchAd();
        game.Click("Close");
        game.Wait(0.8f);

        // The 2 is the last argument given in Offered, so the offer came back with its original
        // data.
        Assert.Equal(2, game.Find<RewardedPopup>().ConsecutiveFailAmountInLevel);
        game.Click("25");
        game.Wait(0.3f);
        Assert.Equal(["more moves"], _heard);
        // The video in the store earned 25: 24 + 25 - 25 leaves 24.
        Assert.Equal((24, false), (game.User.GetGold(), game.Registry.PopupController._darkImage.IsRunning));
    }

    [Fact]
    public void Offline_the_video_says_what_is_wrong_and_gold_still_works()
    {
        using var game = Offered(videos: false, gold: 30, online: false);
        game.Click("CONTINUE");
        Assert.True(game.Find<RewardedPopup>().InternetWarning.IsActive);

        game.Connectivity.IsConnected = true;
        // The offer must outlast its usual five seconds here, because gold is accepted afterwards.
        game.Wait(6);
        game.Click("25");
        game.Wait(0.3f);
        Assert.Equal(["more moves"], _heard);
    }

    [Fact]
    public void The_close_button_works_from_three_seconds_on_and_declines_the_offer_once()
    {
        using var game = Offered(videos: true);
        // The offer is 2.9 seconds old after this wait and 3.1 after the next, on either side of
        // the moment when the button appears.
        game.Wait(2.3f);
        Assert.Null(game.FindControl("Close"));
        game.Wait(0.2f);
        game.Tap(game.CenterOf(game.FindControl("Close")!));
        // This ends at about 4.8 seconds, before the time limit, so the decline can only come from
        // the button.
        game.Wait(1.7f);
        Assert.Equal(["declined"], _heard);

        game.Wait(5);
        Assert.Equal(["declined"], _heard);
        Assert.Null(game.FindControl("CONTINUE"));
    }

    [Fact]
    public void Left_alone_the_offer_declines_itself_once_at_five_seconds()
    {
        using var game = Offered(videos: true);
        // 0.6 + 4.3 = 4.9 seconds, just short of the limit; the next 0.2 passes it.
        game.Wait(4.3f);
        Assert.Empty(_heard);
        game.Wait(0.2f);
        Assert.Equal(["declined"], _heard);
        Assert.Null(game.FindControl("CONTINUE"));
    }

    /// <summary>The offer, 0.6 seconds after it was opened by someone who only takes notes and never closes it.</summary>
    private TestGame Offered(bool videos, int gold = 0, bool online = true)
    {
        var game = TestGame.Start(new TestSetup
        {
            Scene = SceneNames.Empty,
            Profile = user => user.Gold = gold,
            Settings = new() { Ads = new() { Rewarded = videos, Interstitial = false, Banner = false } },
        });
        // The offer's layout depends on whether a video is loaded, so that has to be settled
        // before it opens.
        game.WaitUntil(() => game.Registry.AdvertisementController.IsRewardedVideoLoaded() == videos);
        game.Connectivity.IsConnected = online;
        game.Registry.PopupController.ShowNoMovesPopup(
            new NoMovesPopupArgs(() => _heard.Add("more moves"), () => _heard.Add("declined"), 2));
        game.Wait(0.6f);
        return game;
    }
}
