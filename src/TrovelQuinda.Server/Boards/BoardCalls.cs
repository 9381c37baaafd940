/*
 * Answers the three leaderboard requests by checking the country code, reading rows through
 * BoardRows and replacing the player ids before they are sent.
 */
using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Boards;

/// <summary>The leaderboards: the best ten, then the caller's neighbours, ranked by level and then by high score.</summary>
internal static class BoardCalls
{
    public static void Map(SignedCalls calls)
    {
        calls.MapRead<CountryRequest>("/app/getGlobalLeaderboard", (call, request) => Checked(request, () => Global(call)));
        calls.MapRead<CountryRequest>("/app/getLocalLeaderboard", (call, request) => Checked(request, () => Local(call, request)));
        calls.MapRead<CountryRequest>(
            "/app/getAllLeaderboards", (call, request) => Checked(request, () => new AllBoards([Global(call), Local(call, request)])));
    }

    /// <summary>
    /// The board is passed as a delegate, so a bad country code is refused before any query runs,
    /// even for the global board, which does not use the code.
    /// </summary>
    private static Answer Checked(CountryRequest request, Func<Answer> answer) =>
        Country.IsCode(request.CountryCode) ? answer() : ReturnCode.InvalidFields;

    private static Board Global(Call call) => new("global", Seen(call, call.Db.BoardRows(call.Caller, country: null)));

    /// <summary>
    /// Uses the requested country, so the caller's neighbours appear only if the caller's stored
    /// country matches it.
    /// </summary>
    private static Board Local(Call call, CountryRequest request) =>
        new("local", Seen(call, call.Db.BoardRows(call.Caller, request.CountryCode)));

    /// <summary>
    /// Runs after ranking, on copies of the rows, so order and ranks stay as read.
    /// </summary>
    private static List<BoardRow> Seen(Call call, List<BoardRow> rows) =>
        [.. rows.Select(row => row with { UserId = Player.IdSeenBy(call.Caller.Id, row.UserId) })];

    private sealed record Board(string LeaderboardType, List<BoardRow> Leaderboard) : Answer;

    private sealed record AllBoards(List<Board> Leaderboards) : Answer;
}
