namespace TrovelQuinda.Content.Models.Kit;

/// <summary>Flat discs that fade toward their rim: soft shadows and pools of light.</summary>
public static class Blobs
{
    private const int Rings = 6;

    /// <summary>Enough to keep a shadow from flickering against the floor that it lies on.</summary>
    private const float Lift = 0.02f;

    private static readonly Color Shade = Color.Rgb(0x1A1026);
    private static readonly Mesh UnitShadow = Disc(1, Shade.WithAlpha(0.5f)).At(0, Lift).ToMesh();

    /// <summary>A disc that faces up, for <see cref="Finishes.Veil"/> or <see cref="Finishes.Glow"/>.</summary>
    public static Solid Disc(float radius, Color color) => Solid.Disc(radius, Rings)
        .Colored(point => color.WithAlpha(color.A * Scalar.SmoothStep(radius, radius * 0.2f, point.Length())));

    /// <summary>The shadow under something that stands at the node's origin.</summary>
    public static Node Shadow(float radius) => UnitShadow.ToNode("Shadow", Finishes.Veil).Scaled(radius, 1, radius);
}
