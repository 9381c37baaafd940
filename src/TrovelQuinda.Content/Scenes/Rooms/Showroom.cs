using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>The gallery of finished pieces: a hall without end along z, which the camera looks across toward +x.</summary>
public static class Showroom
{
    private const int Bays = 7;
    private const float PodiumHeight = 2.7f;

    /// <summary>How far the podium's lit disc lies over its top, and so where what lies on the podium lies.</summary>
    public const float LitTopHeight = 0.03f;

    private static readonly Vector3 PodiumTop = new(-21, 7.1f, 0);

    private static readonly Lazy<Mesh> Hall = new(() => RowOf(ShowroomBay.Shell()));
    private static readonly Lazy<Mesh> Fittings = new(() => RowOf(ShowroomBay.Fittings()));
    private static readonly Lazy<Mesh> Pedestal = new(() => PedestalModel().ToMesh(Detail.Low));
    private static readonly Lazy<Mesh> Spotlight = new(() => Solid.Disc(1.38f, 2).WithSides(28)
        .Colored(point => Color.Lerp(Color.White, Color.Rgb(0xFFE08A), point.Length() / 1.38f)).At(0, LitTopHeight).ToMesh());

    /// <summary>The rotation, within a podium, of a flat thing that should face the camera.</summary>
    public static Quaternion FacingViewer => Rotations.Euler(26.452f, -90, 0);

    /// <summary>Where the earning tag hangs on a podium: in front of its column.</summary>
    public static Vector3 TagPosition => new(1.7f, -1.12f, 0);

    /// <summary>The hall is built as if seen along +z, and turned to the camera.</summary>
    public static Node Scenery(Camera camera) =>
        new Node("Hall", Hall.Value.ToNode("Walls", Finishes.Unlit), Fittings.Value.ToNode("Fittings", Finishes.Matte))
            .At(PodiumTop - new Vector3(0, PodiumHeight, 0)).Turned(0, 90, 0).With(new EndlessHall(camera.Node, ShowroomBay.Width));

    /// <summary>The workshop's lamps, from the same side of the viewer, so that paint looks here as it did under the can.</summary>
    public static Light Light() => new Node("Showroom light").Turned(50, 122, 0).Add<Light>();

    /// <summary>The podiums' parent, turned so that its +z, along which they count, runs to the viewer's right.</summary>
    public static Node PodiumRow() => new Node("Podiums").At(PodiumTop).Turned(0, 180, 0);

    /// <summary>A podium whose top is at the origin.</summary>
    public static Node Podium() => new("Podium",
        Pedestal.Value.ToNode("Pedestal", Finishes.Matte),
        Spotlight.Value.ToNode("Lit top", Finishes.Unlit),
        Blobs.Shadow(2.5f).At(0, 0.05f - PodiumHeight));

    private static Mesh RowOf(Solid bay) => bay.Row(Bays, new Vector3(ShowroomBay.Width, 0, 0)).ToMesh(Detail.Low);

    private static Solid PedestalModel()
    {
        var slab = Solid.Cylinder(1.66f, 0.42f, 0.12f).WithSides(28).Colored(Palette.Header.Lighter(0.1f) * 1.15f);
        var column = Solid.Cylinder(1.36f, PodiumHeight - 0.4f).WithSides(48).At(0, -PodiumHeight / 2)
            .Colored(p => Palette.Panel * (1.12f + 0.09f * MathF.Cos(12 * MathF.Atan2(p.Z, p.X))));
        return Solid.Group(
            slab.At(0, -0.21f),
            Solid.Disc(1.52f).WithSides(28).Colored(Palette.Gold).At(0, 0.01f),
            Solid.Cylinder(1.47f, 0.2f).WithSides(28).Colored(Palette.Gold).At(0, 0.5f - PodiumHeight),
            slab.At(0, 0.21f - PodiumHeight),
            column);
    }
}
