/*
 * Drives the game's chat controller against a scripted chat peer whose sockets the test can feed,
 * break and inspect. The constructor subscribes to the controller's events and writes each one to
 * a shared log, so a test checks both what was heard and in which order. Frames pushed into a
 * socket reach the log when the game steps. The test class is created anew for each test, so the
 * log and the game start fresh.
 */
using TrovelQuinda.Harness;
using static TrovelQuinda.Game.Enums.ChatMessageTypes;
using static TrovelQuinda.Harness.Online.ScriptedChat;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class ChatTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene();
    private readonly List<string> _heard = [];

    public ChatTests()
    {
        Chat.ChatServerConnected += () => _heard.Add("connected");
        Chat.ChatServerDisconnected += () => _heard.Add("disconnected");
        Chat.ChatServerErrorOccured += () => _heard.Add("error");
        Chat.ChatMessageReceived += (kind, payload) => _heard.Add($"{kind} {payload.senderName}");
        // Joins the sender names without a separator, so senders A, B and C with two players
        // online read "2 online: ABC".
        Chat.ChatHistoryReceived += (history, online) =>
            _heard.Add($"{online} online: {string.Concat(history.Select(entry => entry.messageDto.senderName))}");
    }

    private ChatController Chat => _game.Registry.ChatController;

    [Fact]
    public void Texts_are_escaped_and_enciphered_as_the_server_expects()
    {
        // A space becomes a plus, other escaped characters become lower-case hex of their UTF-8
        // bytes (é is %c3%a9), and (*~_-.) pass unchanged.
        Assert.Equal("a+%2b%c3%a9%0a(*~_-.)%7b%22%60", UrlText.Escape("a +é\n(*~_-.){\"`"));
        Assert.Equal("a +é 100%", UrlText.Unescape("a+%2b%c3%a9+100%"));
        Assert.Equal("OTbx+Urtm8Y=", Chat.EncryptText("grüß"));
        Assert.Null(Cipher.Encrypt("text", "short", "12345678"));

        Connect();
        Assert.Equal(
            "wss://backend.trovel-quinda.example:8080/vantescrinchat?userId=WVt39cxHe9k%3d&nickname=5aS4WCZyRZQ%3d&roomId=GEVQKZin240%3d",
            _game.Chat.Socket.Url.OriginalString);
        Chat.SendTextMessageToChatServer(UpdateChat, new UpdateChatMessageDTO("", "Ada", "hi"));
        Assert.Equal("""{"senderId":"","senderName":"Ada","message":"hi"}""", Assert.Single(_game.Chat.Socket.Sent).messageData);
    }

    [Fact]
    public void The_history_keeps_only_texts_in_order_of_arrival_and_unreadable_frames_are_dropped()
    {
        // Silences the peer's own greeting, so the only history is the one pushed below.
        _game.Chat.Welcome = null;
        Connect();
        var socket = _game.Chat.Socket;
        // The envelope itself is readable, but its payload is cut off JSON, so it fails one stage
        // later than the frames below.
        var broken = new ChatMessageWrapperDTO { messageType = UpdateChat, messageData = "{" };

        socket.Push(Text("1", "A", "early"));
        socket.PushFrame("not a cipher text");
        socket.PushFrame(Chat.EncryptText("[]")!);
        socket.PushFrame([1, 2, 3]);
        socket.Warn("Dropped a frame");
        socket.Push(broken);
        // The history joins the earlier live text from A with B and C from the welcome. The
        // JoinGuild entry and the broken one are left out.
        socket.Push(Welcome(Text("2", "B", "hi"), Envelope(JoinGuild, new("3", "X")), broken, Envelope(SendHelp, new("4", "C"))));
        // An unknown kind is still announced by its number, but its payload is not read, hence "10
        // " with no name.
        socket.Push(Envelope((ChatMessageTypes)10, new("5", "ignored")));
        _game.Step();

        Assert.Equal(["connected", "UpdateChat A", "2 online: ABC", "10 "], _heard);
        Assert.True(Chat.IsConnectedToChatServer());
    }

    [Fact]
    public void Welcomes_within_welcomes_are_followed_only_so_far()
    {
        Connect();
        _heard.Clear();

        // Four welcomes are nested, yet only two histories are announced, the inner one first.
        // Both hold A alone, so B lies too deep to be reached.
        _game.Chat.Socket.Push(Welcome(Welcome(Text("1", "A", "near"), Welcome(Welcome(Text("2", "B", "far"))))));
        _game.Step();

        Assert.Equal(["2 online: A", "2 online: A"], _heard);
    }

    [Fact]
    public void There_is_never_more_than_one_connection()
    {
        Chat.ConnectToChatServer("", "Ada", "first");
        Connect();
        Connect();
        // Three requests have left two sockets, the older one closed, and the log holds a single
        // "connected" for them.
        Assert.Equal([true, false], _game.Chat.Sockets.Select(socket => socket.HasEnded));

        _game.Chat.Socket.Push(Text("1", "A", "hi"));
        _game.Chat.Socket.Break();
        _game.Step();
        Connect();
        Chat.DisconnectFromChatServer();
        _game.Step();

        // Connecting and disconnecting before a step leaves no trace in the log, though its socket
        // must still be closed.
        Chat.ConnectToChatServer("", "Ada", "abandoned");
        Chat.DisconnectFromChatServer();
        _game.Step();

        Assert.Equal(["connected", "1 online: ", "UpdateChat A", "error", "connected", "1 online: ", "disconnected"], _heard);
        Assert.All(_game.Chat.Sockets, socket => Assert.True(socket.HasEnded));
    }

    public void Dispose() => _game.Dispose();

    private static ChatMessageWrapperDTO Welcome(params ChatMessageWrapperDTO[] history) =>
        Envelope(WelcomeChat, new WelcomeChatMessageDTO { chatHistory = [.. history], onlineUserCount = 2 });

    private void Connect()
    {
        Chat.ConnectToChatServer("", "Ada", "room");
        _game.Step();
    }
}
