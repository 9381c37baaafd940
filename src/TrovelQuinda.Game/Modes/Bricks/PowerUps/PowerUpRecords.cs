namespace TrovelQuinda.Game.Modes.Bricks.PowerUps;

/// <summary>How a power-up looks, what it costs in gold, and the lowest level that unlocks it.</summary>
public sealed record PowerUpConfig(
    PowerUpTypes PowerUpType, string PowerUpName, Sprite PowerUpSprite, int PowerUpRequiredGoldAmount, int PowerUpRequiredLevelToOpen);

/// <summary>How often a power-up was used.</summary>
public sealed class PowerUpUsageDTO(PowerUpTypes type, int usageAmount)
{
    public PowerUpTypes powerUpType = type;
    public int powerUpUsageAmount = usageAmount;

    public PowerUpUsageDTO() : this(default, 0) { }
}

/// <summary>What a quest's chest holds.</summary>
public sealed record QuestReward(
    QuestTypes QuestType, int LifeRewardAmount, int InfiniteLifeRewardMinutes, int GoldRewardAmount, List<PowerUpDTO> PowerUpRewardList)
{
    public QuestReward() : this(default, 0, 0, 0, []) { }
}
