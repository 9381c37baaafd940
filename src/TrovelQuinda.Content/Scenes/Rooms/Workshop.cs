using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>The smithy, as seen by a camera that stands at its origin and looks along +z.</summary>
public static class Workshop
{
    private const float FloorY = -6.2f;
    private const float WallZ = 28;
    private const float WallWidth = 22;
    private const float WallHeight = 20;

    /// <summary>How the anvil is turned from square on, so that its horn shows.</summary>
    private const float AnvilTurn = -14;

    /// <summary>Heights of a worked piece over the anvil's face at which its shadow is darkest, and from which it has faded.</summary>
    private const float ShadowTouching = 1.5f;
    private const float ShadowGone = 6;

    /// <summary>How far from the camera the anvil's face lies: there the piece fills about half the screen's height.</summary>
    private const float AnvilDepth = 13.2f;

    private static readonly Vector3 TurnedFace = Rotations.Euler(0, AnvilTurn, 0).Rotate(SmithyProps.AnvilFace);

    /// <summary>The stump stands on the floor, with the middle of the anvil's face straight ahead of the camera.</summary>
    private static readonly Vector3 AnvilFoot = new Vector3(0, FloorY, AnvilDepth) - TurnedFace.WithY(0);
    private static readonly Vector3 FurnaceFoot = new(-4.5f, FloorY, WallZ - 1.2f);
    private static readonly Vector3 Fire = FurnaceFoot + new Vector3(0, 3.7f, -1.8f);

    private static readonly Lazy<Mesh> Shell = new(() =>
        Solid.Group(Window().At(3.9f, 4.7f, WallZ - 0.1f), BrickWall(), Floor()).ToMesh(Detail.Low));
    private static readonly Lazy<Mesh> Furniture = new(() => Furnishings().ToMesh(Detail.Low));
    private static readonly Lazy<Mesh> Anvil = new(() => SmithyProps.AnvilOnStump().ToMesh());
    private static readonly Lazy<Mesh> Flames = new(() => SmithyProps.Flames().ToMesh(Detail.Low));
    private static readonly Lazy<Mesh> FireLight = new(() => Flats.Halo(2.9f, Palette.RedHeat.WithAlpha(0.32f)).ToMesh(Detail.Low));

    /// <summary>Builds the large meshes, on any thread.</summary>
    public static void Prepare() => _ = (Shell.Value, Furniture.Value, Anvil.Value);

    public static Node Scenery() => new("Smithy",
        Shell.Value.ToNode("Walls", Finishes.Unlit),
        Furniture.Value.ToNode("Furniture", Finishes.Matte),
        Anvil.Value.ToNode("Anvil", Finishes.Matte).At(AnvilFoot).Turned(0, AnvilTurn, 0),
        Blobs.Shadow(3).At(AnvilFoot),
        Flickering(Flames.Value.ToNode("Flames", Finishes.Unlit).At(FurnaceFoot + new Vector3(0, 2.5f, -1.45f)), 0.09f),
        Flickering(FireLight.Value.ToNode("Fire light", Finishes.Glow).At(Fire), 0.06f),
        Effects.Embers(new Vector3(10, 7, 4)).At(-1, -3, 22));

    /// <summary>The middle of the anvil's face, on which the piece is worked.</summary>
    public static Vector3 AnvilTop => AnvilFoot + TurnedFace;

    /// <summary>The soft shadow that a piece on the anvil casts onto its face, turned with the anvil.</summary>
    public static Node ShadowOnAnvil(MeshRenderer piece) => new Node("Anvil shadow").At(AnvilTop).Turned(0, AnvilTurn, 0)
        .With(new ContactShadow(piece, SmithyProps.AnvilFaceReach, ShadowTouching, ShadowGone));

    /// <summary>A cool key from above on the left, and the fire's warmth from below.</summary>
    public static Light Light() => new Node("Workshop light").Turned(38, 30, 0).Add<Light>();

    private static Node Flickering(Node node, float depth) => node.With(new Animator(new Clip("Flicker", 2.3f, loops: true).Moves(
        new Channel(stretch => node.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1), 0),
        t => depth * (0.6f * float.SinPi(6 * t) + 0.4f * float.SinPi(14 * t)))));

    private static Solid Furnishings() => Solid.Group(
        SmithyProps.Furnace().At(FurnaceFoot),
        SmithyProps.ToolRack().At(4.3f, 1.2f, WallZ - 0.3f),
        SmithyProps.Horseshoe().Turned(0, 0, 8).At(FurnaceFoot + new Vector3(0.2f, 7.3f, -1.35f)),
        SmithyProps.Barrel().At(4.4f, FloorY, WallZ - 2.6f),
        SmithyProps.Ingots().Turned(0, 20, 0).At(-3.7f, FloorY, WallZ - 5.2f))
        .Tinted(point => Gloom(point) * Color.Lerp(new Color(0.78f, 0.72f, 0.84f), new Color(1.2f, 0.9f, 0.66f), Warmth(point)));

    private static Solid BrickWall()
    {
        const float brickWidth = 1.9f, brickHeight = 0.95f, joint = 0.11f;
        const int columns = 12, rows = (int)(WallHeight / brickHeight);
        var bricks = Solid.Many(columns * rows, i =>
        {
            var (column, row) = (i % columns, i / columns);
            var shade = 0.94f + 0.2f * Flats.Noise(column, row);
            return Flats.Tile(brickWidth - joint, brickHeight - joint, 0.1f)
                .Colored(point => Color.White * (shade + point.Y * 0.16f))
                .At((column - columns / 2 + row % 2 * 0.5f) * brickWidth, FloorY + (row + 0.5f) * brickHeight, WallZ - 0.02f);
        });
        var mortar = Solid
            .Many(columns, i => Flats.Wall(WallWidth / columns, WallHeight, 10).At((i + 0.5f - columns / 2) * WallWidth / columns, 0))
            .Colored(Color.White * 0.76f).At(0, FloorY + WallHeight / 2, WallZ);

        return (bricks + mortar).Tinted(point => Color.Lerp(
            Color.Lerp(Palette.WorkshopFloor, Palette.WorkshopTop, Scalar.InverseLerp(FloorY, 7.5f, point.Y)),
            Color.Rgb(0xC9622C), Warmth(point) * 0.6f) * Scalar.Lerp(0.72f, 1, (point.Y - FloorY) / 1.4f));
    }

    private static Solid Floor()
    {
        const float side = 2.3f;
        const int columns = 10, rows = 7;
        var flagstones = Solid.Many(columns * rows, i => Flats.Tile(side - 0.14f, side - 0.22f, 0.25f)
            .Colored(Color.White * (0.92f + 0.2f * Flats.Noise(i, 3)))
            .At((i % columns - columns / 2 + i / columns % 2 * 0.5f) * side, -(i / columns + 0.5f) * side, -0.02f));
        var bed = Flats.Wall(WallWidth, rows * side, rows).Colored(Color.White * 0.62f).At(0, -rows * side / 2);

        return (flagstones + bed).Turned(90, 0, 0).At(0, FloorY - 0.02f, WallZ).Tinted(point =>
            Color.Lerp(Color.Rgb(0x54323A), Color.Rgb(0xB85C30), Warmth(point) * 0.9f) * Scalar.Lerp(0.6f, 1, (WallZ - point.Z) / 4));
    }

    /// <summary>A round window onto the night, which gives the dark top of the room something to look at.</summary>
    private static Solid Window()
    {
        var frame = Color.Rgb(0x4A2C38);
        var stars = new (float X, float Y)[] { (-0.75f, 0.55f), (-0.5f, -0.6f), (0.7f, -0.45f), (-0.3f, 0.95f) };
        return Solid.Group(
            (Solid.Sheet(2.9f, 0.14f) + Solid.Sheet(0.14f, 2.9f)).Colored(frame).At(0, 0, -0.08f),
            Flats.Circle(0.36f).WithSides(24).Colored(0xE9DFB8).At(0.58f, 0.58f, -0.06f),
            Solid.Group(stars.Select(star => Flats.Circle(0.07f).WithSides(4).At(star.X, star.Y, -0.06f))).Colored(0xB9B4E8),
            Flats.Circle(1.4f).WithSides(32).Colored(point => Color.Lerp(Color.Rgb(0x54479A), Color.Rgb(0x232760), 0.5f + point.Y / 2.8f))
                .At(0, 0, -0.04f),
            Flats.Circle(1.68f).WithSides(32).Colored(point => frame * (1.1f + point.Y * 0.1f)));
    }

    /// <summary>How much of the furnace's light reaches a point.</summary>
    private static float Warmth(Vector3 point) => MathF.Pow(Scalar.InverseLerp(8.5f, 1, Vector3.Distance(point, Fire)), 2);

    private static Color Gloom(Vector3 point) =>
        Color.Lerp(Color.White, new Color(0.55f, 0.52f, 0.72f), Scalar.InverseLerp(-1, 9, point.Y));
}
