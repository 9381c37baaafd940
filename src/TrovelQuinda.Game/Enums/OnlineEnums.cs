namespace TrovelQuinda.Game.Enums;

/// <summary>Which leaderboards are asked for.</summary>
public enum RankingTypes
{
    None = 0,
    Global = 1,
    Local = 2,
    All = 10,
}

/// <summary>The tabs of the leaderboard screen.</summary>
public enum RankingTabs : byte
{
    global = 1,
    local = 2,
}

/// <summary>The kinds of envelope in the team chat; the numbers go over the wire.</summary>
public enum ChatMessageTypes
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

/// <summary>The tabs of the team screen.</summary>
public enum GuildTabs : byte
{
    Tab1 = 1,
    Tab2 = 2,
    Tab3 = 3,
}

/// <summary>The pages that open over the team screen's tabs.</summary>
public enum GuildPages : byte
{
    None = 0,
    GuildBasicInfo = 1,
    GuildAdvancedInfo = 2,
    GuildUpdate = 3,
    GuildLeaveTeamAlert = 4,
    GuildChangeTeamAlert = 5,
}

/// <summary>What the tournament popup shows.</summary>
public enum TournamentPopupStates : byte
{
    Close = 0,
    Opening = 1,
    OnGoingTournament = 2,
    FinishedTournament = 3,
}
