using TrovelQuinda.Harness;

namespace TrovelQuinda.Bench.Cases;

/// <summary>What the game holds in the showroom before level 10 and before level 100 of one sitting.</summary>
internal static class GrowthCase
{
    /// <summary>Enough to give everything its copy on the graphics card, at a fraction of the time.</summary>
    private const int FramesPerPicture = 60;

    public static void Run(Meter meter)
    {
        if (meter.IsQuick)
        {
            return;
        }

        using var game = TestGame.Start();
        game.RunFrame = world =>
        {
            world.RunFrame();
            if (world.Clock.Frame % FramesPerPicture == 0)
            {
                meter.Show(game);
            }
        };

        foreach (var level in new[] { 10, 100 })
        {
            while (game.User.GetUserLevel() < level)
            {
                game.Bot.WinLevel();
                game.PassResults();
            }

            // What the harness itself has recorded is not the game's.
            game.Wait(2);
            game.Events.Clear();
            game.Device.Vibrations.Clear();
            meter.Show(game);
            var live = GC.GetTotalMemory(forceFullCollection: true) - meter.ReferenceBytes;
            meter.Notes.Add($"At level {level}: {live / 1e6:0.0} MB of live objects, " +
                $"{game.FindAll<Component>().Count()} components, {meter.GpuCopies} meshes and textures on the graphics card.");
        }
    }
}
