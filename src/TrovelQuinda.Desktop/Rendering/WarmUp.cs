using System.Diagnostics;

namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Does the slow first-time work for what a scene will show later, so that no stage or screen begins with a stall.</summary>
internal sealed class WarmUp(GpuCache cache, GlyphAtlas glyphs, MeshPainter meshes, QuadBatch batch)
{
    private readonly Queue<Action<View>> _rehearsals = [];
    private readonly Camera _camera = new Node().Add<Camera>();
    private Task _artwork = Task.CompletedTask;
    private Scene? _scene;

    /// <summary>Call before the picture is cleared: a rehearsal draws, though nothing that could be seen.</summary>
    public void Advance(World world, ScreenSize pixels)
    {
        if (_scene is null)
        {
            PlanRehearsals(world);
        }

        if (_scene != world.Scenes.Active)
        {
            _scene = world.Scenes.Active;
            PrepareArt([.. world.Scenes.FindAll<Component>().Select(SpriteOf).OfType<Sprite>().Distinct()]);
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
    private void PlanRehearsals(World world)
    {
        var paint = new Texture(1, 1);
        List<(Material Material, float Opacity, string? Variant)> surfaces =
        [
            (new(Shading.Unlit), 1, null), (new(Shading.Matte), 1, null), (new(Shading.Glossy), 1, null),
            (new(Shading.Unlit) { Blending = Blending.Alpha }, 1, null),
        ];

        // A shader that the game brings has a program for each of its variants and one for the states between.
        foreach (var shader in world.Catalog.All<Shader>())
        {
            var inputs = shader.Inputs;
            foreach (var variant in (string?[])[.. shader.Variants.Select(variant => variant.Switch), null])
            {
                var painted = new Material(shader).Set(inputs.MainTexture, paint);
                if (inputs.EmissionTexture is { } glowMap)
                {
                    painted.Set(glowMap, paint);
                }

                surfaces.AddRange([(new Material(shader), 1, variant), (painted, 1, variant), (painted, 0, variant)]);
            }
        }

        var speck = new Mesh { Positions = [default], Normals = [default], Uvs = [default], Colors = [default], Indices = [0, 0, 0] };
        foreach (var (material, opacity, variant) in surfaces)
        {
            _rehearsals.Enqueue(view => meshes.Draw(new Node().Add(new MeshRenderer(speck, material)), view, opacity, variant));
        }

        _rehearsals.Enqueue(_ => RehearseInWorld(QuadKind.Sprite, cache.Of(new Sprite(1, 1, _ => { }), 1)));
        _rehearsals.Enqueue(_ => RehearseInWorld(QuadKind.Glyph, glyphs[Typeface.ExtraBold[new System.Text.Rune('0')]].Page));
    }

    private void RehearseInWorld(QuadKind kind, GpuTexture texture)
    {
        batch.TestsDepth = true;
        batch.Use(kind, texture);
        batch.Add(Matrix4x4.Identity, default, default, default, default, 0);
        batch.Flush();
    }
}
