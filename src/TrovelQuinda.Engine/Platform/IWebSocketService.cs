namespace TrovelQuinda.Engine.Platform;

/// <summary>Opens WebSocket connections without blocking the game.</summary>
public interface IWebSocketService
{
    /// <summary>Starts connecting, with these cookies on the handshake; the connection raises nothing before this call has returned.</summary>
    IWebSocket Open(Uri url, IReadOnlyDictionary<string, string>? cookies = null);
}

/// <summary>One connection; its events arrive on the game's thread and end with <see cref="Closed"/> or <see cref="Failed"/>.</summary>
public interface IWebSocket
{
    event Action? Opened;

    event Action<string>? TextReceived;

    event Action<byte[]>? BinaryReceived;

    /// <summary>Either side said goodbye, with this close code and reason.</summary>
    event Action<ushort, string>? Closed;

    /// <summary>The connection broke, or was refused with <see cref="Refusal"/> and no exception.</summary>
    event Action<Exception?>? Failed;

    /// <summary>Something went wrong that the connection survives.</summary>
    event Action<string>? Warned;

    /// <summary>True from <see cref="Opened"/> until the connection ends or is asked to.</summary>
    bool IsOpen { get; }

    /// <summary>The HTTP response that turned the handshake down, if one did.</summary>
    HttpReply? Refusal { get; }

    void Send(string text);

    /// <summary>Closes after the texts already sent, or gives up a connection that is still opening.</summary>
    void Close();
}
