using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>The gallery of finished pieces: a hall without end along z, which the camera looks across toward +x.</summary>
public static class Showroom
{
    private const float BayWidth = 4;
    private const int Bays = 7;
    private const float PodiumHeight = 2.7f;
    private const float WallDistance = 3.6f;
    private const float WallHeight = 18;

    /// <summary>With a piece's own 1.3, the widest turns within 1.9 of its axis, and podiums are 4 apart.</summary>
    private const float PieceScale = 0.6f;

    private static readonly Vector3 PodiumTop = new(-21, 7.1f, 0);

    private static readonly Lazy<Mesh> Hall = new(() => Bay().Row(Bays, new Vector3(BayWidth, 0, 0)).ToMesh(Detail.Low));
    private static readonly Lazy<Mesh> Fittings = new(() => Fitting().Row(Bays, new Vector3(BayWidth, 0, 0)).ToMesh(Detail.Low));
    private static readonly Lazy<Mesh> Pedestal = new(() => PedestalModel().ToMesh(Detail.Low));
    private static readonly Lazy<Mesh> Spotlight = new(() => Solid.Disc(1.38f, 2).WithSides(28)
        .Colored(point => Color.Lerp(Color.White, Color.Rgb(0xFFE08A), point.Length() / 1.38f)).At(0, 0.03f).ToMesh());

    /// <summary>The rotation, within a podium, of a flat thing that should face the camera.</summary>
    public static Quaternion FacingViewer => Rotations.Euler(26.452f, -90, 0);

    /// <summary>Where the earning tag hangs on a podium: in front of its column.</summary>
    public static Vector3 TagPosition => new(2.3f, -0.75f, 0);

    /// <summary>The hall is built as if seen along +z, and turned to the camera.</summary>
    public static Node Scenery(Camera camera) =>
        new Node("Hall", Hall.Value.ToNode("Walls", Finishes.Unlit), Fittings.Value.ToNode("Fittings", Finishes.Matte))
            .At(PodiumTop - new Vector3(0, PodiumHeight, 0)).Turned(0, 90, 0).With(new EndlessHall(camera.Node, BayWidth));

    public static Light Light() => new Node("Showroom light").Turned(48, 115, 0).Add(new Light
    {
        Key = new Color(0.56f, 0.53f, 0.47f),
        Fill = new Color(0.2f, 0.15f, 0.1f),
        Sky = new Color(0.6f, 0.65f, 0.72f),
        Ground = new Color(0.55f, 0.47f, 0.44f),
    });

    /// <summary>The podiums' parent, turned so that its +z, along which they count, runs to the viewer's right.</summary>
    public static Node PodiumRow() => new Node("Podiums").At(PodiumTop).Turned(0, 180, 0);

    /// <summary>A podium whose top is at the origin.</summary>
    public static Node Podium() => new("Podium",
        Pedestal.Value.ToNode("Pedestal", Finishes.Matte),
        Spotlight.Value.ToNode("Lit top", Finishes.Unlit),
        Blobs.Shadow(2.5f).At(0, 0.05f - PodiumHeight));

    /// <summary>The parent of a podium's piece.</summary>
    public static Node PieceStand() => new Node("Piece stand").At(0, 2.05f).Scaled(PieceScale);

    private static Solid PedestalModel()
    {
        var column = Solid.Cylinder(1.22f, PodiumHeight - 0.4f).WithSides(48).At(0, -PodiumHeight / 2)
            .Colored(p => Palette.Panel * (0.96f + 0.05f * MathF.Cos(12 * MathF.Atan2(p.Z, p.X))));
        return Solid.Group(
            Solid.Cylinder(1.6f, 0.42f, 0.12f).WithSides(28).Colored(Palette.Header.Lighter(0.12f)).At(0, -0.21f),
            Solid.Disc(1.5f).WithSides(28).Colored(Palette.Gold).At(0, 0.01f),
            Solid.Cylinder(1.36f, 0.2f).WithSides(28).Colored(Palette.Gold).At(0, 0.5f - PodiumHeight),
            Solid.Cylinder(1.6f, 0.42f, 0.12f).WithSides(28).Colored(Palette.Header.Lighter(0.12f)).At(0, 0.21f - PodiumHeight),
            column);
    }

    /// <summary>One podium's width of wall and floor, front things first; the origin is on the floor under the podium.</summary>
    private static Solid Bay() => Wall().At(0, 0, WallDistance) + Floor().Turned(90, 0, 0);

    private static Solid Wall()
    {
        const float dado = 1.1f, archHeight = 6.9f;
        var skyward = new Gradient((0, Palette.ShowroomFloor), (0.42f, Color.Rgb(0xB4E4F2)), (0.8f, Palette.ShowroomTop));
        var niche = Gradient.Through(Color.Rgb(0x8C6BD6), Color.Rgb(0x51349C));
        return Solid.Group(
            Arch(1.42f, archHeight - 1.9f).Colored(p => niche.Evaluate(p.Y / 6.2f)).At(0, dado + 0.3f, -0.12f),
            Arch(1.52f, archHeight - 1.8f).Colored(Palette.Gold).At(0, dado + 0.2f, -0.09f),
            Arch(1.72f, archHeight - 1.6f).Colored(Color.White).At(0, dado, -0.06f),
            Solid.Sheet(BayWidth, 0.34f).Colored(0xE2C59B).At(0, 0.17f, -0.06f),
            Solid.Sheet(BayWidth, dado).Colored(Palette.ShowroomFloor).At(0, dado / 2, -0.03f),
            Flats.Wall(BayWidth, WallHeight, 8).At(0, WallHeight / 2).Colored(p => skyward.Evaluate(p.Y / WallHeight)));

        static Solid Arch(float radius, float spring) =>
            Solid.Sheet(2 * radius, spring).At(0, spring / 2) + Flats.Circle(radius).WithSides(32).At(0, spring, 0.01f);
    }

    /// <summary>Tiles with a red carpet for the visitors; its y is the hall's z.</summary>
    private static Solid Floor()
    {
        const float side = BayWidth / 2, carpet = -4.7f;
        const int rows = 11;
        var tiles = Solid.Many(2 * rows, i => Solid.Sheet(side, side).Colored((i + i / 2) % 2 == 0 ? 0xFBEBD0 : 0xF2D9B4)
            .At((i % 2 - 0.5f) * side, WallDistance - (i / 2 + 0.5f) * side));
        return Solid.Group(
            Flats.Circle(0.42f).WithSides(4).Colored(0xF7746A).Row(2, new Vector3(side, 0, 0)).At(0, carpet, -0.04f),
            Solid.Sheet(BayWidth, 0.12f).Colored(Palette.Gold).Row(2, new Vector3(0, 2.3f, 0)).At(0, carpet, -0.04f),
            Solid.Sheet(BayWidth, 2.9f).Colored(0xE6443F).At(0, carpet, -0.02f),
            tiles.Tinted(p => Color.White * Scalar.Lerp(0.86f, 1, (WallDistance - p.Y) / side)));
    }

    private static Solid Fitting()
    {
        const float line = 11.1f;
        int[] colors = [0xF0483E, 0xFFC21A, 0x5CC639, 0x6C3FB5];
        var bunting = Solid.Many(colors.Length, i =>
        {
            var x = (i + 0.5f) * BayWidth / colors.Length - BayWidth / 2;
            return Solid.Extrude(Outline.Symmetric((0.4f, 0), (0.02f, -1.05f)), 0.04f).Colored(colors[i])
                .Turned(0, 0, x * 13).At(x, Sag(x));
        });
        var cord = Solid.Sweep(0.035f, [.. Enumerable.Range(-2, 5).Select(x => ((float)x, Sag(x), 0f))]).WithSides(4).Colored(Color.White);
        var lamp = Solid.Group(
            Solid.Sphere(0.22f).Colored(Color.White * 1.5f).At(0, -0.3f),
            Solid.Cone(0.5f, 0.12f, 0.45f, 0.05f).Colored(Palette.Gold),
            Solid.Sweep(0.05f, (0, 0.2f, 0), (0, 0.55f, 0.3f), (0, 0.35f, 0.9f)).WithSides(5).Colored(Palette.Gold));
        return Solid.Group((bunting + cord).At(0, line, WallDistance - 0.4f), lamp.At(0, 9, WallDistance - 0.9f));

        static float Sag(float x) => 0.13f * x * x;
    }
}
