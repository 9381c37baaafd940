using TrovelQuinda.Desktop.Rendering;

namespace TrovelQuinda.Desktop.Tests;

public sealed class MipmapTests
{
    private static Color32 Grey(byte value) => new(value, value, value, value);

    [Fact]
    public void Each_level_is_the_mean_of_two_by_two_and_an_odd_edge_is_dropped_as_the_driver_drops_it()
    {
        // 3 × 2: the third column has no partner and falls out of the 1 × 1 level, as its size says.
        Color32[] wide = [Grey(0), Grey(100), Grey(255), Grey(40), Grey(60), Grey(255)];
        Assert.Equal([Grey(50)], GpuTexture.Halved(wide, 3, 2));

        // 1 × 4 keeps its width of one and pairs the rows.
        Color32[] tall = [Grey(10), Grey(30), Grey(200), Grey(201)];
        Assert.Equal([Grey(20), Grey(201)], GpuTexture.Halved(tall, 1, 4));

        // The channels are averaged apart, with rounding.
        Color32[] colours = [new(255, 0, 0, 255), new(0, 255, 0, 255), new(0, 0, 255, 255), new(0, 0, 0, 0)];
        Assert.Equal([new Color32(64, 64, 64, 191)], GpuTexture.Halved(colours, 2, 2));
    }
}
