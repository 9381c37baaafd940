using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>The plain forms, centred on the origin and upright; stencils are drawn in x and y and run through every depth.</summary>
internal static class Forms
{
    private const int CurveSteps = 18;

    public static Form Ball(float radius) => new(p => p.Length() - radius);

    public static Form Oval(float x, float y, float z)
    {
        var radii = new Vector3(x, y, z);
        return new(p => (p / radii).Length() is var reach and > 1e-4f ? reach * (reach - 1) / (p / (radii * radii)).Length() : -x);
    }

    public static Form Block(float width, float height, float depth, float bevel = Form.Fillet)
    {
        var core = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        return new(p =>
        {
            var beyond = Vector3.Abs(p) - core;
            var inside = float.MinNative(float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)), 0);
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + inside - bevel;
        });
    }

    public static Form Drum(float radius, float height, float bevel = Form.Fillet) =>
        new(p => RoundCorner(FromAxis(p) - radius, MathF.Abs(p.Y) - height / 2, bevel));

    /// <summary>A ring that lies flat.</summary>
    public static Form Ring(float radius, float thickness) => new(p => new Vector2(FromAxis(p) - radius, p.Y).Length() - thickness);

    /// <summary>A round-ended rod that tapers from one radius to another.</summary>
    public static Form Rod((float X, float Y, float Z) from, (float X, float Y, float Z) to, float radius, float? endRadius = null)
    {
        var start = new Vector3(from.X, from.Y, from.Z);
        var span = new Vector3(to.X, to.Y, to.Z) - start;
        var (perSpan, taper) = (span / span.LengthSquared(), (endRadius ?? radius) - radius);
        return new(p =>
        {
            var along = float.ClampNative(Vector3.Dot(p - start, perSpan), 0, 1);
            return (p - start - span * along).Length() - radius - taper * along;
        });
    }

    /// <summary>A tube along a smooth curve through points in x and y.</summary>
    public static Form Tube(float radius, params (float X, float Y)[] path)
    {
        var spine = Polyline.Through(path, CurveSteps);
        return new(p => new Vector2(spine.DistanceTo(p.XY()), p.Z).Length() - radius);
    }

    /// <summary>Spins a profile of (radius, height) from axis to axis, its corners curved over <paramref name="reach"/>.</summary>
    public static Form Lathe(float reach, params (float Radius, float Y)[] profile)
    {
        var rim = Polyline.Around(Outline.Of(profile).Rounded(reach, CurveSteps, where: point => point.X > 0), skipsAxis: true);
        return new(p => rim.SignedDistanceTo(new Vector2(FromAxis(p), p.Y)));
    }

    /// <summary>Everything behind a plane that lies <paramref name="distance"/> from the origin in a direction.</summary>
    public static Form Behind(float x, float y, float z, float distance)
    {
        var normal = new Vector3(x, y, z).Normalized();
        return new(p => Vector3.Dot(p, normal) - distance);
    }

    /// <summary>Everything between two heights.</summary>
    public static Form Band(float bottom, float top) => new(p => MathF.Abs(p.Y - (bottom + top) / 2) - (top - bottom) / 2);

    public static Form Stencil(Outline outline, float reach = 0)
    {
        var rim = Polyline.Around(outline.Rounded(reach, CurveSteps), skipsAxis: false);
        return new(p => rim.SignedDistanceTo(p.XY()));
    }

    /// <summary>A round stencil.</summary>
    public static Form Dot(float radius) => new(p => p.XY().Length() - radius);

    /// <summary>A stencil of a smooth line through the points.</summary>
    public static Form Stroke(float halfWidth, params (float X, float Y)[] path)
    {
        var line = Polyline.Through(path, path.Length > 2 ? CurveSteps : 1);
        return new(p => line.DistanceTo(p.XY()) - halfWidth);
    }

    /// <summary>The part of a pattern that lies in front, for a face that the back should not share.</summary>
    public static Form InFront(this Form pattern) => new(p => float.MaxNative(pattern.DistanceAt(p), p.Z));

    /// <summary>A stencil as it falls on a ball, but running toward the centre, so that deep carving in one leaves no overhang.</summary>
    public static Form OnBall(this Form stencil, float radius) => new(p => stencil.DistanceAt(p.Normalized() * radius));

    /// <summary>A stencil cut from a sheet, with a rounded rim.</summary>
    public static Form Plate(this Form stencil, float depth, float bevel = Form.Fillet) =>
        new(p => RoundCorner(stencil.DistanceAt(p), MathF.Abs(p.Z) - depth / 2, bevel));

    /// <summary>A stencil cut from a sheet and ground to an edge, gaining <paramref name="slope"/> in depth for each unit inward.</summary>
    public static Form Blade(this Form stencil, float depth, float slope)
    {
        const float Edge = 0.07f;
        var steepness = MathF.Sqrt(1 + slope * slope);
        return stencil.Plate(depth, Edge) & new Form(p => (MathF.Abs(p.Z) - Edge + stencil.DistanceAt(p) * slope) / steepness);
    }

    public static float FromAxis(Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);

    private static float RoundCorner(float across, float along, float bevel)
    {
        var beyond = new Vector2(across + bevel, along + bevel);
        return Vector2.MaxNative(beyond, Vector2.Zero).Length() + float.MinNative(float.MaxNative(beyond.X, beyond.Y), 0) - bevel;
    }
}
