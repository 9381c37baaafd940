namespace TrovelQuinda.Engine.Platform;

/// <summary>Sends HTTP requests without blocking the game.</summary>
public interface IHttpService
{
    /// <summary>Sends the call and later finishes it, exactly once and on the game's thread.</summary>
    void Send(HttpCall call);
}

/// <summary>One HTTP request and, once it has finished, its outcome.</summary>
public sealed class HttpCall(HttpMethod method, Uri url, Action<HttpCall, HttpReply?>? onFinished = null)
{
    public HttpMethod Method => method;

    public Uri Url => url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, string> Cookies { get; } = [];

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; set; }

    public TimeSpan ConnectTimeout { get; init; } = System.Threading.Timeout.InfiniteTimeSpan;

    /// <summary>The time allowed for everything, from connecting to the last byte of the reply.</summary>
    public TimeSpan Timeout { get; init; } = System.Threading.Timeout.InfiniteTimeSpan;

    public bool IsFinished { get; private set; }

    /// <summary>What the peer said, whatever its status; null when nothing came back.</summary>
    public HttpReply? Reply { get; private set; }

    /// <summary>Why nothing came back.</summary>
    public string? Error { get; private set; }

    public void Complete(HttpReply reply) => Finish(reply, null);

    public void Fail(string error) => Finish(null, error);

    private void Finish(HttpReply? reply, string? error)
    {
        (IsFinished, Reply, Error) = (true, reply, error);
        onFinished?.Invoke(this, reply);
    }
}

/// <summary>An HTTP response, read whole.</summary>
public sealed record HttpReply(int Status, string Body)
{
    public const int Ok = 200;

    public string Reason { get; init; } = "";

    /// <summary>The first value of each header.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
}
