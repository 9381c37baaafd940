/*
 * Starts a GameServer before each test and stops it afterwards through the xUnit lifetime hooks.
 * The class is itself the server's TimeProvider, so the server reads its time from Now, which a
 * test moves by hand. Errors the server reports are queued and fail the test at teardown.
 */
using System.Collections.Concurrent;

namespace TrovelQuinda.Server.Tests;

/// <summary>Gives each test a real server on a free loopback port, with a data folder and a clock of its own.</summary>
public abstract class Backend : TimeProvider, IAsyncLifetime
{
    private readonly ConcurrentQueue<Exception> _errors = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("trovel-server-").FullName;

    protected GameServer Server { get; private set; } = null!;

    protected DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public async ValueTask InitializeAsync() =>
        Server = await GameServer.StartAsync(new ServerOptions { DataFolder = Folder, Time = this, OnError = _errors.Enqueue });

    public async ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        // The server stops before its folder is deleted, and the queue is checked last so that
        // errors during shutdown count too.
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_errors);
    }

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// The server is looked up at each use, so a caller made before Restart reaches the new one.
    /// </summary>
    protected Caller CallerWith(string? token) => new(() => Server, token);

    protected async Task<Caller> Player(string nickname, int level = 1, int highScore = 0, string country = "de")
    {
        var player = CallerWith(Server.CreatePlayer());
        Assert.Equal(Codes.Ok, (await player.Sync(nickname, level, highScore, country)).Code());
        return player;
    }
}
