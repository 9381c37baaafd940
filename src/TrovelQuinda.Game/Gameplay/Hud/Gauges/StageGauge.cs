namespace TrovelQuinda.Game.Gameplay.Hud.Gauges;

/// <summary>The bar by which a stage is graded, with an indicator that rides its value.</summary>
public abstract class StageGauge : ProgressBar
{
    /// <summary>How far a full-width indicator travels to either side of the middle.</summary>
    public const float HalfWidth = 111;

    internal Image _indicatorImage = null!;
    internal Vector3 _indicatorMoveStartPos = new(-HalfWidth, -17.2f, 0);
    internal Vector3 _indicatorMoveEndPos = new(HalfWidth, -17.2f, 0);

    protected override void Draw()
    {
        base.Draw();
        _indicatorImage.Node.LocalPosition = Vector3.Lerp(_indicatorMoveStartPos, _indicatorMoveEndPos, Value);
    }
}
