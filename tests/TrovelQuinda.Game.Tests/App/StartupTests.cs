using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_goes_from_the_splash_into_the_game_with_a_stored_profile()
    {
        using var game = new TestGame(new TestSetup());
        game.ShouldShow("100%");
        Assert.Equal(1, game.SavedProfile.SessionCount);

        game.WaitUntilStarted();
        Assert.Equal(SceneNames.Gameplay, game.World.Scenes.Active.Name);
        Assert.False(game.Shows("TROVEL"));
    }
}
