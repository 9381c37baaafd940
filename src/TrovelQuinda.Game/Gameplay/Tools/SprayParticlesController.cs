namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The mist of the spray can, and the brush with which it paints where it lands.</summary>
public sealed class SprayParticlesController() : ToolParticlesController(audio => audio.PlaySpraySound(), audio => audio.StopSpraySound())
{
    internal SphereBrush _brush = null!;

    public void ChangeParticleColor(Gradient sprayGradient)
    {
        _particleSystem.StartColor = sprayGradient;
        _brush.Color = sprayGradient.Evaluate(0);
    }
}
