namespace TrovelQuinda.Game.Online.Backend;

/// <summary>Every path of the backend that the game knows, and whether the game's own server answers it.</summary>
/// <remarks>The client's tests hold the server to <see cref="Served"/>: it answers each of them and nothing else.</remarks>
public static class BackendPaths
{
    public const string SyncUserData = "/app/syncUserData";
    public const string ClaimFreeGold = "/app/claimFreeGold";
    public const string GetAllLeaderboards = "/app/getAllLeaderboards";
    public const string GetGlobalLeaderboard = "/app/getGlobalLeaderboard";
    public const string GetLocalLeaderboard = "/app/getLocalLeaderboard";
    public const string GetAppropriateJoinableGuilds = "/app/getAppropriateJoinableGuilds";
    public const string SearchAppropriateGuilds = "/app/searchAppropriateGuilds";
    public const string GetGuild = "/app/getGuild";
    public const string CreateGuild = "/app/createGuild";
    public const string JoinGuild = "/app/joinGuild";
    public const string LeaveGuild = "/app/leaveGuild";
    public const string UpdateGuild = "/app/updateGuild";
    public const string Chat = "/vantescrinchat";

    public const string SetUserNickname = "/app/setUserNickname";
    public const string SetUserCountryCode = "/app/setUserCountryCode";
    public const string SetUserProgress = "/app/setUserProgress";
    public const string GetTournamentData = "/app/getTournamentData";
    public const string UpdateTournamentProgress = "/app/updateTournamentProgress";
    public const string ClaimTournamentReward = "/app/claimTournamentReward";
    public const string LevelAnalytics = "/app/levelAnalytics";
    public const string UpdateGuildMemberScore = "/app/updateGuildMemberScore";
    public const string FbConnect = "/fbConnect";
    public const string GetFriends = "/getFriends";
    public const string SaveEditorLevels = "/adminPanel/saveEditorLevels";
    public const string GetEditorLevels = "/adminPanel/getEditorLevels";

    /// <summary>What the game's server answers: the profile, the free gold, the boards, the teams and the team chat.</summary>
    public static IReadOnlyList<string> Served { get; } =
    [
        SyncUserData, ClaimFreeGold, GetAllLeaderboards, GetGlobalLeaderboard, GetLocalLeaderboard,
        GetAppropriateJoinableGuilds, SearchAppropriateGuilds, GetGuild, CreateGuild, JoinGuild, LeaveGuild, UpdateGuild, Chat,
    ];

    /// <summary>Calls that the game can make but no play of it reaches, so no server of ours answers them.</summary>
    public static IReadOnlyList<string> Unserved { get; } =
    [
        SetUserNickname, SetUserCountryCode, SetUserProgress, GetTournamentData, UpdateTournamentProgress, ClaimTournamentReward,
        LevelAnalytics, UpdateGuildMemberScore, FbConnect, GetFriends, SaveEditorLevels, GetEditorLevels,
    ];
}
