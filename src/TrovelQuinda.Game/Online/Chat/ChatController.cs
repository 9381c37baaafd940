/*
 * Opens an encrypted web socket to a chat room, turns its frames into typed messages and passes
 * them on through events. ConnectToChatServer must come first, since sending does nothing while
 * there is no socket. An incoming frame is decrypted in OnTextReceived, read as an envelope and
 * handed to ParseChatMessage, which unpacks the payload, records the kinds that belong in the
 * history and raises the matching event. DropConnection is the one place that unhooks and forgets
 * a socket, and connecting, closing and destruction all go through it.
 */
namespace TrovelQuinda.Game.Online.Chat;

/// <summary>Keeps at most one connection to a team's chat room, and that room's text history.</summary>
public sealed class ChatController : Component
{
    private const int ServerPort = 8080;
    /// <summary>
    /// Welcomes can nest, because a welcome's history is itself made of envelopes. The frame's own
    /// welcome has depth 0 and one inside it depth 1; a welcome at depth 2 is skipped, which bounds
    /// the recursion.
    /// </summary>
    private const int MaxWelcomeDepth = 2;

    internal string _cipherKey = null!;
    internal string _cipherIV = null!;

    private readonly NorvLogController _logController = new(NorvLogLevels.Error, nameof(ChatController));

    private IWebSocket? _webSocket;
    /// <summary>
    /// ChatHistoryReceived hands out this very list, not a copy, so subscribers see later additions
    /// and the clearing in OnClosed.
    /// </summary>
    private List<ChatMessageDTO> _chatHistory = [];

    public event Action? ChatServerConnected;

    public event Action? ChatServerDisconnected;

    public event Action? ChatServerErrorOccured;

    /// <summary>The room's texts, and how many members are online.</summary>
    public event Action<List<ChatMessageDTO>, int>? ChatHistoryReceived;

    public event Action<ChatMessageTypes, BaseChatMessageDTO>? ChatMessageReceived;

    public bool IsConnectedToChatServer() => _webSocket is { IsOpen: true };

    public void ConnectToChatServer(string userId, string nickname, string roomId)
    {
        // An open connection wins over the arguments: to change rooms, the caller must disconnect
        // first.
        if (IsConnectedToChatServer())
        {
            return;
        }

        var serverUrl = $"wss://{ControllerManager.Instance.Services.Settings.Backend.ChatHost}:{ServerPort}{BackendPaths.Chat}";
        var query = $"userId={QueryValue(userId)}&nickname={QueryValue(nickname)}&roomId={QueryValue(roomId)}";
        _logController.Log(NorvLogLevels.Warning, $"ConnectToChatServer -> Server URL: {serverUrl} - Connect Query: {query}");

        // A socket that is still connecting, or that failed, can be left here. Dropping it first
        // keeps its late events from mixing with those of the new one.
        DropConnection();
        // A new list rather than Clear, so a subscriber still holding the previous room's list
        // keeps its contents.
        _chatHistory = [];
        // The same session as the calls': the room lets the player in as who the session says, never as whom the query names.
        var session = new Dictionary<string, string>
        {
            [NetworkController.SessionCookie] = ControllerManager.Instance.UserController.Token ?? "",
        };
        _webSocket = ControllerManager.Instance.Services.Sockets.Open(new Uri($"{serverUrl}?{query}"), session);
        _webSocket.Opened += OnOpened;
        _webSocket.TextReceived += OnTextReceived;
        _webSocket.BinaryReceived += OnBinaryReceived;
        _webSocket.Closed += OnClosed;
        _webSocket.Failed += OnFailed;
        _webSocket.Warned += OnWarned;
    }

    public void DisconnectFromChatServer()
    {
        // An open socket keeps its handlers while it closes, so that OnClosed does the cleanup and
        // raises ChatServerDisconnected. The other branch forgets the socket without raising any
        // event.
        if (_webSocket is { IsOpen: true })
        {
            _logController.Log(NorvLogLevels.Warning, "DisconnectFromChatServer!");
            _webSocket.Close();
        }
        else
        {
            // A connection that opened after its screen had gone would show the player online, and greet the next screen with no history.
            DropConnection();
        }
    }

    public void SendTextMessageToChatServer(ChatMessageTypes messageType, BaseChatMessageDTO messageData)
    {
        // The payload becomes JSON text inside the envelope's JSON, so the receiver can read the
        // kind first and only then choose the type to parse the payload as.
        var envelope = new ChatMessageWrapperDTO { messageType = messageType, messageData = RecordJson.Write(messageData) };
        SendTextMessageToChatServer(RecordJson.Write(envelope));
    }

    public void SendTextMessageToChatServer(string chatMessage)
    {
        // A text that can't be encrypted comes back as null and is not sent; the caller is not
        // told.
        if (_webSocket is not null && EncryptText(chatMessage) is { } frame)
        {
            _webSocket.Send(frame);
        }
    }

    public string? EncryptText(string textMessage) => Cipher.Encrypt(textMessage, _cipherKey, _cipherIV);

    public string? DecryptText(string textMessage) => Cipher.Decrypt(textMessage, _cipherKey, _cipherIV);

    protected override void OnDestroy() => DropConnection();

    /// <summary>
    /// A new message kind needs an arm here. Without one it still reaches ChatMessageReceived, but
    /// as a bare base payload with an empty sender.
    /// </summary>
    private static BaseChatMessageDTO? ReadPayload(ChatMessageWrapperDTO envelope) => envelope.messageType switch
    {
        ChatMessageTypes.WelcomeChat => RecordJson.Read<WelcomeChatMessageDTO>(envelope.messageData),
        ChatMessageTypes.JoinChat => RecordJson.Read<JoinChatMessageDTO>(envelope.messageData),
        ChatMessageTypes.LeaveChat => RecordJson.Read<LeaveChatMessageDTO>(envelope.messageData),
        ChatMessageTypes.UpdateChat => RecordJson.Read<UpdateChatMessageDTO>(envelope.messageData),
        ChatMessageTypes.JoinGuild => RecordJson.Read<JoinGuildMessageDTO>(envelope.messageData),
        ChatMessageTypes.LeaveGuild => RecordJson.Read<LeaveGuildMessageDTO>(envelope.messageData),
        ChatMessageTypes.UpdateGuild => RecordJson.Read<UpdateGuildMessageDTO>(envelope.messageData),
        ChatMessageTypes.RequestHelp => RecordJson.Read<RequestHelpMessageDTO>(envelope.messageData),
        ChatMessageTypes.SendHelp => RecordJson.Read<SendHelpMessageDTO>(envelope.messageData),
        _ => new BaseChatMessageDTO(),
    };

    /// <summary>
    /// Encryption yields Base64, whose +, / and = have meanings of their own in a query, so it is
    /// escaped afterwards: + becomes %2b. A failed encryption leaves the value empty.
    /// </summary>
    private string QueryValue(string text) => UrlText.Escape(EncryptText(text) ?? "");

    /// <summary>Closes the connection, if there is one, and hears no more of it.</summary>
    private void DropConnection()
    {
        if (_webSocket is null)
        {
            return;
        }

        // The handlers come off before Close, so a close made here can't run OnClosed and report a
        // disconnection. Each handler added in ConnectToChatServer needs its counterpart here.
        _webSocket.Opened -= OnOpened;
        _webSocket.TextReceived -= OnTextReceived;
        _webSocket.BinaryReceived -= OnBinaryReceived;
        _webSocket.Closed -= OnClosed;
        _webSocket.Failed -= OnFailed;
        _webSocket.Warned -= OnWarned;
        _webSocket.Close();
        _webSocket = null;
    }

    private void ParseChatMessage(ChatMessageWrapperDTO envelope, bool invokeMessageReceivedAction, int welcomeDepth = 0)
    {
        var kind = envelope.messageType;
        switch (ReadPayload(envelope))
        {
            // An unreadable payload and a welcome nested too deep are both dropped silently. This
            // case must stay ahead of the next one, which would accept a welcome at any depth.
            case null:
            case WelcomeChatMessageDTO when welcomeDepth >= MaxWelcomeDepth:
                break;

            case WelcomeChatMessageDTO welcome:
                // Old entries go through the same parsing as live ones but raise no
                // ChatMessageReceived; subscribers get them together in the single event below.
                welcome.chatHistory.ForEach(entry => ParseChatMessage(entry, invokeMessageReceivedAction: false, welcomeDepth + 1));
                ChatHistoryReceived.SafeInvoke(_chatHistory, welcome.onlineUserCount);
                break;

            case var payload:
                // Only these kinds enter the history; joins, leaves and team changes are announced
                // to subscribers but not kept.
                if (kind is ChatMessageTypes.UpdateChat or ChatMessageTypes.RequestHelp or ChatMessageTypes.SendHelp)
                {
                    _chatHistory.Add(new ChatMessageDTO { messageType = kind, messageDto = payload });
                }

                if (invokeMessageReceivedAction)
                {
                    ChatMessageReceived.SafeInvoke(kind, payload);
                }

                break;
        }
    }

    private void OnOpened()
    {
        Trace("WebSocket Opened!");
        ChatServerConnected.SafeInvoke();
    }

    private void OnTextReceived(string frame)
    {
        Trace($"Text message received from server -> Msg: {frame}");
        if (RecordJson.Read<ChatMessageWrapperDTO>(DecryptText(frame)) is { } envelope)
        {
            ParseChatMessage(envelope, invokeMessageReceivedAction: true);
        }
    }

    private void OnBinaryReceived(byte[] frame) => Trace($"Binary message received from server -> Msg Length: {frame.Length}");

    private void OnClosed(ushort code, string reason)
    {
        Trace($"WebSocket Closed -> Code: {code} - Message: {reason}");
        // The socket is forgotten before the event is raised, so a subscriber may call
        // ConnectToChatServer from its handler.
        DropConnection();
        _chatHistory.Clear();
        ChatServerDisconnected.SafeInvoke();
    }

    private void OnFailed(Exception? exception)
    {
        // The exception's message comes first, then the server's refusal of the connection, then
        // an empty text. The socket stays in place after a failure until it closes or is dropped.
        var error = exception?.Message
            ?? (_webSocket?.Refusal is { } refusal ? $"Status Code from Server: {refusal.Status} and Message: {refusal.Reason}" : "");
        Trace($"WebSocket Error Occurred -> Error: {error}");
        ChatServerErrorOccured.SafeInvoke();
    }

    private void OnWarned(string description) => Trace($"WebSocket Error Desc Occured -> Error: {description}");

    private void Trace(string message) => _logController.Log(NorvLogLevels.Log, message);
}
