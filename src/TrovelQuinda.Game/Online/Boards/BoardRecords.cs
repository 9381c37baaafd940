namespace TrovelQuinda.Game.Online.Boards;

/// <summary>Asks for the boards of a player of this country.</summary>
public sealed class GetLeaderboardRequestDTO : BaseRequestDTO
{
    public string countryCode = "";
}

/// <summary>One board, "global" or "local".</summary>
public sealed class GetLeaderboardResponseDTO : BaseResponseDTO
{
    public string leaderboardType = "";
    public List<PlayerDTO> leaderboard = [];
}

/// <summary>Every board in one answer.</summary>
public sealed class GetAllLeaderboardsResponseDTO : BaseResponseDTO
{
    public List<GetLeaderboardResponseDTO> leaderboards = [];
}

/// <summary>One row of a board as the backend sends it.</summary>
public sealed class PlayerDTO
{
    public string userId = "";
    public string nickname = "";
    public string countryCode = "";
    public int rank;
    public int currentLevel;
    public int highScore;
}

/// <summary>One board as it is cached on the device.</summary>
public sealed class RankingData
{
    public string leaderboardType = "";
    public List<PlayerDTO> leaderboard = [];
}

/// <summary>Every board as it is cached on the device.</summary>
public sealed class AllRankingData
{
    public List<RankingData> leaderboards = [];
}
