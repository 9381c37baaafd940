using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;
using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Boards;

/// <summary>One player's line on a board.</summary>
internal sealed record BoardRow(string UserId, string Nickname, string CountryCode, int Rank, int CurrentLevel, int HighScore)
{
    /// <summary>Breaks ties: of two players alike, the one who came to the server first ranks higher.</summary>
    [JsonIgnore]
    public long RowId { get; init; }
}

/// <summary>
/// Reads a board off the ranking indexes: a higher level first, then a higher high score, then the earlier player. Each query
/// below walks a short stretch of an index: the players ahead are counted level by level, and one by one only at the player's own.
/// </summary>
internal static class BoardTable
{
    private const int TopRows = 10;
    private const int NeighboursEachSide = 10;
    private const string Columns = "id, nickname, country, level, high_score";

    // {0} is the country, {1} to {3} the level, high score and row of the player whose neighbours are wanted.
    private const string EveryCountry = "synced";
    private const string OneCountry = "synced AND country = {0} COLLATE NOCASE";

    // The stretches just ahead of a player, nearest first, and just behind, nearest first; together they are every other player.
    private static readonly string[] Ahead =
    [
        "level = {1} AND high_score = {2} AND rowid < {3} ORDER BY rowid DESC",
        "level = {1} AND high_score > {2} ORDER BY high_score, rowid DESC",
        "level > {1} ORDER BY level, high_score, rowid DESC",
    ];

    private static readonly string[] Behind =
    [
        "level = {1} AND high_score = {2} AND rowid > {3} ORDER BY rowid",
        "level = {1} AND high_score < {2} ORDER BY high_score DESC, rowid",
        "level < {1} ORDER BY level DESC, high_score DESC, rowid",
    ];

    /// <summary>The best ten of the board, then the viewer's neighbours if the viewer is on it; null is the board of every country.</summary>
    public static List<BoardRow> BoardRows(this Transaction db, Player viewer, string? country)
    {
        var scope = country is null ? EveryCountry : OneCountry;
        var rows = new SortedDictionary<int, BoardRow>();
        var best = Stretch(db, scope, "1 ORDER BY level DESC, high_score DESC, rowid", [country ?? ""], TopRows);
        Place(rows, best, first: 1, step: 1);

        var own = db.Query(Sql($"SELECT {Columns}, rowid FROM players WHERE id = {{1}} AND {scope}", country ?? "", viewer.Id), Read);
        if (own is [var self])
        {
            object[] holes = [country ?? "", self.CurrentLevel, self.HighScore, self.RowId];
            var place = 1 + PlayersAbove(db, country, self.CurrentLevel) + Ahead[..^1].Sum(stretch => db.Query(
                Sql($"SELECT count(*) FROM players WHERE {scope} AND {stretch[..stretch.IndexOf(" ORDER BY", StringComparison.Ordinal)]}", holes),
                row => row.GetInt32(0)).Single());
            Place(rows, Nearest(db, scope, Ahead, holes), first: place - 1, step: -1);
            Place(rows, own, first: place, step: 1);
            Place(rows, Nearest(db, scope, Behind, holes), first: place + 1, step: 1);
        }

        return [.. rows.Values];
    }

    /// <summary>How many players of the board are at a higher level.</summary>
    private static int PlayersAbove(Transaction db, string? country, int level) => db.Query(
        $"SELECT coalesce(sum(players), 0) FROM board_levels WHERE country = lower({country ?? ""}) AND level > {level}",
        row => row.GetInt32(0)).Single();

    private static List<BoardRow> Nearest(Transaction db, string scope, string[] stretches, object[] holes)
    {
        List<BoardRow> rows = [];
        foreach (var stretch in stretches)
        {
            if (rows.Count < NeighboursEachSide)
            {
                rows.AddRange(Stretch(db, scope, stretch, holes, NeighboursEachSide - rows.Count));
            }
        }

        return rows;
    }

    private static List<BoardRow> Stretch(Transaction db, string scope, string stretch, object[] holes, int limit) =>
        db.Query(Sql($"SELECT {Columns}, rowid FROM players WHERE {scope} AND {stretch} LIMIT {limit}", holes), Read);

    private static BoardRow Read(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), Rank: 0, row.GetInt32(3), row.GetInt32(4)) { RowId = row.GetInt64(5) };

    private static void Place(SortedDictionary<int, BoardRow> board, List<BoardRow> rows, int first, int step)
    {
        for (var index = 0; index < rows.Count; index++)
        {
            var rank = first + (index * step);
            board[rank] = rows[index] with { Rank = rank };
        }
    }

    private static FormattableString Sql(string format, params object[] holes) => FormattableStringFactory.Create(format, holes);
}
