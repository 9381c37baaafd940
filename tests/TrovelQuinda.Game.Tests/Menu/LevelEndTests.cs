/*
 * Checks where the buttons of the level end and pause popups lead, and whether an ad comes in
 * between. WithAdDue starts a game in the empty scene, moves the clock on by a minute so that an
 * ad is due, and opens the popup that a short word names. After a click, WayTaken waits for an ad
 * or a new scene, closes the ad if there is one and reports both. As the game starts in the empty
 * scene, having left it counts as having arrived.
 */
using TrovelQuinda.Game.Meta.LevelEnd;
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Harness;
using static TrovelQuinda.Game.Meta.LevelEnd.LevelEndPopup;

namespace TrovelQuinda.Game.Tests.Menu;

public sealed class LevelEndTests
{
    /// <summary>
    /// An ad is due in all of these rows, so false for ENDLESS means that this way passes it over.
    /// </summary>
    [Theory]
    [InlineData("failed", "Home", true, SceneNames.Menu), InlineData("failed", "REPLAY", true, SceneNames.Gameplay)]
    [InlineData("cleared", "NEXT", true, SceneNames.Gameplay), InlineData("last", "ENDLESS", false, SceneNames.Gameplay)]
    [InlineData("paused", "Home", true, SceneNames.Menu), InlineData("paused", "REPLAY", true, SceneNames.Gameplay)]
    [InlineData("endless", "Close", true, SceneNames.Menu), InlineData("endless", "REPLAY", true, SceneNames.Gameplay)]
    public void Each_button_leads_its_way(string popup, string button, bool afterAd, string scene)
    {
        using var game = WithAdDue(popup);
        game.Click(button);
        Assert.Equal((afterAd, scene), WayTaken(game));
    }

    /// <summary>
    /// Buying lives leads straight into the level although an ad is due. Giving up on them leads to
    /// the menu, with the ad before it.
    /// </summary>
    [Theory]
    [InlineData("failed", true, false, SceneNames.Gameplay), InlineData("failed", false, true, SceneNames.Menu)]
    [InlineData("paused", true, false, SceneNames.Gameplay), InlineData("paused", false, true, SceneNames.Menu)]
    [InlineData("endless", true, false, SceneNames.Gameplay)]
    public void A_replay_without_lives_goes_by_what_the_player_does_about_them(string popup, bool buys, bool afterAd, string scene)
    {
        using var game = WithAdDue(popup);
        // Losing five empties the full set of lives, and 125 gold is just the price that the
        // button of the life popup shows.
        game.Registry.LifeController.LooseLife(5);
        game.User.SetGold(125);
        game.Click("REPLAY");
        game.WaitUntil(() => game.Registry.PopupController.GetCurrentActivePopup() is LifePopup);
        game.Click(buys ? "125" : "Close");
        Assert.Equal((afterAd, scene), WayTaken(game));
    }

    [Fact]
    public void The_countdown_opens_the_next_level_after_five_seconds()
    {
        using var game = WithAdDue("cleared");
        game.ShouldShow("LEVEL 12\nCLEAR");
        game.Find<LevelEndPopup>().StartNextLevelCountdownCoroutine();
        // Half a second in, each look falls in the middle of a figure's second: 5 is read at 0.5
        // and 1 at 4.5. A frame more or less then makes no difference.
        game.Wait(0.5f);
        foreach (var second in (string[])["5", "4", "3", "2", "1"])
        {
            Assert.True(game.Shows(second) && !game.IsAdShowing);
            game.Wait(1);
        }

        Assert.Equal((true, SceneNames.Gameplay), WayTaken(game));
    }

    [Fact]
    public void Home_in_the_last_moment_of_the_countdown_wins_over_it()
    {
        using var game = WithAdDue("cleared");
        game.Find<LevelEndPopup>().StartNextLevelCountdownCoroutine();
        // Only 0.2 seconds of the five are left when Home is clicked. The later wait of two
        // seconds gives a countdown that still ran the time to open the next level, so the scene
        // is read after it and not from WayTaken.
        game.Wait(4.8f);
        game.Click("Home");
        WayTaken(game);
        game.Wait(2);
        Assert.Equal(SceneNames.Menu, game.World.Scenes.Active.Name);
    }

    [Theory]
    [InlineData("RESUME"), InlineData("Close")]
    public void A_pause_ends_with_its_callback(string button)
    {
        using var game = TestGame.InEmptyScene();
        var resumed = false;
        // The callback is the second argument. Both buttons have to run it and leave no popup
        // behind.
        game.Registry.PopupController.ShowPauseGamePopup(new PopupArgs(null, () => resumed = true));
        game.Click(button);
        game.WaitUntil(() => resumed && !game.Registry.PopupController.IsPopupActive());
    }

    private static TestGame WithAdDue(string popup)
    {
        var game = TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Settings = new() { Ads = new() { Banner = false } } });
        game.Clock.Jump(TimeSpan.FromMinutes(1));
        var popups = game.Registry.PopupController;
        // Words other than the four listed open the pause popup, "paused" among them.
        switch (popup)
        {
            case "failed": popups.ShowLevelFailedPopup(new(12, LevelEndPopupType.LevelFail)); break;
            case "cleared": popups.ShowLevelSuccessPopup(new(12, LevelEndPopupType.LevelSuccess)); break;
            case "last": popups.ShowNewLevelsComingSoonPopup(new(12, LevelEndPopupType.LevelComing)); break;
            case "endless": popups.ShowInfinityLevelEndPopup(new(score: 40)); break;
            default: popups.ShowPauseGamePopup(new PopupArgs()); break;
        }

        return game;
    }

    /// <summary>
    /// Tells whether an ad was shown and which scene followed. It expects the click to have been
    /// made already and the empty scene to be active still.
    /// </summary>
    private static (bool AfterAd, string Scene) WayTaken(TestGame game)
    {
        bool HasArrived() => game.World.Scenes.Active.Name != SceneNames.Empty;
        // Either may come first: a way without an ad goes straight to its scene, so waiting for
        // the ad alone would not end.
        game.WaitUntil(() => game.IsAdShowing || HasArrived());
        var afterAd = game.IsAdShowing;
        if (afterAd)
        {
            game.CloseAd();
        }

        // After an ad the switch of scenes is still to come, so the name must not be read before
        // this second wait.
        game.WaitUntil(HasArrived);
        return (afterAd, game.World.Scenes.Active.Name);
    }
}
