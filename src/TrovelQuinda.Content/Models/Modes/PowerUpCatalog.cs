using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The brick game's power-ups, with their prices in gold and the levels that unlock them.</summary>
public static class PowerUpCatalog
{
    public static PowerUpController Controller() => new()
    {
        _powerUpConfigList =
        [
            new(PowerUpTypes.Thunder, "Thunder", BrickArt.Thunder, 50, 1),
            new(PowerUpTypes.DoubleBalls, "Double Balls", BrickArt.DoubleBalls, 75, 5),
            new(PowerUpTypes.RandomLaser, "Random Laser", BrickArt.RandomLaser, 100, 10),
        ],
    };
}
