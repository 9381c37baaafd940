/*
 * Assembles the more elaborate hammers from the same solids and shared parts as the common ones,
 * again with the head on the origin and the blow toward negative x. Several have no plain shaft: a
 * bolt, a guitar neck or a fish's body serves as the handle. Colour gradients read the point's
 * position at the moment Colored is called, so moving such a call past a turn or shift changes the
 * result. Reach must be kept in step with the shapes by hand.
 */
using TrovelQuinda.Content.Models.Kit;
using static TrovelQuinda.Content.Models.Tools.HammerParts;
using static TrovelQuinda.Content.Models.Tools.Paints;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>The eight rare hammers: things out of stories.</summary>
internal static class RareHammers
{
    /// <summary>
    /// HammerDesign.All appends these after the common hammers and marks them rare there; taken
    /// straight from here they still carry the default common rarity.
    /// </summary>
    public static HammerDesign[] All() => [Thunder(), MorningStar(), Crystal(), Rocket(), Encore(), Unicorn(), Shark(), Royal()];

    /// <summary>
    /// The cloud is coloured as one group, from blue at y = -0.6 to white at y = 0.4, so the
    /// shading runs unbroken across its balls. The front ball, centred at -0.52 with radius 0.38,
    /// gives the Reach of 0.9.
    /// </summary>
    private static HammerDesign Thunder() => new("Thunder", Sky, Reach: 0.9f,
        Painted: Solid.Group(
            Solid.Group(Ball(0.48f, 0, 0.14f), Ball(0.38f, -0.52f, -0.04f), Ball(0.36f, 0.55f, -0.04f), Ball(0.3f, 0.36f, 0.28f),
                    Solid.Capsule(0.3f, 1.3f).AlongX().Scaled(1, 1, 1.3f).At(0, -0.14f))
                .Colored(p => Color.Lerp(Color.Rgb(0x7C8CD8), Color.White, p.Y + 0.6f)),
            Eyes(0.18f, 0.14f, 0.44f, 0.075f).MirroredX(),
            Smile(0.09f, 0.02f, 0.455f),
            Slab(0.24f, 0.05f,
                (-0.1f, -0.3f), (0.42f, -0.3f), (0.16f, -0.82f), (0.42f, -0.82f), (0.08f, -1.42f), (0.3f, -1.42f), (-0.26f, -2.25f),
                (-0.1f, -1.64f), (-0.32f, -1.64f), (-0.08f, -1.04f), (-0.36f, -1.04f)).Colored(Yellow)));

    private static HammerDesign MorningStar()
    {
        // One thorn on top, eight round the middle and four in each slanted ring make 17. None
        // points straight down, where the shaft leaves the ball.
        return new("Morning Star", Purple, Reach: 0.7f,
            Painted: Shaft(DarkWood) + Wrap(Purple) + Solid.Sphere(0.52f).Colored(0x584A86),
            Metal: Solid.Group(
                (Thorn(0) + Thorn(90).Around(8) + (Thorn(45) + Thorn(135)).Around(4).Turned(0, 45, 0)).Colored(Chrome),
                (Collar(-0.58f, 0.21f, 0.24f) + Collar(-1.12f)).Colored(Gold),
                Pommel(Gold)));

        // The spike starts at 0.47, inside the ball of radius 0.52, and is tilted about the ball's
        // centre, so its base stays buried at any angle.
        static Solid Thorn(float degreesFromTop) => Spike(0.15f, 0.36f).At(0, 0.47f).Turned(0, 0, degreesFromTop);
    }

    private static HammerDesign Crystal()
    {
        // The two large gems stand base to base at x = 0, and the golden six-sided band, 0.3 long,
        // covers the seam.
        return new("Crystal", Teal, Reach: 0.9f,
            Painted: Solid.Group(
                Shaft(Purple, 0.11f),
                Gem(0.46f, 1).Turned(0, 0, 90).MirroredX(),
                Gem(0.19f, 0.78f),
                Gem(0.17f, 0.4f).Turned(0, 0, 180).At(0, -1.85f)),
            Metal: Solid.Group(
                Solid.Cylinder(0.42f, 0.3f).WithSides(6).Faceted().AlongX(),
                Coil(0.11f, 0.035f, -1.8f, -0.45f, turns: 4),
                Collar(-0.44f),
                Collar(-1.85f)).Colored(Gold));

        // The gradient divides height by the gem's own length, so a gem of any size runs from deep
        // blue at the base to pale at the tip. It is applied before the caller turns the gem,
        // while y still follows its length.
        static Solid Gem(float radius, float length) =>
            Turning(0, (0, 0), (radius * 0.7f, 0), (radius, length * 0.66f), (0, length)).WithSides(6).Faceted()
                .Colored(p => Color.Lerp(Color.Rgb(0x1E7BFF), Color.Rgb(0x9CFFF4), p.Y / length));
    }

    /// <summary>
    /// The hull, nose, fins and flame are built standing up and then tipped together by 90 degrees,
    /// which points the nose toward the blow. The flame's colour is set before that turn: yellow at
    /// y = -0.65, orange-red at -1.15. Each window and its gold ring share a centre outside that
    /// group, so they have to be moved together.
    /// </summary>
    private static HammerDesign Rocket() => new("Rocket", Orange, Reach: 0.95f,
        Painted: Solid.Group(
            Solid.Group(
                Turning(0.3f, (0, -0.55f), (0.28f, -0.55f), (0.44f, -0.1f), (0.39f, 0.45f), (0, 0.45f)).Colored(Cream),
                Turning(0.12f, (0, 0.36f), (0.41f, 0.36f), (0.29f, 0.72f), (0, 1.02f)).Colored(Red),
                Slab(0.09f, 0.07f, (0.3f, 0), (0.68f, -0.4f), (0.72f, -0.82f), (0.24f, -0.48f)).MirroredX().Colored(Red),
                Turning(0.15f, (0, -0.55f), (0.18f, -0.55f), (0.27f, -0.82f), (0, -1.25f))
                    .Colored(p => Color.Lerp(Color.Rgb(Yellow), Color.Rgb(0xFF5A14), (-p.Y - 0.65f) * 2))).Turned(0, 0, 90),
            Solid.Sphere(0.17f).Scaled(1, 1, 0.5f).At(-0.08f, 0, 0.4f).MirroredZ().Colored(Sky),
            Wrap(Red)),
        Metal: Solid.Group(
            Shaft(Steel, 0.11f),
            Pommel(Steel, 0.17f),
            Solid.Torus(0.18f, 0.045f).AlongZ().At(-0.08f, 0, 0.4f).MirroredZ().Colored(Gold)));

    /// <summary>
    /// Depths are stepped so that no layer hides the next: the body reaches 0.17 in z, the cream
    /// disc 0.18, the dark one 0.185 and the neck 0.195. The strings are centred at 0.21, level
    /// with the top of the bridge, and run from it down to the headstock.
    /// </summary>
    private static HammerDesign Encore() => new("Encore", Orange, Reach: 0.66f,
        Painted: Solid.Group(
            Solid.Extrude(Outline.Symmetric((0.5f, 0.72f), (0.76f, 0.2f), (0.32f, -0.22f), (0.56f, -0.55f), (0.3f, -0.82f)).Rounded(0.5f),
                    depth: 0.34f, bevel: 0.07f)
                .Colored(p => Color.Lerp(Color.Rgb(Orange), Color.Rgb(Red), p.Y + 0.6f)),
            Solid.Cylinder(0.23f, 0.36f).AlongZ().At(0, -0.14f).Colored(Cream),
            Solid.Cylinder(0.18f, 0.37f).AlongZ().At(0, -0.14f).Colored(Ink),
            Solid.Box(0.42f, 0.11f, 0.42f, 0.03f).At(0, 0.36f).Colored(Ink),
            Solid.Box(0.21f, 1.4f, 0.39f, 0.04f).At(0, -1.08f).Colored(DarkWood),
            Solid.Box(0.34f, 0.48f, 0.3f, 0.08f).At(0, -1.95f).Colored(Orange)),
        Metal: Solid.Group(
            Solid.Box(0.016f, 2.15f, 0.016f).Row(3, new Vector3(0.06f, 0, 0)).At(0, -0.7f, 0.21f).MirroredZ().Colored(Chrome),
            Bead(0.065f, 0.23f, -1.95f).Row(3, new Vector3(0, 0.15f, 0)).MirroredX().Colored(Gold)));

    private static HammerDesign Unicorn()
    {
        // The mane gets one ball per colour, so adding a colour also lengthens it. Balls step back
        // by 24 degrees, from -12 to -132, while moving outward from 0.42 to 0.57.
        int[] mane = [Pink, Purple, Blue, Teal, Yellow, Orange];
        // The horn's rings shrink by 0.022 for each 0.15 of height to follow its taper, and are
        // added before the tilt so that they lean with it. The star is centred on the height of
        // HammerDesign.Butt.
        return new("Unicorn", Pink, Reach: 0.85f,
            Painted: Solid.Group(
                Shaft(Cream, 0.1f) + Coil(0.07f, 0.05f, -2, -0.7f, turns: 4).Colored(Pink),
                Solid.Sweep(t => 0.38f - 0.1f * t, (0, 0.1f, 0), (-0.52f, -0.08f, 0)).Colored(Cream),
                Solid.Sweep(t => 0.33f - 0.06f * t, (0.1f, 0, 0), (0.1f, -0.5f, 0)).Colored(Cream),
                Ball(0.29f, -0.58f, -0.11f).Colored(0xFFC2DC),
                Bead(0.04f, -0.74f, -0.02f, 0.2f).MirroredZ().Colored(Purple),
                Spike(0.11f, 0.32f).Turned(15, 0, -12).At(0.08f, 0.36f, 0.19f).MirroredZ().Colored(Cream),
                Eyes(-0.16f, 0.14f, 0.33f, 0.085f),
                Solid.Many(mane.Length, i =>
                    Ball(0.19f, 0, 0.42f + 0.03f * i).Turned(0, 0, -12 - 24 * i).At(0.08f, 0.03f).Colored(mane[i])),
                Solid.Torus(0.24f, 0.07f).At(0.08f, -0.64f).Colored(Purple)),
            Metal: Solid.Group(
                (Spike(0.11f, 0.66f) + Solid.Many(3, i => Solid.Torus(0.085f - 0.022f * i, 0.03f).At(0, 0.12f + 0.15f * i)))
                    .Turned(0, 0, 28).At(-0.2f, 0.34f),
                Star(0.24f, 0.16f).At(0, -2.05f)).Colored(Gold));
    }

    /// <summary>
    /// The belly and mouth face negative z, and the single fin slab is turned by -90 degrees so
    /// that it stands out toward positive z. The bar of the head is 0.24 thick at its ends, which
    /// lie at 0.68, giving the Reach of 0.92.
    /// </summary>
    private static HammerDesign Shark() => new("Shark", Blue, Reach: 0.92f, Solid.Group(
        Solid.Group(
            Turning(0.5f, (0, -1.85f), (0.09f, -1.85f), (0.26f, -1.2f), (0.42f, -0.55f), (0.3f, 0.1f), (0, 0.1f)).Scaled(1, 1, 0.85f),
            Solid.Sweep(t => 0.24f + 0.04f * MathF.Sin(t * MathF.PI), (-0.68f, 0, 0), (0, 0.1f, 0), (0.68f, 0, 0)),
            Slab(0.12f, 0.06f, (0.25f, -0.55f), (0.62f, -0.82f), (0.8f, -1.22f), (0.2f, -1)).MirroredX(),
            Slab(0.14f, 0.06f, (0, -1.6f), (0.34f, -1.82f), (0.5f, -2.25f), (0, -1.98f), (-0.5f, -2.25f), (-0.34f, -1.82f)),
            Slab(0.12f, 0.06f, (0.25f, -0.45f), (0.8f, -1), (0.2f, -1)).Turned(0, -90, 0)).Colored(Blue),
        Solid.Sphere(0.3f).Scaled(1, 2.1f, 0.6f).Turned(-9, 0, 0).At(0, -0.85f, -0.17f).Colored(Cream),
        Solid.Sphere(0.27f).Scaled(1, 0.55f, 0.5f).At(0, -0.3f, -0.25f).Colored(0x8C1D3B),
        Spike(0.055f, 0.11f).WithSides(6).Turned(0, 0, 180).Row(3, new Vector3(0.12f, 0, 0)).At(0, -0.21f, -0.36f),
        (Solid.Sphere(0.17f).Scaled(1, 1, 1.65f).At(0.68f, 0.02f) + Eyes(0.67f, 0.02f, 0.26f, 0.08f)).MirroredX()));

    /// <summary>
    /// A crown spike 0.36 long, leaning 13 degrees from (0.25, 0.46), has its tip near (0.33,
    /// 0.81), where the cream beads sit. Both use Around(6), so their count, lean and position must
    /// change together. The end caps start at 0.45, inside a box that reaches 0.55, which leaves no
    /// gap.
    /// </summary>
    private static HammerDesign Royal() => new("Royal", Gold, Reach: 0.85f,
        Painted: Solid.Group(
            Shaft(Red, 0.12f),
            Solid.Box(1.1f, 0.66f, 0.66f, 0.12f).Colored(Purple),
            Solid.Sphere(0.2f).WithSides(6).Faceted().Scaled(1, 1.1f, 0.6f).At(0, 0, 0.35f).MirroredZ().Colored(Red),
            Bead(0.06f, 0.33f, 0.82f).Around(6).Colored(Cream),
            Ball(0.23f, 0, 0.5f).Colored(Red)),
        Metal: Solid.Group(
            Turning(0.05f, (0, 0.45f), (0.42f, 0.45f), (0.42f, 0.58f), (0.33f, 0.62f), (0.5f, 0.76f), (0.5f, 0.86f), (0, 0.86f))
                .AlongX().MirroredX(),
            Solid.Torus(0.22f, 0.04f).AlongZ().At(0, 0, 0.33f).MirroredZ(),
            Collar(0.42f, 0.3f, 0.2f),
            Spike(0.13f, 0.36f).Scaled(0.5f, 1, 1).Turned(0, 0, -13).At(0.25f, 0.46f).Around(6),
            Collar(-0.42f, 0.22f),
            Solid.Torus(0.13f, 0.05f).Row(2, new Vector3(0, 0.6f, 0)).At(0, -1.45f),
            Pommel(Gold)).Colored(Gold));
}
