/*
 * Builds the solids of the flamethrower, water gun, spray can and grinder out of simple coloured
 * primitives. ToolModels wraps them in models and hangs those in rigs, relying on the working end
 * being at the origin to place the tool on its spot. Parts that need a material or a motion of
 * their own are separate solids, and these must agree on their coordinates to fit together.
 */
using TrovelQuinda.Content.Models.Kit;
using static TrovelQuinda.Content.Models.Tools.HammerParts;
using static TrovelQuinda.Content.Models.Tools.Paints;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>The tools other than hammers, each seen from the side with its business end on the origin, pointing toward −x.</summary>
internal static class ToolShapes
{
    /// <summary>
    /// ToolModels also places the wheel this far along +x, which brings its rim to the origin, and
    /// sizes the grinder's collider by it.
    /// </summary>
    public const float GrinderWheelRadius = 0.55f;

    public static Solid FlameThrower => Solid.Group(
        Solid.Capsule(0.27f, 1.1f).AlongX().At(1.25f, 0).Colored(Red),
        Hoop(0.26f, 0.045f, 1.28f).Row(2, new Vector3(0.5f, 0, 0)).Colored(Yellow),
        Slab(0.56f, 0.05f, (0, -0.15f), (0.13f, -0.07f), (0.09f, 0.1f), (0.03f, 0.04f), (-0.03f, 0.19f), (-0.13f, -0.05f))
            .At(1.28f, 0).Colored(Yellow),
        Solid.Capsule(0.19f, 0.7f).AlongX().At(1.2f, 0.42f).Colored(Orange),
        Solid.Sweep(0.045f, (0.9f, 0.42f, 0), (0.7f, 0.4f, 0), (0.6f, 0.1f, 0)).Colored(Rubber),
        Drum(0.2f, 0.06f, 0.04f).Colored(Ink),
        PistolGrip(1.4f, Rubber, Yellow));

    /// <summary>
    /// Shares the coordinates of FlameThrower and goes into the same model as a second solid, so a
    /// shift of one needs the same shift of the other.
    /// </summary>
    public static Solid FlameThrowerMetal => Solid.Group(
        Turning(0.03f, (0, 0.08f), (0.2f, 0.08f), (0.22f, 0), (0.29f, 0), (0.24f, 0.3f), (0.13f, 0.42f), (0, 0.42f)).AlongX().Colored(Gold),
        Drum(0.11f, 0.6f, 0.6f).Colored(Iron),
        Drum(0.19f, 0.07f, 0.58f).Row(3, new Vector3(0.11f, 0, 0)).Colored(Chrome),
        Drum(0.13f, 0.1f).At(1.6f, 0.42f).Colored(Gold));

    /// <summary>
    /// The tank is coloured after it is placed, so p.Y counts from the gun's axis: the blend is 0
    /// at height 0.4 and reaches 1 at 0.65.
    /// </summary>
    public static Solid WaterGun => Solid.Group(
        (Drum(0.17f, 0.18f, 0.09f) + Drum(0.1f, 0.5f, 0.3f)).Colored(Orange),
        Drum(0.07f, 0.02f).Colored(Ink),
        Solid.Box(1.4f, 0.44f, 0.38f, 0.17f).At(1.1f, 0).Colored(Green),
        Solid.Capsule(0.07f, 0.75f).AlongX().At(1.15f, 0, 0.16f).MirroredZ().Colored(Yellow),
        Hoop(0.11f, 0.05f, 0.62f).Row(5, new Vector3(0.09f, 0, 0)).At(0, -0.3f).Colored(Orange),
        Solid.Capsule(0.29f, 1).AlongX().At(1.3f, 0.44f).Colored(p => Color.Lerp(Color.Rgb(Blue), Color.Rgb(Sky), (p.Y - 0.4f) * 4)),
        Drum(0.19f, 0.16f).At(0.78f, 0.44f).Colored(Yellow),
        PistolGrip(1.45f, Green, Orange));

    /// <summary>The can's body, left white for the paint's colour.</summary>
    /// <summary>Grey, because the can also glows with half of its colour, and would otherwise look paler than its paint.</summary>
    public static Solid SprayCanBody => (Rod(0.38f, -1.55f, -0.42f) + Collar(0, 0.11f, 0.22f)).At(0.1f, 0).Colored(Color.White * 0.5f);

    /// <summary>
    /// The closing shift of 0.1 matches the body's and brings the small ink drum, at -0.1, back to
    /// x = 0, where the spray leaves. The two steel rings, 1.12 apart about -0.98, sit near the
    /// ends of the body's rod, at -1.55 and -0.42.
    /// </summary>
    public static Solid SprayCanTrim => Solid.Group(
        Solid.Sphere(0.35f).Scaled(1, 0.75f, 1).At(0, -0.42f).Colored(Chrome),
        (Collar(-0.15f, 0.15f, 0.1f) + Solid.Torus(0.37f, 0.04f).Row(2, new Vector3(0, 1.12f, 0)).At(0, -0.98f)).Colored(Steel),
        Collar(-1, 0.39f, 0.34f).Colored(Cream),
        Star(0.13f, 0.81f).At(0, -1).Around(3).Colored(Ink),
        Drum(0.045f, 0.06f).At(-0.1f, 0.02f).Colored(Ink)).At(0.1f, 0);

    /// <summary>
    /// The orange guard is an arc of 11 points from -85 to 85 degrees, closed by a straight edge.
    /// It shares the wheel's centre, and its radius of 0.64 clears the wheel's 0.55. The motor and
    /// handle sit at negative z, beside the wheel.
    /// </summary>
    public static Solid Grinder => Solid.Group(
        Solid.Box(0.5f, 0.42f, 0.36f, 0.14f).At(0.65f, 0, -0.26f).Colored(Steel),
        Solid.Capsule(0.27f, 1.4f).AlongX().At(1.45f, 0, -0.32f).Colored(Teal),
        Solid.Box(0.05f, 0.26f, 0.1f, 0.02f).Row(4, new Vector3(0.12f, 0, 0)).At(1.6f, 0, -0.55f).Colored(Ink),
        Solid.Box(0.24f, 0.1f, 0.14f, 0.04f).At(1.25f, 0.27f, -0.32f).Colored(Red),
        Solid.Capsule(0.12f, 0.75f).At(0.68f, -0.5f, -0.28f).Colored(Rubber),
        Solid.Extrude(new Outline(Enumerable.Range(-5, 11).Select(i => Outline.Direction(17 * i) * 0.64f)), 0.22f, 0.05f)
            .At(GrinderWheelRadius, 0).Colored(Orange));

    /// <summary>The wheel about its own middle, with spokes of colour that show it turning.</summary>
    public static Solid GrinderWheel => Solid.Group(
        Solid.Cylinder(GrinderWheelRadius, 0.09f, 0.03f).Colored(Iron),
        Solid.Box(0.22f, 0.1f, 0.12f).At(0.36f, 0).Around(3).Colored(Cream),
        Solid.Cylinder(0.2f, 0.12f, 0.03f).Colored(Red)).AlongZ();

    /// <summary>
    /// Modelled around x = 0 and moved to x last, so the 16 degree tilt stays the same wherever the
    /// grip goes. The trigger lies at negative x, on the side toward the muzzle.
    /// </summary>
    private static Solid PistolGrip(float x, int color, int triggerColor) => Solid.Group(
        Solid.Box(0.3f, 0.78f, 0.26f, 0.11f).Turned(0, 0, 16).At(0.06f, -0.5f).Colored(color),
        Solid.Sweep(0.045f, (-0.24f, -0.2f, 0), (-0.23f, -0.38f, 0), (-0.31f, -0.5f, 0)).Colored(triggerColor),
        Solid.Box(0.38f, 0.12f, 0.3f, 0.05f).Turned(0, 0, 16).At(0.16f, -0.86f).Colored(triggerColor)).At(x, 0);
}
