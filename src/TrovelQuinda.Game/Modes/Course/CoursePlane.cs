using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Game.Modes.Course;

/// <summary>The XY plane in which a course lies, and what its pieces do alike in it.</summary>
internal static class CoursePlane
{
    /// <summary>A saw's rail lies behind its blade.</summary>
    public const float RailDepth = 0.378f;

    private const float HitEffectSeconds = 2;

    public static Vector3 PlaceOf(Node marker) => marker.Position.WithZ(0);

    public static Quaternion Turn(float degrees) => Rotations.Euler(0, 0, degrees);

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The point a share of the way between two markers; at 1 or more it is exactly the second.</summary>
    public static Vector3 Between(Node from, Node to, float share) => Vector3.Lerp(PlaceOf(from), PlaceOf(to), Scalar.Clamp01(share));

    /// <summary>Stretches a path sprite, one unit long, from one marker to the other.</summary>
    public static void DrawPath(Image path, Node from, Node to, float height, float depth = 0)
    {
        var way = (to.Position - from.Position).XY();
        path.Node.Position = Between(from, to, 0.5f).WithZ(depth);
        path.Node.LocalScale = new Vector3(way.Length(), height, 0);
        path.Node.Rotation = Turn(AngleOf(way));
    }

    /// <summary>Plays an effect at a point with its +y along a direction.</summary>
    public static void ShowHit(Template<ParticleSpawner> effect, Vector2 point, Vector2 direction) =>
        Pool.Spawn(effect, new Vector3(point, 0), Turn(AngleOf(direction) - 90)).PlayParticle(HitEffectSeconds);
}
