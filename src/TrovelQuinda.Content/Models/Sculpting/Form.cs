namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>A body known by its signed distance, negative inside, so that bodies can be fused and carved like clay.</summary>
/// <remarks>The distance may fall short of the true one but should not exceed it: empty space is skipped on its word.</remarks>
internal sealed class Form(Func<Vector3, float> distance)
{
    /// <summary>The fillet that every joint and cut gets unless it asks for another: nothing forged has a razor edge.</summary>
    public const float Fillet = 0.08f;

    private const float SlopeStep = 0.02f;

    public float DistanceAt(Vector3 point) => distance(point);

    public static Form operator +(Form a, Form b) => a.Fused(b, Fillet);

    public static Form operator -(Form a, Form b) => a.Cut(b, Fillet);

    public static Form operator &(Form a, Form b) => a.Within(b, Fillet);

    public static float SmoothMax(float a, float b, float fillet)
    {
        var overlap = float.MaxNative(fillet - MathF.Abs(a - b), 0);
        return float.MaxNative(a, b) + overlap * overlap / (4 * fillet);
    }

    public Form Fused(Form other, float fillet) => new(p => -SmoothMax(-distance(p), -other.DistanceAt(p), fillet));

    public Form Cut(Form other, float fillet) => new(p => SmoothMax(distance(p), -other.DistanceAt(p), fillet));

    public Form Within(Form other, float fillet) => new(p => SmoothMax(distance(p), other.DistanceAt(p), fillet));

    /// <summary>Sinks the surface wherever it lies inside the pattern.</summary>
    public Form Engraved(Form pattern, float depth) => Embossed(pattern, -depth);

    /// <summary>Raises the surface wherever it lies inside the pattern, with a sloping wall that never overhangs.</summary>
    public Form Embossed(Form pattern, float height)
    {
        var wall = 0.035f + MathF.Abs(height) / 5;
        return new(p => distance(p) - height * Scalar.SmoothStep(wall, -wall, pattern.DistanceAt(p)));
    }

    /// <summary>A skin of the given half-thickness along the surface: of a stencil, its outline.</summary>
    public Form Traced(float halfWidth) => new(p => MathF.Abs(distance(p)) - halfWidth);

    public Form At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Form At(Vector3 offset) => new(p => distance(p - offset));

    /// <summary>Turns about the origin, so turn a part before moving it.</summary>
    public Form Turned(float x, float y, float z)
    {
        var back = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Euler(x, y, z)));
        return new(p => distance(Vector3.TransformNormal(p, back)));
    }

    /// <summary>Lays an upright part along the x axis, its top toward +x.</summary>
    public Form AlongX() => new(p => distance(new Vector3(-p.Y, p.X, p.Z)));

    /// <summary>Points an upright part's top at the viewer, who looks from −z.</summary>
    public Form Facing() => new(p => distance(new Vector3(p.X, -p.Z, p.Y)));

    public Form Scaled(float scale) => Scaled(scale, scale, scale);

    public Form Scaled(float x, float y, float z)
    {
        var (shrink, least) = (Vector3.One / new Vector3(x, y, z), MathF.Min(x, MathF.Min(y, z)));
        return new(p => distance(p * shrink) * least);
    }

    /// <summary>The half at +x, and its mirror image.</summary>
    public Form MirroredX() => new(p => distance(p with { X = MathF.Abs(p.X) }));

    /// <summary>The upper half, and its mirror image.</summary>
    public Form MirroredY() => new(p => distance(p with { Y = MathF.Abs(p.Y) }));

    /// <summary>The front half, at −z, and its mirror image.</summary>
    public Form MirroredZ() => new(p => distance(p with { Z = -MathF.Abs(p.Z) }));

    /// <summary>The slice that faces the front, repeated around the y axis.</summary>
    public Form Around(int count)
    {
        Vector2[] headings = [.. Enumerable.Range(0, count).Select(i => Kit.Outline.Direction(360f * i / count))];
        return new(p =>
        {
            var turn = headings[((int)MathF.Round(MathF.Atan2(p.X, -p.Z) / MathF.Tau * count) + count) % count];
            return distance(new Vector3(p.X * turn.X + p.Z * turn.Y, p.Y, p.Z * turn.X - p.X * turn.Y));
        });
    }

    /// <summary>Copies in a row that is centred on the origin.</summary>
    public Form Row(int count, Vector3 step)
    {
        var (middle, perStep) = ((count - 1) / 2f, step / step.LengthSquared());
        return new(p => distance(p - step * (Math.Clamp(MathF.Round(Vector3.Dot(p, perStep) + middle), 0, count - 1) - middle)));
    }

    /// <summary>Copies one above another, centred on the origin.</summary>
    public Form Stack(int count, float step) => Row(count, new Vector3(0, step, 0));

    /// <summary>The distance at a point and how it changes there, from four samples around it.</summary>
    public (float Distance, Vector3 Slope) Probe(Vector3 point)
    {
        var (sum, slope) = (0f, Vector3.Zero);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)])
        {
            var sample = distance(point + corner * SlopeStep);
            (sum, slope) = (sum + sample, slope + corner * sample);
        }

        return (sum / 4, slope / (4 * SlopeStep));
    }
}
