namespace TrovelQuinda.Game.Online.Tournaments;

/// <summary>What a place in a tournament pays.</summary>
public sealed class TournamentReward(int goldRewardAmount, PowerUpDTO? powerUpReward)
{
    public TournamentReward() : this(0, null) { }

    public int GoldRewardAmount { get; set; } = goldRewardAmount;

    public PowerUpDTO? PowerUpReward { get; set; } = powerUpReward;
}
