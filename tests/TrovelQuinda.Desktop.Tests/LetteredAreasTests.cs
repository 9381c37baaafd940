/*
 * Checks which quads LetteredAreas reports as overlapping the lettering added to it, and that
 * Clear forgets it all.
 */
using TrovelQuinda.Desktop.Rendering;

namespace TrovelQuinda.Desktop.Tests;

public sealed class LetteredAreasTests
{
    private static readonly Rect[] Lettering =
    [
        new(new Vector2(-0.5f, -0.5f), new Vector2(-0.4f, -0.45f)),
        new(new Vector2(0.1f, 0.7f), new Vector2(0.9f, 0.8f)),
        new(new Vector2(1.5f, 0), new Vector2(2, 0.1f)),
    ];

    /// <summary>
    /// Sharing only an edge is no overlap: the second quad starts at x = -0.4, where the first area
    /// ends. The sixth lies inside the third area, but both are beyond the screen's edge at 1, so
    /// it does not count either.
    /// </summary>
    public static TheoryData<float, float, float, float, bool> Quads => new()
    {
        { -0.45f, -0.48f, -0.3f, -0.2f, true },
        { -0.4f, -0.5f, -0.3f, -0.45f, false },
        { -1, -1, 1, 1, true },
        { 0.85f, 0.75f, 0.95f, 0.95f, true },
        { 0.2f, 0.81f, 0.3f, 0.9f, false },
        { 1.6f, 0, 1.7f, 0.1f, false },
        { float.NaN, 0, 0.5f, 0.5f, false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_quad_waits_for_the_lettering_that_it_overlaps_on_the_screen(float left, float bottom, float right, float top, bool overlaps)
    {
        var areas = new LetteredAreas();
        Array.ForEach(Lettering, areas.Add);
        var quad = new Rect(new Vector2(left, bottom), new Vector2(right, top));

        Assert.Equal(overlaps, areas.Overlap(quad));
        areas.Clear();
        Assert.False(areas.Overlap(quad));
    }
}
