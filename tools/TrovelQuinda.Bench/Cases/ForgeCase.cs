/*
 * Plays levels with the bot and files frames under the stage they fall in, or under the one-frame
 * event that has just happened. Handlers on the hammer and the store button set flags during the
 * update. The naming callback reads those flags, compares the current level and stage with the
 * ones it kept from the frame before, and then resets all four for the next frame.
 */
using TrovelQuinda.Game.Meta.Results;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Bench.Cases;

/// <summary>Levels played by the bot from the splash on: every stage, the win screen, the Store click and the next level's load.</summary>
internal static class ForgeCase
{
    private const int Levels = 3;

    public static void Run(Meter meter)
    {
        var bannerOnly = new AppSettings { Ads = new() { Interstitial = false } };
        using var game = new TestGame(new TestSetup { Profile = user => user.Level = 2, Settings = bannerOnly });
        // Start-up frames are drawn but not timed, because their name is null.
        meter.Watch(game, () => null);
        game.WaitUntilStarted();

        var (forge, win) = (game.Forge, game.Find<WinUI>());
        var (level, tool, struck, stored) = (forge.LevelController.CurrentLevel, Phase(), false, false);
        forge.HammerController.HammerHit += () => struck = true;
        win._storeButton.Clicked += () => stored = true;
        meter.Watch(game, () =>
        {
            // The first match names the frame, so a level load that also changes the stage counts
            // as a level load.
            var name = stored ? Report.Moment + "Store click"
                : level != forge.LevelController.CurrentLevel ? Report.Moment + "level load"
                : tool != Phase() ? Report.Moment + "stage change"
                : struck ? Report.Moment + "blow"
                : tool;
            (level, tool, struck, stored) = (forge.LevelController.CurrentLevel, Phase(), false, false);
            return name;
        });

        for (var played = 0; played < (meter.IsQuick ? 1 : Levels); played++)
        {
            game.Bot.WinLevel();
            game.PassResults();
        }

        string Phase() => forge.CurrentState switch
        {
            GameStates.BeforeGame => "Showroom",
            GameStates.InGame => forge.CurrentProcessType.ToString(),
            _ => win.IsRunning ? "Win screen" : "Win pose",
        };
    }
}
