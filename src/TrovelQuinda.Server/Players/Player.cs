namespace TrovelQuinda.Server.Players;

/// <summary>What the rules need to know of a player.</summary>
internal sealed record Player(string Id, string Nickname, int Level, long NextClaimAt)
{
    public const int MaxNicknameLength = 64;

    // A game starts at the first level and stops counting at the last.
    public const int FirstLevel = 1;
    public const int LastLevel = 10_000_000;

    /// <summary>An id as a given player must see it: the game knows itself by the empty id.</summary>
    public static string IdSeenBy(string viewerId, string id) => id == viewerId ? "" : id;
}

/// <summary>A player as a board shows them, for filling a server with a crowd to measure it by.</summary>
public sealed record RankedPlayer(string Nickname, string CountryCode, int Level, int HighScore);

/// <summary>The part of the game's profile that the server keeps.</summary>
internal sealed record Profile(
    string Nickname,
    string CountryCode,
    int Level,
    int HighScore,
    int Gold,
    int FullLifeTimestamp,
    int InfiniteLifeTimestamp,
    string TrackerType);
