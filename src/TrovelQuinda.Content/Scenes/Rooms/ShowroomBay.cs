/*
 * Models one bay of the showroom, which Showroom repeats side by side and turns to face the
 * camera. Shell gives the wall, niche, carpet and tiles, which are shown unlit and so carry their
 * shading in their vertex colours; Fittings gives the bunting and the lamp, which are shown with a
 * lit finish. Flat layers are stacked by small steps towards -z, and the floor is modelled upright
 * and then turned down, so its -z becomes up. Patterns have to match at the bay's left and right
 * edges, or seams would show between neighbours.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>One podium's width of the showroom, as seen along +z; the origin is on the floor under the podium.</summary>
internal static class ShowroomBay
{
    /// <summary>
    /// The hall also moves in steps of this width, so anything that does not repeat after 4 units
    /// would jump as the viewer slides.
    /// </summary>
    public const float Width = 4;

    private const float WallDistance = 2.4f;
    private const float WallHeight = 18;
    private const float Dado = 1.2f;
    /// <summary>Half the width of the niche behind a podium, in whose arch its piece is seen.</summary>
    public const float NicheRadius = 1.66f;

    /// <summary>The height at which a niche's arch begins to curve.</summary>
    private const float Spring = 7.1f;

    /// <summary>
    /// At 8.66 the lamp's origin is 0.1 under the crown of the arch, and the painted beams end at
    /// the same height.
    /// </summary>
    private const float LampHeight = Spring + NicheRadius - 0.1f;

    /// <summary>The carpet runs from the podiums to the viewer's feet, so that every button stands wholly on it.</summary>
    private const float CarpetEdge = -2.3f;

    private const float CarpetDepth = 16;

    private static readonly Gradient Sky = new((0, Palette.ShowroomFloor), (0.36f, Color.Rgb(0xB4E4F2)), (0.66f, Palette.ShowroomTop));
    private static readonly Gradient Velvet = Gradient.Through(Color.Rgb(0x6C3FB5), Color.Rgb(0x3A2280));

    /// <summary>Wall and floor, lit by their own colours; front things come first.</summary>
    public static Solid Shell() => (Niche() + Wall()).At(0, 0, WallDistance) + (Carpet() + Tiles()).Turned(90, 0, 0);

    public static Solid Fittings() =>
        Solid.Group(Bunting().At(0, 10.45f, WallDistance - 0.4f), Lamp().At(0, LampHeight, WallDistance - 0.5f));

    /// <summary>
    /// From front to back: two beams, the velvet, a gold rim 0.11 wide and a white surround, each
    /// 0.03 behind the last so that they don't flicker. The surround's radius of 1.98 stops just
    /// short of the bay's edge.
    /// </summary>
    private static Solid Niche() => Solid.Group(
        Beam(0.95f, strength: 0.5f).At(0, 0, -0.18f),
        Beam(1.5f, strength: 0.24f).At(0, 0, -0.15f),
        Arch(NicheRadius).Colored(VelvetAt).At(0, 0, -0.12f),
        Arch(NicheRadius + 0.11f).Colored(Palette.Gold).At(0, 0, -0.09f),
        Arch(Width / 2 - 0.02f).Colored(Color.White).At(0, 0, -0.06f));

    /// <summary>
    /// A sheet from the dado to the spring line with a full circle behind its top; the circle's
    /// lower half is hidden by the sheet, as both are equally wide.
    /// </summary>
    private static Solid Arch(float radius) =>
        Solid.Sheet(2 * radius, Spring - Dado).At(0, (Spring + Dado) / 2) + Flats.Circle(radius).WithSides(32).At(0, Spring, 0.01f);

    private static Color VelvetAt(Vector3 point) => Velvet.Evaluate(Scalar.InverseLerp(Dado, Spring + NicheRadius, point.Y));

    /// <summary>The lamp's light is painted on the velvet, which costs nothing to blend.</summary>
    private static Solid Beam(float spread, float strength)
    {
        // The beam narrows upwards: with a spread of 1.5 its half width goes from 1.65 at the
        // dado, just inside the niche's 1.66, to 0.3 at the lamp. Its strength grows from 35
        // percent at the bottom to full at the top.
        const float height = LampHeight - Dado;
        return Flats.Wall(2, height, 4).At(0, Dado + height / 2)
            .Warped(p => p with { X = p.X * spread * Scalar.Lerp(1.1f, 0.2f, (p.Y - Dado) / height) })
            .Colored(p => Color.Lerp(VelvetAt(p), Color.Rgb(0xE9C8FF), strength * Scalar.Lerp(0.35f, 1, (p.Y - Dado) / height)));
    }

    private static Solid Wall()
    {
        // An even number, so that plain and lighter stripes still alternate across the seam
        // between two bays.
        const int stripes = 4;
        var paper = Solid.Many(stripes, i => Flats.Wall(Width / stripes, WallHeight, 8)
            .At((i + 0.5f) * Width / stripes - Width / 2, WallHeight / 2)
            .Colored(p => Sky.Evaluate(p.Y / WallHeight).Lighter(i % 2 * 0.16f)));
        return Solid.Group(
            Solid.Sheet(Width, 0.14f).Colored(Palette.Gold).At(0, Dado, -0.21f),
            Solid.Sheet(Width, 0.3f).Colored(0xD9A866).At(0, 0.15f, -0.06f),
            Solid.Sheet(Width, Dado).Colored(Palette.ShowroomFloor).At(0, Dado / 2, -0.03f),
            paper);
    }

    /// <summary>Like the tiles, it is built upright: its y is the hall's z.</summary>
    private static Solid Carpet()
    {
        // Two diamonds at this pitch fill the bay's width exactly, so the pattern carries on into
        // the next bay.
        const float pitch = Width / 2, border = 0.75f;
        const int rows = 8;
        // Rows shift by half a unit left or right in turn and lie 1.5 apart, from y = -3.8 for row
        // 0 to -14.3 for row 7, inside the carpet's end at -18.3.
        var diamonds = Solid.Many(rows, row => Flats.Circle(0.62f).WithSides(4).Row(2, new Vector3(pitch, 0, 0))
            .At((row % 2 - 0.5f) * pitch / 2, CarpetEdge - 2 * border - row * pitch * 0.75f));
        return Solid.Group(
                Solid.Sheet(Width, 0.2f).Colored(Palette.Gold).At(0, CarpetEdge, -0.06f),
                Solid.Sheet(Width, 0.07f).Colored(Palette.Gold).At(0, CarpetEdge - border / 2, -0.06f),
                diamonds.Colored(0xEC4D4B).At(0, 0, -0.04f),
                Flats.Wall(Width, CarpetDepth, 2).Colored(0xDC3340).At(0, CarpetEdge - CarpetDepth / 2, -0.02f))
            .Tinted(p => Color.Lerp(Color.White, new Color(0.55f, 0.42f, 0.75f), (CarpetEdge - p.Y) / CarpetDepth));
    }

    private static Solid Tiles()
    {
        // Four rows of 1.33 reach from the wall at 2.4 to -2.93, so the tiles run on under the
        // carpet's edge at -2.3 and leave no gap.
        const float side = Width / 3;
        const int columns = 4, rows = 4;
        // Adding the row number shifts the checks: tile 0 is light and tile 4, next to it in the
        // following row, gives 5 and is dark. The tint darkens the row at the wall.
        return Solid.Many(columns * rows, i => Solid.Sheet(Width / columns, side)
                .Colored((i + i / columns) % 2 == 0 ? 0xFFEFD2 : 0xF5D6A4)
                .At((i % columns + 0.5f) * Width / columns - Width / 2, WallDistance - (i / columns + 0.5f) * side))
            .Tinted(p => Color.Lerp(new Color(0.9f, 0.82f, 0.76f), Color.White, (WallDistance - p.Y) / side));
    }

    private static Solid Bunting()
    {
        Color[] colors = [Palette.Warning, Palette.Gold, Palette.Go, Palette.Header];
        var flags = Solid.Many(colors.Length, i =>
        {
            // The flags hang at x = -1.5, -0.5, 0.5 and 1.5, and each is turned by about the
            // cord's slope there.
            var x = (i + 0.5f) * Width / colors.Length - Width / 2;
            return Solid.Extrude(Outline.Symmetric((0.4f, 0), (0.02f, -0.9f)), 0.04f).Colored(colors[i] * 1.1f)
                .Turned(0, 0, x * 11).At(x, Sag(x));
        });
        var cord = Solid.Sweep(0.04f, [.. Enumerable.Range(-2, 5).Select(x => ((float)x, Sag(x), 0f))]).WithSides(4);
        // The shift by half a bay puts the cord's high ends, 0.44 above its lowest point, over the
        // podiums, where neighbouring cords meet.
        return (flags + cord).At(Width / 2, 0);

        static float Sag(float x) => 0.11f * x * x;
    }

    private static Solid Lamp() => Solid.Group(
        Solid.Sphere(0.27f).Colored(Color.White * 2).At(0, -0.36f),
        Solid.Cone(0.58f, 0.16f, 0.5f, 0.06f).Colored(Palette.Gold),
        Solid.Sphere(0.17f).Colored(Palette.Gold).At(0, 0.32f));
}
