/*
 * Acts as one client of the game server: signed HTTP posts go through Call, and encrypted chat
 * goes over a web socket. Both carry the same session token and accept only the certificate given
 * to the constructor. JoinChat has to connect before Say can send. Say puts a clock reading into
 * its text, and Listen hands such readings from arriving texts to the caller, who can work out the
 * delay from them.
 */
using System.Diagnostics;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TrovelQuinda.Server;

namespace TrovelQuinda.Bench.Server;

/// <summary>One player's game as the server sees it: signed calls over its own connection, and a chat socket with its session.</summary>
internal sealed class BenchPlayer : IDisposable
{
    private static readonly SharedSecrets Secrets = new();

    private readonly HttpClient _http;
    private readonly Uri _root;
    private readonly string _token;
    private readonly ClientWebSocket _chat = new();

    public BenchPlayer(Uri root, byte[] certificate, string token)
    {
        (_root, _token) = (root, token);
        // Compares the raw bytes alone, so an unknown issuer or a host name that does not match is
        // no obstacle, while a different certificate is refused.
        bool Pinned(object sender, X509Certificate? presented, X509Chain? chain, SslPolicyErrors errors) =>
            presented!.GetRawCertData().SequenceEqual(certificate);
        // The handler's cookie store is off because Call writes the session header itself. A
        // client per player gives each one its own connections.
        _http = new HttpClient(new SocketsHttpHandler { UseCookies = false, UseProxy = false, SslOptions = { RemoteCertificateValidationCallback = Pinned } });
        _chat.Options.Proxy = null;
        _chat.Options.RemoteCertificateValidationCallback = Pinned;
        _chat.Options.SetRequestHeader("Cookie", $"__session={token}");
    }

    public required string Nickname { get; init; }

    public required string Country { get; init; }

    public int Level { get; set; }

    public string TeamId { get; set; } = "";

    /// <summary>Makes a signed call and gives its answer, or null for anything but a signed answer of a code it expects.</summary>
    public async Task<JsonNode?> Call(string name, object fields, params int[] codes)
    {
        var body = JsonSerializer.SerializeToNode(fields)!.AsObject();
        var salt = $"{RandomNumberGenerator.GetInt32(int.MaxValue)}";
        // The salt goes in before the body becomes text, so it is part of what is signed. That one
        // text is then both hashed and sent, because the hash holds only for exactly these
        // characters.
        body.Insert(0, "salt", salt);
        var text = body.ToJsonString();
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(_root, $"app/{name}")) { Content = new StringContent(text) };
        request.Headers.Add("hash", Hash(salt, text));
        request.Headers.Add("Cookie", $"__session={_token}");
        using var response = await _http.SendAsync(request);
        var answerText = await response.Content.ReadAsStringAsync();
        var answer = response.IsSuccessStatusCode ? JsonNode.Parse(answerText) : null;
        // The answer needs a return code that is 0 or listed in codes, and a hash header that fits
        // its own salt and raw text. A failed HTTP status gives null as well, whereas a failed
        // connection throws.
        return answer?["serverReturnCode"]?.GetValue<int>() is { } code && (code == 0 || codes.Contains(code))
            && response.Headers.TryGetValues("hash", out var hash) && hash.Single() == Hash(answer["salt"]!.GetValue<string>(), answerText)
            ? answer
            : null;
    }

    public Task<JsonNode?> Sync() => Call("syncUserData", new
    {
        nickname = Nickname,
        countryCode = Country,
        level = Level,
        highScore = Level * 10,
        gold = 100,
        fullLifeTimestamp = 0,
        infiniteLifeTimestamp = 0,
        trackerType = "Organic",
    });

    /// <summary>Enters the team's room and hands each text that arrives, with the time it was sent, to <paramref name="heard"/>.</summary>
    public async Task<Task> JoinChat(Uri root, Action<long> heard, CancellationToken end)
    {
        static string Value(string text) => Uri.EscapeDataString(Encrypt(text));
        var url = $"wss://{root.Authority}/vantescrinchat?userId={Value("")}&nickname={Value(Nickname)}&roomId={Value(TeamId)}";
        await _chat.ConnectAsync(new Uri(url), end);
        // The outer task ends once the socket is connected, the inner one when listening stops.
        // The token goes to Listen and not to Task.Run, so that even an early cancellation ends
        // quietly in Listen's catch instead of cancelling the task.
        return Task.Run(() => Listen(heard, end), CancellationToken.None);
    }

    /// <summary>Says a text that carries the moment it was said.</summary>
    public Task Say()
    {
        // This is JSON within JSON: the payload travels as a string in messageData, which is why
        // Listen parses twice.
        var payload = JsonSerializer.Serialize(new { senderId = "", senderName = Nickname, message = $"sent+{Stopwatch.GetTimestamp()}" });
        var envelope = JsonSerializer.Serialize(new { messageType = 4, messageData = payload });
        return _chat.SendAsync(Encoding.UTF8.GetBytes(Encrypt(envelope)), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
    }

    public void Dispose()
    {
        _chat.Dispose();
        _http.Dispose();
    }

    /// <summary>
    /// Hashes pepper, salt and body in that order, as lower-case hex. Call uses it both to sign
    /// requests and to check answers.
    /// </summary>
    private static string Hash(string salt, string body) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Secrets.Pepper + salt + body)));

    /// <summary>
    /// Makes a new cipher for each text, which the caller disposes. The key's UTF-8 bytes must have
    /// a length TripleDES takes, 16 or 24.
    /// </summary>
    private static TripleDES Cipher()
    {
        var cipher = TripleDES.Create();
        cipher.Key = Encoding.UTF8.GetBytes(Secrets.ChatKey);
        return cipher;
    }

    private static string Encrypt(string text)
    {
        using var cipher = Cipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(Secrets.ChatIv)));
    }

    private static string Decrypt(string text)
    {
        using var cipher = Cipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), Encoding.UTF8.GetBytes(Secrets.ChatIv)));
    }

    private async Task Listen(Action<long> heard, CancellationToken end)
    {
        // Reused for each message, which has to fit into these 262,144 bytes whole.
        var buffer = new byte[256 * 1024];
        try
        {
            while (true)
            {
                var length = 0;
                ValueWebSocketReceiveResult piece;
                do
                {
                    // Appends behind the pieces already read: after one of 1,000 bytes the next
                    // starts at offset 1,000.
                    piece = await _chat.ReceiveAsync(buffer.AsMemory(length), end);
                    length += piece.Count;
                }
                while (!piece.EndOfMessage);

                if (piece.MessageType == WebSocketMessageType.Close)
                {
                    return;
                }

                var envelope = JsonNode.Parse(Decrypt(Encoding.ASCII.GetString(buffer, 0, length)))!;
                if (envelope["messageType"]!.GetValue<int>() == 4
                    && JsonNode.Parse(envelope["messageData"]!.GetValue<string>())!["message"]!.GetValue<string>() is var text
                    && text.StartsWith("sent+", StringComparison.Ordinal))
                {
                    // The number is a raw Stopwatch reading, so it can be compared only with
                    // readings taken on the same machine.
                    heard(long.Parse(text["sent+".Length..], System.Globalization.CultureInfo.InvariantCulture));
                }
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
