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

    /// <summary>Glossy, with the rim, heat glow and paint of the "_Self…" properties.</summary>
    WorkPiece,
}

/// <summary>How something is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The look of a surface: a shading model and its named properties.</summary>
public sealed class Material(Shading shading)
{
    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Color> _colors = [];
    private Dictionary<string, Texture?> _textures = [];

    public Shading Shading => shading;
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

/// <summary>The properties that the renderer reads of every shading but the work piece's.</summary>
public static class SurfaceProperty
{
    public const string Color = "_Color";
    public const string MainTexture = "_MainTex";
    public const string EmissionColor = "_EmissionColor";
    public const string Metallic = "_Metallic";
    public const string Smoothness = "_Smoothness";
}

/// <summary>The properties of <see cref="Shading.WorkPiece"/>.</summary>
public static class PieceProperty
{
    /// <summary>The exponent of the glowing rim: 0 covers the piece, a high one leaves a thin edge.</summary>
    public const string FresnelPower = "_SelfFresnelPower";

    /// <summary>1 shows the rim and 0 hides it.</summary>
    public const string FresnelStatus = "_SelfFresnelStatus";

    public const string Metallic = "_SelfMetallicMultiplier";
    public const string Smoothness = "_SelfSmoothnessMultiplier";
    public const string EmissionColor = "_SelfEmissionColor";
    public const string MainColor = "_SelfMainColor";
    public const string MainTexture = "_SelfMainTexture";
    public const string EmissionTexture = "_SelfEmissionTexture";

    /// <summary>A heat that takes the place of the vertex colours, as far as its alpha says.</summary>
    public const string Afterglow = "_Afterglow";
}
