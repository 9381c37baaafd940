namespace TrovelQuinda.Engine.Graphics;

/// <summary>How a surface answers light. Each multiplies the vertex colours by its main colour.</summary>
public enum Shading
{
    /// <summary>No light at all: skies, glows and shadows.</summary>
    Unlit,

    /// <summary>Lit at the vertices, without highlights: the cheap choice for large scenery.</summary>
    Matte,

    /// <summary>Lit at every pixel, with highlights and reflections.</summary>
    Glossy,
}

/// <summary>How something is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// The program that draws a surface: a shader of the renderer's by name, its shading, the further switches that it is compiled
/// with, any code of its own, and which of a material's properties feed its inputs. Materials that share one share its
/// compiled programs.
/// </summary>
public sealed class Shader(string program, Shading shading, params string[] switches)
{
    /// <summary>The renderer's own program for meshes.</summary>
    public const string MeshProgram = "mesh";

    public static Shader Unlit { get; } = new(MeshProgram, Shading.Unlit);

    public static Shader Matte { get; } = new(MeshProgram, Shading.Matte);

    public static Shader Glossy { get; } = new(MeshProgram, Shading.Glossy);

    public string Program => program;
    public Shading Shading => shading;
    public IReadOnlyList<string> Switches => switches;
    public ShaderInputs Inputs { get; init; } = ShaderInputs.Standard;

    /// <summary>
    /// GLSL that gives a lit surface its own look, compiled after the renderer's program in both stages (the vertex stage with
    /// VERTEX_STAGE defined). The vertex stage defines <c>void surfaceVertex()</c>, called once the vertex is placed; the
    /// fragment stage defines <c>vec3 surfaceColor(vec3 paint, vec3 glowMap, vec3 n, float facing)</c> in place of the
    /// standard gloss. Null for the standard look.
    /// </summary>
    public string? Code { get; init; }

    /// <summary>
    /// Switches for a surface whose look has settled, each while a property lies in its range: the first that holds picks a
    /// leaner program that leaves out what the surface cannot then show.
    /// </summary>
    public IReadOnlyList<VariantSwitch> Variants { get; init; } = [];

    /// <summary>
    /// The ways in which the game draws with this shader, which a renderer may make ready before any of them is needed; empty
    /// when it may be drawn in any way at all.
    /// </summary>
    public IReadOnlyList<ShaderUse> Uses { get; init; } = [];

    public static Shader Of(Shading shading) => shading switch
    {
        Shading.Matte => Matte,
        Shading.Glossy => Glossy,
        _ => Unlit,
    };

    /// <summary>The variant that a material's properties now call for, or null for the program that does it all.</summary>
    public string? VariantFor(Material material)
    {
        // Every mesh asks this every frame: walking the list by index allocates nothing.
        for (var i = 0; i < Variants.Count; i++)
        {
            if (Variants[i].Holds(material.GetFloat(Variants[i].Property)))
            {
                return Variants[i].Switch;
            }
        }

        return null;
    }
}

/// <summary>
/// One way of drawing with a shader: with one of its variants or with the program that does it all (null), with a texture or
/// without, on a mesh with vertex colours or without, and fading or not.
/// </summary>
public readonly record struct ShaderUse(string? Variant, bool Textured, bool Colored, bool Fading = false);

/// <summary>A switch that is on while a property of the material lies between two values, both included.</summary>
public readonly record struct VariantSwitch(string Property, float From, float To, string Switch)
{
    public bool Holds(float value) => value >= From && value <= To;
}

/// <summary>The material's properties that feed each input of a shader; an input with no property is left at nothing.</summary>
public sealed record ShaderInputs
{
    public static ShaderInputs Standard { get; } = new();

    public string Color { get; init; } = SurfaceProperty.Color;
    public string MainTexture { get; init; } = SurfaceProperty.MainTexture;

    /// <summary>Where the main texture glows; without it, all of it may.</summary>
    public string? EmissionTexture { get; init; }

    public string EmissionColor { get; init; } = SurfaceProperty.EmissionColor;
    public string Metallic { get; init; } = SurfaceProperty.Metallic;
    public string Smoothness { get; init; } = SurfaceProperty.Smoothness;

    /// <summary>The smoothness of a material that sets none.</summary>
    public float UnsetSmoothness { get; init; } = 0.5f;

    /// <summary>The exponent of a glowing rim, and how strongly it shows.</summary>
    public string? RimPower { get; init; }

    public string? RimStrength { get; init; }

    /// <summary>A further colour for a shader's own code, fed to its vertex stage as <c>tint</c>.</summary>
    public string? Tint { get; init; }
}

/// <summary>The look of a surface: the shader that draws it and its named properties.</summary>
public sealed class Material(Shader shader)
{
    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, Texture?> _textures = [];

    public Material(Shading shading)
        : this(Shader.Of(shading))
    {
    }

    public Shader Shader => shader;
    public Shading Shading => shader.Shading;
    public Blending Blending { get; init; }
    public bool TwoSided { get; init; }

    public Material Set(string property, float value) => Store(_floats, property, value);

    public Material Set(string property, Color value) => Store(_colors, property, value);

    public Material Set(string property, Texture? value) => Store(_textures, property, value);

    public float GetFloat(string property, float fallback = 0) => _floats.TryGetValue(property, out var value) ? value : fallback;

    public Color GetColor(string property, Color fallback = default) => _colors.TryGetValue(property, out var value) ? value : fallback;

    public Texture? GetTexture(string property) => _textures.TryGetValue(property, out var value) ? value : null;

    /// <summary>A material with its own properties; the textures are shared.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._floats, copy._colors, copy._textures) = (new(_floats), new(_colors), new(_textures));
        return copy;
    }

    private Material Store<T>(Dictionary<string, T> properties, string property, T value)
    {
        properties[property] = value;
        return this;
    }
}

/// <summary>The properties that feed the standard inputs of a shader.</summary>
public static class SurfaceProperty
{
    public const string Color = "_Color";
    public const string MainTexture = "_MainTex";
    public const string EmissionColor = "_EmissionColor";
    public const string Metallic = "_Metallic";
    public const string Smoothness = "_Smoothness";
}
