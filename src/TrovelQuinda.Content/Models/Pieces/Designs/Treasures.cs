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
        // A flattened ball whose sides are lifted into lobes; the cleft is sharp at the rim and fades out toward the faces.
        var ball = Oval(2.1f, 1.62f, 0.95f);
        return new(new Form(p =>
        {
            var aside = MathF.Sqrt(p.X * p.X + 0.4f * p.Z * p.Z + 0.006f);
            return 0.6f * ball.DistanceAt(p.WithY(p.Y + 0.5f - aside * (1 - 0.2f * aside)));
        }), 4.2f);
    }

    public static Design Diamond()
    {
        // Eight triangles stand on the girdle and eight hang from the table between them; below, the same again to a point.
        var crown = Behind(0, 1, -1.55f, 2.0f).Around(8).Within(Behind(0, 1, -1.02f, 1.86f).Around(8).Turned(0, 22.5f, 0), 0.03f);
        var pavilion = Behind(0, -1, -1.22f, 1.16f).Around(8);
        return new(crown.Within(pavilion, 0.05f).Within(Band(-1.75f, 1.45f), 0.05f).Turned(0, 10, 0), 4.15f);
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
        var oval = Oval(1.5f, 2.05f, 1.5f);
        var shell = new Form(p => oval.DistanceAt(p * new Vector3(1 + 0.1f * p.Y, 1, 1 + 0.1f * p.Y)));
        var zigzag = Stroke(0.075f, (0, 0.2f), (0.6f, -0.26f)).MirroredX().At(0, -0.2f).Around(9);
        var spots = Dot(0.17f).At(0, 0.95f).Around(8) + Dot(0.17f).At(0, -1.3f).Around(8);
        return new(shell.Embossed(zigzag + spots, 0.07f).Engraved(Band(-0.84f, 0.44f).Traced(0.06f), 0.04f), 4.2f);
    }

    public static Design Pyramid()
    {
        const float Course = 0.5f;
        var beds = Band(-0.04f, 0.04f).Stack(5, Course);
        var joints = new Form(p => MathF.Abs(Scalar.Wrap(p.X + MathF.Floor(p.Y / Course) * 0.45f, 0.9f) - 0.45f) - 0.04f) & Band(-1.5f, 1);
        var face = Behind(0, 0.53f, -1, 0.84f).Engraved(beds + joints, 0.04f).Around(4);
        var porch = Block(1.05f, 1.05f, 3.5f).At(0, -0.98f).Engraved(Block(0.5f, 0.66f, 9).At(0, -1.05f), 0.2f);
        return new(((face & Band(-1.5f, 1.72f)) + porch).Turned(0, 25, 0), 4.2f);
    }
}
