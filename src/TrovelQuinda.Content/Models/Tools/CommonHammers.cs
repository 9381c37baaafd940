/*
 * Builds each hammer as a tree of coloured solids around the origin, with the handle running down
 * y and the striking side at negative x. Parts passed as Painted get the toy finish and those
 * passed as Metal get the polish; designs with a single group have no metal. HammerDesign.All
 * gathers the results once, and HammerTemplates turns them into models. Reach is typed by hand and
 * places the strike collider and the grip offset, so it has to follow any change to the face.
 */
using TrovelQuinda.Content.Models.Kit;
using static TrovelQuinda.Content.Models.Tools.HammerParts;
using static TrovelQuinda.Content.Models.Tools.Paints;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>The twelve common hammers: things that lie about a workshop, a kitchen or a garden.</summary>
internal static class CommonHammers
{
    /// <summary>
    /// The order here is the catalogue order. Each Name becomes part of a catalogue path, so it
    /// must be unique, and renaming a hammer moves its models.
    /// </summary>
    public static HammerDesign[] All() =>
        [Smith(), Claw(), Barrel(), Squeaky(), Flint(), Lollipop(), Skillet(), Spanner(), Drumstick(), Knockout(), Toadstool(), Cactus()];

    /// <summary>
    /// Pickup also builds its golden hammer from this design, so a change of shape shows there too.
    /// The chrome face is 0.3 wide and centred at -0.57, which puts its front at -0.72, the Reach.
    /// </summary>
    public static HammerDesign Smith() => new("Smith", Blue, Reach: 0.72f,
        Painted: Shaft(Wood, top: 0.46f) + Wrap(Red) + Pommel(DarkWood, 0.19f),
        Metal: Solid.Group(
            Slab(0.66f, 0.14f, (-0.5f, -0.35f), (0.3f, -0.35f), (0.86f, -0.1f), (0.86f, 0.1f), (0.3f, 0.35f), (-0.5f, 0.35f))
                .Colored(Steel),
            Solid.Box(0.3f, 0.82f, 0.78f, 0.11f).At(-0.57f, 0).Colored(Chrome),
            Solid.Box(0.34f, 0.78f, 0.74f, 0.06f).Colored(Iron),
            (Bead(0.08f, 0, 0, 0.36f).MirroredZ() + Collar(-0.46f)).Colored(Gold)));

    /// <summary>
    /// The head is turned upright and then tipped by 90 degrees, which sends its top at height 0.78
    /// to x = -0.78. One claw tapers from 0.19 to 0.03 while drifting outward in z, and the mirror
    /// makes the pair.
    /// </summary>
    private static HammerDesign Claw() => new("Claw", Yellow, Reach: 0.78f,
        Painted: Solid.Group(
            Shaft(Yellow, 0.12f),
            Turning(0.1f, (0, -2.1f), (0.23f, -2.1f), (0.16f, -1.8f), (0.21f, -1.45f), (0.15f, -1.1f), (0.2f, -0.98f), (0, -0.98f))
                .Colored(Rubber)),
        Metal: Solid.Group(
            Solid.Box(0.44f, 0.66f, 0.42f, 0.1f).At(0, -0.04f),
            Turning(0.06f, (0, 0), (0.22f, 0), (0.15f, 0.38f), (0.31f, 0.5f), (0.31f, 0.78f), (0, 0.78f)).Turned(0, 0, 90),
            Solid.Sweep(t => 0.19f - 0.16f * t, (0.1f, 0.1f, 0.04f), (0.5f, 0.09f, 0.1f), (0.82f, -0.12f, 0.15f), (0.98f, -0.46f, 0.17f))
                .MirroredZ()).Colored(Chrome));

    /// <summary>
    /// A single stave is bowed along x and widened in z before it is repeated ten times round that
    /// axis; widening afterwards would stretch the whole barrel. The small hoop at 0.755 with
    /// thickness 0.025 ends at the Reach of 0.78.
    /// </summary>
    private static HammerDesign Barrel() => new("Barrel", Wood, Reach: 0.78f,
        Painted: Solid.Group(
            Shaft(DarkWood, 0.14f, top: 0.68f),
            Wrap(Cream, 0.14f),
            Solid.Sweep(0.115f, (-0.68f, 0.36f, 0), (-0.35f, 0.45f, 0), (0, 0.48f, 0), (0.35f, 0.45f, 0), (0.68f, 0.36f, 0))
                .Warped(p => p with { Z = p.Z * 1.5f }).Around(10, Vector3.UnitX).Colored(Wood),
            Drum(0.4f, 1.52f).Colored(0xF0BE7E),
            Hoop(0.18f, 0.025f, 0.755f).MirroredX().Colored(DarkWood)),
        Metal: Solid.Lathe(Outline.Of((0.4f, 0.38f), (0.575f, 0.38f), (0.535f, 0.54f), (0.4f, 0.54f)), 0.02f).AlongX().MirroredX()
            .Colored(Iron));

    /// <summary>
    /// The star is 0.86 deep against a drum of radius 0.4, so it shows 0.03 on both the front and
    /// the back.
    /// </summary>
    private static HammerDesign Squeaky() => new("Squeaky", Red, Reach: 0.92f, Solid.Group(
        Rod(0.12f, -1.5f, 0).Colored(Yellow),
        Solid.Torus(0.17f, 0.08f).AlongZ().At(0, -2.05f).Colored(Blue),
        Rod(0.17f, -1.9f, -1.25f).Colored(Blue),
        Drum(0.4f, 0.52f).Colored(Yellow),
        Star(0.22f, 0.86f).Colored(Blue),
        Solid.Group(Drum(0.32f, 0.6f, 0.55f), Hoop(0.35f, 0.085f, 0.52f).Row(3, new Vector3(0.18f, 0, 0)), Drum(0.47f, 0.15f, 0.85f))
            .MirroredX().Colored(Red)));

    /// <summary>
    /// The warp reads x before stretching it: height is multiplied by 1.25 at x = -0.5 and by 0.75
    /// at x = 0.5, which leaves the stone heavier on the striking side. Facets come last so that
    /// they follow the warped shape.
    /// </summary>
    private static HammerDesign Flint() => new("Flint", Iron, Reach: 0.82f, Solid.Group(
        Solid.Sweep(t => 0.12f + 0.05f * t, (0.05f, 0.62f, 0), (0, -0.5f, 0), (0.1f, -1.2f, 0), (0, -2, 0)).Colored(DarkWood),
        Solid.Sweep(0.06f, (0.06f, -1, 0), (0.34f, -0.82f, 0)).Colored(DarkWood),
        Solid.Sphere(0.2f).Scaled(1.2f, 0.6f, 0.2f).Turned(0, 0, 25).At(0.55f, -0.72f).Colored(Green),
        Solid.Sphere(0.5f).WithSides(7).AlongX()
            .Warped(p => new Vector3(p.X * 1.8f, p.Y * (1 - 0.5f * p.X) + 0.05f * MathF.Sin(9 * p.X), p.Z * 0.85f))
            .Faceted().Colored(0x8E93A8),
        Solid.Torus(0.47f, 0.05f).Scaled(1.12f, 1, 0.88f).Row(2, new Vector3(0, 0.1f, 0)).Turned(0, 0, 60).MirroredX().Colored(Bone)));

    private static HammerDesign Lollipop()
    {
        return new("Lollipop", Pink, Reach: 0.7f, Solid.Group(
            Shaft(Cream, 0.08f),
            Swirl(0).Colored(Pink),
            Swirl(120).Colored(Cream),
            Swirl(240).Colored(Teal),
            Solid.Torus(0.6f, 0.11f).Scaled(1, 1.7f, 1).AlongZ().Colored(Pink),
            Slab(0.14f, 0.08f, (0, 0), (0.42f, 0.22f), (0.42f, -0.22f)).MirroredX().At(0, -0.95f).Colored(Yellow),
            Ball(0.13f, 0, -0.95f).Colored(Orange)));

        // Each arm turns 440 degrees while its radius grows from 0.04 to 0.57, just inside the rim
        // at 0.6, and phases 120 degrees apart interleave the three. The pattern always matches;
        // it only names the point so that both coordinates come from one calculation.
        static Solid Swirl(float phase) =>
            Curl(0.09f, 14, t => (Outline.Direction(phase + 440 * t) * (0.04f + 0.53f * t)) is var p ? (p.X, p.Y, 0) : default)
                .Scaled(1, 1, 2);
    }

    /// <summary>
    /// Both pan profiles run out and back at slightly different heights, which makes thin nested
    /// shells open toward negative z. The egg white has 30 points at six to a wave, hence five
    /// lobes.
    /// </summary>
    private static HammerDesign Skillet() => new("Skillet", Orange, Reach: 0.74f,
        Painted: Solid.Group(
            Turning(0, (0, 0.08f), (0.6f, 0.08f), (0.73f, -0.16f), (0.68f, -0.16f), (0.55f, 0.06f), (0, 0.06f)).AlongZ().Colored(Rubber),
            Turning(0, (0, 0.17f), (0.62f, 0.17f), (0.77f, -0.16f), (0.73f, -0.16f), (0.6f, 0.09f), (0, 0.09f)).AlongZ().Colored(Red),
            Solid.Torus(0.72f, 0.055f).AlongZ().At(0, 0, -0.16f).Colored(Red),
            Solid.Extrude(Outline.Polar(30, i => 0.42f + 0.05f * MathF.Sin(i * MathF.Tau / 6)), 0.1f, 0.04f).At(0, 0, 0.02f).Colored(Cream),
            Solid.Sphere(0.19f).Scaled(1, 1, 0.7f).At(-0.05f, 0.05f, -0.03f).Colored(Gold),
            Solid.Capsule(0.17f, 1.15f).Scaled(1, 1, 0.7f).At(0, -1.55f).Colored(Red)),
        Metal: Solid.Box(0.17f, 0.5f, 0.1f, 0.04f).At(0, -0.9f).Colored(Steel));

    /// <summary>
    /// The grip is 0.05 larger than the steel bar on each side, so it encloses the bar without
    /// sharing a surface with it.
    /// </summary>
    private static HammerDesign Spanner() => new("Spanner", Teal, Reach: 0.6f,
        Painted: Solid.Box(0.4f, 0.85f, 0.3f, 0.11f).At(0, -1.15f).Colored(Teal),
        Metal: Solid.Group(
            Slab(0.3f, 0.12f,
                (-0.17f, -0.62f), (0.17f, -0.62f), (0.56f, -0.26f), (0.62f, 0.2f), (0.42f, 0.66f), (0.25f, 0.66f), (0.25f, 0.05f),
                (0, -0.12f), (-0.25f, 0.05f), (-0.25f, 0.66f), (-0.42f, 0.66f), (-0.62f, 0.2f), (-0.56f, -0.26f)).Turned(0, 0, 10),
            Solid.Box(0.3f, 1.4f, 0.2f, 0.07f).At(0, -1.1f),
            Solid.Torus(0.2f, 0.1f).AlongZ().At(0, -1.92f)).Colored(Chrome));

    /// <summary>
    /// The bone reaches up to -0.8, inside meat that starts at -1.15, which hides the joint. The
    /// roast colour goes from light at y = -1 to dark at y = 0.3.
    /// </summary>
    private static HammerDesign Drumstick() => new("Drumstick", DarkWood, Reach: 0.58f, Solid.Group(
        (Rod(0.12f, -1.95f, -0.8f) + Ball(0.19f, 0.14f, -1.98f).MirroredX()).Colored(Bone),
        Turning(0.4f, (0, -1.15f), (0.2f, -1.15f), (0.28f, -0.7f), (0.64f, -0.15f), (0.6f, 0.4f), (0.3f, 0.66f), (0, 0.66f))
            .Colored(p => Color.Lerp(Color.Rgb(0xF0A848), Color.Rgb(0xB5531F), (p.Y + 1) / 1.3f)),
        Bead(0.095f, 0.17f, -1.13f).Around(7).Colored(0xF0A848),
        Solid.Sweep(0.05f, (-0.24f, -0.07f, 0.53f), (0, 0, 0.59f), (0.24f, 0.07f, 0.53f)).Row(2, new Vector3(0, 0.24f, 0)).At(0, 0.06f)
            .MirroredZ().Colored(0x7A3414)));

    /// <summary>
    /// The spring spans x from 0.15 to 0.72, so its ends sink into the cream drum, which reaches
    /// 0.18, and the blue one, which starts at 0.68. The handle leaves from behind the head and
    /// curves back under it, in place of a Shaft.
    /// </summary>
    private static HammerDesign Knockout() => new("Knockout", Red, Reach: 0.95f,
        Painted: Solid.Group(
            Solid.Group(
                Solid.Box(0.9f, 0.82f, 0.72f, 0.35f).At(-0.48f, 0.02f),
                Solid.Sphere(0.3f).Scaled(1, 1.1f, 1.15f).At(-0.68f, -0.16f),
                Solid.Sweep(0.16f, (-0.2f, 0.28f, 0), (-0.36f, 0.48f, 0), (-0.6f, 0.52f, 0))).Colored(Red),
            Drum(0.32f, 0.28f, 0.04f).Colored(Cream),
            Star(0.19f, 0.76f).At(-0.5f, 0).Colored(Yellow),
            Drum(0.26f, 0.16f, 0.76f).Colored(Blue),
            Solid.Sweep(0.11f, (0.8f, 0, 0), (0.92f, -0.3f, 0), (0.55f, -0.72f, 0), (0.08f, -1, 0), (0, -1.4f, 0), (0, -2, 0))
                .Colored(Blue),
            Wrap(Yellow).At(0, -0.1f)),
        Metal: Coil(0.19f, 0.045f, 0.15f, 0.72f, turns: 4).AlongX().Colored(Chrome));

    private static HammerDesign Toadstool()
    {
        // The cap's warp keeps 0.9 of the height above its middle and 0.12 below, giving a dome
        // with a nearly flat underside. The spots repeat the 0.9 scale and the -0.14 shift, and
        // must keep both to stay on the cap.
        return new("Toadstool", Red, Reach: 0.85f, Solid.Group(
            Turning(0.2f, (0, -2.1f), (0.34f, -2.1f), (0.3f, -1.6f), (0.17f, -0.9f), (0.2f, 0), (0, 0)).Colored(Cream),
            Solid.Cone(0.36f, 0.18f, 0.2f, 0.06f).At(0, -0.68f).Colored(Bone),
            Solid.Sphere(0.8f).Scaled(1, 0.2f, 1).At(0, -0.22f).Colored(Bone),
            Solid.Sphere(0.86f).Warped(p => p with { Y = p.Y * (p.Y > 0 ? 0.9f : 0.12f) }).At(0, -0.14f).Colored(Red),
            (Spot(66, 0.17f).Around(6) + Spot(32, 0.15f).Around(4).Turned(0, 20, 0)).Scaled(1, 0.9f, 1).At(0, -0.14f).Colored(Cream),
            Eyes(0.1f, -1.5f, 0.25f, 0.06f).MirroredX(),
            Smile(0.07f, -1.63f, 0.29f)));

        // The centre lies at 0.84, just under the cap's radius of 0.86, so only a low bump shows.
        static Solid Spot(float degreesFromTop, float radius) =>
            Solid.Sphere(radius).Scaled(1, 0.3f, 1).At(0, 0.84f).Turned(0, 0, degreesFromTop);
    }

    /// <summary>
    /// Each spike is pushed out to 0.27, laid flat, turned and then lifted, in that order, so that
    /// it starts inside ribs reaching 0.3. Steps of 137 degrees and 0.11 in height wind the 14
    /// spikes down from 0.35 to -1.08.
    /// </summary>
    private static HammerDesign Cactus() => new("Cactus", Green, Reach: 0.78f, Solid.Group(
        Solid.Group(
            Solid.Capsule(0.15f, 2.2f).At(0.15f, -0.55f).Around(7),
            Solid.Sweep(0.18f, (0, -0.45f, 0), (-0.45f, -0.42f, 0), (-0.61f, -0.2f, 0), (-0.62f, 0.2f, 0)),
            Solid.Sweep(0.17f, (0, -0.85f, 0), (0.45f, -0.82f, 0), (0.6f, -0.6f, 0), (0.6f, -0.25f, 0))).Colored(Green),
        Solid.Many(14, i => Spike(0.03f, 0.15f).WithSides(5).At(0, 0.27f).AlongX().Turned(0, 137 * i, 0).At(0, 0.35f - 0.11f * i))
            .Colored(Cream),
        Solid.Sphere(0.13f).Scaled(1.3f, 0.6f, 1).Turned(0, 0, 35).At(0.14f, 0.62f).Around(5).Colored(Pink),
        Bead(0.09f, 0, 0.66f).Colored(Yellow),
        (Solid.Cone(0.29f, 0.38f, 0.55f, 0.05f).At(0, -1.85f) + Collar(-1.55f, 0.44f, 0.2f)).Colored(0xE0703C)));
}
