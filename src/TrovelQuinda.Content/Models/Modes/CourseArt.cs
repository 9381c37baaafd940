/*
 * Shapes the solids and sprites of the obstacle course once and keeps them in static properties.
 * CoursePieces turns them into nodes and reads the constants here to place colliders, muzzles and
 * path rings, so a constant and the shape drawn to it must change together. Hub, Spike and Teeth
 * build the smaller parts from which the models are put together.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Tools;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The models and sprites of the obstacle course, all seen from −z; whatever points, points along +x.</summary>
internal static class CourseArt
{
    public const float SawRadius = 0.62f;
    public const float Muzzle = 0.72f;
    /// <summary>
    /// The jaw's back plate is 0.42 deep and centred at 0.21 - 0.75 = -0.54, so it starts at x =
    /// -0.75 and the spikes end at 0. The trigger box in CoursePieces covers that same span.
    /// </summary>
    public const float JawWidth = 0.75f;

    /// <summary>The radius of the line in <see cref="Ring"/>.</summary>
    public const float RingRadius = 100;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Laser, which reads it
    /// while it is being built.
    /// </summary>
    public static readonly Color Beam = Color.Rgb(0xFF5A8C);

    /// <summary>
    /// With 12 teeth a step is 30 degrees: each tooth climbs from radius 0.47 to 0.62 over 28.5
    /// degrees and falls back within the last 1.5.
    /// </summary>
    public static Model Saw { get; } = new(
        Hub(0.24f, Palette.Warning) + Solid.Cylinder(0.055f, 0.1f).AlongZ().Colored(Palette.Ink).At(0.35f, 0).Around(5, Vector3.UnitZ),
        Solid.Extrude(Teeth(12, SawRadius, 0.47f), 0.08f, 0.02f).Colored(Palette.Steel.Lighter()));

    /// <summary>
    /// The gold collar is 0.16 long and centred 0.08 behind Muzzle, so its face ends at x = 0.72,
    /// where shots start.
    /// </summary>
    public static Model Gun { get; } = new(
        Solid.Group(
            Solid.Sphere(0.38f).Colored(Palette.Go),
            Hub(0.17f, Palette.Panel).At(0, 0, -0.28f),
            Solid.Box(0.3f, 0.3f, 0.3f, 0.08f).Colored(Palette.Go.Darker()).At(-0.34f, 0),
            Solid.Cylinder(0.22f, 0.16f, 0.05f).AlongX().Colored(Palette.Gold).At(Muzzle - 0.08f, 0)),
        Solid.Cylinder(0.16f, 0.5f).AlongX().Colored(Palette.Steel).At(0.42f, 0));

    public static Model Laser { get; } = new(
        Solid.Group(
            Solid.Box(0.7f, 0.62f, 0.5f, 0.14f).Colored(Palette.Panel),
            Hub(0.17f, Beam).At(0, 0, -0.16f),
            Solid.Cylinder(0.24f, 0.06f).AlongX().Colored(Beam).Row(2, new Vector3(0.13f, 0, 0)).At(0.48f, 0),
            Solid.Sphere(0.12f).Colored(Beam.Lighter()).At(Muzzle - 0.04f, 0)),
        Solid.Cone(0.2f, 0.1f, 0.36f).AlongX().Colored(Palette.Steel).At(0.5f, 0));

    /// <summary>A jaw whose teeth reach its origin.</summary>
    public static Model Jaw { get; } = new(
        Solid.Box(0.42f, 1.3f, 0.5f, 0.09f).Colored(Palette.Gold).At(0.21f - JawWidth, 0)
        + Solid.Box(0.34f, 0.12f, 0.52f).Turned(0, 0, 30).Colored(Palette.Ink).Row(4, new Vector3(0, 0.29f, 0)).At(0.21f - JawWidth, 0),
        Spike(0.16f, 0.38f).Row(4, new Vector3(0, 0.31f, 0)).At(-0.19f, 0));

    /// <summary>
    /// Eight pairs stand 45 degrees apart; the turn of 22 puts each short spike about midway
    /// between two long ones.
    /// </summary>
    public static Model Mace { get; } = new(
        Solid.Sphere(0.3f).Colored(Palette.Warning),
        (Spike(0.1f, 0.3f).At(0.4f, 0) + Spike(0.08f, 0.22f).At(0.36f, 0).Turned(0, 55, 22)).Around(8, Vector3.UnitZ));

    public static Model Link { get; } =
        new(Solid.Torus(0.085f, 0.03f).AlongZ().Scaled(1.35f, 1, 1).Colored(Palette.Steel), detail: Detail.Low);

    public static Model Pivot { get; } = new(Hub(0.2f, Palette.Gold));

    /// <summary>
    /// The circle's r must equal RingRadius, from which the drawn size is worked out. Half the
    /// stroke brings the line out to 106.5, still inside the 110 that the picture allows.
    /// </summary>
    public static Sprite Ring { get; } =
        new(220, 220, """<circle cx="110" cy="110" r="100" fill="none" stroke="#fff" stroke-width="13"/>""");

    public static Sprite Bolt { get; } = new(60, 20, """
        <rect width="60" height="20" rx="10" fill="#FF5A14"/><rect x="14" y="4" width="43" height="12" rx="6" fill="#FFF3C4"/>
        """);

    /// <summary>An upright strip of light.</summary>
    public static Sprite BeamBody { get; } = new(64, 4, """
        <linearGradient id="g"><stop stop-color="#FF5A8C" stop-opacity="0"/><stop offset=".32" stop-color="#FF5A8C"/>
        <stop offset=".5" stop-color="#fff"/>
        <stop offset=".68" stop-color="#FF5A8C"/><stop offset="1" stop-color="#FF5A8C" stop-opacity="0"/>
        </linearGradient><rect y="-2" width="64" height="8" fill="url(#g)"/>
        """)
    { SharpestScale = 1 };

    /// <summary>
    /// The six-sided core is 0.34 long against 0.26 for the disc, so it stands out by 0.04 at
    /// either end and stays visible from the front.
    /// </summary>
    private static Solid Hub(float radius, Color color) => Solid.Cylinder(radius, 0.26f, 0.06f).AlongZ().Colored(color)
        + Solid.Cylinder(radius * 0.4f, 0.34f).WithSides(6).AlongZ().Colored(Palette.Ink);

    private static Solid Spike(float radius, float length) =>
        Solid.Cone(radius, 0.01f, length).WithSides(10).AlongX().Colored(Palette.Steel.Lighter());

    /// <summary>Hooked teeth, each with one steep and one sloping edge.</summary>
    private static Outline Teeth(int count, float outer, float inner) => new(Enumerable.Range(0, count)
        .SelectMany(i => new[] { Outline.Direction(360f * i / count) * inner, Outline.Direction(360f * (i + 0.95f) / count) * outer }));
}
