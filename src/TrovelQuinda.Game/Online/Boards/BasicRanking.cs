/*
 * Holds the leaderboard rows that RankingController builds from stored or received data, sorts and
 * updates in place, and that PanelLeaderboard shows.
 */
namespace TrovelQuinda.Game.Online.Boards;

/// <summary>What every kind of leaderboard row has.</summary>
public class BaseRanking(string userId, string nickname, string countryCode, int currentLevel, int highScore, int rank)
{
    public BaseRanking() : this("", "", "", 0, 0, 0) { }

    public string UserId { get; set; } = userId;

    public string Nickname { get; set; } = nickname;

    public string CountryCode { get; set; } = countryCode;

    public int CurrentLevel { get; set; } = currentLevel;

    public int HighScore { get; set; } = highScore;

    /// <summary>
    /// Orders live boards only. The player's own row in a default board has -1 here and is placed
    /// by level and high score.
    /// </summary>
    public int Rank { get; set; } = rank;
}

/// <summary>A row of the level leaderboards.</summary>
public sealed class BasicRanking(string userId, string nickname, string countryCode, int currentLevel, int highScore, int rank)
    : BaseRanking(userId, nickname, countryCode, currentLevel, highScore, rank)
{
    public BasicRanking() : this("", "", "", 0, 0, 0) { }
}
