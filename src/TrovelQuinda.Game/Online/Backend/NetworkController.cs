/*
 * Builds, signs, sends and reads the backend requests on which the endpoint methods rest. A
 * request grows in layers: PrepareBareRequest sets the timeouts, PrepareJsonRequest adds the body,
 * PrepareHashedRequest the hash, PrepareSessionRequest the cookie and PrepareAppRequest a log
 * line. SendSigned runs through all of them after salting the record, and ReadSigned checks the
 * reply with the salt found in it and the user id. Init must come first, because the layers read
 * the user and the configuration from controllers that it fetches.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace TrovelQuinda.Game.Online.Backend;

/// <summary>The game's only client of its backend: every call ends in an answer record, also when it failed.</summary>
/// <remarks>
/// This file is the signed call. The endpoints on top of it, the country lookup and the network's state are in the files beside it.
/// </remarks>
public sealed partial class NetworkController : Component
{
    /// <summary>
    /// The same header name carries the hash on requests and on replies.
    /// </summary>
    private const string HashHeader = "hash";
    internal const string SessionCookie = "__session";

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(NetworkController));

    /// <summary>
    /// Null until Init runs, in spite of the non-nullable types.
    /// </summary>
    private UserController _userController = null!;
    private AnalyticsController _analyticsController = null!;
    private ConfigController _configController = null!;
    private SceneLoadingController _sceneLoadingController = null!;

    /// <summary>The root of the backend, ending in a slash.</summary>
    public static Uri ServerUrl => ControllerManager.Instance.Services.Settings.Backend.RootUrl();

    public void Init()
    {
        _userController = ControllerManager.Instance.UserController;
        _analyticsController = ControllerManager.Instance.AnalyticsController;
        _configController = ControllerManager.Instance.ConfigController;
        _sceneLoadingController = ControllerManager.Instance.SceneLoadingController;
        // Comes last, when the controller fields above are already set.
        InitConnectivity();
    }

    public HttpCall PrepareAppRequest(HttpMethod method, Uri url, BaseRequestDTO record, Action<HttpCall, HttpReply?> handler)
    {
        var request = PrepareSessionRequest(method, url, record, handler);
        _logController.Log($"PrepareAppRequest -> URL: {url.AbsolutePath} - Data JSON: {request.Body} ");
        return request;
    }

    public HttpCall PrepareAdminRequest(HttpMethod method, Uri url, AdminRequestBaseDTO record, Action<HttpCall, HttpReply?> handler)
    {
        var request = PrepareJsonRequest(method, url, record, handler);
        // Works on a parsed copy of the body, so the key is missing only from the log and still
        // goes out with the request.
        var loggable = JsonNode.Parse(request.Body!)!.AsObject();
        loggable.Remove(nameof(record.key));
        _logController.Log($"PrepareAdminRequest -> URL: {url.AbsolutePath} - Data JSON: {loggable.ToJsonString()} ");
        return request;
    }

    /// <summary>
    /// The hash covers the body text as it is now, together with the salt and the current user id.
    /// Changing the body afterwards makes the hash stale.
    /// </summary>
    public void AddHashToRequest(HttpCall request, string data, string salt) =>
        request.Headers[HashHeader] = HashStringHelper.GetSha256Hash(data, salt + _userController.GetUserId());

    /// <summary>
    /// False for a null reply, for a status other than Ok and for a null or empty body. The
    /// attribute lets callers use the reply without a null check once this returns true.
    /// </summary>
    public static bool CheckResponseValid([NotNullWhen(true)] HttpReply? response) =>
        response is { Status: HttpReply.Ok, Body.Length: > 0 };

    /// <summary>Waits for a request that somebody else has sent, and reports its success and data, or false and the error.</summary>
    public static IEnumerator<Wait> PostRequest(HttpCall request, Action<bool, string>? onComplete)
    {
        yield return Wait.Until(() => request.IsFinished);
        var answer = ReadUnsigned<SyncResponseDTO>(request.Reply);
        // The text is the answer's data if there is any, then the request's error, then a message
        // with the status. An unreadable reply with status 502 and no error gives false and
        // "Unreadable answer (502)".
        onComplete.SafeInvoke(answer?.success ?? false, answer?.data ?? request.Error ?? $"Unreadable answer ({request.Reply?.Status})");
    }

    // Relative, so that a backend that lives under a path of its host keeps it.
    private static Uri UrlOf(string path) => new(ServerUrl, path.TrimStart('/'));

    private static void Send(HttpCall request) => ControllerManager.Instance.Services.Http.Send(request);

    /// <summary>
    /// Changes the given record and returns the same object. It has to run before
    /// PrepareHashedRequest, which mixes record.salt into the hash.
    /// </summary>
    private static BaseRequestDTO Salted(BaseRequestDTO record)
    {
        record.salt = HashStringHelper.GetSalt();
        return record;
    }

    /// <summary>
    /// Null stands for both an invalid reply and a body that RecordJson cannot turn into the
    /// record; callers choose their own fallback.
    /// </summary>
    private static T? ReadUnsigned<T>(HttpReply? response) where T : class =>
        CheckResponseValid(response) ? RecordJson.Read<T>(response.Body) : null;

    private void SendSigned(string path, BaseRequestDTO record, Action<HttpCall, HttpReply?> handler) =>
        Send(PrepareAppRequest(HttpMethod.Post, UrlOf(path), Salted(record), handler));

    /// <summary>
    /// The usual mark for a failed hash check is the return code InvalidHash; the other overload
    /// lets a caller mark it differently.
    /// </summary>
    private T ReadSigned<T>(HttpReply? response) where T : BaseResponseDTO, new() =>
        ReadSigned<T>(response, markForged: static answer => answer.serverReturnCode = ReturnCodes.InvalidHash);

    private T ReadSigned<T>(HttpReply? response, Action<T> markForged) where T : BaseResponseDTO, new()
    {
        // The body is read twice. Without serverTimestamp, for example, T would show 0 as if the
        // backend had sent it, whereas AnswerHead shows null and the caller gets a fresh T.
        if (ReadUnsigned<AnswerHead>(response) is not { salt: not null, serverReturnCode: not null, serverTimestamp: not null }
            || ReadUnsigned<T>(response) is not { } answer)
        {
            return new T();
        }

        // The reply cannot be null here, as a null one would have failed the reads above.
        var hash = response!.Headers.GetValueOrDefault(HashHeader, "");
        if (!HashStringHelper.VerifySha256Hash(response.Body, answer.salt + _userController.GetUserId(), hash))
        {
            // The answer keeps its other fields after a failed check, so callers must look at the
            // mark before using the data.
            markForged(answer);
        }

        return answer;
    }

    private HttpCall PrepareSessionRequest(HttpMethod method, Uri url, BaseRequestDTO record, Action<HttpCall, HttpReply?> handler)
    {
        var request = PrepareHashedRequest(method, url, record, handler);
        // The cookie is not part of the hash, so it can be added after it. Without a token an
        // empty value is sent.
        request.Cookies[SessionCookie] = _userController.Token ?? "";
        return request;
    }

    private HttpCall PrepareHashedRequest(HttpMethod method, Uri url, BaseRequestDTO record, Action<HttpCall, HttpReply?> handler)
    {
        var request = PrepareJsonRequest(method, url, record, handler);
        AddHashToRequest(request, request.Body!, record.salt);
        return request;
    }

    /// <summary>
    /// Takes any object, because the admin records do not share the base type of the signed ones.
    /// </summary>
    private HttpCall PrepareJsonRequest(HttpMethod method, Uri url, object record, Action<HttpCall, HttpReply?> handler)
    {
        var request = PrepareBareRequest(method, url, handler);
        request.Headers["Content-Type"] = "application/json; charset=UTF-8";
        request.Body = RecordJson.Write(record);
        return request;
    }

    /// <summary>
    /// The timeouts are read from the configuration for each request, so a changed setting applies
    /// from the next one.
    /// </summary>
    private HttpCall PrepareBareRequest(HttpMethod method, Uri url, Action<HttpCall, HttpReply?> handler) => new(method, url, handler)
    {
        ConnectTimeout = TimeSpan.FromSeconds(_configController.ConnectionTimeout),
        Timeout = TimeSpan.FromSeconds(_configController.Timeout),
    };

    /// <summary>Shows which fields an answer really has, where its own record would fill the gaps with defaults.</summary>
    private sealed record AnswerHead(string? salt, int? serverReturnCode, int? serverTimestamp);
}
