/*
 * Sculpts sporting goods and game pieces, each method returning its own Design without shared
 * state. Most are joined from turned or flat shapes, while the football computes its distance
 * point by point from a table of panel directions. Pieces that rest at an angle or lie down are
 * built upright first and turned at the end, so that mirrors and cuts still work along plain axes.
 */
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Sculpting;
using static TrovelQuinda.Content.Models.Sculpting.Forms;

namespace TrovelQuinda.Content.Models.Pieces.Designs;

/// <summary>Things for games and sport.</summary>
internal static class Playthings
{
    public static Design BowlingPin()
    {
        // The profile goes down to -2.7 but the band cuts it at -2.25, leaving a flat foot. The
        // band's top, 3, is above the pin and cuts nothing.
        var pin = Lathe(1.2f, (0, -2.7f), (0.35f, -2.7f), (1.08f, -0.95f), (0.3f, 0.7f), (0.34f, 1.25f), (0.62f, 1.85f), (0.36f, 2.3f),
            (0, 2.3f));
        return new(pin.Embossed(Band(-0.07f, 0.07f).Stack(2, 0.3f).At(0, 0.85f), 0.05f) & Band(-2.25f, 3), 4.7f);
    }

    public static Design Bat()
    {
        var barrel = Lathe(0.9f, (0, -2.5f), (0.17f, -2.5f), (0.17f, -0.9f), (0.46f, 0.9f), (0.5f, 2.25f), (0.46f, 2.6f), (0, 2.6f));
        var tape = Ring(0.14f, 0.085f).Stack(7, 0.18f).At(0, -1.7f);
        var brand = Oval(0.22f, 0.45f, 9).Traced(0.035f).At(0, 1.1f) + Band(1.95f, 2.03f);
        var bat = barrel.Engraved(brand, 0.04f).Fused(tape, 0.03f) + Drum(0.35f, 0.22f, 0.1f).At(0, -2.48f);
        return new(bat, 4.7f) { Roughness = 0.5f };
    }

    public static Design Football()
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        Vector3[] pentagons = [.. Cycled(0, 1, golden), .. Cycled(0, -1, golden)];
        Vector3[] hexagons = [Vector3.One.Normalized(), .. Cycled(0, golden, 1 / golden), .. Cycled(0, -golden, 1 / golden)];
        // Pentagons must come first, as the index decides below which height a panel gets. Their
        // shorter vectors score lower, which moves the seams inward and makes the pentagons
        // smaller.
        Vector3[] panels = [.. pentagons.Select(centre => centre * 0.974f), .. hexagons];

        // In one eighth of the ball, a point belongs to the panel that it faces most; a seam is where the next comes close.
        var ball = new Form(p =>
        {
            var (direction, best, next, panel) = (Vector3.Abs(p).Normalized(), 0f, 0f, 0);
            for (var i = 0; i < panels.Length; i++)
            {
                // A new best pushes the old one down to second place. Facings of 0.9, 0.95 and
                // 0.93 leave best at 0.95, next at 0.93 and panel at 1.
                var facing = Vector3.Dot(direction, panels[i]);
                (best, next, panel) = facing > best ? (facing, best, i) : (best, MathF.Max(next, facing), panel);
            }

            // Panels swell from a ball of 1.9: pentagons to 1.95 and hexagons to 2.01, once best
            // leads next by 0.05. Near a seam the lead shrinks and the surface sinks back to about
            // 1.9.
            return p.Length() - 1.9f - (panel < pentagons.Length ? 0.05f : 0.11f) * Scalar.SmoothStep(-0.004f, 0.05f, best - next);
        });

        // The stand lets the ball be smaller: the far side of one four units wide is out of the hammer's reach for too long.
        var stand = Lathe(0.18f, (0, -2.95f), (1.3f, -2.95f), (1.3f, -2.6f), (0.6f, -2.4f), (0.5f, -2.15f), (0.95f, -1.6f), (0, -1.6f));
        // The ball alone is tilted. The stand reaches up to -1.6, inside the ball, which joins the
        // two.
        return new(ball.Turned(32, 0, 0) + stand, 4.1f);

        static IEnumerable<Vector3> Cycled(float x, float y, float z) =>
            new Vector3[] { new(x, y, z), new(y, z, x), new(z, x, y) }.Select(Vector3.Normalize);
    }

    public static Design Dumbbell()
    {
        var plates = Drum(1.15f, 0.42f, 0.14f).At(0, 1.08f) + Drum(0.92f, 0.4f, 0.14f).At(0, 1.5f) + Drum(0.66f, 0.34f, 0.13f).At(0, 1.86f);
        var bar = Drum(0.24f, 4.6f).Embossed(Band(-0.045f, 0.045f).Stack(5, 0.22f), 0.035f) + Drum(0.42f, 0.24f).At(0, 0.8f);
        // The weights are modelled on the upper end, so the mirror must come before the bar is
        // laid along x.
        return new((plates + bar).MirroredY().AlongX(), 4.3f);
    }

    public static Design Die()
    {
        const float Side = 2.8f;
        // The ball's centre is 0.12 outside the face at -1.4, so a pip of radius 0.33 is 0.21
        // deep.
        var pip = Ball(0.33f).At(0, 0, -Side / 2 - 0.12f);
        var (two, four) = (pip.Row(2, new(1.4f, 1.4f, 0)), pip.At(0.68f, 0.68f).MirroredX().MirroredY());
        var (three, six) = (pip.Row(3, new(0.7f, 0.7f, 0)), pip.Stack(3, 0.72f).At(0.62f, 0).MirroredX());
        var five = four + pip;
        // Opposite faces add up to seven: five in front and two behind, three and four on the
        // sides, one and six on the remaining pair.
        var pips = five + two.Turned(0, 180, 0) + three.Turned(0, -90, 0) + four.Turned(0, 90, 0) + pip.Turned(90, 0, 0)
            + six.Turned(-90, 0, 0);
        return new((Block(Side, Side, Side, 0.36f) - pips).Turned(0, 35, 0).Turned(-25, 0, 12), 4.1f);
    }

    public static Design ChessKnight()
    {
        var plinth = Lathe(0.14f, (0, -2.3f), (1.3f, -2.3f), (1.3f, -1.9f), (1.0f, -1.75f), (0.85f, -1.45f), (1.08f, -1.35f),
            (1.0f, -1.15f), (0, -1.15f));
        var profile = Outline.Of((-0.85f, -1.4f), (-0.8f, -0.55f), (-0.05f, 0.45f), (-0.55f, 0.45f), (-1.15f, 0.05f), (-1.6f, 0.6f),
            (-0.6f, 1.65f),
            (0.2f, 1.9f), (0.95f, 1.1f), (1.0f, -0.1f), (0.75f, -1.4f));
        var features = Dot(0.11f).At(-0.42f, 1.2f) + Dot(0.07f).At(-1.22f, 0.66f) + Stroke(0.04f, (-1.4f, 0.25f), (-0.9f, 0.52f));
        var horse = Stencil(profile, 0.35f).Plate(1.0f, 0.38f).Fused(Oval(0.45f, 0.42f, 0.2f).At(-0.05f, 0.85f, -0.38f), 0.06f)
            .Engraved(features, 0.09f);
        var locks = Stroke(0.035f, (0.3f, -0.2f), (1.6f, 0.15f)).Stack(8, 0.34f).At(0, 0.5f);
        // Thinner than the horse, 0.42 against 1, so the mane is hidden within the neck and shows
        // where its outline passes the neck's.
        var mane = Stencil(Outline.Of((0.1f, 2.1f), (1.2f, 1.6f), (1.42f, 0.1f), (1.0f, -1.15f), (0.2f, -0.5f)), 0.7f).Plate(0.42f, 0.12f)
            .Engraved(locks, 0.06f);
        var ears = Rod((-0.1f, 1.6f, -0.26f), (-0.25f, 2.25f, -0.3f), 0.22f, 0.08f);
        // Cheek and ears are modelled on the near side, at negative z, and the mirror gives the
        // far side its own.
        return new((plinth + horse + mane + ears).MirroredZ(), 4.5f);
    }
}
