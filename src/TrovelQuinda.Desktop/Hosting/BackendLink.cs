using System.Data.Common;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using TrovelQuinda.Server;
using TrovelQuinda.Server.Storage;
using TrovelQuinda.Services.Network;

namespace TrovelQuinda.Desktop.Hosting;

/// <summary>Connects a world to the backend that the settings name, or else to one that runs inside this process.</summary>
public sealed class BackendLink : IDisposable
{
    private const string ServerFolder = "server";

    private readonly NetworkRoutes _routes = new();
    private readonly World _world;
    private readonly HttpService _http;
    private readonly WebSocketService _sockets;
    private readonly IConnectivity _connectivity;
    private readonly Task<GameServer?>? _embedded;

    public BackendLink(World world, AppSettings settings, string dataFolder)
    {
        var backend = settings.Backend;
        _world = world;
        _http = new HttpService(_routes, world.Post);
        _sockets = new WebSocketService(_routes, world.Post);

        if (backend.Url.Length > 0)
        {
            _connectivity = backend.RootUrl().IsLoopback ? new ManualConnectivity(connected: true) : new SystemConnectivity(world.Post);
            Reach(backend.RootUrl(), ReadCertificate(backend), backend.Token);
        }
        else
        {
            _connectivity = new ManualConnectivity(connected: backend.Embedded);
            _embedded = backend.Embedded ? Task.Run(() => EmbedAsync(settings, Path.Combine(dataFolder, ServerFolder))) : null;
        }

        Network = new(_http, _sockets, _connectivity);
    }

    /// <summary>The backend and the chat as the game reaches them.</summary>
    public GameNetwork Network { get; }

    /// <exception cref="LaunchException">A setting about the backend cannot be used.</exception>
    public static void Check(AppSettings settings)
    {
        var backend = settings.Backend;

        // The session token travels with every call, so only this machine may be reached in the clear.
        Uri.TryCreate(backend.Url, UriKind.Absolute, out var url);
        Require(backend.Url.Length == 0 || url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true },
            "Backend:Url must be an https address.");
        Require(Uri.CheckHostName(backend.ChatHost) is UriHostNameType.Dns or UriHostNameType.IPv4,
            "Backend:ChatHost must be a host name, without a scheme or a port.");
        Require(backend.CountryUrl is { IsAbsoluteUri: true, Scheme: "http" or "https" }, "Backend:CountryUrl must be a web address.");
        Require(Encoding.UTF8.GetByteCount(settings.Secrets.ChatKey) is 16 or 24, "Secrets:ChatKey must be 16 or 24 bytes long.");
        Require(Encoding.UTF8.GetByteCount(settings.Secrets.ChatIv) is 8, "Secrets:ChatIv must be 8 bytes long.");
        ReadCertificate(backend)?.Dispose();
    }

    public void Dispose()
    {
        _sockets.Dispose();
        _http.Dispose();
        (_connectivity as IDisposable)?.Dispose();
        _embedded?.Result?.DisposeAsync().AsTask().Wait();
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new LaunchException(otherwise);
        }
    }

    private static X509Certificate2? ReadCertificate(BackendSettings backend)
    {
        try
        {
            return backend.Certificate.Length > 0 ? X509Certificate2.CreateFromPem(File.ReadAllText(backend.Certificate)) : null;
        }
        catch (Exception problem)
            when (problem is IOException or UnauthorizedAccessException or ArgumentException or CryptographicException)
        {
            throw new LaunchException($"Backend:Certificate cannot be read: {problem.Message}");
        }
    }

    private async Task<GameServer?> EmbedAsync(AppSettings settings, string folder)
    {
        GameServer? server = null;
        try
        {
            server = await StartMendingAsync(new ServerOptions
            {
                DataFolder = folder,
                Secrets = new() { Pepper = settings.Secrets.Pepper, ChatKey = settings.Secrets.ChatKey, ChatIv = settings.Secrets.ChatIv },
                OnError = Report,
            });
            Reach(server.Url, server.Certificate, settings.Backend.Token is { Length: > 0 } token ? token : server.LocalPlayerToken());
        }
        catch (Exception problem)
        {
            // The forge needs no backend: whatever went wrong, the game plays on without one.
            Report(problem);
        }

        return server;
    }

    /// <summary>Nobody looks after an embedded server, and the profile that matters is in the game: what is damaged is made anew.</summary>
    private async Task<GameServer> StartMendingAsync(ServerOptions options)
    {
        HashSet<string> replaced = [];
        while (true)
        {
            try
            {
                return await GameServer.StartAsync(options);
            }
            catch (DamagedFileException damage) when (replaced.Add(damage.FilePath))
            {
                Report($"{damage.FilePath} is damaged; it is kept as {damage.SetAside()} and made anew.");
            }
        }
    }

    private void Reach(Uri server, X509Certificate2? certificate, string token)
    {
        if (certificate is not null)
        {
            _routes.Pin(certificate);
        }

        _routes.Redirect(BackendSettings.UnnamedHost, server);
        if (token.Length > 0)
        {
            _world.HandToken(token);
        }
    }

    /// <summary>Trouble with the disk is the player's to mend and takes one line; anything else is ours and needs its stack.</summary>
    private void Report(Exception problem) =>
        Report(problem is IOException or UnauthorizedAccessException or DbException ? problem.Message : problem.ToString());

    private void Report(string trouble) => _world.Post(() => Log.Error($"The embedded server has trouble: {trouble}"));
}
