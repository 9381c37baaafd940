namespace TrovelQuinda.Game.Online.Teams.Pages;

/// <summary>The player's own team, and what follows an edit or a leave.</summary>
public sealed class GuildInfoBasicPopupArgs(
    GetGuildResponseDTO guildInfo,
    Action<GetGuildResponseDTO>? onUpdateGuild,
    Action? onNotLeaveGuild,
    Action<List<GetGuildResponseDTO>>? onLeaveGuild,
    Action? onPopupOpen = null,
    Action? onPopupClose = null) : PopupArgs(onPopupOpen, onPopupClose)
{
    public GetGuildResponseDTO GuildInfo => guildInfo;
    public Action<GetGuildResponseDTO>? OnUpdateGuild => onUpdateGuild;
    public Action? OnNotLeaveGuild => onNotLeaveGuild;
    public Action<List<GetGuildResponseDTO>>? OnLeaveGuild => onLeaveGuild;
}

/// <summary>A team to look at; the join's flag says whether the player left another team for it.</summary>
public sealed class GuildInfoAdvancedPopupArgs(
    string guildId,
    GetGuildResponseDTO? currentGuildInfo,
    Action? onNotJoinGuild,
    Action<bool, GetGuildResponseDTO>? onJoinGuild,
    Action? onPopupOpen = null,
    Action? onPopupClose = null) : PopupArgs(onPopupOpen, onPopupClose)
{
    public string GuildId => guildId;
    public GetGuildResponseDTO? CurrentGuildInfo => currentGuildInfo;
    public Action? OnNotJoinGuild => onNotJoinGuild;
    public Action<bool, GetGuildResponseDTO>? OnJoinGuild => onJoinGuild;
}

/// <summary>The team to edit.</summary>
public sealed class GuildUpdatePopupArgs(
    GetGuildResponseDTO guildInfo,
    Action<GetGuildResponseDTO>? onUpdateGuild,
    Action? onPopupOpen = null,
    Action? onPopupClose = null) : PopupArgs(onPopupOpen, onPopupClose)
{
    public GetGuildResponseDTO GuildInfo => guildInfo;
    public Action<GetGuildResponseDTO>? OnUpdateGuild => onUpdateGuild;
}

/// <summary>The team to leave; leaving hands on the teams that may be joined next.</summary>
public sealed class GuildLeaveTeamAlertPopupArgs(
    GetGuildResponseDTO guildInfo,
    Action? onNotLeaveGuild,
    Action<List<GetGuildResponseDTO>>? onLeaveGuild,
    Action? onPopupOpen = null,
    Action? onPopupClose = null) : PopupArgs(onPopupOpen, onPopupClose)
{
    public GetGuildResponseDTO GuildInfo => guildInfo;
    public Action? OnNotLeaveGuild => onNotLeaveGuild;
    public Action<List<GetGuildResponseDTO>>? OnLeaveGuild => onLeaveGuild;
}

/// <summary>The team that the player is in, and the one to go over to.</summary>
public sealed class GuildChangeTeamAlertPopupArgs(
    GetGuildResponseDTO currentGuildInfo,
    GetGuildResponseDTO newGuildInfo,
    Action? onNotJoinGuild,
    Action<GetGuildResponseDTO>? onJoinGuild,
    Action? onPopupOpen = null,
    Action? onPopupClose = null) : PopupArgs(onPopupOpen, onPopupClose)
{
    public GetGuildResponseDTO CurrentGuildInfo => currentGuildInfo;
    public GetGuildResponseDTO NewGuildInfo => newGuildInfo;
    public Action? OnNotJoinGuild => onNotJoinGuild;
    public Action<GetGuildResponseDTO>? OnJoinGuild => onJoinGuild;
}
