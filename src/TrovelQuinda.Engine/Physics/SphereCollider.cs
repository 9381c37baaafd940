/*
 * Describes a ball by its box and its farthest point along a direction, which is normalized first,
 * so its length doesn't matter.
 */
namespace TrovelQuinda.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    public float Radius { get; set; } = radius;
    public Vector3 Center { get; set; } = center;

    internal override Bounds LocalBounds => new(Center - new Vector3(Radius), Center + new Vector3(Radius));

    internal override Vector3 Farthest(Vector3 direction) => Center + direction.Normalized() * Radius;
}
