namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Draws a world's cameras and canvases into an off-screen picture; it only ever reads the world.</summary>
public sealed unsafe class Renderer
{
    private const int Samples = 4;

    private readonly GpuCache _cache = new();
    private readonly UiPainter _ui;
    private readonly WorldPainter _world;
    private readonly WarmUp _warmUp;
    private readonly List<(int Order, int Sequence, Component Layer)> _layers = [];
    private RenderTarget? _multisampled;
    private RenderTarget? _plain;

    /// <summary>The target that the last picture was drawn into.</summary>
    private RenderTarget? _picture;

    internal Renderer()
    {
        var (batch, glyphs) = (new QuadBatch(), new GlyphAtlas());
        var (meshes, particles) = (new MeshPainter(_cache), new ParticlePainter(batch, _cache));
        _ui = new UiPainter(batch, new GraphicPainter(batch, _cache, glyphs), meshes, particles);
        _warmUp = new WarmUp(_cache, glyphs, meshes, batch);
        _world = new WorldPainter(batch, meshes, particles, _ui);
    }

    /// <summary>How many meshes, textures and sprites have a copy on the graphics card.</summary>
    public int GpuCopies => _cache.Count;

    public void Draw(World world, ScreenSize pixels)
    {
        world.MakeCurrent();
        _cache.CatchUp();
        Begin(pixels);
        _warmUp.Advance(world, pixels, _multisampled!, _plain!, _picture!);
        GatherLayers(world);
        foreach (var (_, _, layer) in _layers)
        {
            if (layer is Camera camera)
            {
                _world.Draw(world, new View(camera, pixels));
            }
            else
            {
                _ui.DrawCanvas((Canvas)layer, pixels);
            }
        }

        _cache.EndFrame();
    }

    /// <summary>
    /// Lets go of every copy on the graphics card. A sprite is kept at the largest size that it has been drawn at, so the
    /// next picture then looks as it would were it the first: the same whatever was drawn before it.
    /// </summary>
    public void Forget() => _cache.Clear();

    /// <summary>The picture that was drawn last.</summary>
    public Texture Capture() => Resolve().Read();

    /// <summary>Puts the picture that was drawn last into an area of the window, with black around it.</summary>
    internal void CopyToWindow(Rect area, bool fillsWindow)
    {
        if (!fillsWindow)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.ColorBufferBit);
        }

        // A picture drawn at the window's own scale resolves straight into it, which spares software GL a copy of every pixel.
        (area.Size == (Vector2)_picture!.Size ? _picture : Resolve()).CopyTo(null, area);
    }

    private void Begin(ScreenSize pixels)
    {
        if (_plain?.Size != pixels)
        {
            _multisampled?.Dispose();
            _plain?.Dispose();
            // Only meshes write depth, and they are drawn only in the multisampled picture: in the other a test of depth always
            // passes, with a buffer or without one, so it has none, which spares memory the size of the picture.
            (_multisampled, _plain) = (new RenderTarget(pixels, Samples, hasDepth: true), new RenderTarget(pixels, 0, hasDepth: false));
        }

        // Models need multisampling for their edges. Sprites and lettering have soft edges of their own, and a
        // picture of them alone is drawn at one sample a pixel: software GL then paints it in half the time.
        _picture = MeshRenderer.AnyRunning ? _multisampled! : _plain;
        _picture.Bind();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
        if (Camera.Main?.Background is null)
        {
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.ColorBufferBit);
        }
    }

    private void GatherLayers(World world)
    {
        _layers.Clear();
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            _layers.Add((Camera.Running[i].Order, _layers.Count, Camera.Running[i]));
        }

        for (var i = 0; i < world.Ui.Canvases.Count; i++)
        {
            _layers.Add((world.Ui.Canvases[i].Order, _layers.Count, world.Ui.Canvases[i]));
        }

        _layers.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        var hidden = _layers.FindLastIndex(static entry => entry.Layer is Canvas canvas && Backdrops.CoverScreen(canvas));
        _layers.RemoveRange(0, Math.Max(hidden, 0));
    }

    private RenderTarget Resolve()
    {
        if (_picture != _plain)
        {
            _picture!.CopyTo(_plain, new Rect(Vector2.Zero, _picture.Size));
        }

        return _plain!;
    }
}
