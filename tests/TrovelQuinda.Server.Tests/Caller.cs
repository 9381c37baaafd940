/*
 * Sends signed JSON requests to the server over HTTPS and checks the signature and head of each
 * answer. Call turns fields into a salted body, Send posts it and verifies the answer, and Post
 * signs the request and attaches the session cookie; the helpers named after game actions build on
 * Call. Address and certificate are functions, not values, so that one caller can outlive a server
 * restart.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrovelQuinda.Server.Tests;

/// <summary>A player's side of the wire, written apart from both the game and the server so that it can catch either drifting.</summary>
public sealed class Caller(Func<Uri> root, Func<byte[]> certificate, string? token)
{
    /// <summary>
    /// Post hashes with this salt and Call puts it in the body; the two must agree for the receiver
    /// to recompute the hash.
    /// </summary>
    private const string Salt = "12345";

    /// <summary>
    /// With cookie handling off, only the header written in Post is sent, and no cookie set by an
    /// answer carries over to the next request.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = Pinning(certificate) },
    });

    public Caller(Func<GameServer> server, string? token)
        : this(() => server().Url, () => server().Certificate.RawData, token)
    {
    }

    public string? Token => token;

    /// <summary>
    /// Compares raw certificate bytes and ignores the chain and name errors, so a certificate that
    /// no authority vouches for passes if it is the pinned one.
    /// </summary>
    public static RemoteCertificateValidationCallback Pinning(Func<byte[]> pinned) =>
        (_, certificate, _, _) => certificate!.GetRawCertData().SequenceEqual(pinned());

    /// <summary>
    /// Prefix, salt and body are joined without separators, so salt 12345 and body {} end the
    /// hashed text with 12345{}. The hex is in lower case.
    /// </summary>
    public static string Hash(string salt, string body) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"anvil-9Qz{salt}{body}")));

    /// <summary>
    /// A hash passed in replaces the computed one, which lets a test send a false signature; a null
    /// token sends no cookie at all.
    /// </summary>
    public Task<HttpResponseMessage> Post(string name, string body, string? hash = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(root(), $"app/{name}")) { Content = new StringContent(body) };
        request.Headers.Add("hash", hash ?? Hash(Salt, body));
        if (token is not null)
        {
            request.Headers.Add("Cookie", $"__session={token}");
        }

        return _http.SendAsync(request);
    }

    /// <summary>Makes a call and checks that the answer is signed and begins with the common head.</summary>
    public async Task<JsonNode> Send(string name, string body, string? hash = null)
    {
        // Only a failed HTTP status throws here. A refusal by the game's rules arrives as
        // serverReturnCode in a successful answer.
        using var response = (await Post(name, body, hash)).EnsureSuccessStatusCode();
        var text = await response.Content.ReadAsStringAsync();
        var answer = JsonNode.Parse(text)!.AsObject();
        Assert.Equal(["salt", "serverReturnCode", "serverTimestamp"], answer.Take(3).Select(field => field.Key));
        // The hash is taken over the text as received, since serialising the parsed node again
        // could change its bytes.
        Assert.Equal(Hash(answer.Text("salt"), text), response.Headers.GetValues("hash").Single());
        return answer;
    }

    public Task<JsonNode> Call(string name, object? fields = null, string? hash = null)
    {
        // Null fields become an empty object, so the body then holds the salt alone.
        var body = JsonSerializer.SerializeToNode(fields ?? new { })!;
        body["salt"] = Salt;
        return Send(name, body.ToJsonString(), hash);
    }

    public Task<JsonNode> Sync(string nickname, int level = 1, int highScore = 0, string countryCode = "de", string? hash = null) => Call(
        "syncUserData",
        new { nickname, countryCode, level, highScore, gold = 0, fullLifeTimestamp = 0, infiniteLifeTimestamp = 0, trackerType = "None" },
        hash);

    public async Task<JsonArray> Board(string name = "getGlobalLeaderboard") =>
        (await Call(name, new { countryCode = "de" }))["leaderboard"]!.AsArray();

    /// <summary>
    /// Returns the whole answer, so a test can read the code of a refusal; Found wants only the id
    /// and throws if there is none.
    /// </summary>
    public Task<JsonNode> TryFound(string guildName, int minLevelRequirement = 0, int status = 1, string guildDescription = "") =>
        Call("createGuild", new { guildName, guildDescription, countryCode = "de", minLevelRequirement, avatar = 1, status });

    public async Task<string> Found(string name, int minLevel = 0, int status = 1) =>
        (await TryFound(name, minLevel, status)).Text("guildId");

    public async Task<int> Join(string guildId) => (await Call("joinGuild", new { guildId })).Code();

    public async Task<int> Leave(string guildId) => (await Call("leaveGuild", new { guildId, countryCode = "de" })).Code();

    public async Task<int> Edit(string guildId, string guildName) =>
        (await Call("updateGuild", new { guildId, guildName, guildDescription = "New", minLevelRequirement = 0, avatar = 1, status = 1 }))
        .Code();

    /// <summary>
    /// Null when the answer's guild is null or absent.
    /// </summary>
    public async Task<JsonNode?> Team(string guildId) => (await Call("getGuild", new { guildId }))["guild"];
}

internal static class JsonReading
{
    public static int Code(this JsonNode answer) => answer.Number("serverReturnCode");

    /// <summary>
    /// A missing field throws here instead of yielding a zero that a test might take for a real
    /// value.
    /// </summary>
    public static int Number(this JsonNode? node, string field) => node![field]!.GetValue<int>();

    public static string Text(this JsonNode? node, string field) => node![field]!.GetValue<string>();

    public static string[] Texts(this JsonNode? list, string field) => [.. list!.AsArray().Select(item => item.Text(field))];
}

/// <summary>
/// These are compared with serverReturnCode, so each number must equal the one the server sends.
/// </summary>
internal static class Codes
{
    public const int InvalidHash = -10;
    public const int Unauthorized = -9;
    public const int Ok = 0;
    public const int AlreadyClaimed = 5;
    public const int InvalidSearchPattern = 54;
    public const int MissingGuild = 60;
    public const int InvalidGuildName = 64;
    public const int InvalidGuildStatus = 66;
    public const int InvalidGuildLevelRequirement = 68;
    public const int InvalidGuildMember = 71;
    public const int NotJoinedGuild = 73;
    public const int AlreadyFullGuild = 74;
    public const int InvalidFields = 76;
}
