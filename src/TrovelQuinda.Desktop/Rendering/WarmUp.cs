using System.Diagnostics;

namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Does the slow first-time work for what a scene will show later, so that no stage or screen begins with a stall.</summary>
internal sealed class WarmUp(GpuCache cache, GlyphAtlas glyphs, MeshPainter meshes, QuadBatch batch)
{
    /// <summary>The scene whose art was last prepared, for each world: drawing two worlds in turn prepares each scene once.</summary>
    private static readonly WorldLocal<Scene?> Prepared = new(() => null);

    private readonly Queue<Action<View>> _rehearsals = [];
    private readonly HashSet<Shader> _rehearsedShaders = [];
    private readonly Texture _paint = new(1, 1);
    private readonly Mesh _speck = new()
    {
        Positions = [default],
        Normals = [default],
        Uvs = [default],
        Colors = [default],
        Indices = [0, 0, 0],
    };
    private readonly Camera _camera = new Node().Add<Camera>();
    private Task _artwork = Task.CompletedTask;
    private bool _isPlanned;

    /// <summary>Call before the picture is cleared: a rehearsal draws, though nothing that could be seen.</summary>
    public void Advance(World world, ScreenSize pixels)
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
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < world.Requests.UploadBudgetMilliseconds && _rehearsals.Count > 0)
        {
            _rehearsals.Dequeue()(new View(_camera, pixels));
        }
    }

    private static Sprite? SpriteOf(Component component) => (component as Image)?.Sprite ?? (component as ParticleEmitter)?.Sprite;

    private void PrepareArt(Sprite[] sprites) =>
        _artwork = _artwork.ContinueWith(_ => Array.ForEach(sprites, sprite => sprite.Prepare()), TaskScheduler.Default);

    /// <summary>A driver compiles a shader anew for each state that it is drawn in, which takes software GL several frames.</summary>
    private void PlanRehearsals()
    {
        Rehearse(new(Shading.Unlit), 1, null);
        Rehearse(new(Shading.Matte), 1, null);
        Rehearse(new(Shading.Glossy), 1, null);
        Rehearse(new(Shading.Unlit) { Blending = Blending.Alpha }, 1, null);
        _rehearsals.Enqueue(_ => RehearseInWorld(QuadKind.Sprite, cache.Of(new Sprite(1, 1, _ => { }), 1)));
        _rehearsals.Enqueue(_ => RehearseInWorld(QuadKind.Glyph, glyphs[Typeface.ExtraBold[new System.Text.Rune('0')]].Page));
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
            var painted = new Material(shader).Set(inputs.MainTexture, _paint);
            if (inputs.EmissionTexture is { } glowMap)
            {
                painted.Set(glowMap, _paint);
            }

            foreach (var variant in (string?[])[.. shader.Variants.Select(variant => variant.Switch), null])
            {
                Rehearse(new Material(shader), 1, variant);
                Rehearse(painted, 1, variant);
                Rehearse(painted, 0, variant);
            }
        }
    }

    private void Rehearse(Material material, float opacity, string? variant) =>
        _rehearsals.Enqueue(view => meshes.Draw(new Node().Add(new MeshRenderer(_speck, material)), view, opacity, variant));

    private void RehearseInWorld(QuadKind kind, GpuTexture texture)
    {
        batch.TestsDepth = true;
        batch.Use(kind, texture);
        batch.Add(Matrix4x4.Identity, default, default, default, default, 0);
        batch.Flush();
    }
}
