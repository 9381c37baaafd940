/*
 * Checks the gold store popup: the free claim with its countdown, the rewarded video, the animated
 * gold counter and the ways into and out of the store. Most tests begin with InStore, which signs
 * in and opens the popup in an empty scene, and then script the backend's answers to the sync and
 * claim calls. The first test instead enters through the menu's gold counter and talks to a
 * LiveServer. A claim may be preceded by a sync, so a test can stop it at either call.
 */
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Modes.Bricks.Results;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;
using TrovelQuinda.Services.StandIns;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class GoldStoreTests
{
    /// <summary>
    /// These paths serve both to script an answer and to count the calls that were made.
    /// </summary>
    private const string Claim = "/app/claimFreeGold";
    private const string Sync = "/app/syncUserData";

    [Fact]
    public void The_gold_counter_opens_the_store_where_the_real_server_grants_one_claim_and_a_video_pays_too()
    {
        // Declared before the game so that it outlives it: using variables are disposed in reverse
        // order.
        using var server = new LiveServer();
        // From 100 gold, the claim brings 125 and the video 150, so both pay 25.
        using var game = TestGame.Start(user => (user.Level, user.Gold) = (3, 100));
        server.SignIn(game);
        game.Click("Gold");
        game.Click("CLAIM");
        game.ShouldShow("125");
        game.ShouldShow("05:59:57");

        game.Click("WATCH");
        game.WatchAd();
        game.ShouldShow("150");
        var video = Assert.Single(game.Reported("rewardedVideo", ReportedEvent.AppEvents));
        Assert.Equal(nameof(ShowStoreLocations.MainMenu), video.Parameters["rewardedVideoShowLocation"]);

        // A device clock set forward offers the claim again, but the server knows better.
        game.Clock.Jump(TimeSpan.FromHours(6));
        game.Click("CLAIM");
        // The claim stops being claimable once the answer has set a new wait, and the balance
        // checked next must still be 150.
        game.WaitUntil(() => !game.Registry.FreeGoldController.IsFreeGoldClaimable());
        Assert.Equal(150, game.SavedProfile.Gold);
    }

    /// <summary>
    /// The same answer body goes with all four codes. Its 11,109 seconds are 3 h 5 min 9 s, the
    /// caption for AlreadyClaimed, while OK starts a full six hours. The two error codes grant
    /// nothing and bring the CLAIM button back.
    /// </summary>
    [Theory]
    [InlineData(ReturnCodes.OK, 25, "06:00:00"), InlineData(ReturnCodes.AlreadyClaimed, 0, "03:05:09")]
    [InlineData(ReturnCodes.InternalServerError, 0, "CLAIM"), InlineData(ReturnCodes.InvalidHash, 0, "CLAIM")]
    public void The_store_is_locked_until_the_answer_to_a_claim_decides_the_gold_and_the_wait(ReturnCodes code, int gold, string caption)
    {
        // The session count matters for the "!" badge, which a newcomer with an untouched profile
        // does not get.
        using var game = InStore(user => user.SessionCount = 1);
        // Holding the call leaves the claim unanswered, so that the locked store can be looked at.
        game.Backend.Hold(Claim);
        // The second click must not send another claim, which the Assert.Single on the calls below
        // proves.
        game.DoubleClick("CLAIM");
        game.Wait(1);
        Assert.Null(game.FindControl("Close"));

        var answer = new ClaimFreeGoldResponseDTO { freeGoldNextClaimTimestamp = 1, freeGoldRemainingClaimTimestamp = 11_109 };
        Assert.Single(game.Backend.CallsTo(Claim)).Complete(ScriptedBackend.Signed(answer, code));
        game.WaitUntil(() => game.FindControl("Close") is not null, seconds: 1);
        Assert.True(game.Shows(caption));
        game.Wait(0.5f);
        // The badge is expected just where the claim is still on offer, that is after the two
        // error codes.
        Assert.Equal((gold, caption == "CLAIM"), (game.SavedProfile.Gold, game.Shows("!")));
    }

    [Fact]
    public void A_newcomer_sees_no_badge_and_the_countdown_ends_in_a_claim_even_in_a_paused_game()
    {
        using var game = InStore();
        Assert.False(game.Shows("!"));
        // Three seconds left is a wait short enough to sit through. With the time scale at zero,
        // the countdown can reach its end only if it runs on real time.
        game.Backend.Answer(Claim, new ClaimFreeGoldResponseDTO { freeGoldRemainingClaimTimestamp = 3 }, ReturnCodes.AlreadyClaimed);
        Time.Scale = 0;
        game.Click("CLAIM");
        game.ShouldShow("00:02");
        game.WaitUntil(() => game.FindControl("CLAIM") is not null, seconds: 4);
    }

    /// <summary>
    /// A claim on an unsynced profile goes through a sync first. When that fails, the claim must be
    /// forgotten and not left pending, or the next successful sync would send it without a click.
    /// </summary>
    [Fact]
    public void A_failed_sync_gives_the_claim_up_and_a_later_one_does_not_take_it_up_again()
    {
        using var game = InStore();
        game.Backend.Answer(Sync, code: ReturnCodes.InternalServerError);
        game.Click("CLAIM");
        game.WaitUntil(() => game.FindControl("CLAIM") is not null, seconds: 1);
        Assert.Single(game.Backend.CallsTo(Sync));

        game.SignIn().Registry.SyncController.SyncNow();
        game.Wait(1);
        Assert.Empty(game.Backend.CallsTo(Claim));
    }

    [Fact]
    public void A_claim_that_is_no_longer_due_goes_back_to_counting_down()
    {
        using var game = InStore();
        game.Registry.SyncController.SyncNow();
        // The sync has to be over before the timestamp is set, so that its result cannot arrive
        // afterwards and interfere.
        game.WaitUntil(game.Registry.SyncController.IsUserFullySynced);
        // The next claim is moved an hour ahead while the button still says CLAIM. The click must
        // notice this by itself and start the countdown without calling the server.
        game.User.SetFreeGoldNextClaimTimestamp(game.Registry.TimeController.AddMinutesToCurrentTimestamp(60));
        game.Click("CLAIM");
        game.ShouldShow("59:58");
        Assert.NotNull(game.FindControl("Close"));
        Assert.Empty(game.Backend.CallsTo(Claim));
    }

    [Fact]
    public void Without_a_network_a_message_takes_the_place_of_the_store()
    {
        using var game = InStore();
        game.Connectivity.IsConnected = false;
        game.Click("CLAIM");
        game.ShouldShow("No Internet!");
        Assert.IsType<MessagePopup>(game.Registry.PopupController.GetCurrentActivePopup());
    }

    /// <summary>
    /// The second change arrives while the counter has yet to settle on the first, and the end
    /// value must include both: 1000 + 40 - 7 = 1,033.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "1,007"), InlineData(3, 0, "1,003"), InlineData(-125, 0, "875")]
    [InlineData(25, 25, "1,050"), InlineData(40, -7, "1,033")]
    public void The_counter_ends_on_the_true_balance(int change, int nextChange, string expected)
    {
        using var game = InStore(user => user.Gold = 1000);
        game.User.AddGold(change);
        if (nextChange != 0)
        {
            game.Wait(0.5f);
            game.User.AddGold(nextChange);
        }

        // The old balance is still on screen here, written without a separator. The final text has
        // one from a thousand up.
        Assert.True(game.Shows("1000"));
        game.Wait(2);
        Assert.Equal(expected, game.Find<StorePopup>()._currentGoldText.Text);
    }

    /// <summary>
    /// The popup is 2465 high with the free claim and 2150 without it, so the height also tells
    /// whether CLAIM is expected.
    /// </summary>
    [Theory]
    [InlineData(ShowStoreLocations.MainMenu, 2465), InlineData(ShowStoreLocations.LifeMainMenu, 2465)]
    [InlineData(ShowStoreLocations.EndGame, 2150), InlineData(ShowStoreLocations.LifeInGame, 2150)]
    public void Free_gold_is_offered_only_from_the_menu_and_a_video_cut_short_pays_nothing(ShowStoreLocations location, float height)
    {
        using var game = InStore(location: location);
        Assert.Equal(new Vector2(1890, height), game.Find<StorePopup>()._popupBackgroundTransform.Size * Kit.Popups.Zoom);
        Assert.Equal(height == 2465, game.Shows("CLAIM"));

        game.Click("WATCH");
        game.CloseAd();
        game.Wait(1);
        Assert.Equal(0, game.User.GetGold());
        // The video is reported once, with its location, even though it was cut short and paid
        // nothing.
        Assert.Contains(location.ToString(), Assert.Single(game.Events, sent => sent.Name == "rewardedVideo").Parameters.Values);
    }

    [Fact]
    public void The_offer_of_more_moves_that_led_to_the_store_comes_back_in_place_of_the_close_callback()
    {
        using var game = TestGame.InEmptyScene(user => user.Gold = 25);
        var (popups, calls) = (game.Registry.PopupController, new List<string>());
        popups.ShowNoMovesPopup(new NoMovesPopupArgs(() => calls.Add("moves"), () => calls.Add("declined"), 2));
        var offer = game.Find<RewardedPopup>();
        // The store receives the offer as the popup to return to. Closing the store then shows
        // that offer again, and "closed" must not be recorded.
        var store = new StorePopupArgs(ShowStoreLocations.MainMenu, offer, null, () => calls.Add("closed"));
        // The store opens from the offer's closing callback, so the two popups follow one another.
        offer.ClosePopup(closeDark: false, () => popups.ShowStorePopup(store));
        game.ShouldShow("GOLD STORE");
        game.Wait(0.5f);
        // No claim is shown here, although the location is MainMenu.
        Assert.False(game.Shows("CLAIM"));

        game.Click("Close");
        game.Click("25");
        game.Wait(1);
        Assert.Equal(["moves"], calls);
    }

    [Theory]
    [InlineData("STORE", 1), InlineData("Close", 0)]
    public void The_no_gold_warning_asks_for_the_store_only_when_told_to(string button, int expected)
    {
        using var game = TestGame.InEmptyScene();
        var (popups, requests) = (game.Registry.PopupController, 0);
        // Both buttons close the warning, but only STORE may raise this event.
        popups.OnOpenStoreTriggered += () => requests++;
        popups.ShowNoGoldWarningPopup(new PopupArgs());
        game.Click(button);
        game.Wait(0.5f);
        Assert.Equal((expected, false), (requests, popups.IsPopupActive()));
    }

    /// <summary>
    /// Signs in before the popup is shown and waits half a second for it to open. The caller owns
    /// the returned game and must dispose it.
    /// </summary>
    private static TestGame InStore(Action<User>? profile = null, ShowStoreLocations location = ShowStoreLocations.MainMenu)
    {
        var game = TestGame.InEmptyScene(profile).SignIn();
        game.Registry.PopupController.ShowStorePopup(new StorePopupArgs(location));
        game.Wait(0.5f);
        return game;
    }
}
