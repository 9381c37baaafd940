/*
 * Moves the quench gauge and decides, when the hold ends, whether the stage is over. After
 * StartCoolProgress and the base class's fade-in, Advance runs once a frame and adds Speed to
 * Value. StopMoveIndicator ends a hold, and Advance calls it too when the bar is full; from the
 * first good zone on it grades the value and moves the scene on.
 */
using TrovelQuinda.Game.Gameplay.Tools;

namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>Rises ever faster under the finger and never sinks; the quench is graded where the finger lifts.</summary>
public sealed class CoolProgressBarUI : HeldGauge
{
    private const float GoodAccuracy = 0.8f;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal Image _indicatorImageYellow = null!;
    internal WaterGunController _waterGunController = null!;
    internal float _increaseIndicatorAccelerationMinMultiplier = 0.0002f;
    internal float _increaseIndicatorAccelerationMaxMultiplier = 0.001f;
    internal float _increaseIndicatorSpeedMultiplier = 0.015f;
    internal float _decreaseIndicatorAccelerationMultiplier = -0.0003f;

    // Where each zone begins.
    internal float _goodPart1ProgressAmount = 0.522f;
    internal float _perfectPartProgressAmount = 0.71f;
    internal float _goodPart2ProgressAmount = 0.812f;

    internal Vector3 _indicatorYellowMoveStartPos = new(-HalfWidth, 0, 0);
    internal Vector3 _indicatorYellowMoveEndPos = new(HalfWidth, 0, 0);

    private bool _isProgressCompleted;
    private float _currentProgressAccuracy;

    /// <summary>The gauge is the same on every level.</summary>
    public void StartCoolProgress(int levelId)
    {
        (_isProgressCompleted, _currentProgressAccuracy) = (false, 0);
        BeginAtRest();
    }

    public void StopCoolProgress() => End();

    public void SetCoolProgressStatus(bool status) => SetActive(status);

    /// <summary>
    /// The lower bound turns the 0 set at the start into 0.8, so a quench not yet graded also reads
    /// 0.8.
    /// </summary>
    public float GetCoolAccuracy() => Math.Clamp(_currentProgressAccuracy, GoodAccuracy, 1);

    /// <summary>
    /// With the default zones 0.75 scores 1, while 0.6 and 0.9 both score 0.8.
    /// </summary>
    public void CalculateProgressAccuracy() =>
        _currentProgressAccuracy = Value > _perfectPartProgressAmount && Value <= _goodPart2ProgressAmount ? 1 : GoodAccuracy;

    public override void StopMoveIndicator()
    {
        // A full bar stops itself, and the finger may lift after that; without this check the
        // scene would be passed on twice.
        if (_isProgressCompleted)
        {
            return;
        }

        base.StopMoveIndicator();
        _waterGunController.StopCool();
        // Short of this zone nothing is graded, and a new hold carries on from the value reached.
        if (Value >= _goodPart1ProgressAmount)
        {
            _isProgressCompleted = true;
            CalculateProgressAccuracy();
            _gamePlaySceneController.PassToNextProcess();
        }
    }

    protected override void Advance()
    {
        if (IsIndicatorMoving)
        {
            _waterGunController.StartCool();
            // The gain grows with the fill: 0.0002 when empty, 0.0006 at half.
            var gain = float.Lerp(_increaseIndicatorAccelerationMinMultiplier, _increaseIndicatorAccelerationMaxMultiplier, Value);
            Speed = MathF.Min(Speed + gain, _increaseIndicatorSpeedMultiplier);
        }
        else
        {
            // The floor of 0 keeps the bar from sinking. It coasts instead: from the top speed of
            // 0.015 it takes about 50 frames to rest.
            Speed = MathF.Max(Speed + _decreaseIndicatorAccelerationMultiplier, 0);
        }

        Value += Speed;
        if (Value >= 1)
        {
            StopMoveIndicator();
        }
    }

    protected override void Draw()
    {
        base.Draw();
        _indicatorImageYellow.Node.LocalPosition = Vector3.Lerp(_indicatorYellowMoveStartPos, _indicatorYellowMoveEndPos, Value);
    }
}
