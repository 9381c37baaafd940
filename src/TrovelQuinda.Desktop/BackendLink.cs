/*
 * Gives a world its HTTP, socket and connectivity services and routes the game's backend host name
 * to a real server. A configured address is routed at once in the constructor; otherwise an
 * embedded server may start in the background and is routed when it is up. Both ways end in Reach.
 * FindFault is meant to run first, since the constructor reads the certificate without catching a
 * failure.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using TrovelQuinda.Server;
using TrovelQuinda.Services.Network;

namespace TrovelQuinda.Desktop;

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
            // A server on this machine stays reachable without a network, so the link counts as
            // connected whatever the system reports.
            _connectivity = backend.ServerUrl.IsLoopback ? new ManualConnectivity(connected: true) : new SystemConnectivity(world.Post);
            Reach(backend.ServerUrl, ReadCertificate(backend), backend.Token);
        }
        else
        {
            // With neither an address nor an embedded server, the game simply runs as offline.
            _connectivity = new ManualConnectivity(connected: backend.Embedded);
            // Startup runs on the thread pool, so the constructor returns before the server is
            // listening.
            _embedded = backend.Embedded ? Task.Run(() => EmbedAsync(settings, Path.Combine(dataFolder, ServerFolder))) : null;
        }

        // The type arguments register the two concrete services under their interfaces;
        // connectivity needs none, as its field already has the interface type.
        world.Services.With<IHttpService>(_http).With<IWebSocketService>(_sockets).With(_connectivity);
    }

    /// <summary>The one line that says what is wrong with the settings, or null when they can be used.</summary>
    public static string? FindFault(BackendSettings backend)
    {
        // The session token travels with every call, so only this machine may be reached in the clear.
        if (backend.Url.Length > 0
            && !(Uri.TryCreate(backend.Url, UriKind.Absolute, out var url) && url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            return "Backend:Url must be an https address.";
        }

        // A port makes the check fail, as in host:80, and so does an IPv6 address.
        if (Uri.CheckHostName(backend.ChatHost) is not (UriHostNameType.Dns or UriHostNameType.IPv4))
        {
            return "Backend:ChatHost must be a host name, without a scheme or a port.";
        }

        if (!backend.CountryUrl.IsAbsoluteUri)
        {
            return "Backend:CountryUrl must be a web address.";
        }

        try
        {
            // A trial read only: the copy is disposed, and the constructor loads its own.
            ReadCertificate(backend)?.Dispose();
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or CryptographicException)
        {
            return $"Backend:Certificate cannot be read: {problem.Message}";
        }
    }

    public void Dispose()
    {
        _sockets.Dispose();
        _http.Dispose();
        (_connectivity as IDisposable)?.Dispose();
        // Waits for a startup still under way, so that a server just coming up is stopped too; the
        // result is null if it never started.
        _embedded?.Result?.DisposeAsync().AsTask().Wait();
    }

    private static X509Certificate2? ReadCertificate(BackendSettings backend) =>
        backend.Certificate.Length > 0 ? X509Certificate2.CreateFromPem(File.ReadAllText(backend.Certificate)) : null;

    private async Task<GameServer?> EmbedAsync(AppSettings settings, string folder)
    {
        // Declared outside the try so that a server which started is still returned, and later
        // disposed, if routing to it fails.
        GameServer? server = null;
        try
        {
            server = await GameServer.StartAsync(new ServerOptions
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

    private void Reach(Uri server, X509Certificate2? certificate, string token)
    {
        // Pinned before the redirect, so that no call is routed to the server before its
        // certificate is known.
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

    /// <summary>
    /// Posted to the world because failures arise on a pool thread.
    /// </summary>
    private void Report(Exception problem) => _world.Post(() => Log.Error($"The embedded server failed: {problem}"));
}
