namespace TrovelQuinda.Harness.Online;

/// <summary>A chat server in memory: it greets each connection with <see cref="Welcome"/> and closes one that says goodbye.</summary>
public sealed class ScriptedChat(World world, SecretSettings secrets) : IWebSocketService
{
    /// <summary>Null leaves a new connection open and waiting.</summary>
    public WelcomeChatMessageDTO? Welcome { get; set; } = new() { onlineUserCount = 1 };

    /// <summary>Whether new connections are turned away.</summary>
    public bool Refuses { get; set; }

    /// <summary>Every connection so far, oldest first.</summary>
    public List<ScriptedSocket> Sockets { get; } = [];

    /// <summary>The latest connection.</summary>
    public ScriptedSocket Socket => Sockets[^1];

    public static ChatMessageWrapperDTO Envelope(ChatMessageTypes kind, BaseChatMessageDTO payload) =>
        new() { messageType = kind, messageData = RecordJson.Write(payload) };

    /// <summary>A chat text; one with an empty sender id is the player's own.</summary>
    public static ChatMessageWrapperDTO Text(string senderId, string senderName, string text) =>
        Envelope(ChatMessageTypes.UpdateChat, new UpdateChatMessageDTO(senderId, senderName, UrlText.Escape(text)));

    public IWebSocket Open(Uri url, IReadOnlyDictionary<string, string>? cookies = null)
    {
        var socket = new ScriptedSocket(world, secrets, url, cookies ?? new Dictionary<string, string>());
        Sockets.Add(socket);
        if (Refuses)
        {
            socket.Break();
            return socket;
        }

        socket.Accept();
        if (Welcome is not null)
        {
            socket.Push(Envelope(ChatMessageTypes.WelcomeChat, Welcome));
        }

        return socket;
    }
}
