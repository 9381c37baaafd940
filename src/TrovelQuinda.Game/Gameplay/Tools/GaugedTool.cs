using TrovelQuinda.Game.Gameplay.Hud.Gauges;

namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>A tool that works in timed steps, and that in gauge mode stays parked while the finger works its gauge.</summary>
public abstract class GaugedTool(int targetLayer, float parkedScale) : ToolRig(targetLayer)
{
    internal GamePlaySceneController _gamePlaySceneController = null!;

    /// <summary>Where the model is parked in gauge mode.</summary>
    internal Node _initialTransformAB = null!;

    internal Throttle _stepInterval = Throttle.InGameTime(0.1f);

    protected override bool IsAimed => !_gamePlaySceneController.IsGamificationABActive;

    protected abstract HeldGauge Gauge { get; }

    protected override Node OpeningPose => IsAimed ? _initialTransform : _initialTransformAB;

    protected override Vector3 OpeningScale => IsAimed ? _initialScale : _initialScale * parkedScale;

    protected void PullTrigger()
    {
        if (IsAimed)
        {
            Grab();
            _stepInterval.Restart();
        }
        else
        {
            Gauge.StartMoveIndicator();
        }
    }

    protected void ReleaseTrigger()
    {
        if (IsAimed)
        {
            LetGo();
            _stepInterval.Restart();
        }
        else
        {
            Gauge.StopMoveIndicator();
        }
    }
}
