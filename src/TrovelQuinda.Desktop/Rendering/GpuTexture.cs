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

    public void BuildMipmaps()
    {
        Bind();
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureMinFilter, Gl.LinearMipmapNearest);
        Gl.TexParameterf(Gl.Texture2D, Gl.TextureLodBias, SharpeningBias);
    }

    public override void Dispose() => Gl.Delete(Gl.DeleteTextures, _texture);
}
