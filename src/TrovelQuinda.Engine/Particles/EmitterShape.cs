namespace TrovelQuinda.Engine.Particles;

/// <summary>Where particles are born in their emitter's space, and which way they set out.</summary>
public sealed class EmitterShape
{
    private readonly Func<Random, (Vector3 Position, Vector3 Direction)> _draw;

    private EmitterShape(Func<Random, (Vector3, Vector3)> draw) => _draw = draw;

    /// <summary>From a disc, along +z and at most some degrees off it; <paramref name="hollow"/> degrees around +z stay empty.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0, float hollow = 0) => new(random =>
    {
        var reach = MathF.Sqrt(random.NextSingle());
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(hollow, degrees, reach)));
        var outward = AnyWayRound(random);
        return (outward * (reach * radius), outward * sin + Vector3.UnitZ * cos);
    });

    /// <summary>From inside a ball, outward.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(random =>
    {
        var z = Signed(random);
        var direction = AnyWayRound(random) * MathF.Sqrt(1 - z * z) + Vector3.UnitZ * z;
        return (direction * (radius * MathF.Cbrt(random.NextSingle())), direction);
    });

    /// <summary>From inside a box, along +z.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(random => (new Vector3(Signed(random), Signed(random), Signed(random)) * size / 2, Vector3.UnitZ));

    internal (Vector3 Position, Vector3 Direction) Draw(Random random) => _draw(random);

    private static float Signed(Random random) => random.NextSingle() * 2 - 1;

    private static Vector3 AnyWayRound(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos, sin, 0);
    }
}
