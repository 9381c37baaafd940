/*
 * Checks how leaderboards are fetched, sorted, stored and, in offline mode, filled in without an
 * answer. AnswerAll scripts the backend, FetchAll and FetchOne run a request to its callback and
 * turn the boards into short name lists that the tests compare. In offline mode the game's clock
 * and the stored time of the last answer decide whether the backend is asked again, so the order
 * of answers, clock jumps and fetches matters.
 */
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class RankingTests : IDisposable
{
    private const string AllPath = "/app/getAllLeaderboards";

    private readonly TestGame _game = TestGame.InEmptyScene(user => (user.Nickname, user.Level) = ("Ada", 12));

    private RankingController Rankings => _game.Registry.RankingController;

    [Fact]
    public void Boards_come_sorted_by_rank_and_a_later_answer_keeps_the_ones_it_does_not_name()
    {
        Assert.Equal((false, null), FetchAll());

        // C and B share rank 2 and keep the order they were sent in, so the sort must be stable:
        // A, then C, then B.
        AnswerAll(Board("global", ("C", 2), ("A", 1), ("B", 2)), Board("local", ("L", 1)));
        Assert.Equal((true, "global: A C B, local: L"), FetchAll());
        // This answer names only the local board. Local is replaced by M, while global keeps its
        // three rows from the answer before.
        AnswerAll(Board("local", ("M", 1)));
        Assert.Equal((true, "global: A C B, local: M"), FetchAll());

        // GetAllRanking does not serve the Global type: the callback stays silent and no request
        // goes out, so the count remains at the three made by FetchAll. Outside offline mode
        // nothing is written to the preferences either.
        Rankings.GetAllRanking(RankingTypes.Global, (_, _, _) => Assert.Fail("No such board"));
        Assert.Equal(3, _game.Backend.Calls.Count);
        Assert.False(_game.Preferences.Contains("AllRanking_All"));
    }

    [Fact]
    public void Repeated_empty_and_missing_boards_still_give_a_map()
    {
        // The null entry is skipped, and a board without a list counts as empty. Global comes
        // twice and the second one wins, with its null row dropped, which leaves "local: , global:
        // A".
        const string Body = """
            {"salt":"1","serverReturnCode":0,"serverTimestamp":1,"leaderboards":[null,{"leaderboardType":"local","leaderboard":null},
            {"leaderboardType":"global"},{"leaderboardType":"global","leaderboard":[null,{"nickname":"A","countryCode":null}]}]}
            """;
        // The hash is computed over the exact body text and its salt, so any change to Body has to
        // go through the same constant to keep the two in step.
        _game.Backend.Answer(AllPath, _ => new(HttpReply.Ok, Body) { Headers = { ["hash"] = HashStringHelper.GetSha256Hash(Body, "1") } });

        Assert.Equal((true, "local: , global: A"), FetchAll());
    }

    [Fact]
    public void Offline_mode_falls_back_on_the_last_answer_and_asks_again_unless_it_is_from_the_future()
    {
        Rankings._shouldWorkOffline = true;
        // Offline mode yields an empty map when there is nothing to fall back on, whereas the
        // normal mode gives null.
        Assert.Equal((false, ""), FetchAll());
        AnswerAll(Board("global", ("A", 1)));
        FetchAll();

        // The backend now refuses, but one second later the game still asks, fails and falls back
        // on the stored board, which is reported as live.
        _game.Backend.Answer(AllPath, code: ReturnCodes.ServerNotReady);
        _game.Wait(1);
        Assert.Equal((true, "global: A"), FetchAll());
        Rankings.LoadOfflineRankingDatas();
        // With the clock an hour back, the stored answer lies in the future and is used without
        // asking. That keeps the total at three requests for four fetches.
        _game.Clock.Jump(TimeSpan.FromHours(-1));
        Assert.Equal((true, "global: A"), FetchAll());
        Assert.Equal(3, _game.Backend.Calls.Count);

        // A stored time that cannot be parsed counts as no time at all, so a request is due.
        _game.Preferences.Set("AllRanking_LastShowTime_All", "teatime");
        Assert.True(RankingController.CheckAllRankingShouldRequest(RankingTypes.All));
    }

    [Fact]
    public void Default_boards_place_the_player_by_level_and_follow_their_progress()
    {
        Rankings._shouldWorkOffline = true;
        Rankings.LoadOfflineRankingDatas();
        // At level 12 Ada is placed between Copper and Nail on a default board.
        Assert.Contains("Copper Ada Nail", FetchAll().Boards);

        // Level 21 lifts Ada above Copper in the combined boards. In the single boards 999 puts
        // her first, and level 3 puts her last even with 9,000,000 as the other number, so the
        // level decides.
        Rankings.UpdateUserInAllRankings("", 21, 50);
        Rankings.UpdateUserInGlobalRankings("", 999, 0);
        Rankings.UpdateUserInLocalRankings("", 3, 9_000_000);

        Assert.Contains("Sparky Ada Copper", FetchAll().Boards);
        Assert.StartsWith("Ada", FetchOne(done => Rankings.GetGlobalRanking(RankingTypes.Global, null, done)));
        Assert.EndsWith("Ada", FetchOne(done => Rankings.GetLocalRanking(RankingTypes.Local, null, done)));

        _game.Backend.Answer("/app/getLocalLeaderboard", Board("local", ("B", 2), ("A", 1)));
        Assert.Equal("A B", FetchOne(done => Rankings.GetLocalRanking(RankingTypes.Local, done)));
        Assert.True(_game.Preferences.Contains("LocalRanking_Local"));

        // The local answer was stored an hour "ahead" of the new time, so no request is due. The
        // global board never got an answer here, so it still has to be asked for.
        _game.Clock.Jump(TimeSpan.FromHours(-1));
        Assert.False(RankingController.CheckLocalRankingShouldRequest(RankingTypes.Local));
        Assert.True(RankingController.CheckGlobalRankingShouldRequest(RankingTypes.Global));
    }

    public void Dispose() => _game.Dispose();

    private static GetLeaderboardResponseDTO Board(string name, params (string Nickname, int Rank)[] rows) =>
        new() { leaderboardType = name, leaderboard = [.. rows.Select(row => new PlayerDTO { nickname = row.Nickname, rank = row.Rank })] };

    private static string Names(List<BasicRanking> board) => string.Join(' ', board.Select(row => row.Nickname));

    private void AnswerAll(params GetLeaderboardResponseDTO[] boards) =>
        _game.Backend.Answer(AllPath, new GetAllLeaderboardsResponseDTO { leaderboards = [.. boards] });

    /// <summary>
    /// Assert.Single also proves that the callback ran exactly once. Null boards stay null in the
    /// result, so a missing map can be told from an empty one, which becomes an empty text.
    /// </summary>
    private (bool IsLive, string? Boards) FetchAll()
    {
        List<(bool, string?)> heard = [];
        Rankings.GetAllRanking(RankingTypes.All, null, (_, isLive, boards) =>
            heard.Add((isLive, boards is null ? null : string.Join(", ", boards.Select(board => $"{board.Key}: {Names(board.Value)}")))));
        _game.Step();
        return Assert.Single(heard);
    }

    /// <summary>
    /// Takes the fetch as a delegate so that global and local calls with different overloads share
    /// one path. The board must not be null, or Names throws inside the callback.
    /// </summary>
    private string FetchOne(Action<Action<RankingTypes, bool, List<BasicRanking>?>> fetch)
    {
        List<string> heard = [];
        fetch((_, _, board) => heard.Add(Names(board!)));
        _game.Step();
        return Assert.Single(heard);
    }
}
