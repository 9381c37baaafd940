namespace TrovelQuinda.Game.Online.Teams.Rows;

/// <summary>One text of the chat, in a bubble that leans right if it is the player's own and left if not.</summary>
public sealed class GuildUpdateChatItem : Component
{
    internal UiRect _guildChatMessageContent = null!;
    internal Label _guildChatSenderNameText = null!;
    internal Label _guildChatMessageText = null!;
    internal Image _guildChatHighlightImage = null!;
    internal float _guildChatMessageContentLayoutOffset = 260;
    internal float _initialGuildChatItemSize = 200;

    public void Init(string senderName, string message, float messageHeight, bool isMyMessage)
    {
        (_guildChatSenderNameText.Text, _guildChatMessageText.Text) = (senderName, message);
        Rect.Height = _initialGuildChatItemSize + messageHeight;
        var offset = isMyMessage ? _guildChatMessageContentLayoutOffset : -_guildChatMessageContentLayoutOffset;
        _guildChatMessageContent.AnchoredPosition = _guildChatMessageContent.AnchoredPosition with { X = offset };
        _guildChatHighlightImage.SetActive(isMyMessage);
    }
}
