namespace TrovelQuinda.Game.Online.Tournaments;

/// <summary>The tournament that a player takes part in.</summary>
public sealed class TournamentDataDTO
{
    public string tournamentBaseId = "";
    public string tournamentGroupId = "";
    public int endTimestamp;
}
