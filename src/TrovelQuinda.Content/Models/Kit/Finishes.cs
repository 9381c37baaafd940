namespace TrovelQuinda.Content.Models.Kit;

/// <summary>The materials that models share; they show the vertex colours, and whoever wants to change one takes a copy.</summary>
public static class Finishes
{
    /// <summary>Wood, stone and cloth, and the cheapest to draw of the lit ones.</summary>
    public static Material Matte { get; } = Surface(new Material(Shading.Matte));

    /// <summary>Lacquer and plastic.</summary>
    public static Material Toy { get; } = Polished(metallic: 0, smoothness: 0.65f);

    public static Material Metal { get; } = Polished(metallic: 0.75f, smoothness: 0.75f);

    public static Material Unlit { get; } = Surface(new Material(Shading.Unlit));

    /// <summary>Unlit and see-through by the alpha of its vertices.</summary>
    public static Material Veil { get; } = Surface(new Material(Shading.Unlit) { Blending = Blending.Alpha, TwoSided = true });

    /// <summary>Light that is added to what lies behind.</summary>
    public static Material Glow { get; } = Surface(new Material(Shading.Unlit) { Blending = Blending.Additive, TwoSided = true });

    public static Node ToNode(this Mesh mesh, string name, Material material) => new Node(name).With(new MeshRenderer(mesh, material));

    private static Material Polished(float metallic, float smoothness) =>
        Surface(new Material(Shading.Glossy)).Set(SurfaceProperty.Metallic, metallic).Set(SurfaceProperty.Smoothness, smoothness);

    private static Material Surface(Material material) => material.Set(SurfaceProperty.Color, Color.White);
}
