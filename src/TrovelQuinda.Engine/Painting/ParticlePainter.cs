namespace TrovelQuinda.Engine.Painting;

/// <summary>Turns each particle that flies into the collider of a <see cref="PaintSurface"/> into a dab of a brush.</summary>
public sealed class ParticlePainter(ParticleEmitter emitter, SphereBrush brush) : Component
{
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
                surface.Dab(brush, hit.Point, ray.Direction);
                emitter.End(i);
            }
        }
    }
}
