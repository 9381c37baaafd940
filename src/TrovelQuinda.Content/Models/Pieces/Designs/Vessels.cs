/*
 * Sculpts containers from turned profiles, often cut flat by a band and hollowed by subtraction.
 * Rims and other parts that must survive the hollowing are added after it. Handles, steam and
 * posts go into Fittings where they would close a loop or stand apart, because the body has to be
 * one lump without a hole.
 */
using TrovelQuinda.Content.Models.Kit;
using static TrovelQuinda.Content.Models.Sculpting.Forms;

namespace TrovelQuinda.Content.Models.Pieces.Designs;

/// <summary>Things that hold a drink, or sand.</summary>
internal static class Vessels
{
    public static Design Bottle()
    {
        var glass = Lathe(0.42f, (0, -2.3f), (0.86f, -2.3f), (0.86f, -1.9f), (0.86f, 0.5f), (0.32f, 1.05f), (0.29f, 2.05f), (0, 2.05f));
        var emblem = Stencil(Outline.Star(5, 0.42f, 0.2f)).At(0, -0.85f);
        // The star is taken out of the label before embossing, so it stays at the level of the
        // glass. It sits at -0.85, midway between the label's edges.
        var labelled = glass.Embossed(Band(-1.55f, -0.15f) - emblem, 0.06f);
        return new(labelled + Drum(0.39f, 0.26f, 0.1f).At(0, 1.88f) + Drum(0.25f, 0.6f).At(0, 2.1f), 4.7f);
    }

    public static Design Goblet()
    {
        var cup = Lathe(0.8f, (0, -0.35f), (1.25f, -0.2f), (1.3f, 1.3f), (1.42f, 2.6f), (0, 2.6f)) & Band(-1, 2.1f);
        var hollow = Lathe(0.6f, (0, 1.2f), (1.05f, 1.25f), (1.2f, 3), (0, 3));
        var jewels = Oval(0.19f, 0.26f, 0.14f).At(0, 1.15f, -1.32f).Around(8);
        var stem = Lathe(0.4f, (0, -2.2f), (1.2f, -2.2f), (1.1f, -1.95f), (0.24f, -1.75f), (0.22f, -0.5f), (0.6f, -0.1f), (0, 0));
        // Read from left to right: the hollow opens the cup, then the ring covers the rim cut at
        // 2.1. The traced band runs from 0.72 to 1.58 and so frames the jewels centred at 1.15.
        var bowl = cup.Embossed(Band(0.72f, 1.58f).Traced(0.05f), 0.05f) - hollow + Ring(1.26f, 0.13f).At(0, 2.08f) + jewels;
        return new(bowl + stem + Oval(0.44f, 0.26f, 0.44f).At(0, -1), 4.4f);
    }

    public static Design Coffee()
    {
        var bean = (Oval(0.34f, 0.48f, 9) - Stroke(0.045f, (0.05f, -0.5f), (-0.06f, -0.15f), (0.06f, 0.15f), (-0.05f, 0.5f)))
            .Turned(0, 0, -25);
        var cup = Lathe(0.9f, (0, -1.65f), (1.3f, -1.65f), (1.42f, 0.2f), (1.45f, 1.6f), (0, 1.6f)).Embossed(bean.At(0, -0.3f), 0.08f)
            & Band(-2, 0.75f);
        var saucer = Lathe(0.14f, (0, -1.9f), (1.1f, -1.9f), (2.02f, -1.56f), (1.96f, -1.36f), (1.05f, -1.6f), (0, -1.6f));
        var steam = Tube(0.15f, (0, 0.3f), (0.13f, 0.85f), (-0.13f, 1.45f), (0.1f, 2)).Row(3, new(0.68f, 0, 0));
        // The drum's lower face is at 0.45 and the cup's rim at 0.75, so the drink stands 0.3
        // below the rim. Steam and handle start beneath that level.
        var full = cup - Drum(1.22f, 1, 0.15f).At(0, 0.95f);
        return new(full.Fused(saucer, 0.15f), 4.2f)
        {
            Fittings = Tube(0.19f, (1.2f, 0.25f), (1.85f, 0.35f), (2.18f, -0.15f), (1.8f, -0.72f), (1, -0.95f)) + steam,
        };
    }

    public static Design Vase()
    {
        var urn = Lathe(0.9f, (0, -2), (0.4f, -2), (1.35f, -0.6f), (1.5f, 0.65f), (0.5f, 0.95f), (0.5f, 1.7f), (1.05f, 2.3f), (0, 2.3f));
        var petals = Rod((0, -1.35f, -0.85f), (0, -0.6f, -1.26f), 0.1f, 0.17f).Around(12);
        var frieze = Band(-0.22f, 0.38f) - Stencil(Outline.Polygon(4, 0.21f)).At(0, 0.08f).Around(12);
        var mouth = Rod((0, 1.9f, 0), (0, 2.6f, 0), 0.35f, 0.85f);
        // The mouth widens upward from 0.35 and is cut before the ring is added, which keeps the
        // lip whole.
        var body = (urn.Embossed(petals + frieze, 0.06f) & Band(-3, 2.1f)) - mouth + Ring(0.76f, 0.13f).At(0, 2.08f);
        return new(body + Drum(0.85f, 0.3f, 0.13f).At(0, -2.02f), 4.4f)
        {
            Fittings = Tube(0.14f, (0.4f, 1.5f), (1.15f, 1.72f), (1.55f, 1.25f), (1.15f, 0.35f)).MirroredX(),
        };
    }

    public static Design Hourglass()
    {
        // The profile starts below zero, at -0.4, so the mirrored halves overlap in the neck
        // instead of merely touching.
        var bulbs = Lathe(0.75f, (0, -0.4f), (0.2f, -0.4f), (0.2f, 0.15f), (1.1f, 0.9f), (1.0f, 1.95f), (0, 1.95f));
        var ends = Drum(1.5f, 0.34f, 0.14f).At(0, 2) + Drum(1.15f, 0.2f).At(0, 2.2f);
        var posts = (Rod((0, 0, 0), (0, 2, 0), 0.11f) + Ball(0.18f) + Ball(0.17f).At(0, 1.68f)).At(0, 0, -1.28f).Around(4).Turned(0, 45, 0);
        var sand = Band(-1.8f, -1.1f) + Band(-0.5f, 0.95f);
        // The sand is embossed after the mirror because its levels differ above and below; done
        // earlier, it would be the same in both bulbs.
        return new(bulbs.MirroredY().Embossed(sand, 0.04f) + ends.MirroredY(), 4.3f) { Fittings = posts.MirroredY().Turned(0, 20, 0) };
    }
}
