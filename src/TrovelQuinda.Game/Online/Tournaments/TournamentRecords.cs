namespace TrovelQuinda.Game.Online.Tournaments;

/// <summary>Asks for the standings and reports the bricks broken since the last call.</summary>
public sealed class GetTournamentRequestDTO : BaseRequestDTO
{
    public bool tournamentActive;
    public int brickAmountDelta;
}

/// <summary>The player's tournament and its standings.</summary>
public sealed class GetTournamentResponseDTO : BaseResponseDTO
{
    public bool isJoinedToTournament;
    public bool isTournamentFinished;
    public TournamentDataDTO tournamentData = new();
    public List<TournamentPlayerDTO> tournament = [];
}

/// <summary>One row of the standings.</summary>
public sealed class TournamentPlayerDTO
{
    public string userId = "";
    public string nickname = "";
    public string countryCode = "";
    public int rank;
    public int brickAmount;
}

/// <summary>The bricks broken since the last call.</summary>
public sealed class UpdateTournamentProgressRequestDTO : BaseRequestDTO
{
    public int brickAmountDelta;
}
