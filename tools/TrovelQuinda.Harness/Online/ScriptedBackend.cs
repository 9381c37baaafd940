namespace TrovelQuinda.Harness.Online;

/// <summary>A backend in memory that answers as it is told to, in the next frame; a call with no script finds nobody there.</summary>
public sealed class ScriptedBackend(World world) : IHttpService
{
    private readonly Dictionary<string, Action<HttpCall>> _scripts = [];

    /// <summary>Every call so far, oldest first.</summary>
    public List<HttpCall> Calls { get; } = [];

    /// <summary>An answer record as a backend would send it, with its code and its hash.</summary>
    public static HttpReply Signed(BaseResponseDTO answer, ReturnCodes code = ReturnCodes.OK)
    {
        (answer.salt, answer.serverReturnCode) = ("7", code);
        var body = RecordJson.Write(answer);
        return new HttpReply(HttpReply.Ok, body) { Headers = { ["hash"] = HashStringHelper.GetSha256Hash(body, answer.salt) } };
    }

    public List<HttpCall> CallsTo(string path) => Calls.FindAll(call => call.Url.AbsolutePath == path);

    /// <summary>From now on, gives this answer to every call of a path.</summary>
    public void Answer(string path, BaseResponseDTO? answer = null, ReturnCodes code = ReturnCodes.OK)
    {
        var reply = Signed(answer ?? new BaseResponseDTO(), code);
        Answer(path, _ => reply);
    }

    /// <summary>From now on, works out the reply to each call of a path.</summary>
    public void Answer(string path, Func<HttpCall, HttpReply> reply) => _scripts[path] = call => call.Complete(reply(call));

    /// <summary>From now on, leaves the calls of a path in flight, for a test to complete or fail.</summary>
    public void Hold(string path) => _scripts[path] = _ => { };

    public void Send(HttpCall call)
    {
        Calls.Add(call);
        var script = _scripts.GetValueOrDefault(call.Url.AbsolutePath, unanswered => unanswered.Fail("Connection refused"));
        world.Post(() => script(call));
    }
}
