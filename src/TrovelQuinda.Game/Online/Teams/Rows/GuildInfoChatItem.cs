namespace TrovelQuinda.Game.Online.Teams.Rows;

/// <summary>A line in the chat that says who has joined or left the team.</summary>
public sealed class GuildInfoChatItem : Component
{
    internal Label _guildChatInfoMessageText = null!;
    internal Image _guildChatInfoHighlightImage = null!;

    public void Init(string infoMessage, bool isJoinInfo)
    {
        _guildChatInfoMessageText.Text = infoMessage;
        _guildChatInfoHighlightImage.SetActive(isJoinInfo);
    }
}
