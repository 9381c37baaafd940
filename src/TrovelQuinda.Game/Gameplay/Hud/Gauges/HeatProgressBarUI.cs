using TrovelQuinda.Game.Gameplay.Tools;

namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>Rises under the finger and sinks without it; it feeds the flame, and grades the time spent in each of its zones.</summary>
public sealed class HeatProgressBarUI : HeldGauge
{
    private const float RedWeight = 10;
    private const float YellowWeight = 20;
    private const float GreenWeight = 30;

    internal FlameThrowerController _flameThrowerController = null!;
    internal FlameThrowerParticlesController _flameThrowerParticlesController = null!;
    internal float _increaseIndicatorAccelerationMultiplier = 0.001f;
    internal float _decreaseIndicatorAccelerationMultiplier = -0.001f;
    internal float _increaseIndicatorSpeedMultiplier = 0.009f;
    internal float _decreaseIndicatorSpeedMultiplier = -0.009f;

    // Where each zone ends.
    internal float _whitePartProgressAmount = 0.376f;
    internal float _yellowPartProgressAmount = 0.699f;
    internal float _greenPartProgressAmount = 0.887f;
    internal float _redPartProgressAmount = 1;

    /// <summary>A little under the green's weight, which forgives the way up through the yellow.</summary>
    internal float _maxHeatAccuracy = 28.615f;

    private int _countedSteps;
    private float _weightOfSteps;

    public void StartHeatProgress()
    {
        (_countedSteps, _weightOfSteps) = (0, 0);
        BeginAtRest();
    }

    public void StopHeatProgress() => End();

    public void SetHeatProgressStatus(bool status) => SetActive(status);

    public float GetHeatAccuracy() => _countedSteps == 0 ? 0 : Scalar.Clamp01(_weightOfSteps / _countedSteps / _maxHeatAccuracy);

    /// <summary>Counts one step for the zone that the value is in; the white zone is not counted.</summary>
    public void CalculateProgressAccuracy()
    {
        if (Value > _whitePartProgressAmount)
        {
            _countedSteps++;
            _weightOfSteps += Value > _greenPartProgressAmount ? RedWeight : Value > _yellowPartProgressAmount ? GreenWeight : YellowWeight;
        }
    }

    protected override void OnStep()
    {
        if (ShouldProgress)
        {
            CalculateProgressAccuracy();
        }
    }

    protected override void Advance()
    {
        Speed = IsIndicatorMoving
            ? MathF.Min(Speed + _increaseIndicatorAccelerationMultiplier, _increaseIndicatorSpeedMultiplier)
            : MathF.Max(Speed + _decreaseIndicatorAccelerationMultiplier, _decreaseIndicatorSpeedMultiplier);
        Value += Speed;

        if (Value > _whitePartProgressAmount)
        {
            _flameThrowerController.StartHeat();
            _flameThrowerParticlesController.ChangeAlphaAsProgress(
                Scalar.InverseLerp(_whitePartProgressAmount, _redPartProgressAmount, Value));
        }
        else
        {
            _flameThrowerController.StopHeat();
        }
    }
}
