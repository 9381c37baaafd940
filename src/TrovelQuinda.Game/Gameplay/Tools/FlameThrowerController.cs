/*
 * Heats the piece in timed steps while the flame plays. In aimed mode each frame runs Aim, which
 * moves the model, keeps the flame on while the held aim meets the heat target and stops it
 * otherwise. In gauge mode the frame loop skips Aim, and the trigger only starts and stops the
 * gauge's indicator.
 */
using TrovelQuinda.Game.Gameplay.Hud.Gauges;
using TrovelQuinda.Game.Gameplay.Processes;

namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The tool of the fire stage.</summary>
public sealed class FlameThrowerController() : GaugedTool(ForgeLayers.HeatTarget, parkedScale: 1)
{
    internal HeatController _heatController = null!;
    internal FlameThrowerParticlesController _flameThrowerParticlesController = null!;

    protected override HeldGauge Gauge => _gamePlaySceneController.GameplayUI.HeatProgressBarUI;

    public void PrepareFlameThrower() => Show();

    public void HideFlameThrower()
    {
        // Hide ends the per-frame Aim that would stop the flame, so it is stopped here first.
        _flameThrowerParticlesController.StopParticle(ParticleStop.Clear);
        Hide();
    }

    public void StartMoveFlameThrower() => PullTrigger();

    public void OnMoveFlameThrower(Vector3 touchDelta, Vector3 totalTouchDelta) => Steer(touchDelta);

    public void StopMoveFlameThrower() => ReleaseTrigger();

    /// <summary>Burns for this frame.</summary>
    public void StartHeat()
    {
        _flameThrowerParticlesController.PlayParticle();
        // The flame plays every frame, but heat comes in steps: at 60 frames a second the default
        // 0.1 s lets every seventh frame through, since six frames are not more than 0.1 s.
        if (_stepInterval.TryPass())
        {
            _heatController.HeatMesh();
        }
    }

    public void StopHeat() => _flameThrowerParticlesController.StopParticle(ParticleStop.LetFinish);

    protected override void Aim() => MoveFlameThrowerToAppropriatePos();

    private void MoveFlameThrowerToAppropriatePos()
    {
        if (FollowAim())
        {
            StartHeat();
        }
        else
        {
            StopHeat();
        }
    }
}
