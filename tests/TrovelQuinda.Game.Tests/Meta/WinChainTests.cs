/*
 * Plays levels to their end and walks the panels that follow: rating, chests, gift, earnings and
 * storing after a win, restart or skip after a loss. A test sets the profile, calls
 * SkipToLevelEnd, and lets PassResults press its way on, either to the showroom or up to the
 * button named by until, which it leaves unpressed. The assertions then read the profile, the
 * screen or the fake device. Panels depend on profile values such as level, reward progress and
 * collected hammers, so these are set before the game starts.
 */
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Meta.Results;
using TrovelQuinda.Harness;
using static TrovelQuinda.Harness.Showrooms;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class WinChainTests
{
    /// <summary>
    /// A win adds 20 progress: 60 becomes 80 with no gift, while 80 reaches 100, brings the gift
    /// and drops to 0 once claimed. Three collected hammers open the chests but two do not, and an
    /// unrated profile is asked for stars at level 11 but not at level 2.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, 60, "NO THANKS, STORE", 80)]
    [InlineData(3, true, 0, 100, "CLAIM, NO THANKS, STORE", 0)]
    [InlineData(11, false, 3, 80, "LATER, Chest, Chest, Chest, NO THANKS, CLAIM, NO THANKS, STORE", 0)]
    public void Each_panel_comes_in_its_turn_when_it_is_due(int level, bool rated, int hammers, int progress, string presses, int after)
    {
        using var game = TestGame.Start(user =>
            (user.Level, user.IsGameRated, user.CollectedBonusCount, user.RewardProgress) = (level, rated, hammers, progress));
        game.SkipToLevelEnd();
        Assert.Equal(presses, string.Join(", ", game.PassResults()));
        Assert.Equal((level + 1, after, rated), (game.User.GetUserLevel(), game.User.GetRewardProgress(), game.User.GetIsGameRated()));
    }

    [Theory]
    [InlineData(4, "https://store.example.com/"), InlineData(3, "mailto:")]
    public void Stars_lead_to_the_store_page_or_to_a_mail(int stars, string link)
    {
        using var game = TestGame.Start(user => user.Level = 3);
        game.SkipToLevelEnd();
        game.PassResults(until: "LATER");
        Assert.Null(game.FindControl("RATE"));
        // Five stars are picked first so that the last choice has to win: with 3 the earlier 5
        // must not lead to the store.
        game.Click("Star 5");
        game.Click($"Star {stars}");
        // Pressed twice, yet Assert.Single below allows one opened link.
        game.DoubleClick("RATE");

        var opened = Assert.Single(game.Device.OpenedLinks);
        Assert.StartsWith(link, opened);
        Assert.True(game.SavedProfile.IsGameRated);
        // Four stars or more go to the store page; fewer open a mail, whose subject and body are
        // percent-encoded to survive in the link.
        if (stars < 4)
        {
            Assert.Contains("?subject=FEEDBACK%2FSUGGESTION&body=Please%20Enter%20your%20message%20here", opened);
            Assert.Contains("Model%3A%20Test%20bench", opened);
        }
    }

    [Fact]
    public void The_win_s_confetti_falls_behind_the_window_that_asks_for_stars_and_never_over_its_words()
    {
        using var game = TestGame.Start(user => user.Level = 3);
        game.SkipToLevelEnd();
        game.PassResults(until: "LATER");
        var words = game.FindAll<Label>().Single(label => label.Text == "Tap a star to tell us how we are doing.");
        var confetti = game.FindAll<ParticleSpawner>().Where(effect => effect.IsRunning).ToList();
        // Without running confetti the check on the cameras below would pass with nothing to look
        // at.
        Assert.NotEmpty(confetti);

        // Picks the running cameras whose layers include a confetti node. A lower order draws
        // earlier, so each must stay below the order of the canvas that holds the words.
        var cameras = game.FindAll<Camera>().Where(camera => camera.IsRunning && confetti.Any(c => camera.Layers.Contains(c.Node.Layer)));
        Assert.All(cameras, camera => Assert.True(camera.Order < words.Node.FindAbove<Canvas>()!.Order, $"{camera.Node.Name} draws over"));
    }

    [Fact]
    public void A_store_page_that_the_device_cannot_open_is_named_in_a_message_and_the_win_goes_on()
    {
        using var game = TestGame.Start(user => user.Level = 3);
        game.Device.CanOpenLinks = false;
        game.SkipToLevelEnd();
        game.PassResults(until: "LATER");
        game.Click("Star 5");
        game.DoubleClick("RATE");

        game.ShouldShow($"This device could not open the link. You will find us at\n{game.Settings.Links.StorePage}");
        game.Click("OK");
        game.PassResults();
        Assert.Equal(4, game.User.GetUserLevel());
    }

    /// <summary>
    /// Ten minutes at 20 per second are 20 × 600 = 12,000. The doubled claim pays 24,000 only if
    /// the video is watched to its end, and falls back to the single amount otherwise.
    /// </summary>
    [Theory]
    [InlineData("CLAIM", false, 12_000), InlineData("CLAIM ×2", false, 12_000), InlineData("CLAIM ×2", true, 24_000)]
    public void The_gift_pays_ten_minutes_once_or_twice(string button, bool watches, float paid)
    {
        using var game = TestGame.Start(Earning(20, 0) + (user => user.RewardProgress = 80)).WithoutIncome();
        game.SkipToLevelEnd();
        game.ShouldShow("80", seconds: 5);
        game.PassResults(until: "CLAIM");
        Assert.True(game.Shows("12.00K"));
        // The full bar is saved before the claim, so a game closed here still owes the gift; a
        // profile that starts at 100 is offered it after the next win.
        Assert.Equal(100, game.SavedProfile.RewardProgress);

        game.DoubleClick(button);
        game.EndAnyVideo(watches);
        game.PassResults();
        Assert.Equal((paid, 0), (game.User.GetIdleGold(), game.User.GetRewardProgress()));
    }

    [Fact]
    public void The_gift_can_be_claimed_as_whole_gold()
    {
        using var game = TestGame.Start(Earning(0) + (user => user.RewardProgress = 80)).WithoutIncome();
        game.SkipToLevelEnd();
        game.PassResults(until: "CLAIM");
        var gift = game.Find<GiftBoxUI>();
        // Clears the preview by hand and switches on the whole-gold button, which then pays 6000
        // into gold and leaves idle gold at 0.
        gift.StopWinRewardPreviewParticle();
        gift.DestroyRewardPreview();
        gift.DeactivateRewardFillBars();
        gift._giftBoxRewardClaimButton.SetActive(true);
        game.Click(gift._giftBoxRewardClaimButton);
        game.ShouldShow("WELL FORGED!");
        Assert.Equal((6000, 0f, 0), (game.User.GetGold(), game.User.GetIdleGold(), game.User.GetRewardProgress()));
    }

    /// <summary>
    /// The profile starts the level with a score of 120, and 7 is set after the loss. Restart
    /// clears the score, an unwatched skip stays on level 2 with 7, and a watched one moves to
    /// level 3 with the 120 restored.
    /// </summary>
    [Theory]
    [InlineData("RESTART", false, 2, 0), InlineData("SKIP LEVEL", false, 2, 7), InlineData("SKIP LEVEL", true, 3, 120)]
    public void A_lost_level_is_restarted_or_skipped_for_a_video(string button, bool watches, int level, int score)
    {
        using var game = TestGame.Start(user => (user.Level, user.CurrentScore, user.HighScore) = (2, 120, 450));
        game.SkipToLevelEnd(won: false);
        game.User.SetUserCurrentScore(7);
        game.ShouldShow("BEST 450");
        game.DoubleClick(button);
        game.EndAnyVideo(watches);
        game.WaitUntil(() => game.IsInShowroom);
        Assert.Equal((level, score), (game.User.GetUserLevel(), game.User.GetUserCurrentScore()));
    }

    [Fact]
    public void The_skip_is_on_offer_for_five_seconds_and_the_restart_from_the_third()
    {
        using var game = TestGame.Start(Earning(0));
        // Hiding a lose screen that was never shown must not disturb the one that comes later.
        game.Forge.EndGameUI.HideLoseUI();
        game.SkipToLevelEnd(won: false);
        game.ShouldShow("4");
        Assert.Null(game.FindControl("RESTART"));
        game.ShouldShow("1", seconds: 4);
        Assert.NotNull(game.FindControl("SKIP LEVEL"));
        game.Wait(1.3f);
        Assert.Equal((false, true), (game.Shows("SKIP LEVEL"), game.Shows("RESTART")));
    }

    [Fact]
    public void The_confetti_and_the_lose_screen_can_be_cleared_from_outside()
    {
        using var game = TestGame.Start(Earning(0));
        var end = game.Forge.EndGameUI;
        // The long delay keeps the win panel away while its confetti already plays, so the lose
        // screen can be shown over it.
        end.ShowWinUI(1, 0, 0, 0, showDelay: 60, playWinParticle: true);
        end.ShowLoseUI(0, 0, 0);
        game.ShouldShow("LEVEL FAILED");
        Assert.Equal(2, Playing());
        end.HideWinUI();
        end.ResetAllEndGameUI();
        Assert.Equal((0, false), (Playing(), game.Shows("LEVEL FAILED")));

        int Playing() => game.FindAll<ParticleSpawner>().Count(effect => effect.IsRunning);
    }

    [Fact]
    public void Outside_gauge_mode_an_unsprayed_piece_still_gets_seventy_percent()
    {
        using var game = TestGame.Start(Earning(0));
        game.SkipToLevelEnd(grades: 0);
        game.Forge.IsGamificationABActive = false;
        game.PassResults(until: "NO THANKS");
        Assert.True(game.Shows("%70"));
    }

    [Fact]
    public void At_the_highest_levels_every_amount_stops_at_its_limit_and_the_profile_still_loads()
    {
        // The two rates add up to more than a float can hold, so an unlimited sum would become
        // infinity. The level starts just under its maximum, and progress and hammers are set so
        // that the gift and the chests have to cope with these amounts too.
        using var game = TestGame.Start(Earning(float.MaxValue, 3e38f, 0) + (user =>
            (user.Level, user.RewardProgress, user.CollectedBonusCount, user.UpgradeValueLevel) = (9_999_998, 80, 3, 1)));
        game.Click("Value");
        game.SkipToLevelEnd();
        game.PassResults(until: "EARN ×2");
        game.Click("EARN ×2");
        game.WatchAd();
        game.PassResults();
        Assert.Equal(int.MaxValue, game.Earnings()[2]);

        game.SkipToLevelEnd();
        // The first win took the last free podium, so the second piece can meet a full showroom
        // and be offered for scrap.
        Assert.Contains("SCRAP", game.PassResults());
        using var again = game.Restart(TimeSpan.FromMinutes(10));
        again.Click("COLLECT ×2");
        again.WatchAd();
        Assert.Equal((GameConstants.MAX_LEVEL, float.MaxValue), (again.User.GetUserLevel(), again.User.GetIdleGold()));
        // The upper bound rejects infinity, and NaN fails both comparisons.
        Assert.All(again.Earnings(), earning => Assert.True(earning is > 0 and <= float.MaxValue));
    }
}
