using TrovelQuinda.Game.Gameplay;

namespace TrovelQuinda.Harness;

public sealed partial class TestGame
{
    private GamePlaySceneController? _forge;

    /// <summary>The driver of the gameplay scene that is loaded now.</summary>
    public GamePlaySceneController Forge => _forge is { IsAlive: true } ? _forge : _forge = Find<GamePlaySceneController>();

    public ForgeBot Bot => field ??= new ForgeBot(this);

    public float DeformGauge => Forge.GameplayUI.DeformProgressBarUI.Value;

    public float HeatGauge => Forge.GameplayUI.HeatProgressBarUI.Value;

    public float CoolGauge => Forge.GameplayUI.CoolProgressBarUI.Value;

    /// <summary>Starts the game and has the bot play a level until a stage is ready for the finger.</summary>
    public static TestGame AtStage(ProcessTypes stage, int level = 1, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        var game = Start(setup with { Profile = (user => user.Level = level) + setup.Profile });
        game.Bot.PlayUpTo(stage);
        return game;
    }

    /// <summary>Holds the finger still in the middle of the screen until something is so, and lifts it.</summary>
    public void HoldUntil(Func<bool> condition)
    {
        Press(ScreenCenter);
        WaitUntil(condition);
        Release();
    }
}
