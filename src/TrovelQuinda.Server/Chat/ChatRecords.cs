using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Chat;

internal enum ChatKind
{
    WelcomeChat = 1,
    JoinChat = 2,
    LeaveChat = 3,
    UpdateChat = 4,
    JoinGuild = 5,
    LeaveGuild = 6,
    UpdateGuild = 7,
    RequestHelp = 8,
    SendHelp = 9,
}

/// <summary>One frame: a kind, and the JSON text of that kind's payload.</summary>
internal sealed record Envelope(ChatKind MessageType, string MessageData)
{
    public static Envelope Of(ChatKind kind, object payload) => new(kind, WireJson.Write(payload));
}

internal sealed record Notice(string SenderId, string SenderName);

internal sealed record Arrival(string SenderId, string SenderName, string UserName);

internal sealed record ChatText(string SenderId, string SenderName, string Message);

/// <summary>All that is believed of a text that a client sends; who sent it is known from the connection.</summary>
internal sealed record SentText(string Message);

internal sealed record Welcome(string SenderId, string SenderName, List<Envelope> ChatHistory, int OnlineUserCount);
