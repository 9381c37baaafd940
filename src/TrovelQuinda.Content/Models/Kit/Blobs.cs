namespace TrovelQuinda.Content.Models.Kit;

/// <summary>Flat discs that fade toward their rim: soft shadows and pools of light.</summary>
public static class Blobs
{
    private const int Rings = 6;

    /// <summary>Enough to keep a shadow from flickering against the floor that it lies on.</summary>
    private const float Lift = 0.02f;

    private static readonly Color Shade = Color.Rgb(0x1A1026);
    private static readonly Mesh UnitShadow = Disc(1, Shade.WithAlpha(0.5f)).At(0, Lift).ToMesh();

    /// <summary>For a thing that hangs just over a top, which is seen at a slant and so needs more shade to read.</summary>
    private static readonly Mesh UnitContactShadow = Disc(1, Shade.WithAlpha(0.92f)).At(0, Lift).ToMesh();

    /// <summary>For a shadow that is never more than a thumb's width on the screen: a quarter of the triangles.</summary>
    private static readonly Mesh SmallUnitShadow = Disc(1, Shade.WithAlpha(0.5f), rings: 3).At(0, Lift).ToMesh(Detail.Low);

    /// <summary>A disc that faces up, for <see cref="Finishes.Veil"/> or <see cref="Finishes.Glow"/>.</summary>
    public static Solid Disc(float radius, Color color, int rings = Rings) => Solid.Disc(radius, rings)
        .Colored(point => color.WithAlpha(color.A * Scalar.SmoothStep(radius, radius * 0.2f, point.Length())));

    /// <summary>The shadow under something that stands at the node's origin.</summary>
    public static Node Shadow(float radius) => Spread(UnitShadow, radius);

    /// <summary>The darker shadow right under something that is held or stands just over the node's origin.</summary>
    public static Node ContactShadow(float radius) => Spread(UnitContactShadow, radius);

    /// <summary>The shadow under one of many small figures, which a crowd of a hundred draws at once.</summary>
    public static Node SmallShadow(float radius) => Spread(SmallUnitShadow, radius);

    private static Node Spread(Mesh unitShadow, float radius) => unitShadow.ToNode("Shadow", Finishes.Veil).Scaled(radius, 1, radius);
}
