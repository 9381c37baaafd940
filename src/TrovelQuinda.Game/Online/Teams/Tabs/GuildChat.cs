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
    internal GuildChatLog _log = null!;
    internal TextField _chatMessageInputField = null!;
    internal Button _chatMessageSendButton = null!;
    internal Node _offlineNotice = null!;

    private UserController _userController = null!;
    private ChatController _chatController = null!;
    private int _guildChatOnlineUserCount = 1;
    private Action? _onChatDisconnected;

    /// <summary>Whether a new connection tells the room that the player has joined the team.</summary>
    public bool AnnouncesJoin { get; set; }

    private bool IsConnected => _chatController.IsConnectedToChatServer();
    private string UserId => _userController.GetUserId();
    private string Nickname => _userController.GetNickname();

    /// <summary>Shows the team's chat, and connects to its room if need be.</summary>
    public void Open(GetGuildResponseDTO team)
    {
        ShowHeader(team);
        _offlineNotice.SetActive(false);
        _guildChatMessageParent.SetActive(IsConnected);
        if (!IsConnected)
        {
            _panelGuild.SetPreloaderStatus(true);
            Unsubscribe();
            Subscribe();
            _chatController.ConnectToChatServer(UserId, Nickname, team.guildId);
        }
    }

    public void ShowHeader(GetGuildResponseDTO team)
    {
        _chatGuildNameText.Text = team.guild.guildName;
        _chatGuildFlagImage.ShowFlag(team.guild.countryCode);
        SetOnlineCount(_guildChatOnlineUserCount);
    }

    public void ClearMessages() => _log.Clear();

    public void OnDraftChanged() => _chatMessageSendButton.Interactable = _chatMessageInputField.Text.Length > 0;

    public void SendDraft()
    {
        var draft = _chatMessageInputField.Text;
        _chatMessageInputField.Text = "";
        var text = new UpdateChatMessageDTO(UserId, Nickname, UrlText.Escape(draft));
        if (!string.IsNullOrWhiteSpace(draft) && TrySend(ChatMessageTypes.UpdateChat, text))
        {
            _log.AddText(text);
            _log.ScrollToBottom();
        }
    }

    public void AnnounceEdit() => TrySend(ChatMessageTypes.UpdateGuild, new UpdateGuildMessageDTO(UserId, Nickname));

    /// <summary>Tells the room that the player has left the team, and goes on once the server has hung up.</summary>
    public void SayGoodbye(Action then)
    {
        if (TrySend(ChatMessageTypes.LeaveGuild, new LeaveGuildMessageDTO(UserId, Nickname)))
        {
            _onChatDisconnected = then;
            _panelGuild.SetPreloaderStatus(true);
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
        Unsubscribe();
        _chatController.DisconnectFromChatServer();
    }

    private bool TrySend(ChatMessageTypes kind, BaseChatMessageDTO payload)
    {
        if (!IsConnected)
        {
            return false;
        }

        _chatController.SendTextMessageToChatServer(kind, payload);
        return true;
    }

    private void SetOnlineCount(int count)
    {
        _guildChatOnlineUserCount = Math.Max(0, count);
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
        _chatController.ChatServerErrorOccured += OnConnectionEnded;
    }

    private void Unsubscribe()
    {
        _chatController.ChatServerConnected -= OnConnected;
        _chatController.ChatHistoryReceived -= OnHistoryReceived;
        _chatController.ChatMessageReceived -= OnMessageReceived;
        _chatController.ChatServerDisconnected -= OnDisconnected;
        _chatController.ChatServerErrorOccured -= OnConnectionEnded;
    }

    private void OnConnected()
    {
        if (AnnouncesJoin)
        {
            TrySend(ChatMessageTypes.JoinGuild, new JoinGuildMessageDTO(UserId, Nickname));
        }

        _guildChatMessageParent.SetActive(true);
    }

    private void OnHistoryReceived(List<ChatMessageDTO> history, int onlineCount)
    {
        _panelGuild.SetPreloaderStatus(false);
        SetOnlineCount(onlineCount);
        _log.ShowHistory(history);
    }

    private void OnMessageReceived(ChatMessageTypes kind, BaseChatMessageDTO payload)
    {
        switch (payload)
        {
            case JoinChatMessageDTO: SetOnlineCount(_guildChatOnlineUserCount + 1); break;
            case LeaveChatMessageDTO: SetOnlineCount(_guildChatOnlineUserCount - 1); break;
            case UpdateChatMessageDTO text: _log.AddText(text); break;
            case JoinGuildMessageDTO: _log.AddNotice($"{payload.senderName} joined team", isJoinInfo: true); break;
            case LeaveGuildMessageDTO: _log.AddNotice($"{payload.senderName} leaved team", isJoinInfo: false); break;
        }

        if (kind is ChatMessageTypes.JoinGuild or ChatMessageTypes.LeaveGuild or ChatMessageTypes.UpdateGuild)
        {
            _panelGuild.RefreshSelfGuildInfo();
        }

        _log.FollowNewest();
    }

    private void OnDisconnected()
    {
        _guildChatMessageParent.SetActive(false);
        OnConnectionEnded();
    }

    private void OnConnectionEnded()
    {
        Unsubscribe();
        _offlineNotice.SetActive(true);
        _panelGuild.SetPreloaderStatus(false);
        Interlocked.Exchange(ref _onChatDisconnected, null).SafeInvoke();
    }
}
