/*
 * Adds a beam to the shuttling piece. Each frame moves and spins the emitter first, then casts a
 * line along its start node's +x, and fits the body sprite, the endpoint sprite and the hit effect
 * to the result.
 */
using TrovelQuinda.Game.Gameplay.Effects;

namespace TrovelQuinda.Game.Modes.Course;

/// <summary>An emitter that may shuttle and may spin, whose beam reaches to the first blocker.</summary>
public sealed class LaserObstacleStraightMoveController : StraightMoveController
{
    internal Node _laserStartTransform = null!;

    /// <summary>An upright sprite that stands on its pivot, under the emitter so that it turns with it.</summary>
    internal Image _laserBodySpriteRenderer = null!;

    internal Image _laserEndpointSpriteRenderer = null!;
    internal Template<ParticleSpawner> _laserHitParticle = null!;
    internal float _laserMaxDistance;
    internal float _rotateSpeed;
    internal LayerMask _laserBlockerLayerMask = LayerMask.Of(RunnerLayers.Blocker);
    internal float _laserShowParticleTimeFrequency = 0.5f;
    internal float _laserBodyHeight = 0.3f;

    private float _laserLastShowParticleTime;

    protected override void OnWake()
    {
        base.OnWake();
        // The upright sprite's length runs along its +y, so 270 degrees, the same as -90, lays it
        // along the start node's +x. It is set once, because the sprite then turns with the
        // emitter.
        _laserBodySpriteRenderer.Node.Rotation = CoursePlane.Turn(_laserStartTransform.Euler.Z + 270);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Spin(_rotateSpeed);

        var (start, direction) = (_laserStartTransform.Position.XY(), _laserStartTransform.Right.XY());
        var hit = PlanarQueries.FirstOnLine(start, start + direction * _laserMaxDistance, _laserBlockerLayerMask);
        // With no blocker in reach the beam runs to its full distance.
        var length = hit?.Distance ?? _laserMaxDistance;
        var end = start + direction * length;
        _laserBodySpriteRenderer.Node.Position = new Vector3(start, 0);
        // Dividing by the sprite's own height turns a length into a scale: a beam of 6 units on a
        // sprite 2 units high needs 3.
        _laserBodySpriteRenderer.Node.LocalScale = new Vector3(_laserBodyHeight, length / _laserBodySpriteRenderer.Rect.Height, 0);
        _laserEndpointSpriteRenderer.Node.Position = new Vector3(end, 0);
        // The beam is refitted every frame, but sparks wait out the interval, 0.5 s by default, so
        // that a steady hit does not spawn one effect per frame.
        if (hit is { Collider: var blocker } && Time.Now - _laserLastShowParticleTime >= _laserShowParticleTimeFrequency)
        {
            _laserLastShowParticleTime = Time.Now;
            CoursePlane.ShowHit(_laserHitParticle, end, start - blocker.Node.Position.XY());
        }
    }
}
