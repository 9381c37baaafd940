/*
 * Runs the HTTP and WebSocket services against real local servers and checks whom they trust, what
 * they give up on and which events they raise. Both services hand their callbacks to a queue, and
 * RunPostedUntil runs these on the test's own thread until the awaited state is reached. Send does
 * this for one HTTP call, Converse for one socket whose events it writes down as short texts.
 * Callbacks thus run in the order they were queued, and the lists of events can be compared
 * exactly.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;
using TrovelQuinda.Harness.Online;
using TrovelQuinda.Services.Network;

namespace TrovelQuinda.Services.Tests.Network;

public sealed class NetworkServiceTests
{
    private static readonly Uri Backend = new($"https://{BackendSettings.UnnamedHost}/app/claimFreeGold");

    /// <summary>
    /// Filled by the services from whatever thread they work on and emptied by the test's thread,
    /// hence a collection that blocks and can be shared.
    /// </summary>
    private readonly BlockingCollection<Action> _posted = [];

    [Fact]
    public void Only_the_pinned_certificate_is_trusted()
    {
        using var server = new LiveServer();
        // These routes lead to the same server but hold no pin, so the null reply is due to the
        // certificate and not to the address.
        var unpinned = new NetworkRoutes();
        unpinned.Redirect(BackendSettings.UnnamedHost, server.Url);
        Assert.Null(Send(unpinned, new HttpCall(HttpMethod.Post, Backend)).Reply);
        Assert.Equal(HttpReply.Ok, Send(server.Routes, new HttpCall(HttpMethod.Post, Backend)).Reply?.Status);

        using var key = ECDsa.Create();
        var now = DateTimeOffset.UtcNow;
        // A new pin takes the place of the old one: the server that was trusted a moment ago now
        // gets no reply through.
        server.Routes.Pin(new CertificateRequest("CN=Other", key, HashAlgorithmName.SHA256).CreateSelfSigned(now, now.AddDays(1)));
        Assert.Null(Send(server.Routes, new HttpCall(HttpMethod.Post, Backend)).Reply);
    }

    [Fact]
    public void An_address_that_no_setting_named_is_not_even_looked_up() =>
        Assert.StartsWith("No server stands behind", Send(new NetworkRoutes(), new HttpCall(HttpMethod.Post, Backend)).Error);

    [Fact]
    public void A_silent_or_endless_peer_gives_no_reply_and_a_redirect_is_not_followed()
    {
        using var peer = new LoopbackPeer(http =>
        {
            // Set before the paths are told apart, so a request for the root ends at once as a
            // bare 302, and that status itself is the reply the caller gets.
            http.Response.Redirect("/elsewhere");
            return http.Request.Path.Value switch
            {
                "/silent" => Task.Delay(Timeout.Infinite, http.RequestAborted),
                "/endless" => http.Response.WriteAsync(new string('x', 3_000_000)),
                _ => Task.CompletedTask,
            };
        });
        var routes = new NetworkRoutes();

        Assert.Null(Send(routes, new HttpCall(HttpMethod.Post, new Uri(peer.Url, "silent")) { Timeout = TimeSpan.FromSeconds(0.2) }).Reply);
        Assert.Null(Send(routes, new HttpCall(HttpMethod.Post, new Uri(peer.Url, "endless"))).Reply);
        Assert.Equal(StatusCodes.Status302Found, Send(routes, new HttpCall(HttpMethod.Post, peer.Url)).Reply?.Status);
    }

    [Fact]
    public void A_socket_drops_an_oversized_frame_and_goes_on_until_its_goodbye()
    {
        using var peer = new LoopbackPeer(async http =>
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            // Three million bytes are too much for one message, yet cost only that message: the
            // warning is followed by the 3 bytes, the echo and the close.
            await socket.SendAsync(new byte[3_000_000], WebSocketMessageType.Text, endOfMessage: true, default);
            await socket.SendAsync(new byte[3], WebSocketMessageType.Binary, endOfMessage: true, default);
            var buffer = new byte[100];
            var heard = await socket.ReceiveAsync(buffer, default);
            await socket.SendAsync(buffer[..heard.Count], WebSocketMessageType.Text, endOfMessage: true, default);
            await socket.CloseAsync(WebSocketCloseStatus.EndpointUnavailable, "bye", default);
        });

        // The text is sent before any callback has run, so the socket must accept it ahead of its
        // Opened event and still deliver it. EndpointUnavailable is close code 1001.
        Assert.Equal(["open", "warned", "3 bytes", "grüß", "closed 1001 bye"], Converse(peer, socket => socket.Send("grüß")));
    }

    [Fact]
    public void A_refused_handshake_fails_with_its_status_and_a_socket_closed_early_never_opens()
    {
        using var peer = new LoopbackPeer(http =>
        {
            http.Response.StatusCode = StatusCodes.Status403Forbidden;
            return Task.CompletedTask;
        });

        Assert.Equal(["failed 403"], Converse(peer, _ => { }));

        using var silent = new LoopbackPeer(http => Task.Delay(Timeout.Infinite, http.RequestAborted));
        // The peer never answers the handshake. Closing must still end in a Closed event, with
        // code 1000 and an empty reason, and without an "open" before it.
        Assert.Equal(["closed 1000 "], Converse(silent, socket => socket.Close()));
    }

    private HttpCall Send(NetworkRoutes routes, HttpCall call)
    {
        using var http = new HttpService(routes, _posted.Add);
        http.Send(call);
        RunPostedUntil(() => call.IsFinished);
        return call;
    }

    /// <summary>
    /// Handlers may be attached after Open because events arrive through the queue, which nobody
    /// empties before the last step here.
    /// </summary>
    private List<string> Converse(LoopbackPeer peer, Action<IWebSocket> begin)
    {
        using var service = new WebSocketService(new NetworkRoutes(), _posted.Add);
        var socket = service.Open(new Uri($"ws://{peer.Url.Authority}/"));
        List<string> events = [];
        socket.Opened += () => events.Add("open");
        socket.Warned += _ => events.Add("warned");
        socket.TextReceived += events.Add;
        socket.BinaryReceived += bytes => events.Add($"{bytes.Length} bytes");
        socket.Closed += (code, reason) => events.Add($"closed {code} {reason}");
        socket.Failed += _ => events.Add($"failed {socket.Refusal?.Status}");
        begin(socket);

        // A socket is not open before its handshake either, so at least one event must have come
        // before "not open" can mean the end.
        RunPostedUntil(() => events.Count > 0 && !socket.IsOpen);
        return events;
    }

    private void RunPostedUntil(Func<bool> done)
    {
        while (!done())
        {
            // The minute applies to each wait and not to the whole run; an empty queue fails the
            // test instead of hanging it.
            Assert.True(_posted.TryTake(out var action, TimeSpan.FromMinutes(1)));
            action();
        }
    }
}
