namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>A jet of coolant for the grinder, which sounds like the water gun.</summary>
public sealed class GrinderParticlesController()
    : ToolParticlesController(audio => audio.PlayWaterCoolerSound(), audio => audio.StopWaterCoolerSound());
