/*
 * Keeps the chat connection of the team screen and turns its events into rows, an online count and
 * panel refreshes. Open subscribes and connects if there is no connection; OnConnected then shows
 * the message area, and OnHistoryReceived lifts the preloader and fills the log. Later messages
 * pass through OnMessageReceived. A disconnect or an error ends in OnConnectionEnded, which
 * unsubscribes, shows the offline notice and runs the action that SayGoodbye may have left.
 * Outgoing messages pass through TrySend, which refuses them without a connection.
 */
namespace TrovelQuinda.Game.Online.Teams.Tabs;

/// <summary>The team screen's stay in the chat room, which goes on behind the other tabs and ends with the screen.</summary>
public sealed class GuildChat : Component
{
    public const int MaxMessageLength = 500;

    internal PanelGuild _panelGuild = null!;
    internal Label _chatGuildNameText = null!;
    internal Image _chatGuildFlagImage = null!;
    internal Label _chatOnlineUsersCountText = null!;
    internal Node _guildChatMessageParent = null!;
    internal GuildChatLog _guildChatContainer = null!;
    internal TextField _chatMessageInputField = null!;
    internal Button _chatMessageSendButton = null!;
    internal Node _offlineNotice = null!;

    /// <summary>Whether a new connection tells the room that the player has joined the team.</summary>
    internal bool _guildJoinNew;

    private UserController _userController = null!;
    private ChatController _chatController = null!;
    /// <summary>
    /// Starts at 1, so the header counts the player alone until the history brings the real number.
    /// </summary>
    private int _guildChatOnlineUserCount = 1;
    /// <summary>
    /// Set by SayGoodbye and run once by OnConnectionEnded; null when no goodbye is pending.
    /// </summary>
    private Action? _onChatDisconnected;
    /// <summary>
    /// Tells whether the chat itself put up the panel's preloader, which team requests use as well.
    /// </summary>
    private bool _isWaitingForServer;

    private bool IsConnected => _chatController.IsConnectedToChatServer();
    private string UserId => _userController.GetUserId();
    private string Nickname => _userController.GetNickname();

    /// <summary>Shows the team's chat, and connects to its room if need be.</summary>
    public void Open(GetGuildResponseDTO team)
    {
        ShowHeader(team);
        _offlineNotice.SetActive(false);
        _guildChatMessageParent.SetActive(IsConnected);
        // With a live connection only the header is refreshed, and the rows stay as they are.
        if (!IsConnected)
        {
            SetWaiting(true);
            // An earlier attempt may still be subscribed; without this, each event would be
            // handled twice after Subscribe.
            Unsubscribe();
            Subscribe();
            _chatController.ConnectToChatServer(UserId, Nickname, team.guildId);
        }
    }

    public void ShowHeader(GetGuildResponseDTO team)
    {
        _chatGuildNameText.Text = team.guild.guildName;
        _chatGuildFlagImage.ShowFlag(team.guild.countryCode);
        // Passes the known count again to redraw the label, because the team's member count may
        // have changed.
        SetOnlineCount(_guildChatOnlineUserCount);
    }

    public void ClearMessages() => _guildChatContainer.Clear();

    public void OnDraftChanged() => _chatMessageSendButton.Interactable = _chatMessageInputField.Text.Length > 0;

    public void SendDraft()
    {
        var draft = _chatMessageInputField.Text;
        _chatMessageInputField.Text = "";
        // The text is escaped for sending, and the same object goes to the log, where AddText
        // unescapes it. The player's own bubble and those of others thus take the same path.
        var text = new UpdateChatMessageDTO(UserId, Nickname, UrlText.Escape(draft));
        // The blank check looks at the raw draft, since escaping would turn spaces into visible
        // characters.
        if (!string.IsNullOrWhiteSpace(draft) && TrySend(ChatMessageTypes.UpdateChat, text))
        {
            _guildChatContainer.AddText(text);
            _guildChatContainer.ScrollToBottom();
        }
    }

    public void AnnounceEdit() => TrySend(ChatMessageTypes.UpdateGuild, new UpdateGuildMessageDTO(UserId, Nickname));

    /// <summary>Tells the room that the player has left the team, and goes on once the server has hung up.</summary>
    public void SayGoodbye(Action then)
    {
        if (TrySend(ChatMessageTypes.LeaveGuild, new LeaveGuildMessageDTO(UserId, Nickname)))
        {
            // The action waits for OnConnectionEnded, which both a disconnect and an error reach.
            // Without a connection no such event would come, so the other branch runs it at once.
            _onChatDisconnected = then;
            SetWaiting(true);
        }
        else
        {
            then();
        }
    }

    protected override void OnWake() =>
        (_userController, _chatController) = (ControllerManager.Instance.UserController, ControllerManager.Instance.ChatController);

    protected override void OnDestroy()
    {
        // Unsubscribes before disconnecting, so that the hang-up caused here does not call back
        // into a screen that is being destroyed.
        Unsubscribe();
        _chatController.DisconnectFromChatServer();
    }

    /// <summary>
    /// Returns false, with nothing sent, when there is no connection; true means only that the
    /// message was handed to the controller.
    /// </summary>
    private bool TrySend(ChatMessageTypes kind, BaseChatMessageDTO payload)
    {
        if (!IsConnected)
        {
            return false;
        }

        _chatController.SendTextMessageToChatServer(kind, payload);
        return true;
    }

    private void SetWaiting(bool isWaiting)
    {
        _isWaitingForServer = isWaiting;
        _panelGuild.SetPreloaderStatus(isWaiting);
    }

    private void SetOnlineCount(int count)
    {
        // Joins and leaves arrive as steps of one, so the floor keeps the count from going
        // negative: at 0, another leave gives max(0, -1) = 0.
        _guildChatOnlineUserCount = Math.Max(0, count);
        // Without the player's team there is no total to show; the count is still stored, and
        // ShowHeader draws it later.
        if (_panelGuild.SelfGuildInfo is { } team)
        {
            _chatOnlineUsersCountText.Text = $"{_guildChatOnlineUserCount}/{team.guild.members.Count}";
        }
    }

    private void Subscribe()
    {
        _chatController.ChatServerConnected += OnConnected;
        _chatController.ChatHistoryReceived += OnHistoryReceived;
        _chatController.ChatMessageReceived += OnMessageReceived;
        _chatController.ChatServerDisconnected += OnDisconnected;
        _chatController.ChatServerErrorOccured += OnError;
    }

    /// <summary>
    /// Must mirror Subscribe handler for handler. Removing a handler that is not subscribed does
    /// nothing, so repeated calls do no harm.
    /// </summary>
    private void Unsubscribe()
    {
        _chatController.ChatServerConnected -= OnConnected;
        _chatController.ChatHistoryReceived -= OnHistoryReceived;
        _chatController.ChatMessageReceived -= OnMessageReceived;
        _chatController.ChatServerDisconnected -= OnDisconnected;
        _chatController.ChatServerErrorOccured -= OnError;
    }

    private void OnConnected()
    {
        if (_guildJoinNew)
        {
            TrySend(ChatMessageTypes.JoinGuild, new JoinGuildMessageDTO(UserId, Nickname));
        }

        _guildChatMessageParent.SetActive(true);
    }

    private void OnHistoryReceived(List<ChatMessageDTO> history, int onlineCount)
    {
        SetWaiting(false);
        SetOnlineCount(onlineCount);
        _guildChatContainer.ShowHistory(history);
    }

    private void OnMessageReceived(ChatMessageTypes kind, BaseChatMessageDTO payload)
    {
        // The payload's type decides the row or the count. An edit of the team matches no case
        // here and adds no row, but its kind still triggers the refresh below.
        switch (payload)
        {
            case JoinChatMessageDTO: SetOnlineCount(_guildChatOnlineUserCount + 1); break;
            case LeaveChatMessageDTO: SetOnlineCount(_guildChatOnlineUserCount - 1); break;
            case UpdateChatMessageDTO text: _guildChatContainer.AddText(text); break;
            case JoinGuildMessageDTO: _guildChatContainer.AddNotice($"{payload.senderName} joined team", isJoinInfo: true); break;
            case LeaveGuildMessageDTO: _guildChatContainer.AddNotice($"{payload.senderName} leaved team", isJoinInfo: false); break;
        }

        if (kind is ChatMessageTypes.JoinGuild or ChatMessageTypes.LeaveGuild or ChatMessageTypes.UpdateGuild)
        {
            _panelGuild.RefreshSelfGuildInfo();
        }

        // Runs after the row has been added, so that the scroll can take the new row into account.
        _guildChatContainer.FollowNewest();
    }

    private void OnDisconnected()
    {
        _guildChatMessageParent.SetActive(false);

        // Otherwise it is a team request that holds the screen, and its answer will free it.
        if (_isWaitingForServer)
        {
            SetWaiting(false);
        }

        OnConnectionEnded();
    }

    private void OnError()
    {
        SetWaiting(false);
        OnConnectionEnded();
    }

    private void OnConnectionEnded()
    {
        Unsubscribe();
        _offlineNotice.SetActive(true);
        var afterGoodbye = _onChatDisconnected;
        // Cleared before the call, so the action runs only once and may itself leave a new one
        // without losing it.
        _onChatDisconnected = null;
        afterGoodbye.SafeInvoke();
    }
}
