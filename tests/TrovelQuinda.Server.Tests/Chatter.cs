/*
 * Speaks the encrypted chat protocol over a secure web socket. Connect opens the socket and takes
 * the first frame as the welcome, while Refusal opens one only to learn the status with which it
 * is turned down. An outgoing frame is JSON whose messageData is again a JSON string, encrypted
 * with Triple DES in CBC mode and sent as base64 text; Next undoes these steps in reverse.
 */
using System.Net;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrovelQuinda.Server.Tests;

/// <summary>A player's side of the chat wire.</summary>
internal sealed class Chatter : IDisposable
{
    private static readonly SharedSecrets Secrets = new();
    /// <summary>
    /// The vector is not sent along with a frame, so both ends must hold the same one.
    /// </summary>
    private static readonly byte[] Iv = Encoding.UTF8.GetBytes(Secrets.ChatIv);

    private readonly ClientWebSocket _socket = new();
    /// <summary>
    /// The minute runs from construction and covers connecting, sending and receiving together, so
    /// a frame that never comes fails the test instead of hanging it.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(1));
    private readonly TripleDES _cipher = TripleDES.Create();

    public JsonNode Welcome { get; private set; } = null!;

    /// <summary>Enters the room with the session cookie of <paramref name="token"/>, unless it is null, and waits for the welcome.</summary>
    public static async Task<Chatter> Connect(GameServer server, string? token, string nickname, string room)
    {
        var chatter = new Chatter();
        await chatter.Open(server, token, nickname, room);
        chatter.Welcome = await chatter.Expect(1);
        return chatter;
    }

    /// <summary>The status with which the server turns the handshake down.</summary>
    public static async Task<HttpStatusCode> Refusal(GameServer server, string? token, string nickname, string room)
    {
        using var chatter = new Chatter();
        // Must be set before connecting; without it the socket keeps no status and HttpStatusCode
        // would read as 0.
        chatter._socket.Options.CollectHttpResponseDetails = true;
        await Assert.ThrowsAsync<WebSocketException>(() => chatter.Open(server, token, nickname, room));
        return chatter._socket.HttpStatusCode;
    }

    private async Task Open(GameServer server, string? token, string nickname, string room)
    {
        var chatter = this;
        // The key must be in place before the first Encrypt, which comes with the query values
        // below.
        _cipher.Key = Encoding.UTF8.GetBytes(Secrets.ChatKey);
        chatter._socket.Options.Proxy = null;
        chatter._socket.Options.RemoteCertificateValidationCallback = Caller.Pinning(() => server.Certificate.RawData);
        if (token is not null)
        {
            chatter._socket.Options.SetRequestHeader("Cookie", $"__session={token}");
        }

        // Base64 may contain +, / and =, which have meanings of their own in a URL, so the cipher
        // text is escaped after encryption.
        string Value(string text) => Uri.EscapeDataString(chatter.Encrypt(text));
        var url = $"wss://{server.Url.Authority}/vantescrinchat?userId={Value("")}&nickname={Value(nickname)}&roomId={Value(room)}";
        await chatter._socket.ConnectAsync(new Uri(url), chatter._patience.Token);
    }

    /// <summary>Whether the server has not yet closed the connection.</summary>
    public bool IsOpen => _socket.State == WebSocketState.Open;

    public Task SendRaw(string frame) => _socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, _patience.Token);

    /// <summary>
    /// The false sender name is deliberate: a receiver can see the true one only if the server
    /// replaces it.
    /// </summary>
    public Task Send(int messageType, string message = "") => SendRaw(Encrypt(JsonSerializer.Serialize(new
    {
        messageType,
        messageData = JsonSerializer.Serialize(new { senderId = "", senderName = "Impostor", message }),
    })));

    /// <summary>The payload of the next frame, which must be of this kind.</summary>
    public async Task<JsonNode> Expect(int kind)
    {
        var (kindHeard, payload) = await Next();
        Assert.Equal(kind, kindHeard);
        return payload;
    }

    /// <summary>The kind and payload of the next frame.</summary>
    public async Task<(int Kind, JsonNode Payload)> Next()
    {
        var frame = await Receive();
        // Null means that the server closed the connection while a message was still expected.
        Assert.NotNull(frame);
        var envelope = JsonNode.Parse(_cipher.DecryptCbc(Convert.FromBase64String(frame), Iv));
        return (envelope.Number("messageType"), JsonNode.Parse(envelope.Text("messageData"))!);
    }

    /// <summary>Waits for the server to close the connection, as it does when all is well.</summary>
    public async Task ExpectClose()
    {
        // A frame not yet read fails this check, so a test must first take in what it expects
        // before the close.
        Assert.Null(await Receive());
        Assert.Equal(WebSocketCloseStatus.NormalClosure, _socket.CloseStatus);
    }

    public void Dispose() => _socket.Dispose();

    private string Encrypt(string text) => Convert.ToBase64String(_cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Iv));

    /// <summary>
    /// A message longer than the 4096-byte buffer comes in several pieces, which are joined until
    /// EndOfMessage. Base64 is plain ASCII, so no character can be split between two pieces.
    /// </summary>
    private async Task<string?> Receive()
    {
        var frame = new StringBuilder();
        var buffer = new byte[4096];
        WebSocketReceiveResult piece;
        do
        {
            piece = await _socket.ReceiveAsync(buffer, _patience.Token);
            frame.Append(Encoding.ASCII.GetString(buffer, 0, piece.Count));
        }
        while (!piece.EndOfMessage);
        return piece.MessageType == WebSocketMessageType.Close ? null : frame.ToString();
    }
}
