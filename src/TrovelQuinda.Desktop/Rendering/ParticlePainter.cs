/*
 * Queues one quad that faces the camera for each particle, all with the emitter's sprite. A local
 * emitter's particles are carried into the world by its node, and others are taken to be there
 * already.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Turns an emitter's particles into quads that face the camera.</summary>
internal sealed class ParticlePainter(QuadBatch batch, GpuCache cache)
{
    private const float SpritePixels = 128;

    private static readonly Rect UnitQuad = new(new Vector2(-0.5f), new Vector2(0.5f));
    /// <summary>
    /// From (0, 1) to (1, 0), since v runs down the sprite while the quad's y runs up.
    /// </summary>
    private static readonly Rect WholeSprite = new(Vector2.UnitY, Vector2.UnitX);

    public void Draw(ParticleEmitter emitter, in View view, float opacity = 1)
    {
        var sprite = emitter.Sprite;
        var shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        // The factor comes to 128 over the longer side, so that side asks for 128 pixels whatever
        // the sprite's units.
        batch.Use(QuadKind.Sprite, cache.Of(sprite, SpritePixels * shape.X / sprite.Size.X));

        var toWorld = emitter.IsLocal ? emitter.Node.LocalToWorld : Matrix4x4.Identity;
        var scale = emitter.IsLocal ? emitter.Node.Scale.X : 1;
        var (right, up) = (view.Rotation.Rotate(Vector3.UnitX), view.Rotation.Rotate(Vector3.UnitY));
        foreach (ref readonly var particle in emitter.Particles)
        {
            var size = shape * particle.Size * scale;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var motion = Vector3.TransformNormal(particle.Velocity, toWorld) * emitter.Stretch;
            var streak = new Vector2(Vector3.Dot(motion, right), Vector3.Dot(motion, up));
            // Motion across the view replaces the particle's own angle: a streak of (2, 0) gives
            // sin -1 and cos 0, which points the quad's up axis right and adds 2 to its height.
            // The threshold avoids dividing by zero.
            if (streak.Length() is > 1e-5f and var length)
            {
                (sin, cos, size.Y) = (-streak.X / length, streak.Y / length, size.Y + length);
            }

            var quadToWorld = Matrix4x4.Create(
                ((right * cos + up * sin) * size.X).AsVector4(),
                ((up * cos - right * sin) * size.Y).AsVector4(),
                Vector4.Zero,
                new Vector4(Vector3.Transform(particle.Position, toWorld), 1));
            var color = new Fade(opacity, 0).Apply(particle.Color, emitter.Blending == Blending.Additive);
            batch.Add(quadToWorld * view.WorldToClip, UnitQuad, WholeSprite, color, color, 0);
        }
    }
}
