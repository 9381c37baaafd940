using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>The parts that several hammers and tools share.</summary>
internal static class HammerParts
{
    /// <summary>A round handle from inside the head down to the butt.</summary>
    public static Solid Shaft(int color, float radius = 0.13f, float top = 0) => Rod(radius, HammerDesign.Butt, top).Colored(color);

    /// <summary>An upright rod between two heights.</summary>
    public static Solid Rod(float radius, float bottom, float top) =>
        Solid.Cylinder(radius, top - bottom, bevel: 0.06f).At(0, (bottom + top) / 2);

    /// <summary>Coils wound round the place where the hand goes.</summary>
    public static Solid Wrap(int color, float radius = 0.13f) =>
        Solid.Torus(radius, 0.07f).Turned(0, 0, 8).Row(6, new Vector3(0, 0.12f, 0)).At(0, -1.55f).Colored(color);

    public static Solid Pommel(int color, float radius = 0.21f) => Ball(radius, 0, HammerDesign.Butt).Colored(color);

    public static Solid Collar(float y, float radius = 0.18f, float height = 0.16f) => Rod(radius, y - height / 2, y + height / 2);

    public static Solid Ball(float radius, float x, float y, float z = 0) => Solid.Sphere(radius).At(x, y, z);

    /// <summary>A small ball that needs few sides: a rivet, a spot, a pearl.</summary>
    public static Solid Bead(float radius, float x, float y, float z = 0) => Ball(radius, x, y, z).WithSides(10);

    /// <summary>A drum that lies along x.</summary>
    public static Solid Drum(float radius, float length, float x = 0) => Solid.Cylinder(radius, length, bevel: 0.07f).AlongX().At(x, 0);

    /// <summary>A ring round the x axis.</summary>
    public static Solid Hoop(float radius, float thickness, float x = 0) => Solid.Torus(radius, thickness).AlongX().At(x, 0);

    /// <summary>A turned shape from (radius, height) points that begin and end on the axis.</summary>
    public static Solid Turning(float bevel, params (float Radius, float Height)[] profile) => Solid.Lathe(Outline.Of(profile), bevel);

    /// <summary>A flat shape with soft corners and a soft rim.</summary>
    public static Solid Slab(float depth, float rounding, params (float X, float Y)[] corners) =>
        Solid.Extrude(Outline.Of(corners).Rounded(rounding), depth, bevel: MathF.Min(depth / 3, rounding / 2));

    public static Solid Spike(float radius, float length) => Solid.Cone(radius, 0.02f, length, bevel: 0.02f).At(0, length / 2);

    public static Solid Star(float radius, float depth) =>
        Solid.Extrude(Outline.Star(5, radius, radius / 2).Rounded(radius / 6), depth, bevel: radius / 14);

    /// <summary>A friendly eye on each side.</summary>
    public static Solid Eyes(float x, float y, float z, float radius = 0.1f) => Solid.Group(
        Solid.Sphere(radius).Scaled(1, 1.15f, 0.5f).Colored(Paints.Ink),
        Bead(radius / 3, -radius / 4, radius / 3, radius / 3)).At(x, y, z).MirroredZ();

    /// <summary>A smile on the front and on the back.</summary>
    public static Solid Smile(float halfWidth, float y, float z) =>
        Curl(0.02f, 2, t => (halfWidth * (2 * t - 1), y - halfWidth * 0.6f * float.SinPi(t), z)).MirroredZ().Colored(Paints.Ink);

    /// <summary>A wire wound round the y axis.</summary>
    public static Solid Coil(float radius, float wire, float bottom, float top, int turns, float phase = 0) =>
        Curl(wire, turns * 6, t => (Outline.Direction(phase + 360 * turns * t) * radius) is var round
            ? (round.X, float.Lerp(bottom, top, t), round.Y)
            : default);

    /// <summary>A wire along any path that is given as a rule over 0..1.</summary>
    public static Solid Curl(float wire, int steps, Func<float, (float X, float Y, float Z)> pointAt) =>
        Solid.Sweep(wire, [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))]).WithSides(12);
}
