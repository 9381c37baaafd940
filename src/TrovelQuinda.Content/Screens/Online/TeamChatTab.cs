/*
 * Builds the chat tab and connects it to the team panel. GuildChat is created first, because the
 * banner, log and composer store their parts in its fields, while typing and sending go to
 * handlers on the panel. Bubble and NoticeLine are handed to the log as makers of its rows. The
 * heights are derived from one another, so a taller banner or composer shortens the log.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Game.Online.Teams.Tabs;
using static TrovelQuinda.Content.Screens.Online.OnlineParts;
using static TrovelQuinda.Content.Screens.Online.TeamParts;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>The chat tab: who is online, the bubbles, and the line to write in.</summary>
internal static class TeamChatTab
{
    private const float TopHeight = BannerHeight + 8;
    private const float AreaHeight = TabPageHeight - TopHeight - Gutter;
    private const float ComposerHeight = 60;
    /// <summary>
    /// The log gets what the composer and one gutter leave of the area below the banner.
    /// </summary>
    private const float LogHeight = AreaHeight - ComposerHeight - Gutter;
    private const float BubbleWidth = 372;
    private const float BubblePadding = 16;
    private const float MessageSize = 19;
    private const int MostMessageLines = 30;

    private static readonly Color OwnBubble = Palette.Go.Lighter(0.62f);

    private static Kit Kit => Kit.Popups;

    public static UiRect Build(PanelGuild panel)
    {
        // On the panel's node rather than the tab's, because it listens while other tabs are shown.
        var ui = panel._guildChat = panel.Node.Add(new GuildChat { _panelGuild = panel });
        var info = InfoButton(panel);
        var banner = Banner(
            RowWidth, out ui._chatGuildNameText, out ui._chatGuildFlagImage, out ui._chatOnlineUsersCountText, TeamArt.Online, info);
        // The first well lies behind the log and stays visible if the message parent is hidden.
        // The offline notice is raised by 30, half the composer's height, to sit over the log
        // rather than the middle of the whole area.
        return Kit.Column(Gutter,
            Slate(TopHeight).Holding(banner),
            Kit.Box(BodyWidth, AreaHeight,
                Kit.Well(BodyWidth, LogHeight).Docked(Anchor.Top),
                ui._guildChatMessageParent = Kit.Column(Gutter, ui._guildChatContainer = Log(), Composer(panel, ui)),
                ui._offlineNotice = Notice(Icons.Chat, "Chat is offline", "Switch to another tab and back\nto connect again.")
                    .At(0, ComposerHeight / 2)));
    }

    private static GuildChatLog Log()
    {
        // The hidden label comes from the same Message method as a bubble's text, so a text
        // measured in it wraps at the same width and size. Change both together through that
        // method.
        var log = new GuildChatLog { _guildUpdateChatItemPrefab = new(Bubble), _guildInfoChatItemPrefab = new(NoticeLine) };
        return log.InWell(LogHeight).Holding(log._chatMessageCalculateMessageSizeText = Message().Hidden());
    }

    private static UiRect Composer(PanelGuild panel, GuildChat ui)
    {
        // Field, gutter and the square send button add up to the body's width.
        var field = ui._chatMessageInputField = Kit.Field("Write a message", BodyWidth - ComposerHeight - Gutter).Named("Message");
        field.MaxLength = GuildChat.MaxMessageLength;
        field.Changed += _ => panel.OnChatMessageInputFieldValueChanged();
        // Enter and the send button lead to the same handler.
        field.Submitted += panel.OnSendChatMessageButtonClicked;
        ui._chatMessageSendButton =
            Kit.IconButton(Icons.Send, Palette.Go, panel.OnSendChatMessageButtonClicked, ComposerHeight).Named("Send");
        // Starts disabled because the field is empty; the panel hears of changes through the
        // Changed event above.
        ui._chatMessageSendButton.Interactable = false;
        return Kit.Row(Gutter, field, ui._chatMessageSendButton);
    }

    /// <summary>
    /// With the smallest size equal to the normal one, a long message takes more lines, up to 30,
    /// instead of shrinking. The width is 372 - 32 = 340, as in the bubble.
    /// </summary>
    private static Label Message() => Kit.Paragraph("", MostMessageLines, MessageSize, BubbleWidth - 2 * BubblePadding)
        .Aligned(Anchor.TopLeft).Tinted(Palette.Ink).Also(label => label.MinFontSize = MessageSize);

    private static GuildUpdateChatItem Bubble()
    {
        // Name strip and foot make 40, the row's height without its text. The same two numbers
        // inset the text, so a row of 100 leaves 60 for the message.
        const float nameHeight = 30;
        const float foot = 10;
        // The patch reaches one unit further than the tail to cover its edge. The coloured shape
        // inside is inset by the same 11 and 1, which brings it back to the white bubble's
        // outline.
        const float tailReach = 10;
        // Gives 42 on both sides; less the tail's reach, the content may shift by 32.
        const float sideRoom = (RowWidth - BubbleWidth) / 2;
        var ui = new GuildUpdateChatItem
        {
            _initialGuildChatItemSize = nameHeight + foot,
            _guildChatMessageContentLayoutOffset = sideRoom - tailReach,
        };

        // The player's own bubble lies over the white one, and hides that one's tail behind a patch of the well.
        ui._guildChatHighlightImage = Kit.Fill(Palette.PanelShade).Stretched(-tailReach - 1, -1, -1, -1).Holding(
            Shape(OwnBubble).Stretched(tailReach + 1, 1, 1, 1).Scaled(-1, 1, 1));
        ui._guildChatMessageContent = Kit.Box(0, 0,
            Shape(Color.White).Stretched(),
            ui._guildChatHighlightImage,
            ui._guildChatSenderNameText = Name(17, BubbleWidth - 2 * BubblePadding).Tinted(Palette.Header).Docked(Anchor.Top, 0, -7),
            ui._guildChatMessageText = Message().Stretched(BubblePadding, nameHeight, BubblePadding, foot))
            .Stretched(sideRoom, 0, sideRoom, 0);
        return Kit.Box(RowWidth, 0, ui._guildChatMessageContent).Add(ui);

        // The tail is a child of the plate, so mirroring the shape moves it to the other side.
        static Image Shape(Color color) => Kit.Plate(color, 0, 0, 18)
            .Holding(Kit.Picture(TeamArt.BubbleTail, 28, 24).Tinted(color).Docked(Anchor.BottomLeft, -tailReach));
    }

    private static GuildInfoChatItem NoticeLine()
    {
        // Half of this is the radius, which makes the ends round, and the text is narrower by the
        // full height to stay clear of them.
        const float height = 32;
        var ui = new GuildInfoChatItem();
        return Kit.Plate(Palette.SoftInk, BubbleWidth, height, height / 2).Holding(
            ui._guildChatInfoHighlightImage = Kit.Plate(Palette.Go.Darker(0.25f), 0, 0, height / 2).Stretched(-0.5f),
            ui._guildChatInfoMessageText = Kit.Text("", 16, BubbleWidth - height).Tinted(Color.White)).Node.Add(ui);
    }
}
