using System.Security.Cryptography;
using System.Text;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Players;

/// <summary>The stored players, each reached by a session token of which only the hash is kept.</summary>
internal static class PlayerTable
{
    private const int TokenLength = 64;

    /// <summary>Adds a player and returns the session token, which cannot be read back later.</summary>
    public static string CreatePlayer(this Transaction db) => db.CreatePlayers(1).Single();

    /// <summary>Adds players and returns their session tokens.</summary>
    public static List<string> CreatePlayers(this Transaction db, int count)
    {
        List<string> tokens = [.. Enumerable.Range(0, count).Select(_ => NewToken())];
        db.ExecuteEach($"INSERT INTO players (id, token_hash) VALUES ({""}, {""})", tokens, token => [Transaction.NewId(), Hash(token)]);
        return tokens;
    }

    /// <summary>Adds players who have synced these profiles, with sessions that nobody holds.</summary>
    public static void AddSyncedPlayers(this Transaction db, IEnumerable<RankedPlayer> players) => db.ExecuteEach(
        $"""
        INSERT INTO players (id, token_hash, synced, nickname, country, level, high_score)
        VALUES ({""}, {""}, 1, {""}, {""}, {0}, {0})
        """,
        players,
        player => [Transaction.NewId(), Hash(NewToken()), player.Nickname, player.CountryCode, player.Level, player.HighScore]);

    public static Player? FindPlayer(this Transaction db, string token) => db.Query(
        $"SELECT id, nickname, level, next_claim_at FROM players WHERE token_hash = {Hash(token)}",
        row => new Player(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt64(3))).SingleOrDefault();

    public static void SaveProfile(this Transaction db, Player player, Profile profile) => db.Execute($"""
        UPDATE players
        SET synced = 1, nickname = {profile.Nickname}, country = {profile.CountryCode}, level = {profile.Level},
            high_score = {profile.HighScore}, gold = {profile.Gold}, full_life_at = {profile.FullLifeTimestamp},
            infinite_life_at = {profile.InfiniteLifeTimestamp}, tracker = {profile.TrackerType}
        WHERE id = {player.Id}
        """);

    public static void SaveNextClaim(this Transaction db, Player player, long time) =>
        db.Execute($"UPDATE players SET next_claim_at = {time} WHERE id = {player.Id}");

    private static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    // A token is 256 random bits, so a fast unsalted hash leaves nothing to guess.
    private static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
