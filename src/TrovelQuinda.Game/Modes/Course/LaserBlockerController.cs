/*
 * Gives a wall's sprite and its collider the same size on each call of SetLaserBlockerSize, so
 * that what is seen matches what blocks.
 */
namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A wall that stops beams and projectiles.</summary>
public sealed class LaserBlockerController : Component
{
    internal Image _laserBlockerSpriteRenderer = null!;
    internal PlanarBox _laserBlockerBoxCollider = null!;
    internal Vector2 _laserBlockerSize;

    public void SetLaserBlockerSize() => _laserBlockerSpriteRenderer.Rect.Size = _laserBlockerBoxCollider.Size = _laserBlockerSize;
}
