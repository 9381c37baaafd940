/*
 * Sends seeded random pixels through PNG and back, and checks that Decode answers half a file or
 * an empty one with null, not an exception.
 */
namespace TrovelQuinda.Engine.Tests.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void A_png_gives_back_every_pixel_and_a_broken_one_gives_nothing()
    {
        var texture = new Texture(37, 23);
        new Random(1).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        var png = texture.EncodePng();

        Assert.Equal(texture.Pixels, Texture.Decode(png)!.Pixels);
        Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Texture.Decode([]));
    }
}
