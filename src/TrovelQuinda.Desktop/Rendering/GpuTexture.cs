namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Pixels on the graphics card: colours, or one byte each.</summary>
internal sealed unsafe class GpuTexture : GpuCopy
{
    /// <summary>Keeps a picture on its sharper level until it is shown at half its size.</summary>
    private const float SharpeningBias = -0.5f;

    private readonly uint _texture = Gl.Create(Gl.GenTextures);
    private readonly int _format;

    public GpuTexture(int width, int height, bool isSingleChannel = false)
    {
        (Width, Height, _format) = (width, height, isSingleChannel ? Gl.Red : Gl.Rgba);
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, isSingleChannel ? Gl.R8 : Gl.Rgba8, width, height, 0, _format, Gl.UnsignedByte, null);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, _texture);
    }

    public void Write<T>(int x, int y, int width, int height, ReadOnlySpan<T> pixels) where T : unmanaged
    {
        Bind();
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (T* first = pixels)
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, _format, Gl.UnsignedByte, first);
        }
    }

    /// <summary>Uploads the runs of rows that have changed since the last call.</summary>
    public void CatchUpWith(Texture texture)
    {
        for (var row = 0; Version != texture.Version && row < Height; row++)
        {
            var first = row;
            while (row < Height && texture.RowChangedSince(row, Version))
            {
                row++;
            }

            if (row > first)
            {
                Write<Color32>(0, first, Width, row - first, texture.Pixels.AsSpan(first * Width));
            }
        }

        Version = texture.Version;
    }

    /// <summary>Uploads premultiplied pixels with every smaller level under them, halved here rather than by the driver.</summary>
    /// <remarks>Software GL builds the levels of each new size of texture with a program that it compiles first, which stalls a frame.</remarks>
    public void WriteWithMipmaps(Color32[] pixels)
    {
        Write<Color32>(0, 0, Width, Height, pixels);
        var (level, width, height) = (0, Width, Height);
        while (width > 1 || height > 1)
        {
            (pixels, width, height) = (Halved(pixels, width, height), Math.Max(1, width / 2), Math.Max(1, height / 2));
            fixed (Color32* first = pixels)
            {
                Gl.TexImage2D(Gl.Texture2D, ++level, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, first);
            }
        }

        Gl.TexParameterf(Gl.Texture2D, Gl.TextureMinFilter, Gl.LinearMipmapNearest);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureLodBias, SharpeningBias);
    }

    /// <summary>The next level down: each pixel the mean of the two by two above it, where an odd last row or column has them.</summary>
    internal static Color32[] Halved(Color32[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new Color32[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                half[y * halfWidth + x] = Mean(pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
            }
        }

        return half;
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));

    public override void Dispose() => Gl.Delete(Gl.DeleteTextures, _texture);
}
