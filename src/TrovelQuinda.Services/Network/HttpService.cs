/*
 * Carries out HTTP calls in the background and reports each through the call's own Complete or
 * Fail, handed to the post delegate. A call has its address resolved by the routes, borrows a
 * client shared by calls of the same kind, and is read in full before it is reported. Complete
 * means that a reply came, whatever its status: a 404 or an unfollowed redirect counts too.
 */
using System.Collections.Concurrent;
using System.Text;

namespace TrovelQuinda.Services.Network;

/// <summary>Real HTTP, run on the thread pool, with each outcome posted back to the game's thread.</summary>
public sealed class HttpService(NetworkRoutes routes, Action<Action> post) : IHttpService, IDisposable
{
    /// <summary>
    /// A longer reply makes the client throw, and the call fails.
    /// </summary>
    private const int MaxReplyBytes = 2 * 1024 * 1024;

    // The connect time-out and the use of a proxy belong to a connection pool, not to a request.
    private readonly ConcurrentDictionary<(bool Loopback, TimeSpan ConnectTimeout), HttpClient> _clients = [];

    public void Send(HttpCall call) => Task.Run(async () =>
    {
        try
        {
            var reply = await ExchangeAsync(call);
            post(() => call.Complete(reply));
        }
        catch (Exception error)
        {
            post(() => call.Fail(error.Message));
        }
    });

    public void Dispose()
    {
        foreach (var client in _clients.Values)
        {
            client.Dispose();
        }
    }

    private static HttpRequestMessage Compose(HttpCall call, Uri url)
    {
        var request = new HttpRequestMessage(call.Method, url)
        {
            Content = call.Body is null ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body)),
        };
        // .NET keeps content headers apart and throws when one is added to the request itself.
        // Without a body there is nothing to hold them, so they are left out.
        foreach (var (name, value) in call.Headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
            {
                request.Content?.Headers.Add(name, value);
            }
            else
            {
                request.Headers.Add(name, value);
            }
        }

        if (CookieHeader.Of(call.Cookies) is { } cookies)
        {
            request.Headers.Add(CookieHeader.Name, cookies);
        }

        return request;
    }

    private async Task<HttpReply> ExchangeAsync(HttpCall call)
    {
        var url = routes.Resolve(call.Url);
        // A shared client cannot carry one call's time limit, so its own is switched off and the
        // deadline below does that work.
        var client = _clients.GetOrAdd((url.IsLoopback, call.ConnectTimeout), pool =>
            new HttpClient(routes.CreateHandler(pool.Loopback, pool.ConnectTimeout))
            {
                Timeout = Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = MaxReplyBytes,
            });

        // One deadline spans connecting, sending and reading the body; when it passes, the
        // cancellation ends in Fail.
        using var deadline = new CancellationTokenSource(call.Timeout);
        using var request = Compose(call, url);
        using var response = await client.SendAsync(request, deadline.Token);
        var body = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token));
        var reply = new HttpReply((int)response.StatusCode, body) { Reason = response.ReasonPhrase ?? "" };
        // A header sent several times keeps its first value only.
        foreach (var (name, values) in response.Headers)
        {
            reply.Headers[name] = values.FirstOrDefault() ?? "";
        }

        return reply;
    }
}
