using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using TrovelQuinda.Server.Storage;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Chat;

/// <summary>Carries enciphered frames between each WebSocket and its guest's room.</summary>
internal sealed class ChatEndpoint(Database database, ChatCipher cipher, Action<Exception> onError)
{
    private const int MaxFrameBytes = 16 * 1024;

    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(1);

    private readonly ChatRooms _rooms = new(database);

    public void Map(WebApplication web) => web.Map("/vantescrinchat", http => ServeAsync(http, web.Lifetime.ApplicationStopping));

    [SuppressMessage("Reliability", "CA2025", Justification = "Hearing is awaited before the socket goes, on every way out.")]
    private async Task ServeAsync(HttpContext http, CancellationToken serverStopping)
    {
        if (!http.WebSockets.IsWebSocketRequest || Query(http, "roomId") is not { } teamId || Query(http, "nickname") is not { } nickname)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        if (_rooms.Admit(teamId, nickname) is not { } guest)
        {
            http.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        try
        {
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            using var lastOrders = serverStopping.Register(guest.Dismiss);
            var hearing = HearAsync(socket, guest);
            await SpeakAsync(socket, guest);
            await Task.WhenAny(hearing, Task.Delay(GoodbyeTimeout, CancellationToken.None));
            socket.Abort();
            await hearing;
        }
        finally
        {
            _rooms.Remove(guest);
        }
    }

    private string? Query(HttpContext http, string name) =>
        http.Request.Query[name] is [{ Length: > 0 } value] ? cipher.Decrypt(value) : null;

    /// <summary>Sends the guest's frames until the guest is dismissed, then closes.</summary>
    private Task SpeakAsync(WebSocket socket, Guest guest) => UntilBroken(guest, async () =>
    {
        await foreach (var envelope in guest.Outbox)
        {
            var frame = Encoding.UTF8.GetBytes(cipher.Encrypt(WireJson.Write(envelope)));
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
    });

    /// <summary>Hands frames to the room until the client closes or sends one that is too large; unreadable ones are dropped.</summary>
    private Task HearAsync(WebSocket socket, Guest guest) => UntilBroken(guest, async () =>
    {
        var buffer = new byte[MaxFrameBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            if (piece.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            length += piece.Count;
            if (piece.EndOfMessage)
            {
                if (WireJson.Read<Envelope>(cipher.Decrypt(Encoding.UTF8.GetString(buffer, 0, length))) is { } envelope)
                {
                    _rooms.Hear(guest, envelope);
                }

                length = 0;
            }
        }
    });

    private async Task UntilBroken(Guest guest, Func<Task> pump)
    {
        try
        {
            await pump();
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // A phone that loses its signal simply vanishes.
        }
        catch (Exception error)
        {
            onError(error);
        }
        finally
        {
            guest.Dismiss();
        }
    }
}
