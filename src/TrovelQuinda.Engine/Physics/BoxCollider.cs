/*
 * Gives a box in its node's space by its bounds and its farthest corner.
 */
namespace TrovelQuinda.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    public Vector3 Size { get; set; } = size;
    public Vector3 Center { get; set; } = center;

    internal override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    /// <summary>
    /// Only signs count: size (2, 2, 2) and direction (5, -1, 0) give Center + (1, -1, 1).
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}
