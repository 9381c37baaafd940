/*
 * Sculpts machines and hardware, mostly from turned profiles and rounded blocks, with grooves
 * engraved before further parts are added. Round parts are modelled about the y axis; those that
 * look forward are turned by Facing and only then moved to the front, at negative z. Each method
 * works alone and returns a new Design, so the order of calls does not matter.
 */
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Sculpting;
using static TrovelQuinda.Content.Models.Sculpting.Forms;

namespace TrovelQuinda.Content.Models.Pieces.Designs;

/// <summary>Machines and their parts.</summary>
internal static class Gadgets
{
    public static Design Rocket()
    {
        var hull = Lathe(2, (0, -1.7f), (0.5f, -1.7f), (1.12f, -0.2f), (0.85f, 1.4f), (0.07f, 2.45f), (0, 2.45f))
            .Engraved(Band(1.3f, 1.38f) + Band(-0.62f, -0.54f), 0.05f);
        // The bore leaves a floor at 0.06 below a rim at 0.2. The oval is added after the cut and
        // rises to 0.14, so the glass bulges but stays inside the rim.
        var porthole = (Drum(0.46f, 0.4f) - Drum(0.3f, 0.4f).At(0, 0.26f) + Oval(0.3f, 0.14f, 0.3f)).Facing().At(0, 0.48f, -0.86f)
            .MirroredZ();
        var fin = Stencil(Outline.Of((0.6f, -0.25f), (1.6f, -1.05f), (1.62f, -2.45f), (1.15f, -1.6f), (0.4f, -1.4f)), 0.4f)
            .Plate(0.28f, 0.13f);
        var nozzle = Lathe(0.08f, (0, -1.95f), (0.58f, -2.05f), (0.38f, -1.5f), (0, -1.5f));
        // The fin is drawn along x and turned onto the z axis before Around repeats it about the
        // hull.
        return new(hull + porthole + fin.Turned(0, 90, 0).Around(4) + nozzle, 4.4f);
    }

    public static Design Camera()
    {
        // The second engraving sits at positive z, between 0.4 and 1, so it marks the back and
        // leaves the front untouched.
        var body = Block(4, 2.4f, 1.3f, 0.3f).Engraved(Band(0.6f, 0.67f) + Band(-0.92f, -0.85f), 0.05f)
            .Engraved(Block(2.2f, 1.15f, 0.6f).At(-0.35f, -0.12f, 0.7f) + Ball(0.2f).Stack(2, 0.55f).At(1.3f, -0.12f, 0.65f), 0.07f);
        var lens = Lathe(0.06f, (0, 0), (1.05f, 0), (1.05f, 0.4f), (0.88f, 0.44f), (0.88f, 0.62f), (0.96f, 0.66f), (0.96f, 1.0f),
            (0.74f, 1.0f), (0.66f, 0.78f), (0, 0.78f))
            + Oval(0.6f, 0.2f, 0.6f).At(0, 0.76f);
        var prism = Stencil(Outline.Symmetric((0.9f, 1), (0.5f, 1.75f)), 0.12f).Plate(1.15f, 0.12f)
            .Engraved(Block(0.66f, 0.26f, 3).At(0, 1.43f), 0.08f);
        var controls = Drum(0.28f, 0.6f).At(-1.4f, 1.22f) + Drum(0.36f, 0.4f).At(1.45f, 1.2f)
            + Block(0.5f, 0.3f, 0.3f).At(1.5f, 0.9f, -0.6f);
        var grip = Block(0.7f, 1.7f, 0.7f, 0.3f).At(-1.55f, -0.2f, -0.6f);
        // Lens and prism are shifted as one, which keeps them aligned. The lens starts at z =
        // -0.5, behind the body's face at -0.65, so it is rooted in the body.
        return new(body + (lens.Facing().At(0, -0.08f, -0.5f) + prism).At(0.15f, 0) + controls + grip, 4.1f);
    }

    public static Design Microphone()
    {
        // Made around the origin like the ball it cuts, so the grille must be engraved before the
        // head is raised to 1.42.
        var grille = Band(-0.035f, 0.035f).Stack(7, 0.27f) + Stroke(0.035f, (0, -0.85f), (0, 0.85f)).Around(16);
        var head = Ball(0.98f).Engraved(grille, 0.05f) + Drum(1.05f, 0.24f);
        var handle = Lathe(0.1f, (0, -2.2f), (0.32f, -2.2f), (0.47f, 0.15f), (0.66f, 0.45f), (0.66f, 0.8f), (0, 0.8f))
            .Engraved(Band(-1.85f, -1.78f) + Band(0, 0.07f), 0.045f);
        var slider = Block(0.26f, 0.62f, 0.2f).At(0, -0.6f, -0.4f) + Block(0.2f, 0.2f, 0.2f, 0.06f).At(0, -0.48f, -0.5f);
        return new(head.At(0, 1.42f) + handle + slider + Drum(0.18f, 0.5f).At(0, -2.25f), 4.7f) { Roughness = 0.6f };
    }

    public static Design Screw()
    {
        const float Pitch = 0.5f;
        var shank = Lathe(0.3f, (0, -2.45f), (0.06f, -2.45f), (0.46f, -1.35f), (0.48f, 1.6f), (0, 1.6f));
        var threaded = new Form(p =>
        {
            // Zero on the crest of the thread and 0.5 midway between crests. A full turn of the
            // angle shifts the value by one, which Wrap hides, so the ridge climbs 0.5 per turn
            // without a seam. At angle 0, y = 0.25 is on a crest and y = 0.5 is between two.
            var offCrest = MathF.Abs(Scalar.Wrap(p.Y / Pitch - MathF.Atan2(p.Z, p.X) / MathF.Tau, 1) - 0.5f);
            // Full height holds from -1.5 to 0.6, then fades to nothing at the tip and at 1.05,
            // below the head.
            var height = 0.26f * Scalar.SmoothStep(1.05f, 0.6f, p.Y) * Scalar.SmoothStep(-2.45f, -1.5f, p.Y);
            // The ridge makes the field steeper than a real distance; the factor tempers that and
            // leaves the surface, where the value is zero, in place.
            return (shank.DistanceAt(p) - height * Scalar.SmoothStep(0.42f, 0, offCrest)) * 0.6f;
        });
        var head = Lathe(0.12f, (0, 1.1f), (0.5f, 1.1f), (1.38f, 1.85f), (1.38f, 2.15f), (0, 2.28f));
        return new(threaded + (head - Block(0.32f, 1, 3).At(0, 2.38f)), 4.7f) { Roughness = 0.7f };
    }
}
