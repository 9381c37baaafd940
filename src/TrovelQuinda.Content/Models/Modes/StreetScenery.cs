/*
 * Builds the static street as one solid out of rows four units deep. Around lays lawn, paving and
 * roads at slightly different heights and sets a verge beside each row that is clear of the roads.
 * Verges are made for the +x side and mirrored. The row number decides paving colours, planting
 * and house walls, so the same roads give the same street.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>A sunny promenade along +z between lawns, trees and houses, crossed by roads.</summary>
internal static class StreetScenery
{
    /// <summary>
    /// Equals two slabs; Paving lays four columns across the full 16 units, so the two must change
    /// together.
    /// </summary>
    public const float HalfWidth = 8;
    public const float RoadWidth = 9;
    public const float Near = -76;
    public const float Far = 180;

    private const float Across = 160;
    private const float Slab = 4;

    private static readonly Color Lawn = Color.Rgb(0x6DBA45);
    private static readonly Color Asphalt = Color.Rgb(0x585273);
    private static readonly Color[] Walls = [Color.Rgb(0xFFB86B), Color.Rgb(0xFF8F8F), Color.Rgb(0x8FD3F4), Color.Rgb(0xC9A7F5)];

    /// <summary>Everything that stands still, around roads at the given z.</summary>
    public static Solid Around(float[] roads)
    {
        // The length of 256 gives 64 rows, with centres from -74 to 178.
        var rows = Enumerable.Range(0, (int)((Far - Near) / Slab)).Select(row => Near + (row + 0.5f) * Slab).ToArray();
        // Rows are numbered before they are filtered, so a road leaves a gap without shifting the
        // pattern behind it. The centre must be more than 6.9 away: a road at 0 clears the rows at
        // -6, -2, 2 and 6. Without roads, all rows are kept.
        var plots = rows.Index().Where(row => roads.All(road => MathF.Abs(row.Item - road) > RoadWidth / 2 + 2.4f));
        // The layers lie 0.04 apart, lawn lowest and road on top, so that they do not flicker and
        // roads cover the paving.
        return Solid.Group(
            Flat(Across, 3 * (Far - Near), Lawn).At(Across / 2 + HalfWidth, -0.12f).MirroredX(),
            Solid.Group(rows.Select((z, row) => Paving(row).At(0, -0.08f, z))),
            Solid.Group(roads.Select(z => Road().At(0, -0.04f, z))),
            Solid.Group(plots.Select(plot => Verge(plot.Index).At(0, 0, plot.Item).MirroredX())));
    }

    private static Solid Flat(float width, float length, Color color) => Solid.Sheet(width, length).Turned(90, 0, 0).Colored(color);

    private static Solid Paving(int row) => Solid.Many(4, column =>
        Flat(Slab, Slab, (row + column) % 2 == 0 ? Color.Rgb(0xE3CBA6) : Color.Rgb(0xD8BB90)).At((column - 1.5f) * Slab, 0));

    /// <summary>
    /// The markings lie 0.02 above the asphalt. The gold dashes start at the promenade's edge,
    /// where the stripes of the crossing take over.
    /// </summary>
    private static Solid Road() => Solid.Group(
        Flat(Across, RoadWidth, Asphalt),
        Flat(Across, 0.4f, Palette.Panel).At(0, 0.02f, RoadWidth / 2).MirroredZ(),
        Flat(2, 0.25f, Palette.Gold).Row(12, new Vector3(4, 0, 0)).At(HalfWidth + 22, 0.02f).MirroredX(),
        Flat(0.9f, RoadWidth - 2, Palette.Panel).Row(6, new Vector3(1.9f, 0, 0)).At(0, 0.02f));

    private static Solid Verge(int row)
    {
        var kerb = Solid.Box(0.5f, 0.4f, Slab).Colored(Palette.Panel).At(HalfWidth + 0.25f, 0);
        // Even rows get a tree, odd ones a bush and a house. Rows 1, 3, 5 and 7 take walls 0 to 3,
        // and row 9 starts again at 0.
        return row % 2 == 0
            ? kerb + Tree(row).At(HalfWidth + 1.9f, 0)
            : kerb + Bush().At(HalfWidth + 1.4f, 0) + House(Walls[row / 2 % Walls.Length]).At(HalfWidth + 6.5f, 0);
    }

    /// <summary>
    /// Lies just above the lawn and fades to the lawn's own colour at the rim, so that no edge
    /// shows.
    /// </summary>
    private static Solid Shade(float radius) => Solid.Disc(radius, 2).WithSides(10).At(0, -0.1f)
        .Colored(point => Color.Lerp(Lawn.Darker(), Lawn, Scalar.InverseLerp(radius / 2, radius, point.Length())));

    /// <summary>
    /// Coloured before it is moved, so Y counts from the sphere's centre; the full colour is
    /// reached half a radius above it.
    /// </summary>
    private static Solid Foliage(float radius, Color color) =>
        Solid.Sphere(radius).WithSides(radius > 1 ? 10 : 6)
            .Colored(point => Color.Lerp(color.Darker(0.3f), color, 0.5f + point.Y / radius));

    private static Solid Bush() => Foliage(0.7f, Palette.Go).Row(2, new Vector3(0, 0, 0.9f)).At(0, 0.35f);

    /// <summary>
    /// Only even rows come here, so the test for 6 makes every third tree pink.
    /// </summary>
    private static Solid Tree(int row) => Solid.Group(
        Shade(1.7f),
        Solid.Cone(0.32f, 0.2f, 2.2f).WithSides(6).Colored(0x8A5A3C).At(0, 1),
        Foliage(1.35f, row % 6 == 0 ? Color.Rgb(0xFF9EC8) : Color.Rgb(0x3FAE4A)).At(0, 2.9f));

    /// <summary>
    /// The white boxes are 0.1 deeper than the walls and the lower band 0.1 wider, so they show on
    /// opposite faces. The walls reach 3.9 and the roof starts at 3.8, which leaves no gap.
    /// </summary>
    private static Solid House(Color wall) => Solid.Group(
        Solid.Box(5, 4, 4.4f).Colored(point => Color.Lerp(wall.Darker(0.2f), wall, 0.5f + point.Y / 4)).At(0, 1.9f),
        Solid.Extrude(Outline.Of((-3, 0), (3, 0), (0, 2.2f)), 5).Colored(0xD9573F).At(0, 3.8f),
        Solid.Box(1, 1.2f, 4.5f).Colored(Palette.Panel).Row(2, new Vector3(2.2f, 0, 0)).At(0, 2.3f),
        Solid.Box(5.1f, 2.2f, 1.2f).Colored(Palette.Header).At(0, 1));
}
