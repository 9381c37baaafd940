namespace TrovelQuinda.Engine.Painting;

/// <summary>One texture of a <see cref="PaintSurface"/>, which starts out in a blank colour.</summary>
public sealed class PaintLayer
{
    private readonly Color _blank;

    internal PaintLayer(int size, Color blank)
    {
        (Texture, _blank) = (new Texture(size, size), blank);
        Clear();
    }

    public Texture Texture { get; }

    public void Clear() => Texture.Fill(_blank);

    public Texture CopyTexture()
    {
        var copy = new Texture(Texture.Width, Texture.Height);
        Texture.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    /// <summary>For each channel, the share of the pixels in which it is at least half full.</summary>
    public Color ChannelRatios()
    {
        var counts = Vector4.Zero;
        foreach (var pixel in Texture.Pixels)
        {
            counts += new Vector4(pixel.R >> 7, pixel.G >> 7, pixel.B >> 7, pixel.A >> 7);
        }

        var ratios = counts / Texture.Pixels.Length;
        return new Color(ratios.X, ratios.Y, ratios.Z, ratios.W);
    }

    internal void Blend(int texel, Color32 paint, float coverage)
    {
        ref var pixel = ref Texture.Pixels[texel];
        pixel = new Color32(Mix(pixel.R, paint.R), Mix(pixel.G, paint.G), Mix(pixel.B, paint.B), pixel.A);

        byte Mix(byte below, byte above) => (byte)(below + (above - below) * coverage + 0.5f);
    }
}
