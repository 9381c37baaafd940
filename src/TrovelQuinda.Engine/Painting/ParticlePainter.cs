namespace TrovelQuinda.Engine.Painting;

/// <summary>Stops the particles that fly into the collider of a <see cref="PaintSurface"/>, and dabs a brush where they land.</summary>
public sealed class ParticlePainter(ParticleEmitter emitter, SphereBrush brush) : Component
{
    private int _hits;

    /// <summary>A mist has far more drops than a broad brush needs.</summary>
    public int HitsPerDab { get; init; } = 1;

    protected internal override void OnLateFrame()
    {
        foreach (var surface in PaintSurface.Running)
        {
            if (surface.Node.Find<Collider>() is { IsRunning: true } collider)
            {
                Land(surface, collider);
            }
        }
    }

    private void Land(PaintSurface surface, Collider collider)
    {
        var particles = emitter.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            var flight = particles[i].Position - particles[i].PreviousPosition;
            var ray = new Ray(particles[i].PreviousPosition, flight.Normalized());
            if (flight != Vector3.Zero && collider.Cast(ray, flight.Length(), out var hit))
            {
                emitter.End(i);
                if (_hits++ % HitsPerDab == 0)
                {
                    surface.Dab(brush, hit.Point, ray.Direction);
                }
            }
        }
    }
}
