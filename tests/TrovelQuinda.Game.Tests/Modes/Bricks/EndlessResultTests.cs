/*
 * Checks the ways out of the result popup of an endless run: leaderboard, replay and close. The
 * constructor opens it with a score of 1280 for a player whose best is 2140, so each test starts
 * with the popup on screen. From there a test clicks through and checks which popup or scene it
 * ends up in.
 */
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Modes.Bricks.Results;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

public sealed class EndlessResultTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene(user => user.HighScore = 2140);

    public EndlessResultTests()
    {
        Popups.ShowInfinityLevelEndPopup(new InfinityLevelEndPopupArgs(1280));
        _game.Wait(0.3f);
    }

    private PopupController Popups => _game.Registry.PopupController;

    [Fact]
    public void The_leaderboard_closes_back_onto_the_same_result()
    {
        _game.Click("LEADERBOARD");
        _game.Wait(0.6f);
        Assert.IsType<LeaderboardPopup>(Popups.GetCurrentActivePopup());

        // Close acts on the leaderboard on top, and the result beneath must return with its old
        // numbers.
        _game.Click("Close");
        _game.ShouldShow("1280");
        _game.ShouldShow("Best 2140");
    }

    [Theory]
    [InlineData("REPLAY", SceneNames.Gameplay), InlineData("Close", SceneNames.Menu)]
    public void A_player_with_lives_goes_straight_on(string button, string scene)
    {
        _game.Click(button);
        _game.WaitUntil(() => _game.World.Scenes.Active.Name == scene);
        Assert.False(Popups.IsPopupActive());
    }

    [Theory]
    [InlineData(true, SceneNames.Gameplay), InlineData(false, SceneNames.Menu)]
    public void A_replay_without_lives_offers_some_and_goes_on_only_with_one(bool takesOne, string scene)
    {
        // Taking the maximum number of lives leaves none, so REPLAY has to offer lives instead of
        // starting the game.
        _game.Registry.LifeController.LooseLife(GameConstants.MAX_LIFE);
        _game.Click("REPLAY");
        _game.Wait(0.6f);
        if (takesOne)
        {
            _game.Click(_game.Find<LifePopup>().Node.FindBelow<RewardedOffer>()!.Button);
            _game.WatchAd();
        }
        else
        {
            _game.Click("Close");
        }

        // With the life from the video the replay starts without a second click on REPLAY; closing
        // the offer leads to the menu.
        _game.WaitUntil(() => _game.World.Scenes.Active.Name == scene);
    }

    public void Dispose() => _game.Dispose();
}
