using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>Stage flats: shapes without thickness that face −z and take their light from their vertex colours.</summary>
internal static class Flats
{
    public static Solid Circle(float radius, int rings = 1) => Solid.Disc(radius, rings).Turned(-90, 0, 0);

    /// <summary>A rectangle with its corners cut off, in eight triangles.</summary>
    public static Solid Tile(float width, float height, float chamfer) => Circle(1).WithSides(8).Turned(0, 0, 22.5f)
        .Warped(p => new Vector3(Edge(p.X, width, chamfer), Edge(p.Y, height, chamfer), 0));

    /// <summary>A rectangle in horizontal strips, so that a gradient can bend along its height.</summary>
    public static Solid Wall(float width, float height, int strips) =>
        Solid.Sheet(width, height / strips).Row(strips, new Vector3(0, height / strips, 0));

    /// <summary>A round light that fades to nothing at its rim.</summary>
    public static Solid Halo(float radius, Color color) => Blobs.Disc(radius, color).Turned(-90, 0, 0);

    /// <summary>The same number from 0 to 1 for the same two, so that a room looks alike on every run.</summary>
    public static float Noise(int a, int b) => Scalar.Wrap(MathF.Sin(a * 12.9898f + b * 78.233f) * 437.585f, 1);

    private static float Edge(float onCircle, float length, float chamfer) =>
        MathF.Abs(onCircle) < 0.01f ? 0 : MathF.CopySign(length / 2 - (MathF.Abs(onCircle) < 0.6f ? chamfer : 0), onCircle);
}
