using System.Diagnostics;
using System.Text;

namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Does the slow first-time work for what a scene will show later, so that no stage or screen begins with a stall.</summary>
internal sealed class WarmUp(GpuCache cache, GlyphAtlas glyphs, MeshPainter meshes, QuadBatch batch)
{
    /// <summary>The scene whose art was last prepared, for each world: drawing two worlds in turn prepares each scene once.</summary>
    private static readonly WorldLocal<Scene?> Prepared = new(() => null);

    private readonly Queue<(Action<View> Draw, bool IsOfMeshes)> _rehearsals = [];
    private readonly HashSet<Shader> _rehearsedShaders = [];
    private readonly Texture _paint = new(1, 1);
    /// <summary>A mesh with vertex colours and one without, which software GL reads in with programs of their own.</summary>
    private readonly Mesh[] _specks = [Speck(colored: true), Speck(colored: false)];
    private readonly Camera _camera = new Node().Add<Camera>();
    private Task _artwork = Task.CompletedTask;
    private bool _isPlanned;

    /// <summary>
    /// Call before the picture is cleared: a rehearsal draws, though nothing that could be seen, into the pictures that what it
    /// rehearses is drawn in, since software GL compiles a shader anew for a picture with more samples to a pixel. Meshes are
    /// only ever drawn in the multisampled one. The frame's own picture is bound again after.
    /// </summary>
    public void Advance(World world, ScreenSize pixels, RenderTarget multisampled, RenderTarget plain, RenderTarget picture)
    {
        if (!_isPlanned)
        {
            _isPlanned = true;
            PlanRehearsals();
        }

        if (Prepared.Value != world.Scenes.Active)
        {
            Prepared.Value = world.Scenes.Active;
            PrepareArt([.. world.Scenes.FindAll<Component>().Select(SpriteOf).OfType<Sprite>().Distinct()]);
            RehearseNewShaders(world.Catalog);
        }

        var start = Stopwatch.GetTimestamp();
        var rehearsed = false;
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < world.Requests.UploadBudgetMilliseconds && _rehearsals.Count > 0)
        {
            var (draw, isOfMeshes) = _rehearsals.Dequeue();
            multisampled.Bind();
            draw(new View(_camera, pixels));
            if (!isOfMeshes)
            {
                plain.Bind();
                draw(new View(_camera, pixels));
            }

            rehearsed = true;
        }

        if (rehearsed)
        {
            picture.Bind();
        }
    }

    private static Mesh Speck(bool colored) => new()
    {
        Positions = [default],
        Normals = [default],
        Uvs = [default],
        Colors = colored ? [default] : [],
        Indices = [0, 0, 0],
    };

    private static Sprite? SpriteOf(Component component) => (component as Image)?.Sprite ?? (component as ParticleEmitter)?.Sprite;

    private void PrepareArt(Sprite[] sprites) =>
        _artwork = _artwork.ContinueWith(_ => Array.ForEach(sprites, sprite => sprite.Prepare()), TaskScheduler.Default);

    /// <summary>A driver compiles a shader anew for each state that it is drawn in, which takes software GL several frames.</summary>
    /// <remarks>
    /// It also tells a picture whose sides are powers of two from one whose sides are not, so a sprite is rehearsed in each of
    /// those shapes; and quads in the world, which are hidden behind what is nearer, from those of the interface.
    /// </remarks>
    private void PlanRehearsals()
    {
        Rehearse(new(Shading.Unlit), 1, null);
        Rehearse(new(Shading.Matte), 1, null);
        Rehearse(new(Shading.Glossy), 1, null);
        Rehearse(new(Shading.Unlit) { Blending = Blending.Alpha }, 1, null);
        foreach (var inWorld in (bool[])[true, false])
        {
            // Drawn at 32 by 32, 32 by 22, 22 by 32 and 46 by 46 pixels.
            foreach (var (width, height, pixelsPerUnit) in ((float, float, float)[])[(1, 1, 1), (3, 2, 1), (2, 3, 1), (1, 1, 40)])
            {
                var sprite = new Sprite(width, height, _ => { });
                _rehearsals.Enqueue((_ =>
                {
                    RehearseQuad(QuadKind.Sprite, cache.Of(sprite, pixelsPerUnit), inWorld);

                    // Only the program is wanted: the picture is freed now, rather than kept for minutes like the game's own.
                    cache.Forget(sprite);
                }, false));
            }

            _rehearsals.Enqueue((_ => RehearseQuad(QuadKind.Glyph, glyphs[Typeface.ExtraBold[new Rune('0')]].Page, inWorld), false));
            _rehearsals.Enqueue((_ => RehearseQuad(QuadKind.Plain, null, inWorld), false));
            _rehearsals.Enqueue((_ => RehearseQuad(QuadKind.Solid, null, inWorld), false));
        }
    }

    /// <summary>A shader that the game brings has a program for each of its variants and one for the states between.</summary>
    private void RehearseNewShaders(Catalog catalog)
    {
        foreach (var shader in catalog.All<Shader>())
        {
            if (!_rehearsedShaders.Add(shader))
            {
                continue;
            }

            var inputs = shader.Inputs;
            var (bare, painted) = (new Material(shader), new Material(shader).Set(inputs.MainTexture, _paint));
            if (inputs.EmissionTexture is { } glowMap)
            {
                painted.Set(glowMap, _paint);
            }

            // Each program made costs memory for as long as the game runs, so a shader that names its uses has only those made.
            foreach (var use in shader.Uses.Count > 0 ? shader.Uses : EveryUse(shader))
            {
                var speck = _specks[use.Colored ? 0 : 1];
                var material = use.Textured ? painted : bare;
                _rehearsals.Enqueue((view => meshes.Draw(new Node().Add(new MeshRenderer(speck, material)), view, use.Fading ? 0 : 1, use.Variant), true));
            }
        }
    }

    private static IEnumerable<ShaderUse> EveryUse(Shader shader) =>
        from variant in (string?[])[.. shader.Variants.Select(variant => variant.Switch), null]
        from textured in (bool[])[false, true]
        from colored in (bool[])[true, false]
        from fading in textured ? (bool[])[false, true] : [false]
        select new ShaderUse(variant, textured, colored, fading);

    private void Rehearse(Material material, float opacity, string? variant)
    {
        foreach (var speck in _specks)
        {
            _rehearsals.Enqueue((view => meshes.Draw(new Node().Add(new MeshRenderer(speck, material)), view, opacity, variant), true));
        }
    }

    private void RehearseQuad(QuadKind kind, GpuTexture? texture, bool inWorld)
    {
        batch.TestsDepth = inWorld;
        batch.Use(kind, texture);
        batch.Add(Matrix4x4.Identity, default, default, default, default, 0);
        batch.Flush();
    }
}
