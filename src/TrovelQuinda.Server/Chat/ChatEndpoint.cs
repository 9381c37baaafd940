using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Chat;

/// <summary>Carries enciphered frames between each WebSocket and its guest's room.</summary>
internal sealed class ChatEndpoint : IAsyncDisposable
{
    private const int MaxFrameBytes = 16 * 1024;

    private static readonly TimeSpan GoodbyeTimeout = TimeSpan.FromSeconds(1);

    // Long enough for a phone on a poor signal, short enough that a game that has stopped reading is not kept for long.
    private static readonly TimeSpan SendPatience = TimeSpan.FromSeconds(5);

    private readonly Database _database;
    private readonly ChatCipher _cipher;
    private readonly Action<Exception> _onError;
    private readonly ChatArchive _archive;
    private readonly ChatRooms _rooms;

    // A room hands the same envelope to each of its listeners, so it is enciphered once for all of them.
    private readonly ConditionalWeakTable<Envelope, byte[]> _frames = [];

    public ChatEndpoint(Database database, ChatCipher cipher, Action<Exception> onError)
    {
        (_database, _cipher, _onError) = (database, cipher, onError);
        _archive = new ChatArchive(database, onError);
        _rooms = new ChatRooms(database, _archive);
    }

    public void Map(WebApplication web) => web.Map("/vantescrinchat", http => ServeAsync(http, web.Lifetime.ApplicationStopping));

    /// <summary>Closes the connection of a player who is no longer in the team, and tells the room.</summary>
    public void SeeOff(string teamId, Player player) => _rooms.SeeOff(teamId, player);

    /// <summary>Stores the texts that are still on their way to the disk.</summary>
    public ValueTask DisposeAsync() => _archive.DisposeAsync();

    [SuppressMessage("Reliability", "CA2025", Justification = "Hearing is awaited before the socket goes, on every way out.")]
    private async Task ServeAsync(HttpContext http, CancellationToken serverStopping)
    {
        if (!http.WebSockets.IsWebSocketRequest || Query(http, "roomId") is not { } teamId || Query(http, "nickname") is not { } nickname)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        // The query names a team and a nickname, both of which anyone may learn; only the session says who is asking.
        var token = http.Request.Cookies[SignedCalls.SessionCookie] ?? "";
        if (_database.Read(db => db.FindPlayer(token)) is not { } player || _rooms.Admit(player, teamId, nickname) is not { } guest)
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

    private byte[] Encipher(Envelope envelope) => Encoding.UTF8.GetBytes(_cipher.Encrypt(WireJson.Write(envelope)));

    private string? Query(HttpContext http, string name) =>
        http.Request.Query[name] is [{ Length: > 0 } value] ? _cipher.Decrypt(value) : null;

    /// <summary>Sends the guest's frames until the guest is dismissed, then closes.</summary>
    private Task SpeakAsync(WebSocket socket, Guest guest) => UntilBroken(guest, async () =>
    {
        await foreach (var envelope in guest.Outbox)
        {
            var frame = _frames.GetValue(envelope, Encipher);
            using var patience = new CancellationTokenSource(SendPatience);
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, patience.Token);
        }

        using var goodbye = new CancellationTokenSource(SendPatience);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", goodbye.Token);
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
                if (WireJson.Read<Envelope>(_cipher.Decrypt(Encoding.UTF8.GetString(buffer, 0, length))) is { } envelope)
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
            _onError(error);
        }
        finally
        {
            guest.Dismiss();
        }
    }
}
