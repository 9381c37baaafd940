/*
 * Sculpts animals and carved faces from rounded lumps, then cuts or raises the surface detail.
 * Symmetric creatures are drawn on one side and mirrored as the last step, so a feature added
 * before the mirror gets its partner without further code. Bear is mirrored across x because it
 * looks toward negative z; Duck and Fish look toward negative x and are mirrored across z. Those
 * three pass through WithEyes before the mirror, so one call yields both eyes. Shapes used for
 * engraving may run far deeper than the piece, since the number given to Engraved sets the depth
 * of the cut.
 */
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Sculpting;
using static TrovelQuinda.Content.Models.Sculpting.Forms;

namespace TrovelQuinda.Content.Models.Pieces.Designs;

/// <summary>Animals, and things with faces.</summary>
internal static class Creatures
{
    public static Design Duck()
    {
        // The oval alone would reach down to -2; the band stops it at -1.8, which gives the duck a
        // flat underside to sit on.
        var body = Oval(1.7f, 1.15f, 1.3f).At(0.15f, -0.85f).Fused(Rod((1.1f, -0.7f, 0), (1.95f, 0.25f, 0), 0.7f, 0.16f), 0.4f)
            .Within(Band(-1.8f, 3), 0.3f);
        var wing = Stencil(Outline.Of((-0.75f, -0.25f), (-0.6f, -1.4f), (0.8f, -1.35f), (1.45f, -0.2f), (0.5f, -0.4f)), 0.5f);
        var feathers = Stroke(0.04f, (0.35f, 0), (1.2f, 0.22f)).Stack(2, 0.28f).At(0, -0.88f);
        var head = Ball(0.95f).At(-0.65f, 0.95f);
        var bill = Oval(0.62f, 0.17f, 0.52f).Turned(0, 0, -10).At(-1.62f, 0.84f)
            + Oval(0.5f, 0.14f, 0.42f).Turned(0, 0, 12).At(-1.52f, 0.6f);
        // Taking the feathers out of the wing before embossing leaves them as grooves in the
        // raised area, level with the body around it.
        var duck = body.Embossed(wing - feathers, 0.13f).Fused(head, 0.25f).Fused(bill, 0.15f);
        return new(WithEyes(duck, new(-1.03f, 1.22f, -0.73f), 0.18f).MirroredZ(), 4.2f);
    }

    public static Design Fish()
    {
        var scales = Stroke(0.04f, (-0.08f, 0.24f), (0.08f, 0), (-0.08f, -0.24f)).Row(3, new(0.42f, 0, 0)).Stack(3, 0.5f).At(0.05f, 0);
        // The scales are clipped by an oval of 1.45 by 0.95, smaller than the body's 1.7 by 1.2,
        // so they stop short of the rim. Its depth of 5 keeps it from clipping them in z.
        var body = Oval(1.7f, 1.2f, 0.7f).At(-0.5f, 0)
            .Engraved(Stroke(0.045f, (-1.05f, 0.85f), (-0.72f, 0), (-1.05f, -0.85f))
            + (scales & Oval(1.45f, 0.95f, 5).At(-0.5f, 0)), 0.055f);
        var rays = (Stroke(0.035f, (1.5f, 0.22f), (2.15f, 0.75f)) + Stroke(0.035f, (1.55f, 0.06f), (2.05f, 0.25f))).MirroredY();
        var tail = Stencil(Outline.Of((0.75f, 0), (1.7f, 1.05f), (2.55f, 1.3f), (1.95f, 0), (2.55f, -1.3f), (1.7f, -1.05f)), 0.4f)
            .Plate(0.34f, 0.15f).Engraved(rays, 0.045f);
        var fins = Stencil(Outline.Of((-1.45f, 0.7f), (-0.6f, 1.85f), (0.95f, 1.65f), (0.4f, 1.1f), (0.6f, 0.5f)), 0.5f)
            + Stencil(Outline.Of((-0.7f, -0.9f), (-0.1f, -1.65f), (0.5f, -1.5f), (0.15f, -0.7f)), 0.3f);
        // The order matters: mirroring puts the lips at 0.12 and -0.12, and the shift then lowers
        // the mouth as a whole, to 0.02 and -0.22. Shifted first, they would nearly merge at the
        // centre.
        var lips = Oval(0.26f, 0.15f, 0.3f).Turned(0, 0, -25).At(-2.18f, 0.12f).MirroredY().At(0, -0.1f);
        return new(WithEyes(body.Fused(tail, 0.25f) + fins.Plate(0.28f, 0.13f) + lips, new(-1.45f, 0.3f, -0.44f), 0.23f).MirroredZ(), 4.5f);
    }

    public static Design Bear()
    {
        // The ball reaches from z = -0.56 to -0.02, so it hollows the front of the ear and leaves
        // the back whole.
        var ears = Oval(0.45f, 0.45f, 0.26f).At(0.88f, 1.85f) - Ball(0.27f).At(0.9f, 1.87f, -0.29f);
        // Half a smile: the line down the middle and the right-hand curve. The mirror at the end
        // supplies the left.
        var smile = Stroke(0.035f, (0, 0.9f), (0, 0.62f)) + Stroke(0.035f, (0, 0.66f), (0.14f, 0.57f), (0.29f, 0.66f));
        var muzzle = Oval(0.52f, 0.42f, 0.42f).At(0, 0.75f, -0.78f).Engraved(smile, 0.05f) + Oval(0.2f, 0.14f, 0.14f).At(0, 0.94f, -1.14f);
        var head = WithEyes(Oval(1.15f, 0.98f, 0.95f).At(0, 1.05f) + ears + muzzle, new(0.44f, 1.32f, -0.8f), 0.14f);
        var belly = Oval(1.1f, 1.25f, 0.98f).At(0, -0.85f).Embossed(Oval(0.62f, 0.7f, 1).At(0, -0.85f, -0.9f), 0.06f);
        var arms = Rod((0.8f, -0.15f, -0.05f), (1.48f, -0.62f, -0.35f), 0.36f, 0.38f);
        // The pad's ball is centred at z = -1.44, just where the foot's front ends (-1.1 - 0.34),
        // so it marks the sole.
        var legs = Rod((0.6f, -1.6f, -0.1f), (1.02f, -1.68f, -0.85f), 0.48f)
            .Fused(Oval(0.48f, 0.58f, 0.34f).At(1.08f, -1.56f, -1.1f).Engraved(Ball(0.28f).At(1.1f, -1.6f, -1.44f), 0.06f), 0.1f);
        var bow = Rod((0.05f, 0.02f, -0.78f), (0.42f, 0.02f, -0.72f), 0.11f, 0.2f);
        return new((head + belly + arms + legs + bow + Ball(0.3f).At(0, -1.5f, 0.9f)).MirroredX(), 4.3f);
    }

    public static Design Pumpkin()
    {
        // One lobe, set off the axis, is repeated ten times about it; the wide oval fills the
        // middle and softens the creases.
        var lobes = Oval(0.95f, 1.5f, 1.15f).At(0, 0, -0.85f).Around(10).Fused(Oval(1.82f, 1.3f, 1.82f), 0.14f);
        var eyes = Stencil(Outline.Of((0.32f, 0.2f), (1.12f, 0.22f), (0.7f, 0.9f)), 0.1f).MirroredX();
        var nose = Stencil(Outline.Polygon(3, 0.26f), 0.06f).At(0, -0.08f);
        var grin = Stencil(Outline.Symmetric((0, -1.08f), (0.2f, -1.06f), (0.22f, -0.85f), (0.48f, -0.83f), (0.52f, -1.0f), (0.95f, -0.75f),
            (1.25f, -0.2f), (0.85f, -0.4f), (0.62f, -0.44f), (0, -0.48f)), 0.08f);
        var stalk = Tube(0.22f, (0, 1.1f), (0.04f, 1.7f), (0.36f, 2.05f)).Fused(Oval(0.45f, 0.3f, 0.45f).At(0, 1.25f), 0.2f);
        // The face is drawn flat and raised by 0.12 as a group before it goes onto the ball, so
        // eyes, nose and grin keep their places relative to each other.
        return new(lobes.Engraved((eyes + nose + grin).At(0, 0.12f).OnBall(1.85f), 0.2f).Fused(stalk, 0.15f), 4.05f);
    }

    public static Design Totem()
    {
        // Two grooves 1.4 apart divide the pole into three faces; the eyes are stacked at 1.36, so
        // a change to one spacing calls for a look at the other.
        var pole = Drum(0.78f, 4.2f, 0.3f).Engraved(Band(-0.04f, 0.04f).Stack(2, 1.4f), 0.09f) + Drum(0.98f, 0.3f).At(0, -2.1f);
        var eyes = (Dot(0.2f).Traced(0.055f).At(0.33f, 0).Stack(3, 1.36f).At(0, 0.24f)).MirroredX();
        var teeth = Block(0.17f, 0.3f, 3, 0.03f).Row(4, new(0.25f, 0, 0)).At(0, -0.38f);
        var howl = Oval(0.4f, 0.17f, 9).At(0, -1.68f);
        var noses = Rod((0, 0.28f, -0.72f), (0, -0.02f, -0.84f), 0.08f, 0.14f) + Oval(0.2f, 0.13f, 0.2f).At(0, -1.36f, -0.78f);
        var beak = Rod((0, 1.3f, -0.65f), (0, 1.05f, -1.35f), 0.3f, 0.08f);
        var feathers = Stroke(0.04f, (0.9f, 0), (2, 0.14f)).Stack(2, 0.3f).At(0, 1.28f);
        var wings = Stencil(Outline.Of((0.5f, 0.8f), (1.35f, 0.85f), (1.75f, 1.3f), (2, 1.9f), (0.5f, 1.7f)), 0.15f).Plate(0.34f)
            .Engraved(feathers, 0.06f);
        var ears = Rod((0.48f, 1.95f, 0), (0.62f, 2.35f, 0), 0.24f, 0.11f) + Block(0.4f, 0.55f, 0.36f, 0.14f).At(0.84f, 0.05f);
        // Details are modelled for positive x and the front. The first mirror completes each face
        // and the second repeats the beak, noses and other front details on the back.
        return new((pole.Engraved(eyes + teeth + howl, 0.1f) + noses + beak + wings + ears).MirroredX().MirroredZ());
    }

    /// <summary>A bead in a socket, which catches the light even in one colour.</summary>
    private static Form WithEyes(Form head, Vector3 place, float radius) =>
        head.Engraved(Ball(radius * 1.45f).At(place), 0.05f).Fused(Ball(radius).At(place), 0.03f);
}
