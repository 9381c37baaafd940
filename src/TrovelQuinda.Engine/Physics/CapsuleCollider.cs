/*
 * Treats a capsule as a ball swept along a y segment, from which bounds and farthest point both
 * follow.
 */
namespace TrovelQuinda.Engine.Physics;

/// <summary>An upright capsule whose height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height, Vector3 center = default) : Collider
{
    public float Radius { get; set; } = radius;
    public float Height { get; set; } = height;
    public Vector3 Center { get; set; } = center;

    internal override Bounds LocalBounds => new(Center - TopCap - new Vector3(Radius), Center + TopCap + new Vector3(Radius));

    /// <summary>
    /// Height 2 and radius 0.5 give 0.5; a height below twice the radius gives 0, leaving a ball.
    /// </summary>
    private Vector3 TopCap => new(0, MathF.Max(Height / 2 - Radius, 0), 0);

    /// <summary>
    /// Normalizing keeps the cap's reach at Radius whatever the direction's length.
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) =>
        Center + (direction.Y < 0 ? -TopCap : TopCap) + direction.Normalized() * Radius;
}
