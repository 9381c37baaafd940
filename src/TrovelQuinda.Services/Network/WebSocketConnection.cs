/*
 * Carries one WebSocket from handshake to farewell. RunAsync connects, then runs a sender that
 * drains the outbox beside a receiver that gathers pieces into whole messages, until the server's
 * close frame, an error or a cancellation ends them. The outcome is then posted as Closed or
 * Failed. Send and Close only touch the outbox, the flags and the abort source, so they do not
 * wait for the network.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Channel = System.Threading.Channels.Channel;

namespace TrovelQuinda.Services.Network;

/// <summary>One WebSocket, run on the thread pool; its state changes only on the game's thread, together with its events.</summary>
internal sealed class WebSocketConnection(Action<Action> post) : IWebSocket
{
    private const int MaxFrameBytes = 1024 * 1024;
    private const int ReadBytes = 16 * 1024;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Texts queued before the connection opens wait here until the sender starts. Once the writer
    /// is completed, TryWrite returns false and the text is dropped.
    /// </summary>
    private readonly Channel<string> _outbox = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource _abort = new();
    /// <summary>
    /// Set by the caller of Close and read by RunAsync on a pool thread, hence volatile.
    /// </summary>
    private volatile bool _closeRequested;

    public event Action? Opened;

    public event Action<string>? TextReceived;

    public event Action<byte[]>? BinaryReceived;

    public event Action<ushort, string>? Closed;

    public event Action<Exception?>? Failed;

    public event Action<string>? Warned;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Filled in before Failed is posted, so a handler that gets a null error can look here for the
    /// server's HTTP status.
    /// </summary>
    public HttpReply? Refusal { get; private set; }

    public void Send(string text) => _outbox.Writer.TryWrite(text);

    public void Close()
    {
        _closeRequested = true;
        _outbox.Writer.TryComplete();
        // An open socket gets two seconds to send what is queued and exchange close frames; one
        // still connecting is cancelled at once.
        _abort.CancelAfter(IsOpen ? GoodbyeTimeout : TimeSpan.Zero);
        IsOpen = false;
    }

    [SuppressMessage("Reliability", "CA2025", Justification = "The sender is stopped and awaited before the socket goes.")]
    public async Task RunAsync(NetworkRoutes routes, Uri url, IReadOnlyDictionary<string, string> cookies, CancellationToken shutdown)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token, shutdown);
        using var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        if (CookieHeader.Of(cookies) is { } cookieHeader)
        {
            socket.Options.SetRequestHeader(CookieHeader.Name, cookieHeader);
        }

        // A finished task stands in until the sender starts, so the finally block can await it
        // even when connecting failed.
        var sending = Task.CompletedTask;
        try
        {
            await ConnectAsync(socket, routes, url, ending.Token);
            post(OnOpened);
            sending = SendAsync(socket, ending.Token);
            await ReceiveAsync(socket, ending.Token);
            // The server has said goodbye. Completing the outbox lets the sender finish the queue
            // and answer with its own close frame, within the time limit set next.
            _outbox.Writer.TryComplete();
            _abort.CancelAfter(GoodbyeTimeout);
            await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            // A close without a status is reported as Empty, which is 1005.
            var (code, reason) = ((ushort)(socket.CloseStatus ?? WebSocketCloseStatus.Empty), socket.CloseStatusDescription ?? "");
            End(() => Closed?.Invoke(code, reason));
        }
        catch (Exception) when (_closeRequested)
        {
            // A requested close often surfaces here as a cancellation, and is still announced as a
            // normal closure, code 1000.
            End(() => Closed?.Invoke((ushort)WebSocketCloseStatus.NormalClosure, ""));
        }
        catch (WebSocketException) when (socket.HttpStatusCode is not (0 or HttpStatusCode.SwitchingProtocols))
        {
            // The server answered the handshake with something other than 101: a 403 gives a
            // Refusal of 403 with the reason "Forbidden". Status 0 means that no answer came, and
            // falls to the next catch.
            Refusal = new HttpReply((int)socket.HttpStatusCode, "") { Reason = socket.HttpStatusCode.ToString() };
            End(() => Failed?.Invoke(null));
        }
        catch (Exception error)
        {
            End(() => Failed?.Invoke(error));
        }
        finally
        {
            // The sender stops, and has stopped, before the socket that it writes to goes.
            await ending.CancelAsync();
            await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private static async Task ConnectAsync(ClientWebSocket socket, NetworkRoutes routes, Uri url, CancellationToken cancellation)
    {
        var target = routes.Resolve(url);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        // The limit covers the handshake only, as this linked source is gone once the method
        // returns.
        deadline.CancelAfter(ConnectTimeout);
        using var invoker = new HttpMessageInvoker(routes.CreateHandler(target.IsLoopback, ConnectTimeout));
        await socket.ConnectAsync(target, invoker, deadline.Token);
    }

    private void OnOpened()
    {
        // Close may have been called between the posting and the running of this; Opened is then
        // not raised.
        if (!_closeRequested)
        {
            IsOpen = true;
            Opened?.Invoke();
        }
    }

    private void End(Action announce)
    {
        _outbox.Writer.TryComplete();
        post(() =>
        {
            IsOpen = false;
            announce();
        });
    }

    private async Task SendAsync(ClientWebSocket socket, CancellationToken cancellation)
    {
        await foreach (var text in _outbox.Reader.ReadAllAsync(cancellation))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, cancellation);
        }

        // Reached only when the outbox is completed and empty, so the close frame follows the last
        // queued text.
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", cancellation);
    }

    private async Task ReceiveAsync(ClientWebSocket socket, CancellationToken cancellation)
    {
        var frame = new ArrayBufferWriter<byte>();
        while (await socket.ReceiveAsync(frame.GetMemory(ReadBytes), cancellation) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            // Past the limit, the rest of a frame is read over and over into the same spare room.
            if (frame.WrittenCount <= MaxFrameBytes)
            {
                // The count may pass the limit by one piece, and that marks the frame as too long.
                // At 1,048,576 bytes a piece of 100 is still added, making 1,048,676; later pieces
                // are not, and Deliver drops the frame.
                frame.Advance(piece.Count);
            }

            if (piece.EndOfMessage)
            {
                Deliver(piece.MessageType, frame.WrittenSpan);
                frame.ResetWrittenCount();
            }
        }
    }

    private void Deliver(WebSocketMessageType type, ReadOnlySpan<byte> frame)
    {
        if (frame.Length > MaxFrameBytes)
        {
            post(() => Warned?.Invoke($"Dropped a frame of more than {MaxFrameBytes} bytes."));
        }
        else if (type == WebSocketMessageType.Text)
        {
            // Decoded before posting, because the posted action may run after the receive loop has
            // reused the buffer; the binary branch copies for the same reason.
            var text = Encoding.UTF8.GetString(frame);
            post(() => TextReceived?.Invoke(text));
        }
        else
        {
            var bytes = frame.ToArray();
            post(() => BinaryReceived?.Invoke(bytes));
        }
    }
}
