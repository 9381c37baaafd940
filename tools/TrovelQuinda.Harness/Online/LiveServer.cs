using System.Collections.Concurrent;
using TrovelQuinda.Server;
using TrovelQuinda.Services.Network;

namespace TrovelQuinda.Harness.Online;

/// <summary>The real server on loopback, for any number of headless games to play against over real sockets.</summary>
public sealed class LiveServer : IDisposable
{
    private static readonly TimeSpan ChatPatience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("trovel-live-");
    private readonly List<IDisposable> _clients = [];
    private GameServer _server = null!;

    public LiveServer() => Start();

    public NetworkRoutes Routes { get; } = new();

    /// <summary>What went wrong inside the server, which a game only sees as a failed call.</summary>
    public ConcurrentQueue<Exception> Faults { get; } = new();

    public Uri Url => _server.Url;

    /// <summary>Connects a game to this server as a new player, or as an earlier one, and returns the session token.</summary>
    public string SignIn(TestGame game, string? token = null)
    {
        var http = new PromptHttp(Routes, game.World);
        var sockets = new WebSocketService(Routes, game.World.Post);
        _clients.AddRange(http, sockets);
        (game.Services.Http, game.Services.Sockets) = (http, sockets);
        game.Patience = ChatPatience;

        token ??= _server.CreatePlayer();
        game.World.HandToken(token);
        game.Step();
        return token;
    }

    public void Stop() => Task.Run(() => _server.DisposeAsync().AsTask()).Wait();

    /// <summary>Starts the stopped server again on the same data.</summary>
    public void Start()
    {
        var options = new ServerOptions { DataFolder = _folder.FullName, OnError = Faults.Enqueue };
        _server = Task.Run(() => GameServer.StartAsync(options)).Result;
        Routes.Pin(_server.Certificate);
        Routes.Redirect(BackendSettings.UnnamedHost, _server.Url);
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Stop();
        _folder.Delete(recursive: true);
    }

    /// <summary>Real HTTP that holds the game until the reply is in: a headless game would race through minutes meanwhile.</summary>
    private sealed class PromptHttp : IHttpService, IDisposable
    {
        private readonly SemaphoreSlim _posted = new(0);
        private readonly HttpService _http;

        public PromptHttp(NetworkRoutes routes, World world) => _http = new HttpService(routes, outcome =>
        {
            world.Post(outcome);
            _posted.Release();
        });

        public void Send(HttpCall call)
        {
            _http.Send(call);
            _posted.Wait();
        }

        public void Dispose() => _http.Dispose();
    }
}
