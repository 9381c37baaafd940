/*
 * Checks the lives, the bar that shows them and the popup that sells more. Lives are not stored as
 * a number but follow from the time at which all five will be full, with 1,800 seconds for each
 * missing life. The tests therefore set that timestamp or change lives through the LifeController,
 * and then read the bar, the popup or the saved profile. OpenPopup and AddBar do the common
 * set-up, and _closings counts how often the popup's close callback has run.
 */
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Store;
using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class LifeTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene();
    private int _closings;

    private LifeController Lives => _game.Registry.LifeController;
    private int Now => _game.Registry.TimeController.GetClientUTCTimestamp();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The missing lives are the seconds to full divided by 1,800, rounded up, and the wait is what
    /// remains of the current one. 1801 seconds make two missing lives with one second to go.
    /// Beyond 9000 the count stays at 0: 20,000 leaves 200 seconds after eleven whole lives, hence
    /// 03:20.
    /// </summary>
    [Theory]
    [InlineData(0, "5", "FULL"), InlineData(1, "4", "00:01"), InlineData(1800, "4", "30:00"), InlineData(1801, "3", "00:01")]
    [InlineData(7201, "0", "00:01"), InlineData(9000, "0", "30:00"), InlineData(20_000, "0", "03:20")]
    public void The_bar_shows_the_lives_and_the_wait_that_follow_from_the_clock(int secondsToFull, string count, string wait)
    {
        var bar = AddBar();
        _game.User.SetFullLifeTimestamp(Now + secondsToFull);
        bar.UpdateLifeVariables();
        Assert.Equal([wait, count], _game.Texts);
        Assert.Equal(wait != "FULL", _game.FindControl("More lives") is not null);
    }

    /// <summary>
    /// Losing a life adds 1,800 seconds and gaining one takes them off, within 0 and 9000. At 7000
    /// one life is left, so a loss of three takes just that one and gives 8800. A timestamp in the
    /// past counts as full, so -500 becomes 1800.
    /// </summary>
    [Theory]
    [InlineData(-500, -1, 1800), InlineData(2000, 1, 200), InlineData(4000, 5, 0), InlineData(7000, -3, 8800), InlineData(9000, -1, 9000)]
    public void A_change_takes_what_fits_and_keeps_the_progress_toward_the_next_life(int secondsToFull, int change, int expected)
    {
        _game.User.SetFullLifeTimestamp(Now + secondsToFull);
        Lives.ChangeLife(change);
        Assert.Equal(Now + expected, _game.SavedProfile.FullLifeTimestamp);
    }

    [Fact]
    public void Lives_refill_while_the_game_is_closed()
    {
        Lives.LooseLife(4);
        // Four lost lives take 7,200 seconds. After 61 minutes 3,540 are left, which is two
        // missing lives.
        using var later = _game.Restart(TimeSpan.FromMinutes(61));
        Assert.Equal(3, later.Registry.LifeController.GetCurrentLife());
    }

    [Fact]
    public void Infinite_lives_add_up_cannot_be_lost_and_last_through_their_final_second()
    {
        var bar = AddBar();
        Lives.LooseLife(2);
        Lives.InfiniteLifeWithoutFullLife(40);
        Lives.InfiniteLifeWithFullLife(60);
        Lives.LooseLife(1);
        bar.UpdateLifeVariables();
        // 40 and 60 minutes add up to 1 h 40 min.
        Assert.Equal(["01:40:00"], _game.Texts);
        Assert.Equal((5, 3600), (Lives.GetCurrentLife(), Lives.CalculateTimestampToFullLife()));

        // The jump lands exactly on the end of the infinite time, where the bar must still show
        // its last second. The lost lives have refilled by then, so FULL comes next.
        _game.Clock.Jump(TimeSpan.FromMinutes(100));
        bar.UpdateLifeVariables();
        Assert.Equal(["00:01"], _game.Texts);
        _game.ShouldShow("FULL");
    }

    [Fact]
    public void A_frozen_bar_counts_up_only_as_its_rewards_arrive()
    {
        Lives.LooseLife(4);
        var bar = AddBar();
        bar.SetLifeBarFreezeStatus(true);
        Lives.EarnLife(3);
        _game.Wait(2);
        // The controller already has four lives, but the frozen bar keeps showing the one it had.
        Assert.True(_game.Shows("1"));

        bar.CollectLife(3);
        // The texts are awaited in this order, so the count has to climb one by one.
        Array.ForEach(["+3", "2", "3", "4"], text => _game.ShouldShow(text));

        bar.SetLifeBarFreezeStatus(true);
        Lives.LooseLife(1);
        // Collecting nothing still ends the freeze and brings the bar to the true count. That is
        // why the life earned next appears without a collect.
        bar.CollectLife(0);
        _game.ShouldShow("3", seconds: 1.1f);
        Lives.EarnLife(1);
        _game.ShouldShow("4");

        bar.SetLifeBarFreezeStatus(true);
        Lives.InfiniteLifeWithFullLife(120);
        bar.CollectInfiniteLife(120);
        _game.ShouldShow("+2h");
        Assert.True(_game.Shows("4"));
        _game.WaitUntil(() => bar._lifeInfiniteImage.IsRunning && !_game.Shows("4"), seconds: 2);
    }

    [Fact]
    public void The_bar_opens_the_popup_where_only_a_video_seen_to_its_end_gives_a_life()
    {
        Lives.LooseLife(2);
        AddBar();
        _game.Click("More lives");
        _game.ShouldShow("GET MORE LIVES");
        // The refill price is not shown while there are lives left.
        Assert.False(_game.Shows("125"));

        _game.Click("WATCH");
        _game.CloseAd();
        Assert.Equal(3, Lives.GetCurrentLife());
        _game.Click("WATCH");
        _game.WatchAd();
        _game.WaitUntil(() => !_game.Registry.PopupController.IsPopupActive(), seconds: 1);
        Assert.Equal(4, Lives.GetCurrentLife());
    }

    [Fact]
    public void Without_its_video_offer_the_popup_shrinks_around_the_refill()
    {
        OpenPopup(ShowLifePopupLocations.MainMenu, lives: 0);
        var popup = _game.Find<LifePopup>();
        popup.HideGetWithAdButton();
        _game.ShouldShow("125");
        Assert.Equal((false, new Vector2(1890, 1280)), (_game.Shows("WATCH"), popup._backgroundTransform.Size * Kit.Popups.Zoom));
    }

    [Fact]
    public void A_refill_is_paid_once_however_fast_the_player_clicks()
    {
        // The gold would pay for two refills, so a balance of 125 at the end proves that the
        // second click bought nothing.
        _game.User.SetGold(250);
        OpenPopup(ShowLifePopupLocations.EndGame, lives: 0);
        _game.ShouldShow("NO MORE LIVES");
        _game.DoubleClick("125");
        _game.Wait(2);
        Assert.Equal((5, 125, 1), (Lives.GetCurrentLife(), _game.SavedProfile.Gold, _closings));
    }

    /// <summary>
    /// One coin is missing for the refill. The video in the store adds 25, and 149 - 125 leaves 24.
    /// The detour through the store must not count as a closing, so the callback runs once.
    /// </summary>
    [Theory]
    [InlineData(ShowLifePopupLocations.StartGame, true), InlineData(ShowLifePopupLocations.InGame, false)]
    public void Too_little_gold_leads_through_the_store_and_back_to_the_refill(ShowLifePopupLocations location, bool offersFreeGold)
    {
        _game.User.SetGold(124);
        OpenPopup(location, lives: 0);
        _game.Click("125");
        _game.ShouldShow("GOLD STORE");
        _game.Wait(0.5f);
        Assert.Equal(offersFreeGold, _game.Shows("CLAIM"));

        _game.Click("WATCH");
        _game.WatchAd();
        _game.Click("Close");
        _game.Click("125");
        _game.Wait(1);
        Assert.Equal((5, 24, 1), (Lives.GetCurrentLife(), _game.User.GetGold(), _closings));
    }

    [Fact]
    public void A_menu_player_whose_lives_filled_up_in_the_store_is_not_offered_more()
    {
        OpenPopup(ShowLifePopupLocations.MainMenu, lives: 0);
        _game.Click("125");
        _game.WaitUntil(() => _game.Registry.PopupController.GetCurrentActivePopup() is StorePopup);
        // Filling the lives while the store is open removes the reason to return to the life
        // popup.
        Lives.FullLife();
        _game.Click("Close");
        _game.Wait(0.3f);
        Assert.False(_game.Registry.PopupController.IsPopupActive());
    }

    /// <summary>
    /// In the menu the popup closes by itself when the lives are full. During or at the end of a
    /// game one life is enough, and on the end page two lives do not close it.
    /// </summary>
    [Theory]
    [InlineData(ShowLifePopupLocations.MainMenu, 5, 1), InlineData(ShowLifePopupLocations.MainMenu, 2, 0)]
    [InlineData(ShowLifePopupLocations.InGame, 2, 1), InlineData(ShowLifePopupLocations.EndGame, 1, 1)]
    [InlineData(ShowLifePopupLocations.EndGame, 0, 0), InlineData(ShowLifePopupLocations.EndPage, 2, 0)]
    public void The_popup_leaves_when_it_is_not_needed_even_in_a_paused_game(ShowLifePopupLocations location, int lives, int closings)
    {
        Time.Scale = 0;
        OpenPopup(location, lives);
        _game.Wait(3);
        Assert.Equal(closings, _closings);
    }

    private LifeBarUI AddBar()
    {
        var bar = LifeScreens.Bar(Kit.Screens, ShowLifePopupLocations.MainMenu);
        _game.Add(Kit.Screens.Canvas("Lives", 0, bar));
        _game.Step();
        return bar;
    }

    /// <summary>
    /// Takes lives away from a full set, so it expects all five to be there when it is called.
    /// </summary>
    private void OpenPopup(ShowLifePopupLocations location, int lives)
    {
        Lives.LooseLife(GameConstants.MAX_LIFE - lives);
        _game.Registry.PopupController.ShowLifePopup(new LifePopupArgs(location, null, () => _closings++));
    }
}
