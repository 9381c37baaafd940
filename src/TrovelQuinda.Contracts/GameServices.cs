namespace TrovelQuinda.Contracts;

/// <summary>The network that a host gives to the game: the calls, the chat's sockets and the news of the connection.</summary>
public sealed record GameNetwork(IHttpService Http, IWebSocketService Sockets, IConnectivity Connectivity);

/// <summary>
/// The settings and the outside services that the game's rules call, put together once by the host and handed to the
/// registry, so that a game that lacks one does not compile rather than failing when the service is first asked for.
/// </summary>
public sealed class GameServices
{
    public required AppSettings Settings { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IUsageStatistics UsageStatistics { get; init; }

    public required ICrashTrail CrashTrail { get; init; }

    public required IAppEvents AppEvents { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IRemoteSettings RemoteSettings { get; init; }

    public required IAdService Ads { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IHaptics Haptics { get; init; }

    public required IConnectivity Connectivity { get; init; }

    /// <summary>Read at each call, so that a running game can be pointed at another backend.</summary>
    public required IHttpService Http { get; set; }

    /// <summary>Read at each connection, like <see cref="Http"/>.</summary>
    public required IWebSocketService Sockets { get; set; }
}
