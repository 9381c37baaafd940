using TrovelQuinda.Harness;

namespace TrovelQuinda.Bench.Cases;

/// <summary>A level played by the bot from the first blow to the win.</summary>
internal static class ForgeCase
{
    public static void Run(Meter meter)
    {
        using var game = TestGame.Start(user => user.Level = 2);
        var (stage, struck) = (game.Forge.CurrentProcessType, false);
        game.Forge.HammerController.HammerHit += () => struck = true;
        meter.Show(game);
        game.Bot.EnterWorkshop();
        meter.Show(game);
        meter.Watch(game, () => game.Forge.CurrentProcessType.ToString());
        game.Bot.WinLevel();
    }
}
