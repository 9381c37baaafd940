/*
 * Serves the global, local and combined leaderboards from memory, the preference store or the
 * backend. The Get methods all end in Fetch, which decides between held boards and a request,
 * stores a good answer through KeepOne or KeepAll and reports to the callback. With offline work
 * switched on, LoadOfflineRankingDatas fills memory from the store or the shipped defaults, and
 * answers are also saved. OnStart has to run first, since requests and default boards need the
 * user and network controllers. The update methods change the player's row in memory only.
 */
using static TrovelQuinda.Game.Constants.GameConstants;
using Board = System.Collections.Generic.List<TrovelQuinda.Game.Online.Boards.BasicRanking>;

namespace TrovelQuinda.Game.Online.Boards;

/// <summary>Fetches the leaderboards and holds them, sorted, for the run; a callback also learns whether they are live data.</summary>
public sealed class RankingController : Component
{
    /// <summary>
    /// The rank of the player's own row in a default board, which is sorted by score and so does
    /// not use it.
    /// </summary>
    private const int Unranked = -1;

    /// <summary>
    /// Each cache ties one ranking type to its data key and time key. Being static, the caches can
    /// be asked by the static check methods without a controller.
    /// </summary>
    private static readonly RankingCache GlobalCache = new(RankingTypes.Global, TOKEN_GLOBAL_RANKING_DATA, TOKEN_GLOBAL_RANKING_LIVE_TIME);
    private static readonly RankingCache LocalCache = new(RankingTypes.Local, TOKEN_LOCAL_RANKING_DATA, TOKEN_LOCAL_RANKING_LIVE_TIME);
    private static readonly RankingCache AllCache = new(RankingTypes.All, TOKEN_ALL_RANKING_DATA, TOKEN_ALL_RANKING_LIVE_TIME);

    /// <summary>Keeps the last answers in the preference store and falls back on them.</summary>
    internal bool _shouldWorkOffline;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(RankingController));
    /// <summary>
    /// These three are keyed by ranking type, but are filled only for the type that belongs to
    /// their cache. In the combined one, the inner key is the board type from the backend, such as
    /// "global".
    /// </summary>
    private readonly Dictionary<RankingTypes, Board> _globalRankings = [];
    private readonly Dictionary<RankingTypes, Board> _localRankings = [];
    private readonly Dictionary<RankingTypes, Dictionary<string, Board>> _allRankings = [];

    private UserController _userController = null!;
    private NetworkController _networkController = null!;

    /// <summary>Where the catalog holds the JSON text of the boards to show before any answer.</summary>
    public static string DefaultBoardsPath(RankingTypes type) => $"Data/Ranking/{type}Ranking";

    /// <summary>
    /// Live rows follow the backend's rank; the others follow level times multiplier plus high
    /// score, highest first. With a multiplier of 1000, level 12 and score 500 make 12500 and come
    /// before level 11 and score 900 with 11900. The result is a new list that shares its rows with
    /// the input, and equal rows keep their order.
    /// </summary>
    public static Board SortRankingList(bool liveData, Board list) => liveData
        ? [.. list.OrderBy(row => row.Rank)]
        : [.. list.OrderByDescending(row => (float)row.CurrentLevel * TOKEN_RANKING_SCORE_MULTIPLIER + row.HighScore)];

    /// <summary>
    /// True when the saved time is missing or unreadable, or when more than the configured number
    /// of minutes has passed since then.
    /// </summary>
    public static bool CheckAllRankingShouldRequest(RankingTypes rankingType) => AllCache.IsDue(rankingType);

    public static bool CheckGlobalRankingShouldRequest(RankingTypes rankingType) => GlobalCache.IsDue(rankingType);

    public static bool CheckLocalRankingShouldRequest(RankingTypes rankingType) => LocalCache.IsDue(rankingType);

    public void GetAllRanking(RankingTypes rankingType, Action<RankingTypes, bool, Dictionary<string, Board>?>? callback) =>
        Fetch<GetAllLeaderboardsResponseDTO, Dictionary<string, Board>>(
            AllCache, rankingType, _allRankings, _networkController.GetAllLeaderboardsRequest, KeepAll, callback);

    public void GetGlobalRanking(RankingTypes rankingType, Action<RankingTypes, bool, Board?>? callback) =>
        Fetch<GetLeaderboardResponseDTO, Board>(
            GlobalCache, rankingType, _globalRankings, _networkController.GetGlobalLeaderboardRequest, KeepOne, callback);

    public void GetLocalRanking(RankingTypes rankingType, Action<RankingTypes, bool, Board?>? callback) =>
        Fetch<GetLeaderboardResponseDTO, Board>(
            LocalCache, rankingType, _localRankings, _networkController.GetLocalLeaderboardRequest, KeepOne, callback);

    /// <summary>No board depends on friends, so their ids are ignored.</summary>
    public void GetAllRanking(
        RankingTypes rankingType, List<string>? friendIds, Action<RankingTypes, bool, Dictionary<string, Board>?>? callback) =>
        GetAllRanking(rankingType, callback);

    public void GetGlobalRanking(RankingTypes rankingType, List<string>? friendIds, Action<RankingTypes, bool, Board?>? callback) =>
        GetGlobalRanking(rankingType, callback);

    public void GetLocalRanking(RankingTypes rankingType, List<string>? friendIds, Action<RankingTypes, bool, Board?>? callback) =>
        GetLocalRanking(rankingType, callback);

    /// <summary>
    /// Call this before the first Get when working offline: Fetch serves a fresh store from memory
    /// alone and would hand out empty boards if nothing had been loaded.
    /// </summary>
    public void LoadOfflineRankingDatas()
    {
        if (!_shouldWorkOffline)
        {
            return;
        }

        _globalRankings[RankingTypes.Global] = LoadOfflineBoard(GlobalCache);
        _localRankings[RankingTypes.Local] = LoadOfflineBoard(LocalCache);
        var (all, isLive) = LoadOffline<AllRankingData>(AllCache);
        _allRankings[RankingTypes.All] = AddBoards([], all, isLive);
    }

    /// <summary>
    /// The order after the update depends on whether the store has data for this type: by rank if
    /// it does, by level and score if not.
    /// </summary>
    public void UpdateUserInGlobalRankings(string userId, int currentLevel, int highScore) =>
        UpdateUser(_globalRankings, GlobalCache.Has(RankingTypes.Global), userId, currentLevel, highScore);

    public void UpdateUserInLocalRankings(string userId, int currentLevel, int highScore) =>
        UpdateUser(_localRankings, LocalCache.Has(RankingTypes.Local), userId, currentLevel, highScore);

    public void UpdateUserInAllRankings(string userId, int currentLevel, int highScore)
    {
        foreach (var (type, boards) in _allRankings)
        {
            // Replaces boards only inside the inner dictionaries, so the outer loop is not
            // disturbed.
            UpdateUser(boards, AllCache.Has(type), userId, currentLevel, highScore);
        }
    }

    /// <summary>Boards change only when they are asked for, so there is nothing to listen to.</summary>
    public void RegisterEvents()
    {
    }

    /// <inheritdoc cref="RegisterEvents"/>
    public void UnregisterEvents()
    {
    }

    protected override void OnStart()
    {
        _userController = ControllerManager.Instance.UserController;
        _networkController = ControllerManager.Instance.NetworkController;
        _logController.Log("Initializing Ranking Manager");
    }

    private static void UpdateUser<TKey>(Dictionary<TKey, Board> boards, bool isLive, string userId, int currentLevel, int highScore)
        where TKey : notnull
    {
        // Loops over a copy of the entries, because the body assigns to the dictionary.
        foreach (var (key, board) in boards.ToList())
        {
            if (board.Find(row => row.UserId == userId) is { } own)
            {
                (own.CurrentLevel, own.HighScore) = (currentLevel, highScore);
                // The row was changed in place, but the sorted board is a new list. Someone who
                // still holds the earlier list sees the new numbers in the old order. On a live
                // board the rank has not changed, so the row keeps its place.
                boards[key] = SortRankingList(isLive, board);
            }
        }
    }

    private static BasicRanking OwnRow(UserController user) =>
        new(user.GetUserId(), user.GetNickname(), user.GetCountryCode(), user.GetUserLevel(), user.GetUserHighScore(), Unranked);

    /// <summary>
    /// Keeps only what the cache needs and drops the return code, salt and other reply fields.
    /// </summary>
    private static RankingData ToData(GetLeaderboardResponseDTO answer) =>
        new() { leaderboardType = answer.leaderboardType, leaderboard = answer.leaderboard };

    /// <summary>
    /// The one path behind the Get methods. The cache tells how old the stored answer is, request
    /// sends the call, and keep turns the answer into the form that is held in memory.
    /// </summary>
    private void Fetch<TAnswer, THeld>(
        RankingCache cache,
        RankingTypes type,
        Dictionary<RankingTypes, THeld> held,
        Action<string, Action<TAnswer>> request,
        Func<RankingCache, TAnswer, THeld> keep,
        Action<RankingTypes, bool, THeld?>? callback)
        where TAnswer : BaseResponseDTO
        where THeld : class, new()
    {
        // Only offline work saves a request: without it each call goes to the backend, even when
        // boards are already held.
        if (_shouldWorkOffline && !cache.IsDue(type))
        {
            ServeHeld();
        }
        else if (type == cache.Kind)
        {
            // Only the cache's own type is requested. Another type that is due for an update ends
            // here, with no request and no callback.
            request(_userController.GetCountryCode(), OnAnswer);
        }

        // The flag says whether the store has data, so shipped default boards are reported as not
        // live. If nothing is held, the callback gets an empty board and not null.
        void ServeHeld() => callback.SafeInvoke(type, cache.Has(type), held.GetValueOrDefault(type) ?? new THeld());

        void OnAnswer(TAnswer answer)
        {
            if (answer.serverReturnCode == ReturnCodes.OK)
            {
                // Held before the callback runs, so a callback that asks for the boards again
                // finds the new ones.
                held[type] = keep(cache, answer);
                callback.SafeInvoke(type, true, held[type]);
            }
            else if (_shouldWorkOffline)
            {
                // After a failed request the boards from before are served, still marked as live
                // if the store has data, however old it is.
                ServeHeld();
            }
            else
            {
                // Without offline work there is nothing to fall back on; null and false tell the
                // caller so.
                callback.SafeInvoke(type, false, null);
            }
        }
    }

    /// <summary>
    /// Save returns its input, so the board is built the same way whether or not anything was
    /// written to the store.
    /// </summary>
    private Board KeepOne(RankingCache cache, GetLeaderboardResponseDTO answer) => ToBoard(Save(cache, ToData(answer)), isLive: true);

    private Dictionary<string, Board> KeepAll(RankingCache cache, GetAllLeaderboardsResponseDTO answer)
    {
        var all = Save(cache, new AllRankingData { leaderboards = answer.leaderboards.ConvertAll(ToData) });
        // Merges into the dictionary already held: an answer with only a "global" board leaves the
        // "local" one from before in place. Callers who got that dictionary earlier see the new
        // boards too.
        return AddBoards(_allRankings.GetValueOrDefault(cache.Kind) ?? [], all, isLive: true);
    }

    /// <summary>
    /// Writes to the store only when working offline, and passes the data through in either case.
    /// </summary>
    private T Save<T>(RankingCache cache, T data) where T : class
    {
        if (_shouldWorkOffline)
        {
            cache.Save(data);
            _logController.Log($"Saving {cache.Kind} Ranking. Ranking Type > {cache.Kind}");
        }

        return data;
    }

    private (T Data, bool IsLive) LoadOffline<T>(RankingCache cache) where T : class, new()
    {
        _logController.Log(NorvLogLevels.Warning, $"Loading Offline {cache.Kind} Ranking Data. Ranking Type > {cache.Kind}");
        return cache.Load<T>();
    }

    private Board LoadOfflineBoard(RankingCache cache)
    {
        var (data, isLive) = LoadOffline<RankingData>(cache);
        return ToBoard(data, isLive);
    }

    private Dictionary<string, Board> AddBoards(Dictionary<string, Board> boards, AllRankingData all, bool isLive)
    {
        foreach (var data in all.leaderboards)
        {
            // If a board type occurs twice, the later one wins.
            boards[data.leaderboardType] = ToBoard(data, isLive);
        }

        return boards;
    }

    private Board ToBoard(RankingData data, bool isLive)
    {
        // Copies the record into new rows, so later updates of the player's level do not change
        // the data that was read or saved.
        var board = data.leaderboard.ConvertAll(row =>
            new BasicRanking(row.userId, row.nickname, row.countryCode, row.currentLevel, row.highScore, row.rank));

        // A default board knows nothing of this player.
        if (!isLive)
        {
            // The row is added before sorting, so the player lands where level and high score put
            // them among the default rows.
            board.Add(OwnRow(_userController));
        }

        return SortRankingList(isLive, board);
    }
}
