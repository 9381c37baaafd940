/*
 * Sculpts weapons and a warrior as solid forms, each method returning a fresh Design and keeping
 * no state. Parts are drawn around the origin with y running along the piece, moved into place and
 * then joined with plus. Neighbours are made to overlap, since a gap would split the one lump that
 * a body has to be. The front is toward negative z.
 */
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Sculpting;
using static TrovelQuinda.Content.Models.Sculpting.Forms;

namespace TrovelQuinda.Content.Models.Pieces.Designs;

/// <summary>Weapons, and the one who carries them.</summary>
internal static class Armoury
{
    public static Design Sword()
    {
        var blade = Stencil(Outline.Symmetric((0.5f, -0.9f), (0.46f, 1.45f), (0, 2.45f)), 0.14f).Blade(0.38f, slope: 0.4f)
            .Engraved(Stroke(0.07f, (0, -0.3f), (0, 1.2f)), 0.06f);
        var guard = Stencil(Outline.Symmetric((0, -1.15f), (0.85f, -1.08f), (1.2f, -1.22f), (1.38f, -0.92f), (1.2f, -0.62f),
            (0.85f, -0.76f), (0, -0.7f)), 0.08f).Plate(0.42f, 0.1f);
        var boss = Stencil(Outline.Polygon(4, 0.46f)).Plate(0.58f, 0.1f) + Oval(0.18f, 0.18f, 0.42f);
        var grip = Drum(0.19f, 1.1f).Fused(Ring(0.15f, 0.085f).Stack(4, 0.19f), 0.04f).At(0, -1.58f);
        var pommel = Stencil(Outline.Polygon(4, 0.44f), 0.1f).Plate(0.44f, 0.12f).At(0, -2.2f);
        return new(blade + guard + boss.At(0, -0.92f) + grip + pommel, 4.8f) { Roughness = 0.35f };
    }

    /// <summary>
    /// The shaft runs up to 1.4 while the head's notch begins at 1.25 on the axis, so the two
    /// overlap and stay one lump.
    /// </summary>
    public static Design Arrow()
    {
        var head = Stencil(Outline.Symmetric((0, 1.25f), (0.78f, 0.92f), (0, 2.5f)), 0.16f).Blade(0.5f, slope: 0.45f);
        var shaft = Rod((0, -2.2f, 0), (0, 1.4f, 0), 0.17f) + Ring(0.17f, 0.07f).Stack(2, 0.17f).At(0, 0.85f);
        // Drawn for the right side and mirrored, to match the symmetric vanes that they are cut
        // into.
        var barbs = Stroke(0.035f, (0.3f, 0.1f), (0.9f, -0.35f)).Stack(3, 0.36f).At(0, -1.45f).MirroredX();
        var vanes = Stencil(Outline.Symmetric((0, -1.9f), (0.72f, -2.42f), (0.68f, -1.15f), (0, -0.55f)), 0.1f).Plate(0.24f)
            .Engraved(barbs, 0.045f);
        // The second pair of vanes is the first, narrowed from 0.72 to 0.576 and turned a quarter
        // about the shaft to make a cross.
        return new(head + shaft + vanes + vanes.Scaled(0.8f, 1, 1).Turned(0, 90, 0), 4.8f) { Roughness = 0.4f };
    }

    public static Design Bullet()
    {
        var casing = Lathe(0.07f, (0, -2.3f), (0.82f, -2.3f), (0.82f, -2.08f), (0.62f, -2.02f), (0.62f, -1.9f), (0.82f, -1.72f),
            (0.78f, 0.15f),
            (0.6f, 0.45f), (0.6f, 0.85f), (0, 0.85f));
        // Starts at 0.3, well below the casing's mouth at 0.85, so the slug is rooted inside the
        // casing.
        var slug = Lathe(2, (0, 0.3f), (0.5f, 0.3f), (0.52f, 1.0f), (0.48f, 1.6f), (0.09f, 2.4f), (0, 2.4f));
        return new(casing.Engraved(Drum(0.3f, 0.4f).Traced(0.04f).At(0, -2.3f), 0.04f).Fused(slug, 0.04f)) { Roughness = 0.6f };
    }

    public static Design Warrior()
    {
        var visor = (Block(1.15f, 0.2f, 3).At(0, 1.2f) + Block(0.24f, 0.62f, 3).At(0, 0.92f)).InFront();
        var helmet = Lathe(0.55f, (0, 0.45f), (0.85f, 0.45f), (0.8f, 0.8f), (0.8f, 1.95f), (0, 1.95f)).Engraved(visor, 0.15f)
            + Ring(0.74f, 0.08f).At(0, 1.48f);
        // The second rod starts at the end point and radius of the first, 0.17, so the horn bends
        // without a step.
        var horns = Rod((0.65f, 1.62f, 0), (1.08f, 1.85f, 0), 0.23f, 0.17f)
            .Fused(Rod((1.08f, 1.85f, 0), (1.14f, 2.35f, 0), 0.17f, 0.07f), 0.05f);
        var tunic = Lathe(0.25f, (0, -1.35f), (0.92f, -1.35f), (0.66f, -0.6f), (0.82f, 0.3f), (0.4f, 0.7f), (0, 0.7f)).Scaled(1, 1, 0.8f)
            .Embossed(Band(-0.76f, -0.52f), 0.07f) + Block(0.36f, 0.34f, 0.3f).At(0, -0.64f, -0.55f);
        var legs = Rod((0.38f, -1.2f, 0), (0.44f, -2, 0), 0.29f) + Block(0.62f, 0.4f, 0.95f, 0.19f).At(0.46f, -2.1f, -0.15f);
        var arms = Oval(0.42f, 0.33f, 0.42f).At(0.82f, 0.22f) + Rod((0.9f, 0.1f, 0), (1.3f, -0.45f, -0.2f), 0.23f)
            + Ball(0.27f).At(1.4f, -0.52f, -0.28f);
        var shield = Drum(0.78f, 0.26f).Embossed(Ring(0.72f, 0.16f).At(0, 0.13f), 0.05f) + Ball(0.22f).At(0, 0.13f);
        // The grip passes through the origin, so a later turn swings the sword about the hand that
        // holds it.
        var sword = Stencil(Outline.Symmetric((0.18f, 0.2f), (0.23f, 1.55f), (0, 1.95f))).Blade(0.26f, slope: 0.5f)
            + Rod((-0.36f, 0.28f, 0), (0.36f, 0.28f, 0), 0.1f) + Rod((0, 0.3f, 0), (0, -0.38f, 0), 0.11f);
        // Horns, legs and arms exist for positive x until the mirror makes their partners. Shield
        // and sword stay outside it, as each belongs to one hand: the sword goes to (-1.4, -0.52,
        // -0.28), exactly where the mirrored fist lies, so moving the fist means moving the sword.
        return new(helmet + tunic + (horns + legs + arms).MirroredX())
        {
            Fittings = shield.Facing().Turned(0, -25, 0).At(1.15f, -0.5f, -0.62f) + sword.Turned(0, 0, 16).At(-1.4f, -0.52f, -0.28f),
        };
    }
}
