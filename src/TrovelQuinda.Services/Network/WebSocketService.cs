/*
 * Starts each connection on the thread pool and ties it to one shared token, which Dispose
 * cancels.
 */
namespace TrovelQuinda.Services.Network;

/// <summary>Real WebSockets, all of which end with the service.</summary>
public sealed class WebSocketService(NetworkRoutes routes, Action<Action> post) : IWebSocketService, IDisposable
{
    private readonly CancellationTokenSource _shutdown = new();

    public IWebSocket Open(Uri url, IReadOnlyDictionary<string, string>? cookies = null)
    {
        var connection = new WebSocketConnection(post);
        Task.Run(() => connection.RunAsync(routes, url, cookies ?? new Dictionary<string, string>(), _shutdown.Token));
        // Handed back without waiting for the handshake; texts sent meanwhile queue in the
        // connection.
        return connection;
    }

    public void Dispose() => _shutdown.Cancel();
}
