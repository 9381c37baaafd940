using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Wire;

/// <summary>The road of every call: check the hash, the body and the session, run one transaction, sign the answer.</summary>
internal sealed class SignedCalls(IEndpointRouteBuilder routes, Database database, ServerOptions options)
{
    private const string HashHeader = "hash";
    public const string SessionCookie = "__session";

    /// <summary>A call that may change what is stored; it waits for the writes before it.</summary>
    public void Map<TRequest>(string path, Func<Call, TRequest, Answer> handle)
        where TRequest : class => Map(path, handle, database.WriteAsync);

    /// <summary>A call that only looks, beside any other call.</summary>
    public void MapRead<TRequest>(string path, Func<Call, TRequest, Answer> handle)
        where TRequest : class => Map(path, handle, work => Task.FromResult(database.Read(work)));

    private void Map<TRequest>(string path, Func<Call, TRequest, Answer> handle, Func<Func<Transaction, Answer>, Task<Answer>> run)
        where TRequest : class =>
        routes.MapPost(path, async http =>
        {
            // The host refuses an oversized body while it is being read.
            using var reader = new StreamReader(http.Request.Body, Encoding.UTF8);
            var body = await reader.ReadToEndAsync(http.RequestAborted);
            var now = options.Time.GetUtcNow().ToUnixTimeSeconds();
            await SendAsync(http.Response, await DispatchAsync(http.Request, body, now, handle, run), now);
        });

    private async Task<Answer> DispatchAsync<TRequest>(
        HttpRequest http, string body, long now, Func<Call, TRequest, Answer> handle, Func<Func<Transaction, Answer>, Task<Answer>> run)
        where TRequest : class
    {
        if (WireJson.Read<SaltedRequest>(body) is not { } head)
        {
            return ReturnCode.InvalidFields;
        }

        var claimedHash = Encoding.UTF8.GetBytes(http.Headers[HashHeader].ToString().ToLowerInvariant());
        if (!CryptographicOperations.FixedTimeEquals(claimedHash, Encoding.UTF8.GetBytes(Hash(head.Salt, body))))
        {
            return ReturnCode.InvalidHash;
        }

        Call? call = null;
        Answer answer;
        try
        {
            var session = http.Cookies[SessionCookie] ?? "";
            answer = await run(db =>
                db.FindPlayer(session) is not { } caller ? ReturnCode.Unauthorized
                : WireJson.Read<TRequest>(body) is not { } request ? ReturnCode.InvalidFields
                : handle(call = new Call(db, caller, now), request));
        }
        catch (Exception error)
        {
            options.OnError(error);
            return ReturnCode.InternalServerError;
        }

        try
        {
            call?.Stored();
        }
        catch (Exception error)
        {
            // What was stored stays stored, and the answer says so.
            options.OnError(error);
        }

        return answer;
    }

    private Task SendAsync(HttpResponse http, Answer answer, long now)
    {
        var salt = RandomNumberGenerator.GetInt32(int.MaxValue).ToString(CultureInfo.InvariantCulture);
        var body = WireJson.Write(answer with { Salt = salt, ServerTimestamp = now });
        http.ContentType = "application/json; charset=UTF-8";
        http.Headers[HashHeader] = Hash(salt, body);
        return http.WriteAsync(body);
    }

    // The game also hashes its user id after the salt, but that id is always empty.
    private string Hash(string salt, string body) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(options.Secrets.Pepper + salt + body)));
}
