using TrovelQuinda.Game.Online.Panels;
using TrovelQuinda.Game.Online.Teams.Rows;

namespace TrovelQuinda.Game.Online.Teams.Tabs;

/// <summary>The bubbles and notices of the team's chat.</summary>
public sealed class GuildChatLog : RowList
{
    private const float NearTheBottom = 0.05f;

    internal Template<GuildUpdateChatItem> _guildUpdateChatItemPrefab = null!;
    internal Template<GuildInfoChatItem> _guildInfoChatItemPrefab = null!;

    /// <summary>Hidden, and as large as the text of the largest bubble.</summary>
    internal Label _chatMessageCalculateMessageSizeText = null!;

    public void ShowHistory(List<ChatMessageDTO> history)
    {
        Clear();
        foreach (var text in history.Select(entry => entry.messageDto).OfType<UpdateChatMessageDTO>())
        {
            AddText(text);
        }

        ScrollToBottom();
    }

    public void AddText(UpdateChatMessageDTO text)
    {
        // Nobody can type a line break, so a text that has them is only out to push the others off the screen.
        var message = UrlText.Unescape(text.message).ReplaceLineEndings(" ");
        var ruler = _chatMessageCalculateMessageSizeText;
        var height = MathF.Min(ruler.Measure(message).Y, ruler.Rect.Height);
        var isMine = text.senderId == ControllerManager.Instance.UserController.GetUserId();
        Add(_guildUpdateChatItemPrefab, bubble => bubble.Init(text.senderName, message, height, isMine));
    }

    public void AddNotice(string notice, bool isJoinInfo) => Add(_guildInfoChatItemPrefab, line => line.Init(notice, isJoinInfo));

    /// <summary>Keeps the newest row in view, unless the player has scrolled back to read older ones.</summary>
    public void FollowNewest()
    {
        if (_scrollView.NormalizedPosition <= NearTheBottom)
        {
            ScrollToBottom();
        }
    }
}
