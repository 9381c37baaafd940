using TrovelQuinda.Game.Modes.Bricks.PowerUps;

namespace TrovelQuinda.Content.Modes.Bricks;

/// <summary>The brick game's power-ups, with their prices in gold and the levels that unlock them.</summary>
public static class PowerUpCatalog
{
    public static PowerUpController Controller() => new()
    {
        _powerUpConfigList =
        [
            new(PowerUpTypes.Thunder, "Thunder", BrickArt.Thunder, PowerUpRequiredGoldAmount: 50, PowerUpRequiredLevelToOpen: 1),
            new(PowerUpTypes.DoubleBalls, "Double Balls", BrickArt.DoubleBalls, PowerUpRequiredGoldAmount: 75, PowerUpRequiredLevelToOpen: 5),
            new(PowerUpTypes.RandomLaser, "Random Laser", BrickArt.RandomLaser, PowerUpRequiredGoldAmount: 100, PowerUpRequiredLevelToOpen: 10),
        ],
    };
}
