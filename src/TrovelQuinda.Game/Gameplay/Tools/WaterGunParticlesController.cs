namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The jet of the water gun.</summary>
public sealed class WaterGunParticlesController()
    : ToolParticlesController(audio => audio.PlayWaterCoolerSound(), audio => audio.StopWaterCoolerSound());
