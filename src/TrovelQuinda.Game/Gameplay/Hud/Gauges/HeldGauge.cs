namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>A gauge that gathers speed while the finger is held and loses it afterwards.</summary>
public abstract class HeldGauge : StageGauge
{
    protected bool IsIndicatorMoving { get; private set; }

    /// <summary>The change of the value in one frame.</summary>
    protected float Speed { get; set; }

    public void StartMoveIndicator() => IsIndicatorMoving = true;

    public virtual void StopMoveIndicator() => IsIndicatorMoving = false;

    protected void BeginAtRest()
    {
        (IsIndicatorMoving, Speed) = (false, 0);
        Begin();
    }
}
