/*
 * Turns the player's drag into cooling of the work piece. The public calls show, steer and hide
 * the tool through its base class, and each aiming pass asks FollowAim whether to squirt. While
 * the answer is yes the jet plays and the cool controller is told to cool at throttled intervals;
 * otherwise the jet stops.
 */
using TrovelQuinda.Game.Gameplay.Hud.Gauges;
using TrovelQuinda.Game.Gameplay.Processes;

namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The tool of the water stage.</summary>
public sealed class WaterGunController() : GaugedTool(ForgeLayers.CoolTarget, parkedScale: 0.8f)
{
    internal CoolController _coolController = null!;
    internal WaterGunParticlesController _waterGunParticlesController = null!;

    protected override HeldGauge Gauge => _gamePlaySceneController.GameplayUI.CoolProgressBarUI;

    public void PrepareWaterGun() => Show();

    public void HideWaterGun()
    {
        StopCool();
        Hide();
    }

    public void StartMoveWaterGun() => PullTrigger();

    public void OnMoveWaterGun(Vector3 touchDelta, Vector3 totalTouchDelta) => Steer(touchDelta);

    public void StopMoveWaterGun() => ReleaseTrigger();

    /// <summary>Squirts for this frame.</summary>
    public void StartCool()
    {
        _waterGunParticlesController.PlayParticle();
        // The jet is asked for on every call, but cooling waits for the interval, so frequent
        // aiming passes do not cool the piece faster.
        if (_stepInterval.TryPass())
        {
            _coolController.CoolMesh();
        }
    }

    public void StopCool() => _waterGunParticlesController.StopParticle();

    protected override void Aim() => MoveWaterGunToAppropriatePos();

    private void MoveWaterGunToAppropriatePos()
    {
        if (FollowAim())
        {
            StartCool();
        }
        else
        {
            StopCool();
        }
    }
}
