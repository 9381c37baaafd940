namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>Carries a body's picture on between physics steps, which come less often than frames, so that it does not judder.</summary>
public sealed class BetweenSteps(PlanarBody body, Node picture) : Component
{
    private Vector2 _beforeStep;
    private float _stepTime = float.NaN;

    protected internal override void OnStep() => (_beforeStep, _stepTime) = (body.Node.Position.XY(), Time.StepNow);

    protected internal override void OnLateFrame()
    {
        // Showing the way that the last step took, and not guessing the next, keeps the picture out of walls.
        var now = body.Node.Position.XY();
        var flies = _stepTime == Time.StepNow && body.Velocity != Vector2.Zero;
        var shown = flies ? Vector2.Lerp(_beforeStep, now, Scalar.Clamp01((Time.Now - _stepTime) / Time.StepLength)) : now;
        picture.Position = new Vector3(shown, picture.Position.Z);
    }
}
