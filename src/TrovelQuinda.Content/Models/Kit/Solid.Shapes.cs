namespace TrovelQuinda.Content.Models.Kit;

// The plain shapes. Each is white, centred on the origin and, where it has an axis, upright.
public sealed partial class Solid
{
    /// <summary>A box with its edges rounded to <paramref name="bevel"/>; without one it costs twelve triangles.</summary>
    public static Solid Box(float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var radius = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return new(sides => Patch.Join(Enumerable.Range(0, 6).Select(face => BoxFace(half, radius, face, 1 + sides / 24))));
    }

    /// <summary>A single rectangle that faces −z.</summary>
    public static Solid Sheet(float width, float height) => new(_ => BoxFace(new Vector3(width, height, 0) / 2, 0, 5, 1));

    /// <summary>A single circle that faces up, in rings that can each take their own colour.</summary>
    public static Solid Disc(float radius, int rings = 1) => new(sides => Revolve(
        [.. Enumerable.Range(0, rings + 1).Select(i => new Corner(new Vector2(radius * (rings - i) / rings, 0), Vector2.UnitY))], sides));

    public static Solid Sphere(float radius) => Capsule(radius, 2 * radius);

    /// <summary>A rod with round ends, <paramref name="height"/> long in all.</summary>
    public static Solid Capsule(float radius, float height) => new(sides =>
    {
        var steps = Math.Max(sides / 4, 2);
        var shift = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        var normals = Enumerable.Range(-steps, steps + 1).Select(i => Outline.Direction(90f * i / steps)).ToArray();
        var lower = normals.Select(normal => new Corner(normal * radius - shift, normal)).ToArray();
        var upper = lower.Select(corner => new Corner(corner.Point * new Vector2(1, -1), corner.Normal * new Vector2(1, -1)));
        return Revolve([.. lower, .. upper.Reverse().Skip(shift.Y > 0 ? 0 : 1)], sides);
    });

    public static Solid Cylinder(float radius, float height, float bevel = 0) => Cone(radius, radius, height, bevel);

    public static Solid Cone(float bottomRadius, float topRadius, float height, float bevel = 0) =>
        Lathe(Outline.Of((0, -height / 2), (bottomRadius, -height / 2), (topRadius, height / 2), (0, height / 2)), bevel);

    /// <summary>A ring that lies flat.</summary>
    public static Solid Torus(float radius, float thickness) => new(sides =>
    {
        var steps = Math.Max(sides / 2, 5);
        var normals = Enumerable.Range(0, steps + 1).Select(i => Outline.Direction(360f * i / steps));
        return Revolve([.. normals.Select(normal => new Corner(new Vector2(radius, 0) + normal * thickness, normal))], sides);
    });

    /// <summary>Spins a closed outline of (radius, height) about y, with its corners rounded to <paramref name="bevel"/>.</summary>
    public static Solid Lathe(Outline profile, float bevel = 0) =>
        new(sides => Revolve(profile.Rounded(bevel, 1 + sides / 16, where: point => point.X > 0).Corners(), sides));

    /// <summary>An outline in x and y given a thickness along z, with its rim rounded to <paramref name="bevel"/>.</summary>
    public static Solid Extrude(Outline outline, float depth, float bevel = 0) => new(sides =>
    {
        var radius = MathF.Min(bevel, depth / 2);
        var steps = radius > 0 ? 1 + sides / 16 : 0;
        var corners = outline.Corners();
        var tilts = Enumerable.Range(0, steps + 1).Select(i => Outline.Direction(90f * i / Math.Max(steps, 1))).ToArray();
        var rim = Patch.Loft([.. tilts.Reverse().Select(tilt => Ring(tilt, -1)), .. tilts.Select(tilt => Ring(tilt, 1))]);
        var back = Patch.Flat(outline.Inset(radius), depth / 2);
        return Patch.Join([rim, back, back.Transformed(Matrix4x4.CreateScale(1, 1, -1))]);

        Vertex[] Ring(Vector2 tilt, int side) => [.. corners.Select(corner => new Vertex(
            new Vector3(corner.Point - corner.Mitre * radius * (1 - tilt.X), side * (depth / 2 - radius * (1 - tilt.Y))),
            new Vector3(corner.Normal * tilt.X, side * tilt.Y)))];
    });

    /// <summary>A round-ended tube along a smooth curve through the points.</summary>
    public static Solid Sweep(float radius, params (float X, float Y, float Z)[] path) => Sweep(_ => radius, path);

    /// <summary>The same with a radius that changes along 0..1, as on a horn or a claw.</summary>
    public static Solid Sweep(Func<float, float> radiusAt, params (float X, float Y, float Z)[] path) => new(sides =>
    {
        var spine = Spline.Through([.. path.Select(p => new Vector3(p.X, p.Y, p.Z))], path.Length > 2 ? Math.Max(sides / 5, 2) : 1);
        var around = Math.Max(sides * 2 / 3, 5);
        var frame = Quaternion.Identity;
        var rings = new List<Vertex[]>();
        for (var i = 0; i < spine.Length; i++)
        {
            var heading = spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)];
            frame = Rotations.FromTo(frame.Rotate(Vector3.UnitZ), heading) * frame;
            var (centre, radius) = (spine[i], radiusAt(i / (spine.Length - 1f)));
            float[] tilts = i == 0 ? [-90, -45, 0] : i == spine.Length - 1 ? [0, 45, 90] : [0];
            rings.AddRange(tilts.Select(Outline.Direction).Select(tilt => Enumerable.Range(0, around + 1)
                .Select(k => frame.Rotate(new Vector3(Outline.Direction(360f * k / around) * tilt.X, tilt.Y)))
                .Select(normal => new Vertex(centre + normal * radius, normal)).ToArray()));
        }

        return Patch.Loft(rings);
    });

    private static Patch Revolve(Corner[] profile, int sides) => Patch.Loft(
    [
        .. profile.Select(corner => Enumerable.Range(0, sides + 1).Select(i => Outline.Direction(-360f * i / sides))
            .Select(turn => new Vertex(Spin(corner.Point, turn), Spin(corner.Normal, turn))).ToArray()),
    ]);

    private static Vector3 Spin(Vector2 point, Vector2 turn) => new(point.X * turn.X, point.Y, point.X * turn.Y);

    private static Patch BoxFace(Vector3 half, float radius, int face, int steps)
    {
        var (axis, sign) = (face % 3, face < 3 ? 1 : -1);
        var (across, along) = sign > 0 ? ((axis + 1) % 3, (axis + 2) % 3) : ((axis + 2) % 3, (axis + 1) % 3);

        // Each face carries its half of every rounded edge: a lean of 1 is where it meets the next face.
        var leans = Enumerable.Range(0, radius > 0 ? steps + 1 : 1).Select(i => (float)i / steps).ToArray();
        (int Side, float Lean)[] stops = [.. leans.Reverse().Select(lean => (-1, -lean)), .. leans.Select(lean => (1, lean))];
        return Patch.Loft([.. stops.Select(v => stops.Select(u =>
        {
            Vector3 side = default, normal = default;
            (side[axis], side[across], side[along]) = (sign, u.Side, v.Side);
            (normal[axis], normal[across], normal[along]) = (sign, u.Lean, v.Lean);
            return new Vertex(side * (half - new Vector3(radius)) + normal.Normalized() * radius, normal.Normalized());
        }).ToArray())]);
    }
}
