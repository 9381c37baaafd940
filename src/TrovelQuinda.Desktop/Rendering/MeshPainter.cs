/*
 * Draws meshes and their outlines straight away, one draw call each, with depth writing, blending
 * and culling set anew every time. The material's shader, whether there is a texture, and the
 * variant choose a program, which is built on first use and kept; light, surface and pose are then
 * passed to it as uniforms. GpuCache supplies the copies of meshes and textures. The depth
 * comparison is not set for ordinary meshes, so whoever changes it has to put it back, as the
 * outline does.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Draws a mesh with the shader that its material asks for.</summary>
internal sealed unsafe class MeshPainter(GpuCache cache)
{
    private const float SmallMeshPixels = 300;
    private const int DenseMeshTriangles = 10_000;

    private static readonly Light StudioLight = new Node().Turned(42, 28, 0).Add<Light>();

    private readonly Dictionary<(Shader, bool Textured, string? Variant), ShaderProgram> _programs = [];
    /// <summary>
    /// Bound as the glow map of a textured material that has none, so that unit 1 does not keep the
    /// map of an earlier draw.
    /// </summary>
    private readonly Texture _white = new(1, 1) { [0, 0] = Color.White };
    private ShaderProgram? _outlineProgram;

    public static bool IsDense(Mesh mesh) => IsDense(mesh.Indices);

    /// <summary>
    /// Three indices make a triangle, so a mesh is dense from 30,001 indices on.
    /// </summary>
    private static bool IsDense(int[] indices) => indices.Length > 3 * DenseMeshTriangles;

    public void Draw(MeshRenderer renderer, in View view, float opacity = 1)
    {
        if (renderer.Material is { } material)
        {
            Draw(renderer, view, opacity, material.Shader.VariantFor(material));
        }
    }

    /// <summary>Draws with a variant of the material's shader, whatever its properties call for.</summary>
    public void Draw(MeshRenderer renderer, in View view, float opacity, string? variant)
    {
        if (renderer is not { ShownMesh: { } mesh, Material: { } material })
        {
            return;
        }

        // Software GL works through vertices on this thread and pixels on others: this lets those get on meanwhile. A dense
        // mesh that is drawn coarse is not worth it, since each hand-over makes every multisampled tile be read back in.
        var isSmall = view.PixelsAcross(mesh.Bounds, renderer.Node) < SmallMeshPixels;
        if (IsDense(mesh.IndicesFor(isSmall)))
        {
            Gl.Flush();
        }

        var inputs = material.Shader.Inputs;
        var texture = material.GetTexture(inputs.MainTexture);
        if (texture is not null)
        {
            var glowMap = inputs.EmissionTexture is { } property ? material.GetTexture(property) : null;
            // Both copies are fetched before either is bound, because the cache may upload a
            // changed texture and binds it to unit 0 to do so. The main texture is bound last,
            // which also leaves unit 0 active.
            var (main, emission) = (cache.Of(texture), cache.Of(glowMap ?? _white));
            emission.Bind(1);
            main.Bind();
        }

        var program = ProgramFor(material.Shader, texture is not null, variant);
        program.Use();
        SetLight(program, Light.Current ?? StudioLight);
        SetSurface(program, material, inputs);
        SetPose(program, renderer.Node.LocalToWorld, view);
        var (covers, rollsOff) = (material.Blending != Blending.Additive, view.Camera.HighDynamicRange);
        // Opacity, whether the surface covers what is behind it, and whether the camera has high
        // dynamic range: an additive material at half opacity without that range gives (0.5, 0, 0,
        // 0).
        program.Set("blending", new Vector4(opacity, covers ? 1 : 0, rollsOff ? 1 : 0, 0));

        Gl.Enable(Gl.DepthTest);
        // This goes by the material and not by the opacity: an opaque mesh at opacity 0.5 blends
        // but still writes depth, so its nearer triangles hide farther ones drawn after them.
        Gl.DepthMask(material.Blending == Blending.Opaque ? 1 : 0);
        Gl.Switch(Gl.Blend, material.Blending != Blending.Opaque || opacity < 1);
        Gl.Switch(Gl.CullFace, !material.TwoSided);
        cache.Of(mesh).Draw(mesh, isSmall);
    }

    /// <summary>
    /// The outline's node must also carry a MeshRenderer that shows a mesh.
    /// </summary>
    public void Draw(MeshOutline outline, in View view)
    {
        var mesh = outline.Node.Get<MeshRenderer>().ShownMesh!;
        var program = _outlineProgram ??= new ShaderProgram(Shader.MeshProgram, ["PER_PIXEL", "OUTLINE"]);
        program.Use();
        SetPose(program, outline.Node.LocalToWorld, view);
        program.Set("mainColor", outline.Color);
        // The width travels in the slot that holds the metallic value when a material is drawn.
        program.Set("surface", new Vector4(outline.Width, 0, 0, 0));
        program.Set("blending", new Vector4(1, 1, 0, 0));

        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.Blend);
        Gl.Enable(Gl.CullFace);
        Gl.DepthMask(0);
        // Greater passes only where something nearer has already written depth, so hidden parts
        // show up only if whatever hides them was drawn before.
        Gl.DepthFunc(outline.Mode == OutlineMode.HiddenParts ? Gl.Greater : Gl.LessOrEqual);
        cache.Of(mesh).Draw(mesh);
        // Left at Greater, the next mesh would show only where it is behind something.
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    private static void SetLight(ShaderProgram program, Light light)
    {
        program.Set("toKey", new Vector4(-light.Node.Forward, 0));
        // The fill direction is relative to the light's node, so turning the node turns key and
        // fill together.
        program.Set("toFill", new Vector4(-light.Node.Rotation.Rotate(light.FillDirection.Normalized()), 0));
        program.Set("keyColor", light.Key);
        program.Set("fillColor", light.Fill);
        program.Set("skyColor", light.Sky);
        program.Set("groundColor", light.Ground);
    }

    private static void SetSurface(ShaderProgram program, Material material, ShaderInputs inputs)
    {
        program.Set("mainColor", material.GetColor(inputs.Color, Color.White));
        program.Set("emission", material.GetColor(inputs.EmissionColor));
        if (inputs.Tint is { } tint)
        {
            program.Set("tint", material.GetColor(tint));
        }

        // Metallic, smoothness, rim power and rim strength, in that order; a shader without a rim
        // property gets 0 for it.
        program.Set("surface", new Vector4(
            material.GetFloat(inputs.Metallic),
            material.GetFloat(inputs.Smoothness, inputs.UnsetSmoothness),
            inputs.RimPower is { } power ? material.GetFloat(power) : 0,
            inputs.RimStrength is { } strength ? material.GetFloat(strength) : 0));
    }

    private static void SetPose(ShaderProgram program, Matrix4x4 localToWorld, in View view)
    {
        // The cofactors turn normals correctly under any scale, and need no inverse when a node is scaled to nothing.
        var (x, y, z) = (localToWorld.X.AsVector3(), localToWorld.Y.AsVector3(), localToWorld.Z.AsVector3());
        // A mirroring scale such as (-1, 1, 1) gives -1 here. It turns the cofactors' normals
        // inside out and reverses the winding of the triangles, so the sign corrects both the
        // matrix and the front face.
        var handedness = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        var normalToWorld = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW) * handedness;

        program.Set("localToClip", localToWorld * view.WorldToClip);
        program.Set("localToWorld", localToWorld);
        program.Set("normalToWorld", normalToWorld);
        program.Set("eye", view.Eye);
        Gl.FrontFace(handedness > 0 ? Gl.Clockwise : Gl.CounterClockwise);
    }

    private ShaderProgram ProgramFor(Shader shader, bool textured, string? variant)
    {
        // The key holds what can differ between draws of one shader. Its shading, switches and
        // code are read only when the program is built.
        if (!_programs.TryGetValue((shader, textured, variant), out var program))
        {
            string[] shading = shader.Shading switch
            {
                Shading.Matte => ["MATTE"],
                Shading.Glossy => ["PER_PIXEL"],
                _ => [],
            };
            string[] texturing = textured ? ["TEXTURED"] : [];
            string[] variants = variant is null ? [] : [variant];
            string[] ownCode = shader.Code is null ? [] : ["SURFACE_CODE"];
            _programs[(shader, textured, variant)] = program = new ShaderProgram(
                shader.Program, [.. shading, .. shader.Switches, .. texturing, .. variants, .. ownCode], shader.Code);
        }

        return program;
    }
}
