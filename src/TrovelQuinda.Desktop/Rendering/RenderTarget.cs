/*
 * Wraps an OpenGL framebuffer and its renderbuffers, made together in the constructor at one fixed
 * size. Drawing goes into the target after Bind, and CopyTo or Read then takes the picture out.
 * Both leave the framebuffer bindings changed, so a target has to be bound again before more is
 * drawn into it.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>An off-screen picture, with a depth buffer where it is asked for, that can be drawn into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly List<uint> _buffers = [];

    public RenderTarget(ScreenSize size, int samples, bool hasDepth)
    {
        // Size is set first, since Bind takes the viewport from it and Attach the size of the
        // storage.
        Size = size;
        Bind();
        Attach(Gl.ColorAttachment0, Gl.Rgba8, samples);
        if (hasDepth)
        {
            Attach(Gl.DepthAttachment, Gl.DepthComponent24, samples);
        }
    }

    public ScreenSize Size { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Size.Width, Size.Height);
    }

    /// <summary>Copies the picture into an area of another target, or with none of the window.</summary>
    public void CopyTo(RenderTarget? destination, Rect area)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, destination?._framebuffer ?? 0);
        var (min, max) = (area.Min, area.Max);
        // The casts drop fractions, so an edge at 10.7 lands on pixel 10. OpenGL refuses to scale
        // a multisampled source, so such a target needs an area of its own size.
        Gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, (int)min.X, (int)min.Y, (int)max.X, (int)max.Y, Gl.ColorBufferBit, Gl.Linear);
    }

    public Texture Read()
    {
        var picture = new Texture(Size.Width, Size.Height);
        Bind();
        fixed (Color32* pixels = picture.Pixels)
        {
            // OpenGL cannot read pixels from a multisampled framebuffer, so this needs a target
            // made with 0 samples.
            Gl.ReadPixels(0, 0, Size.Width, Size.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        foreach (ref var pixel in picture.Pixels.AsSpan())
        {
            pixel = pixel with { A = byte.MaxValue };
        }

        return picture;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
        _buffers.ForEach(buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
    }

    private void Attach(int attachment, int format, int samples)
    {
        _buffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, _buffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Size.Width, Size.Height);
        // This attaches to whichever framebuffer is bound, which is why the constructor calls Bind
        // before it.
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, _buffers[^1]);
    }
}
