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

    // The physics steps spent in the red, the yellow and the green.
    private int _calculateAccuracyGoodFrameCount;
    private int _calculateAccuracyGreatFrameCount;
    private int _calculateAccuracyPerfectFrameCount;

    /// <summary>The gauge is the same on every level, and the finger moves it, so it has no use for a target.</summary>
    public void StartHeatProgress(int levelId, float targetProgressValue)
    {
        _calculateAccuracyGoodFrameCount = _calculateAccuracyGreatFrameCount = _calculateAccuracyPerfectFrameCount = 0;
        BeginAtRest();
    }

    public void StopHeatProgress() => End();

    public void SetHeatProgressStatus(bool status) => SetActive(status);

    public float GetHeatAccuracy()
    {
        var (red, yellow, green) =
            (_calculateAccuracyGoodFrameCount, _calculateAccuracyGreatFrameCount, _calculateAccuracyPerfectFrameCount);
        var score = (red * RedWeight + yellow * YellowWeight + green * GreenWeight) / Math.Max(red + yellow + green, 1);
        return Scalar.Clamp01(score / _maxHeatAccuracy);
    }

    /// <summary>Counts one step for the zone that the value is in; the white zone is not counted.</summary>
    public void CalculateProgressAccuracy()
    {
        if (Value > _greenPartProgressAmount)
        {
            _calculateAccuracyGoodFrameCount++;
        }
        else if (Value > _yellowPartProgressAmount)
        {
            _calculateAccuracyPerfectFrameCount++;
        }
        else if (Value > _whitePartProgressAmount)
        {
            _calculateAccuracyGreatFrameCount++;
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
