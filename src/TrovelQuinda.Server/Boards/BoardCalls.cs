using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Boards;

/// <summary>The leaderboards: the best ten, then the caller's neighbours, ranked by level and then by high score.</summary>
internal static class BoardCalls
{
    private const int TopRows = 10;
    private const int NeighboursEachSide = 10;

    public static void Map(SignedCalls calls)
    {
        calls.Map<CountryRequest>("/app/getGlobalLeaderboard", (call, _) => Global(call));
        calls.Map<CountryRequest>("/app/getLocalLeaderboard", Local);
        calls.Map<CountryRequest>("/app/getAllLeaderboards", (call, request) => new AllBoards([Global(call), Local(call, request)]));
    }

    private static Board Global(Call call) => new("global", Rows(call, everyCountry: true, country: ""));

    private static Board Local(Call call, CountryRequest request) => new("local", Rows(call, everyCountry: false, request.CountryCode));

    private static List<Row> Rows(Call call, bool everyCountry, string country) => call.Db.Query(
        $"""
        WITH ranked AS (
            SELECT id, nickname, country, ROW_NUMBER() OVER (ORDER BY level DESC, high_score DESC, rowid) AS place, level, high_score
            FROM players
            WHERE synced AND ({everyCountry} OR country = {country} COLLATE NOCASE))
        SELECT * FROM ranked
        WHERE place <= {TopRows} OR abs(place - (SELECT place FROM ranked WHERE id = {call.Caller.Id})) <= {NeighboursEachSide}
        ORDER BY place
        """,
        row => new Row(
            Player.IdSeenBy(call.Caller.Id, row.GetString(0)),
            row.GetString(1),
            row.GetString(2),
            row.GetInt32(3),
            row.GetInt32(4),
            row.GetInt32(5)));

    private sealed record Row(string UserId, string Nickname, string CountryCode, int Rank, int CurrentLevel, int HighScore);

    private sealed record Board(string LeaderboardType, List<Row> Leaderboard) : Answer;

    private sealed record AllBoards(List<Board> Leaderboards) : Answer;
}
