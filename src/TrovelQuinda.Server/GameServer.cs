using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using TrovelQuinda.Server.Boards;
using TrovelQuinda.Server.Chat;
using TrovelQuinda.Server.Hosting;
using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;
using TrovelQuinda.Server.Teams;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server;

/// <summary>A running backend and chat server, alone in its process or inside the game's.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const string LocalTokenFile = "session-token";

    private readonly ServerOptions _options;
    private readonly Database _database;
    private readonly WebApplication _web;
    private readonly ChatEndpoint _chat;
    private bool _stopped;

    private GameServer(ServerOptions options)
    {
        _options = options;
        var cipher = new ChatCipher(options.Secrets.ChatKey, options.Secrets.ChatIv);
        Certificate = ServerCertificate.Open(options);
        _database = Database.Open(options.DataFolder);
        _web = HttpsHost.Create(new IPEndPoint(options.Address, options.Port), Certificate);

        _chat = new ChatEndpoint(_database, cipher, options.OnError);
        var calls = new SignedCalls(_web, _database, options);
        ProfileCalls.Map(calls);
        BoardCalls.Map(calls);
        new TeamCalls(_chat.SeeOff).Map(calls);
        _chat.Map(_web);
    }

    /// <summary>The root of the calls, ending in a slash.</summary>
    public Uri Url => new(_web.Urls.First());

    /// <summary>The certificate that the server presents, for a client to pin.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>Every path that the server answers, as its calls and its chat registered them.</summary>
    public IEnumerable<string> Paths => ((IEndpointRouteBuilder)_web).DataSources
        .SelectMany(source => source.Endpoints)
        .OfType<RouteEndpoint>()
        .Select(endpoint => endpoint.RoutePattern.RawText ?? "");

    public static async Task<GameServer> StartAsync(ServerOptions options, CancellationToken cancellation = default)
    {
        var server = new GameServer(options);
        try
        {
            await server._web.StartAsync(cancellation).ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Adds players, all or none, to the server whose data is in the folder, running or not, and returns their session tokens.</summary>
    public static List<string> CreatePlayers(string dataFolder, int count)
    {
        using var database = Database.Open(dataFolder);
        return database.Write(db => db.CreatePlayers(count));
    }

    /// <summary>Adds players who have synced these profiles, in one transaction, to the server whose data is in the folder.</summary>
    public static void AddSyncedPlayers(string dataFolder, IEnumerable<RankedPlayer> players)
    {
        using var database = Database.Open(dataFolder);
        database.Write(db => db.AddSyncedPlayers(players));
    }

    /// <summary>Adds a player and returns the session token.</summary>
    public string CreatePlayer() => _database.Write(PlayerTable.CreatePlayer);

    /// <summary>The session token of this machine's own player, who is made on first use and remembered in the data folder.</summary>
    public string LocalPlayerToken()
    {
        var path = Path.Combine(_options.DataFolder, LocalTokenFile);
        var token = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (_database.Read(db => db.FindPlayer(token)) is null)
        {
            if (File.Exists(path))
            {
                _options.OnError(new IOException($"{path} belongs to no known player; going on as a new one, without a team."));
            }

            token = CreatePlayer();
            PrivateFiles.Write(path, token);
        }

        return token;
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _stopped, true))
        {
            return;
        }

        await _web.StopAsync().ConfigureAwait(false);
        await _web.DisposeAsync().ConfigureAwait(false);
        await _chat.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
    }
}
