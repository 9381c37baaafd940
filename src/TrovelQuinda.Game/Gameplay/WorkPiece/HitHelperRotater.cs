namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>Slowly leans the end of the piece that is being struck toward the player.</summary>
public sealed class HitHelperRotater : Component
{
    /// <summary>The hit height that a stage begins with.</summary>
    public const float OpeningHeight = 1;

    private const float GreatestHeight = 2;
    private const float DegreesPerHeight = -15;
    private const float Eagerness = 0.5f;

    private float _targetYPos = GreatestHeight;
    private float _lerpHitYPos;

    public void SetTargetRotateY(float targetYPos) => _targetYPos = Math.Clamp(targetYPos, -GreatestHeight, GreatestHeight);

    public void RotateImmediate() => LeanTo(OpeningHeight);

    public void RotateForHelp() => Node.LocalEuler = Node.LocalEuler.WithX(_lerpHitYPos * DegreesPerHeight);

    protected override void OnStart() => LeanTo(_targetYPos);

    protected override void OnFrame() => LeanTo(Scalar.Lerp(_lerpHitYPos, _targetYPos, Time.Delta * Eagerness));

    private void LeanTo(float height)
    {
        _lerpHitYPos = height;
        RotateForHelp();
    }
}
