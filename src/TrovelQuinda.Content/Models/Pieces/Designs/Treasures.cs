using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Sculpting;
using static TrovelQuinda.Content.Models.Sculpting.Forms;

namespace TrovelQuinda.Content.Models.Pieces.Designs;

/// <summary>Gems, charms and wonders.</summary>
internal static class Treasures
{
    public static Design Star()
    {
        // One facet, mirrored into both halves of an arm and both faces, then repeated about the star's own axis.
        var arm = Behind(0.4f, 0.86f, -0.27f, 0.68f).MirroredY().MirroredX();
        var star = arm.Around(5).Turned(90, 0, 0);
        return new(star & Stencil(Outline.Star(5, 2.4f, 1.14f), 0.2f), 4.5f);
    }

    public static Design Heart()
    {
        var half = Oval(1.2f, 1.2f, 0.9f).At(0.9f, 0.75f).Fused(Rod((0.85f, 0.55f, 0), (0, -1.75f, 0), 1.1f, 0.18f).Scaled(1, 1, 0.78f), 0.1f);
        return new(half.Fused(half.Turned(0, 180, 0), 0.25f), 4.2f);
    }

    public static Design Diamond()
    {
        var crown = Behind(0, 1, -0.95f, 1.86f).Around(8).Within(Behind(0, 1, -0.62f, 1.66f).Around(8).Turned(0, 22.5f, 0), 0.04f)
            .Within(Behind(0, 1, -1.35f, 2.01f).Around(16).Turned(0, 11.25f, 0), 0.04f);
        var pavilion = Behind(0, -1, -1.15f, 1.2f).Around(8).Within(Behind(0, -1, -1.32f, 1.25f).Around(8).Turned(0, 22.5f, 0), 0.04f);
        return new(crown & pavilion & Band(-1.75f, 1.42f), 4.1f);
    }

    public static Design Crystal()
    {
        var rock = (Behind(0, 1, -0.9f, 0.95f).Around(7) & Behind(0, -0.4f, -1, 1.2f).Around(5) & Band(-0.35f, 0.45f)).At(0, -1.85f);
        return new(rock + Shard(0.62f, 4.2f, 0, 3) + Shard(0.45f, 2.9f, 0, 30) + Shard(0.47f, 3.1f, 170, 27) + Shard(0.36f, 2, 255, 36)
            + Shard(0.38f, 2.3f, 80, 34), 4.5f);

        static Form Shard(float radius, float length, float heading, float lean) =>
            (Behind(0, -0.05f, -1, radius - 0.1f).Within(Behind(0, 0.62f, -1, length * 0.527f), 0.05f).Around(6) & Band(0, length))
            .Turned(0, 15, 0).Turned(0, heading, lean).At(0, -1.9f);
    }

    public static Design Egg()
    {
        var shell = new Form(p => Oval(1.5f, 2.05f, 1.5f).DistanceAt(p * new Vector3(1 + 0.1f * p.Y, 1, 1 + 0.1f * p.Y)));
        var zigzag = Stroke(0.075f, (0, 0.2f), (0.6f, -0.26f)).MirroredX().At(0, -0.2f).Around(9);
        var spots = Dot(0.17f).At(0, 0.95f).Around(8) + Dot(0.17f).At(0, -1.3f).Around(8);
        return new(shell.Embossed(zigzag + spots, 0.07f).Engraved(Band(-0.82f, 0.42f).Traced(0.05f), 0.05f), 4.2f);
    }

    public static Design Pyramid()
    {
        const float Course = 0.46f;
        var joints = Band(-0.03f, 0.03f).Stack(5, Course).At(0, -0.12f);
        var bricks = new Form(p => MathF.Abs(Scalar.Wrap(p.X + MathF.Floor((p.Y + 0.12f) / Course) * 0.4f, 0.8f) - 0.4f) - 0.03f) & Band(-1.5f, 0.8f);
        var door = Block(0.5f, 1.3f, 9).At(0, -1.5f);
        var face = Behind(0, 0.55f, -1, 0.82f).Engraved(joints + bricks, 0.045f).Around(4);
        var porch = Block(0.95f, 0.95f, 3.3f).At(0, -1.05f).Engraved(door & Band(-1.42f, 0), 0.2f);
        return new(((face & Band(-1.5f, 1.62f)) + porch).Turned(0, 25, 0), 4.2f);
    }
}
