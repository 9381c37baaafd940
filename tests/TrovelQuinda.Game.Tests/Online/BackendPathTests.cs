using System.Reflection;
using TrovelQuinda.Harness;
using TrovelQuinda.Server;

namespace TrovelQuinda.Game.Tests.Online;

/// <summary>The game's list of backend paths and the real server's routes, which share nothing but the wire, agree.</summary>
public sealed class BackendPathTests
{
    [Fact]
    public async Task The_server_answers_every_path_that_the_game_counts_on_and_no_other()
    {
        using var folder = new TempFolder();
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder.Path });
        var routes = server.Paths.ToList();

        // A path that the game counts on and the server lacks, then one that the server answers outside the game's list.
        Assert.Empty(BackendPaths.Served.Except(routes, StringComparer.Ordinal));
        Assert.Empty(routes.Except(BackendPaths.Served, StringComparer.Ordinal));
    }

    // A path that is in neither list would slip past the server's check.
    [Fact]
    public void Every_path_of_the_game_is_either_served_or_known_to_be_not()
    {
        var paths = typeof(BackendPaths).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);

        Assert.Equal(paths.Order(StringComparer.Ordinal), BackendPaths.Served.Concat(BackendPaths.Unserved).Order(StringComparer.Ordinal));
    }
}
