/*
 * Builds the smithy's props from simple solids, which are coloured, moved into place and grouped.
 * Each method returns a new shape about its own origin and keeps no state; Workshop places the
 * shapes in the room and turns them into meshes. The camera looks along +z, so whatever must show
 * in front lies at lower z. Colour functions are applied before a part is moved, so they read
 * heights from the part's own origin.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>What stands and hangs in the smithy; whatever stands has its foot at the origin.</summary>
internal static class SmithyProps
{
    private const int Iron = 0x59627C;
    private const int DarkIron = 0x3B3D55;
    private const int Wood = 0xA5622F;
    private const int DarkWood = 0x74411F;
    private const int Stone = 0x80687A;

    /// <summary>
    /// Raises the anvil, the rings and AnvilFace together: the face's top is at 1.54 + 0.62 / 2 +
    /// 1.8 = 3.65, where Workshop lays the piece.
    /// </summary>
    private const float StumpHeight = 1.8f;
    private const float FaceHeight = 0.62f;
    private const float FaceBevel = 0.12f;
    private static readonly Vector3 FaceCentre = new(0.35f, 1.54f, 0);
    private static readonly Vector2 FaceSize = new(2.9f, 1.36f);

    /// <summary>The middle of the anvil's flat face, from the stump's foot.</summary>
    public static Vector3 AnvilFace => FaceCentre + new Vector3(0, StumpHeight + FaceHeight / 2, 0);

    /// <summary>Half the length and half the depth of the anvil's face, within its bevel.</summary>
    public static Vector2 AnvilFaceReach => FaceSize / 2 - new Vector2(FaceBevel);

    public static Solid AnvilOnStump()
    {
        // Ridge scales x and z alike, which keeps a point's angle, so the lighter bark falls on
        // the ridges that stand out. Y is untouched, so the top stays at StumpHeight.
        var bark = Solid.Lathe(Outline.Of((0, 0), (2.05f, 0), (1.72f, 0.45f), (1.62f, StumpHeight), (0, StumpHeight)), 0.1f).WithSides(40)
            .Warped(p => p * new Vector3(1 + 0.035f * Ridge(p), 1, 1 + 0.035f * Ridge(p)))
            .Colored(p => Color.Rgb(DarkWood) * (0.72f + 0.1f * Ridge(p) + 0.17f * p.Y));
        var rings = Solid.Many(4, i => Solid.Disc(1.5f - 0.2f * i).Colored(i % 2 == 0 ? 0xD09A5C : 0xB67D45)
            .At(0, StumpHeight + 0.01f * (i + 1)));
        // Must clear the bark, whose radius here is about 1.68, or 1.74 on a ridge.
        var hoop = Solid.Cylinder(1.79f, 0.26f, 0.05f).WithSides(32).Colored(DarkIron).At(0, 1.05f);

        var waist = Outline.Symmetric((1.15f, 0), (1.15f, 0.3f), (0.48f, 0.55f), (0.48f, 0.95f), (1.1f, 1.3f))
            .Rounded(0.25f, 3, p => p.X is > -1 and < 1);
        var anvil = Solid.Group(
            Solid.Extrude(waist, 1.1f, 0.1f).Colored(p => Color.Rgb(DarkIron) * (1 + 0.25f * MathF.Abs(p.Y - 0.8f))),
            Solid.Box(FaceSize.X, FaceHeight, FaceSize.Y, FaceBevel)
                .Colored(p => Color.Lerp(Color.Rgb(Iron), Palette.Steel, (p.Y - 0.1f) * 3.5f)).At(FaceCentre),
            Solid.Sweep(t => 0.36f - 0.3f * t * t, (-1, 1.42f, 0), (-1.7f, 1.48f, 0), (-2.4f, 1.7f, 0)).Scaled(1, 1, 1.35f).Colored(Iron),
            Solid.Box(0.2f, 0.02f, 0.24f).Colored(DarkIron).At(1.35f, 1.85f));
        return Solid.Group(anvil.At(0, StumpHeight), rings, hoop, bark);

        static float Ridge(Vector3 p) => MathF.Cos(10 * MathF.Atan2(p.Z, p.X));
    }

    public static Solid Furnace()
    {
        const float hearth = 2.4f, front = -1.3f;
        var mouth = Outline.Symmetric((1.35f, 0), (1.35f, 1.2f), (1.17f, 1.87f), (0.68f, 2.37f), (0.01f, 2.55f));
        // Each stone is moved out by 1.62, then turned about the arch's centre, then lifted;
        // another order would break the arch. The angles run from −81° to 81°, and the mouth's
        // curve shares the centre, with a radius of 1.35.
        var archStones = Solid.Many(7, i => Solid.Box(0.78f, 0.62f, 0.6f, 0.1f)
            .Colored(Color.Rgb(Stone) * (1.1f + 0.2f * Flats.Noise(i, 1)))
            .At(0, 1.62f).Turned(0, 0, -81 + 27 * i).At(0, hearth + 1.2f, front));
        var jambs = Solid.Box(0.62f, 0.98f, 0.6f, 0.1f).Colored(Stone).At(1.62f, hearth + 0.55f, front).MirroredX();
        // Four narrow stones carry three wide ones. The lower joints fall at x = −1.22, 0 and
        // 1.22, the upper ones at ±0.81, so no joint runs through both courses.
        var plinth = Solid.Many(7, i => Solid.Box(i < 4 ? 1.2f : 1.6f, 1, 2.9f, 0.12f)
            .Colored(Color.Rgb(Stone) * (0.7f + 0.2f * Flats.Noise(i, 2)))
            .At(i < 4 ? (i - 1.5f) * 1.22f : (i - 5) * 1.62f, i < 4 ? 0.5f : 1.52f));

        return Solid.Group(
            archStones, jambs, plinth,
            Solid.Box(5.2f, 0.42f, 3.4f, 0.12f).Colored(Stone).At(0, hearth - 0.2f),
            Solid.Extrude(mouth, 0.05f).Colored(p => Color.Lerp(Color.Rgb(0xE8480F), Color.Rgb(0x3A0E0C), p.Y / 2.2f)).At(0, hearth, front),
            Solid.Box(4.6f, 3.7f, 2.5f, 0.2f).Colored(0x6A4450).At(0, hearth + 1.85f),
            Solid.Box(5.1f, 0.4f, 3, 0.12f).Colored(DarkIron).At(0, hearth + 3.8f),
            Solid.Extrude(Outline.Symmetric((2.3f, 0), (0.95f, 2.2f)), 2.4f, 0.15f).Colored(0x4D4260).At(0, hearth + 4),
            Solid.Cylinder(0.85f, 12).Colored(0x4D4260).At(0, hearth + 12),
            Solid.Cylinder(0.97f, 0.32f, 0.08f).Colored(Iron).Row(3, new Vector3(0, 3.3f, 0)).At(0, hearth + 9.7f));
    }

    /// <summary>Three tongues of fire over a bed of coals, in their own light.</summary>
    public static Solid Flames()
    {
        var tongue = Outline
            .Of((0, 0), (0.42f, 0.1f), (0.52f, 0.55f), (0.2f, 1.05f), (0.08f, 1.6f), (-0.25f, 1.05f), (-0.52f, 0.6f), (-0.42f, 0.1f))
            .Rounded(0.3f, 3, p => p.Y < 1.5f);
        // One tongue three times, scaled from its foot. The smaller layers lie nearer the viewer,
        // or the orange one would cover them.
        var flame = Layer(Palette.WhiteHeat, 0.42f, -0.06f) + Layer(Palette.YellowHeat, 0.72f, -0.03f) + Layer(Color.Rgb(0xFF7A1A), 1, 0);
        // Every other coal lies 0.01 nearer, which keeps neighbours out of one plane, and all lie
        // before the middle flame's nearest layer at −0.16.
        var coals = Solid.Many(7, i => Flats.Circle(0.2f + 0.07f * Flats.Noise(i, 5)).WithSides(6)
            .Colored(p => Color.Lerp(Color.Rgb(0x4A1410), Palette.RedHeat, 0.35f + p.Y * 2.5f))
            .At((i - 3) * 0.35f, 0.08f, -0.2f - 0.01f * (i % 2)));
        return Solid.Group(coals, flame.Scaled(1.15f, 1.2f, 1).At(0, 0, -0.1f), flame.Scaled(0.8f).At(0.72f, 0).MirroredX());

        Solid Layer(Color color, float scale, float z) => Solid.Extrude(tongue, 0.01f).Colored(color).Scaled(scale).At(0, 0, z);
    }

    /// <summary>A board with a hammer, tongs and a poker, hanging below its origin.</summary>
    public static Solid ToolRack()
    {
        var hammer = Solid.Cylinder(0.11f, 2.5f).Colored(Wood).At(0, -1.2f) + Solid.Box(1, 0.56f, 0.5f, 0.1f).Colored(Iron).At(0, -2.5f);
        // This is one arm, and the mirroring adds its twin about x = 0, so it must come before any
        // move sideways.
        var tongs = Solid.Sweep(0.075f, (0.26f, 0, 0), (0.17f, -1.2f, 0), (0, -2.1f, 0), (-0.3f, -2.65f, 0), (-0.06f, -3.2f, 0))
            .WithSides(6).MirroredX();
        var poker = Solid.Torus(0.2f, 0.06f).AlongZ() +
            Solid.Sweep(0.065f, (0, -0.2f, 0), (0, -1.5f, 0), (0, -2.4f, 0), (0.34f, -2.7f, 0)).WithSides(6);
        // Row spreads its copies evenly about the middle, so the pegs are at x = −1.25, −0.1 and
        // 1.05. A tool that is moved needs its peg moved too.
        return Solid.Group(
            hammer.At(-1.25f, 0, -0.3f), tongs.Colored(Iron).At(0, 0, -0.3f), poker.Colored(Iron).At(1.05f, -0.1f, -0.3f),
            Solid.Sphere(0.12f).WithSides(8).Colored(Palette.Gold).Row(3, new Vector3(1.15f, 0, 0)).At(-0.1f, 0.08f, -0.4f),
            Solid.Box(4, 0.72f, 0.3f, 0.1f).Colored(DarkWood));
    }

    public static Solid Horseshoe() => Solid.Sweep(0.13f,
        (-0.36f, 0.55f, 0), (-0.5f, 0, 0), (-0.3f, -0.42f, 0), (0.3f, -0.42f, 0), (0.5f, 0, 0), (0.36f, 0.55f, 0))
        .WithSides(6).Colored(0xC9963A);

    /// <summary>
    /// The water lies 0.01 above the barrel's closed top, which would otherwise hide it.
    /// </summary>
    public static Solid Barrel() => Solid.Group(
        Solid.Disc(1.02f).Colored(0x4FA8D8).At(0, 2.71f),
        Solid.Cylinder(1.33f, 0.22f, 0.05f).WithSides(20).Colored(DarkIron).Row(2, new Vector3(0, 1.5f, 0)).At(0, 1.35f),
        Solid.Lathe(Outline.Of((0, 0), (1.1f, 0), (1.32f, 0.85f), (1.32f, 1.85f), (1.14f, 2.7f), (0, 2.7f)))
            .WithSides(14).Faceted().Colored(Wood));

    public static Solid Ingots()
    {
        // The bar is 0.36 high with its foot at zero, so the third rests on the two below, which
        // stand at x = ±0.38.
        var ingot = Solid.Extrude(Outline.Symmetric((0.36f, 0), (0.27f, 0.36f)), 1.3f, 0.05f).Colored(0x9AA3B8);
        return ingot.Row(2, new Vector3(0.76f, 0, 0)) + ingot.At(0, 0.36f);
    }
}
