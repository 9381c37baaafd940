namespace TrovelQuinda.Game.Online.Backend;

/// <summary>One call of the backend: its path, and the callback that its answers go to.</summary>
/// <remarks>A second call before the first one's answer replaces the callback, so both answers go to the later caller.</remarks>
internal sealed class Endpoint<TAnswer>(string path)
{
    private Action<TAnswer>? _onComplete;

    public string Path => path;

    /// <summary>Keeps the caller's callback and returns the handler that hands it the answer as <paramref name="read"/> reads it.</summary>
    public Action<HttpCall, HttpReply?> Answering(Action<TAnswer>? onComplete, Func<HttpReply?, TAnswer> read)
    {
        _onComplete = onComplete;
        return (_, response) => _onComplete.SafeInvoke(read(response));
    }
}
