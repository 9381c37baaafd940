namespace TrovelQuinda.Game.Online.Chat;

/// <summary>One frame: a kind, and the JSON text of that kind's payload.</summary>
public sealed class ChatMessageWrapperDTO
{
    public ChatMessageTypes messageType;
    public string messageData = "";
}

/// <summary>One entry of the room's text history.</summary>
public sealed class ChatMessageDTO
{
    public ChatMessageTypes messageType;
    public BaseChatMessageDTO messageDto = new();
}

/// <summary>The head of every payload: who it comes from.</summary>
public class BaseChatMessageDTO(string senderId, string senderName)
{
    public string senderId = senderId;
    public string senderName = senderName;

    public BaseChatMessageDTO() : this("", "") { }
}

/// <summary>The server's answer to a new connection.</summary>
public sealed class WelcomeChatMessageDTO : BaseChatMessageDTO
{
    public List<ChatMessageWrapperDTO> chatHistory = [];
    public int onlineUserCount;
}

/// <summary>A member came online.</summary>
public sealed class JoinChatMessageDTO(string senderId, string senderName, string userName) : BaseChatMessageDTO(senderId, senderName)
{
    public string userName = userName;

    public JoinChatMessageDTO() : this("", "", "") { }
}

/// <summary>A member went offline.</summary>
public sealed class LeaveChatMessageDTO(string senderId, string senderName) : BaseChatMessageDTO(senderId, senderName)
{
    public string message = "";

    public LeaveChatMessageDTO() : this("", "") { }
}

/// <summary>A text, escaped with <see cref="UrlText"/>.</summary>
public sealed class UpdateChatMessageDTO(string senderId, string senderName, string message) : BaseChatMessageDTO(senderId, senderName)
{
    public string message = message;

    public UpdateChatMessageDTO() : this("", "", "") { }
}

/// <summary>A player joined the team.</summary>
public sealed class JoinGuildMessageDTO(string senderId, string senderName) : BaseChatMessageDTO(senderId, senderName)
{
    public JoinGuildMessageDTO() : this("", "") { }
}

/// <summary>A player left the team.</summary>
public sealed class LeaveGuildMessageDTO(string senderId, string senderName) : BaseChatMessageDTO(senderId, senderName)
{
    public LeaveGuildMessageDTO() : this("", "") { }
}

/// <summary>The leader edited the team.</summary>
public sealed class UpdateGuildMessageDTO(string senderId, string senderName) : BaseChatMessageDTO(senderId, senderName)
{
    public UpdateGuildMessageDTO() : this("", "") { }
}

/// <summary>A member asks for help.</summary>
public sealed class RequestHelpMessageDTO(string senderId, string senderName) : BaseChatMessageDTO(senderId, senderName)
{
    public string message = "";

    public RequestHelpMessageDTO() : this("", "") { }
}

/// <summary>A member sends help.</summary>
public sealed class SendHelpMessageDTO(string senderId, string senderName) : BaseChatMessageDTO(senderId, senderName)
{
    public string message = "";

    public SendHelpMessageDTO() : this("", "") { }
}
