/*
 * Turns each backend call into a record, a path and a reply handler, and sends them. Most calls go
 * through the generic SendSigned at the end, which has the call's Endpoint keep the callback and
 * return a handler that reads the reply with ReadSigned. GetGuildRequest captures its callback in
 * the handler instead, so overlapping calls stay apart. Level analytics, the social login and the
 * level designer's calls prepare their own requests, and the designer's replies are read unsigned.
 */
using TrovelQuinda.Game.Online.Tournaments;

namespace TrovelQuinda.Game.Online.Backend;

// The calls of the backend: each names its path and keeps its caller's callback here, and builds the record that it sends.
public sealed partial class NetworkController
{
    /// <summary>
    /// The fields are readonly, but each Endpoint holds a changing callback. Every call therefore
    /// needs its own instance: two calls sharing one would overwrite each other's callback, even
    /// with the same answer type.
    /// </summary>
    private readonly Endpoint<SyncUserDataResponseDTO> _onSyncUserDataRequestComplete = new(BackendPaths.SyncUserData);
    private readonly Endpoint<ClaimFreeGoldResponseDTO> _onClaimFreeGoldComplete = new(BackendPaths.ClaimFreeGold);
    private readonly Endpoint<BaseResponseDTO> _onSetNicknameRequestComplete = new(BackendPaths.SetUserNickname);
    private readonly Endpoint<SetCountryResponseDTO> _onSetCountryComplete = new(BackendPaths.SetUserCountryCode);
    private readonly Endpoint<BaseResponseDTO> _onSetUserProgressComplete = new(BackendPaths.SetUserProgress);

    private readonly Endpoint<GetAllLeaderboardsResponseDTO> _onGetAllLeaderboardsComplete = new(BackendPaths.GetAllLeaderboards);
    private readonly Endpoint<GetLeaderboardResponseDTO> _onGetGlobalLeaderboardComplete = new(BackendPaths.GetGlobalLeaderboard);
    private readonly Endpoint<GetLeaderboardResponseDTO> _onGetLocalLeaderboardComplete = new(BackendPaths.GetLocalLeaderboard);
    private readonly Endpoint<GetTournamentResponseDTO> _onGetTournamentComplete = new(BackendPaths.GetTournamentData);
    private readonly Endpoint<BaseResponseDTO> _onUpdateTournamentProgressComplete = new(BackendPaths.UpdateTournamentProgress);
    private readonly Endpoint<BaseResponseDTO> _onClaimTournamentRewardComplete = new(BackendPaths.ClaimTournamentReward);

    /// <summary>
    /// Joining, searching and leaving differ in path but partly share answer types; the type
    /// argument here decides how the generic SendSigned reads the reply.
    /// </summary>
    private readonly Endpoint<GetGuildsResponseDTO> _onGetAppropriateJoinableGuildsComplete =
        new(BackendPaths.GetAppropriateJoinableGuilds);
    private readonly Endpoint<GetGuildsResponseDTO> _onSearchAppropriateGuildsComplete = new(BackendPaths.SearchAppropriateGuilds);
    private readonly Endpoint<GetGuildResponseDTO> _onCreateGuildComplete = new(BackendPaths.CreateGuild);
    private readonly Endpoint<GetGuildResponseDTO> _onJoinGuildComplete = new(BackendPaths.JoinGuild);
    private readonly Endpoint<GetGuildsResponseDTO> _onLeaveGuildComplete = new(BackendPaths.LeaveGuild);
    private readonly Endpoint<BaseResponseDTO> _onUpdateGuildComplete = new(BackendPaths.UpdateGuild);

    private readonly Endpoint<FbConnectResponseDTO> _onFbConnectComplete = new(BackendPaths.FbConnect);
    private readonly Endpoint<BaseResponseDTO> _onSaveEditorLevelRequestComplete = new(BackendPaths.SaveEditorLevels);
    /// <summary>
    /// This answer type does not derive from BaseResponseDTO, so the generic SendSigned cannot take
    /// it; GetEditorLevelRequest supplies its own reader.
    /// </summary>
    private readonly Endpoint<GetEditorLevelResponseDTO> _onGetEditorLevelRequestComplete = new(BackendPaths.GetEditorLevels);

    /// <summary>
    /// Gives callers the full address, built from the path at each read; no request method here
    /// uses it.
    /// </summary>
    public static Uri GetFriendsUrl => UrlOf(BackendPaths.GetFriends);

    public static Uri UpdateGuildMemberScoreUrl => UrlOf(BackendPaths.UpdateGuildMemberScore);

    /// <summary>
    /// The values go into the record unchanged, with no range check or null replacement here, so
    /// the caller answers for what is sent.
    /// </summary>
    public void SyncUserDataRequest(
        string nickname,
        string countryCode,
        int level,
        int highScore,
        int gold,
        int fullLifeTimestamp,
        int infiniteLifeTimestamp,
        string trackerType,
        Action<SyncUserDataResponseDTO>? onComplete)
    {
        var record = new SyncUserDataRequestDTO
        {
            nickname = nickname,
            countryCode = countryCode,
            level = level,
            highScore = highScore,
            gold = gold,
            fullLifeTimestamp = fullLifeTimestamp,
            infiniteLifeTimestamp = infiniteLifeTimestamp,
            trackerType = trackerType,
        };
        SendSigned(_onSyncUserDataRequestComplete, record, onComplete);
    }

    /// <summary>
    /// The claim names no amount: the record holds only the salt, and whatever the server grants
    /// comes back in the answer.
    /// </summary>
    public void ClaimFreeGoldRequest(Action<ClaimFreeGoldResponseDTO>? onComplete) =>
        SendSigned(_onClaimFreeGoldComplete, new BaseRequestDTO(), onComplete);

    public void SetNicknameRequest(string nickname, Action<BaseResponseDTO>? onComplete) =>
        SendSigned(_onSetNicknameRequestComplete, new SetNicknameRequestDTO { nickname = nickname }, onComplete);

    public void SetCountryRequest(string countryCode, Action<SetCountryResponseDTO>? onComplete) =>
        SendSigned(_onSetCountryComplete, new SetCountryRequestDTO { countryCode = countryCode }, onComplete);

    /// <summary>
    /// Nickname and country code may be left out. A null becomes an empty string, so the record
    /// never carries null for either: level 12 with no nickname is sent with nickname "".
    /// </summary>
    public void SetUserProgressRequest(int level, int highScore, string? nickname, string? countryCode, Action<BaseResponseDTO>? onComplete)
    {
        var record = new LevelCompleteRequestDTO
        {
            level = level,
            highScore = highScore,
            nickname = nickname ?? "",
            countryCode = countryCode ?? "",
        };
        SendSigned(_onSetUserProgressComplete, record, onComplete);
    }

    /// <summary>
    /// The three board calls send the same record with just the country code, so the path alone
    /// picks the board. This one expects a different answer type from the other two.
    /// </summary>
    public void GetAllLeaderboardsRequest(string countryCode, Action<GetAllLeaderboardsResponseDTO>? onComplete) =>
        SendSigned(_onGetAllLeaderboardsComplete, new GetLeaderboardRequestDTO { countryCode = countryCode }, onComplete);

    public void GetGlobalLeaderboardRequest(string countryCode, Action<GetLeaderboardResponseDTO>? onComplete) =>
        SendSigned(_onGetGlobalLeaderboardComplete, new GetLeaderboardRequestDTO { countryCode = countryCode }, onComplete);

    public void GetLocalLeaderboardRequest(string countryCode, Action<GetLeaderboardResponseDTO>? onComplete) =>
        SendSigned(_onGetLocalLeaderboardComplete, new GetLeaderboardRequestDTO { countryCode = countryCode }, onComplete);

    public void GetTournamentDataRequest(int brickAmountDelta, Action<GetTournamentResponseDTO>? onComplete)
    {
        // The active flag is fixed to true here, so callers can vary only the brick delta.
        var record = new GetTournamentRequestDTO { tournamentActive = true, brickAmountDelta = brickAmountDelta };
        SendSigned(_onGetTournamentComplete, record, onComplete);
    }

    public void UpdateTournamentProgressRequest(int brickAmountDelta, Action<BaseResponseDTO>? onComplete)
    {
        // Unlike the data request above, this record sets no active flag, and the answer is the
        // plain base one with no tournament data.
        var record = new UpdateTournamentProgressRequestDTO { brickAmountDelta = brickAmountDelta };
        SendSigned(_onUpdateTournamentProgressComplete, record, onComplete);
    }

    public void ClaimTournamentRewardRequest(Action<BaseResponseDTO>? onComplete) =>
        SendSigned(_onClaimTournamentRewardComplete, new BaseRequestDTO(), onComplete);

    public void GetAppropriateJoinableGuildsRequest(string countryCode, Action<GetGuildsResponseDTO>? onComplete)
    {
        var record = new GetAppropriateJoinableGuildsRequestDTO { countryCode = countryCode };
        SendSigned(_onGetAppropriateJoinableGuildsComplete, record, onComplete);
    }

    /// <summary>
    /// Search takes the country code as well as the pattern; both go to the server as given, and no
    /// filtering is done here.
    /// </summary>
    public void SearchAppropriateGuildsRequest(string countryCode, string searchGuildPattern, Action<GetGuildsResponseDTO>? onComplete)
    {
        var record = new SearchAppropriateGuildsRequestDTO { countryCode = countryCode, searchGuildPattern = searchGuildPattern };
        SendSigned(_onSearchAppropriateGuildsComplete, record, onComplete);
    }

    /// <summary>Each answer goes to the call that asked: the own team and another one may be on their way together.</summary>
    public void GetGuildRequest(string guildId, Action<GetGuildResponseDTO>? onComplete) => SendSigned(
        BackendPaths.GetGuild,
        new GetGuildRequestDTO { guildId = guildId },
        (_, response) => onComplete.SafeInvoke(ReadSigned<GetGuildResponseDTO>(response)));

    /// <summary>
    /// The answer is a single team, as for joining, so a caller can read both the same way. No team
    /// id is sent, whereas UpdateGuildRequest has to name the team it changes.
    /// </summary>
    public void CreateGuildRequest(
        string guildName,
        string guildDescription,
        string countryCode,
        int minLevelRequirement,
        int avatar,
        int status,
        Action<GetGuildResponseDTO>? onComplete)
    {
        var record = new CreateGuildRequestDTO
        {
            guildName = guildName,
            guildDescription = guildDescription,
            countryCode = countryCode,
            minLevelRequirement = minLevelRequirement,
            avatar = avatar,
            status = status,
        };
        SendSigned(_onCreateGuildComplete, record, onComplete);
    }

    public void JoinGuildRequest(string guildId, Action<GetGuildResponseDTO>? onComplete) =>
        SendSigned(_onJoinGuildComplete, new JoinGuildRequestDTO { guildId = guildId }, onComplete);

    /// <summary>
    /// Leaving answers with a list of teams in place of a single one, the same type that the
    /// joinable and search calls deliver, and the country code goes along with the request.
    /// </summary>
    public void LeaveGuildRequest(string guildId, string countryCode, Action<GetGuildsResponseDTO>? onComplete) =>
        SendSigned(_onLeaveGuildComplete, new LeaveGuildRequestDTO { guildId = guildId, countryCode = countryCode }, onComplete);

    /// <summary>The answer is read as a team's, and handed over as a plain one.</summary>
    public void UpdateGuildRequest(
        string guildId,
        string guildName,
        string guildDescription,
        int minLevelRequirement,
        int avatar,
        int status,
        Action<BaseResponseDTO>? onComplete)
    {
        var record = new UpdateGuildRequestDTO
        {
            guildId = guildId,
            guildName = guildName,
            guildDescription = guildDescription,
            minLevelRequirement = minLevelRequirement,
            avatar = avatar,
            status = status,
        };
        // The generic SendSigned would read the reply as the Endpoint's own type, BaseResponseDTO.
        // Passing the path and handler separately lets ReadSigned build a GetGuildResponseDTO,
        // which the callback then receives as its base type.
        SendSigned(_onUpdateGuildComplete.Path, record, _onUpdateGuildComplete.Answering(onComplete, ReadSigned<GetGuildResponseDTO>));
    }

    // The calls below leave out some of the signed call: level analytics its log line, the social login its session, and the
    // level designer's calls their salt and hash.
    public void LevelAnalyticsRequest(int levelId, int levelVersion, bool isLevelSuccess)
    {
        var record = new LevelAnalyticsDTO { levelId = levelId, levelVersion = levelVersion, isLevelSuccess = isLevelSuccess };
        // No Endpoint is needed, since there is no callback to keep; the handler is an empty
        // method that satisfies the request's signature.
        Send(PrepareSessionRequest(HttpMethod.Post, UrlOf(BackendPaths.LevelAnalytics), Salted(record), LevelAnalyticsResponse));
    }

    public void FbConnectRequest(string fbId, string accessToken, Action<FbConnectResponseDTO>? onComplete)
    {
        Log.Info("FbConnect");
        // The markForged action sets success to false on the answer it is given, so a caller that
        // checks success sees a failed login rather than whatever the reply claimed.
        var handler = _onFbConnectComplete.Answering(
            onComplete, response => ReadSigned<FbConnectResponseDTO>(response, markForged: static answer => answer.success = false));
        var record = new FbConnectRequestDTO { fbId = fbId, accessToken = accessToken };
        Send(PrepareHashedRequest(HttpMethod.Post, UrlOf(_onFbConnectComplete.Path), Salted(record), handler));
    }

    public void SaveEditorLevelRequest(string username, List<LevelEditorSaveDTO> levelData, Action<BaseResponseDTO>? onComplete)
    {
        // Answering stores the callback as well as building the handler, so it has to run before
        // the request is sent.
        var handler = _onSaveEditorLevelRequestComplete.Answering(onComplete, ReadSaveVerdict);
        // This record derives from AdminRequestBaseDTO, which fills in the admin key by itself and
        // has no salt field, so it is passed on without Salted.
        var record = new SaveEditorLevelRequestDTO { username = username, data = levelData };
        Send(PrepareAdminRequest(HttpMethod.Post, UrlOf(_onSaveEditorLevelRequestComplete.Path), record, handler));
    }

    public void GetEditorLevelRequest(string username, Action<GetEditorLevelResponseDTO>? onComplete)
    {
        var handler = _onGetEditorLevelRequestComplete.Answering(onComplete, ReadEditorLevels);
        // The saving call's record is reused with only the username set; data stays an empty list.
        var record = new SaveEditorLevelRequestDTO { username = username };
        Send(PrepareAdminRequest(HttpMethod.Post, UrlOf(_onGetEditorLevelRequestComplete.Path), record, handler));
    }

    /// <summary>Nobody waits for this answer.</summary>
    private static void LevelAnalyticsResponse(HttpCall request, HttpReply? response)
    {
    }

    /// <summary>
    /// An unreadable reply becomes a fresh BaseResponseDTO, whose return code starts as
    /// InternalServerError, so the caller sees a failure and never a null answer.
    /// </summary>
    private static BaseResponseDTO ReadSaveVerdict(HttpReply? response) => ReadUnsigned<BaseResponseDTO>(response) ?? new();

    // Any readable answer is a success, unless it says otherwise itself.
    private static GetEditorLevelResponseDTO ReadEditorLevels(HttpReply? response)
    {
        // The reply is read twice because a plain bool cannot show whether success was missing or
        // false. A reply with levels but no success field gives a null Verdict value and becomes
        // true; an explicit false stays false. If nothing can be read, the assignment and its
        // second read are skipped, and the fresh answer reports success as false with an empty
        // list.
        var answer = ReadUnsigned<GetEditorLevelResponseDTO>(response);
        answer?.success = ReadUnsigned<Verdict>(response)?.success ?? true;
        return answer ?? new();
    }

    /// <summary>
    /// Answering is evaluated as an argument, so the callback is in place before the other
    /// SendSigned overload sends anything. The constraint limits this path to answers that derive
    /// from BaseResponseDTO and can be created empty; other answer types need a handler of their
    /// own.
    /// </summary>
    private void SendSigned<TAnswer>(Endpoint<TAnswer> endpoint, BaseRequestDTO record, Action<TAnswer>? onComplete)
        where TAnswer : BaseResponseDTO, new() =>
        SendSigned(endpoint.Path, record, endpoint.Answering(onComplete, ReadSigned<TAnswer>));

    /// <summary>Tells an answer that says false from one that says nothing.</summary>
    private sealed record Verdict(bool? success);
}
