namespace TrovelQuinda.Engine.Physics;

/// <summary>The way a collider came since the last physics step, from 0 then to 1 now.</summary>
/// <remarks>Frames outnumber steps, so the deepest pose of a swing can fall between two steps; the trail bends through it.</remarks>
internal sealed class Trail
{
    private Matrix4x4 _before;
    private Matrix4x4 _via;
    private Matrix4x4 _now;
    private bool _hasVia;
    private bool _isKnown;

    /// <summary>The box around the whole way.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>At least as far as any point of the collider moved on the longer half of the way.</summary>
    public float LongerHalf { get; private set; }

    /// <summary>Makes the next pose a fresh start, as after a jump.</summary>
    public void Forget() => (_isKnown, _hasVia) = (false, false);

    public void NoteFrame(in Matrix4x4 pose)
    {
        if (!_isKnown)
        {
            (_now, _isKnown) = (pose, true);
        }
        else if (!_hasVia && pose != _now)
        {
            (_via, _hasVia) = (pose, true);
        }
    }

    public void NoteStep(in Matrix4x4 pose, in Bounds shape)
    {
        _before = _isKnown ? _now : pose;
        _via = _hasVia && _via != pose ? _via : Matrix4x4.Lerp(_before, pose, 0.5f);
        (_now, _isKnown, _hasVia) = (pose, true, false);
        Bounds = shape.Transformed(_before).Joined(shape.Transformed(_via)).Joined(shape.Transformed(_now));
        LongerHalf = MathF.Max(Travel(shape, _via - _before), Travel(shape, _now - _via));
    }

    public Matrix4x4 At(float t) => t switch
    {
        >= 1 => _now,
        < 0.5f => Matrix4x4.Lerp(_before, _via, 2 * t),
        _ => Matrix4x4.Lerp(_via, _now, 2 * t - 1),
    };

    /// <summary>Where a point that lay on the collider at some moment of the way is now.</summary>
    public Vector3 Carry(Vector3 point, float t) => t >= 1 ? point : Follow(point, At(t), _now);

    /// <summary>The velocity that a point which lies on the collider now had at some moment of the way.</summary>
    public Vector3 VelocityAt(Vector3 point, float t = 1)
    {
        var (from, to) = t <= 0.5f ? (_before, _via) : (_via, _now);
        return from == to ? default : (Follow(point, _now, to) - Follow(point, _now, from)) / (Time.StepLength / 2);
    }

    private static Vector3 Follow(Vector3 point, in Matrix4x4 from, in Matrix4x4 to) =>
        Matrix4x4.Invert(from, out var toLocal) ? Vector3.Transform(Vector3.Transform(point, toLocal), to) : point;

    private static float Travel(in Bounds shape, in Matrix4x4 change)
    {
        var moves = shape.Transformed(change);
        return moves.Center.Length() + moves.Size.Length() / 2;
    }
}
