using SkiaSharp;

namespace TrovelQuinda.Engine.Graphics;

/// <summary>Pixels in memory with straight alpha, row by row from the bottom.</summary>
public sealed class Texture(int width, int height) : Asset
{
    private const int LargestDecodedSide = 4096;

    private readonly int[] _rowVersions = new int[height];

    public int Width => width;
    public int Height => height;
    public Color32[] Pixels { get; } = new Color32[width * height];

    public ref Color32 this[int x, int y] => ref Pixels[y * width + x];

    /// <summary>Decodes an image file's bytes; null when they are not a whole picture.</summary>
    public static unsafe Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: <= LargestDecodedSide, Height: <= LargestDecodedSide } info)
        {
            return null;
        }

        var texture = new Texture(info.Width, info.Height);
        fixed (Color32* pixels = texture.Pixels)
        {
            if (codec.GetPixels(texture.Layout(), (nint)pixels) != SKCodecResult.Success)
            {
                return null;
            }
        }

        texture.FlipRows(texture.Pixels);
        return texture;
    }

    public unsafe byte[] EncodePng()
    {
        Color32[] topDown = [.. Pixels];
        FlipRows(topDown);
        fixed (Color32* pixels = topDown)
        {
            // Light compression: a picture is encoded within the tap that stores it.
            using var pixmap = new SKPixmap(Layout(), (nint)pixels);
            using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
            return png!.ToArray();
        }
    }

    public void Fill(Color color)
    {
        Array.Fill(Pixels, (Color32)color);
        MarkChanged();
    }

    public override void MarkChanged() => MarkRowsChanged(0, height - 1);

    /// <summary>Call after editing only some rows, so that only those are uploaded.</summary>
    public void MarkRowsChanged(int first, int last)
    {
        base.MarkChanged();
        _rowVersions.AsSpan(first, last - first + 1).Fill(Version);
    }

    public bool RowChangedSince(int row, int version) => _rowVersions[row] > version;

    private SKImageInfo Layout() => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private void FlipRows(Span<Color32> pixels)
    {
        pixels.Reverse();
        for (var y = 0; y < height; y++)
        {
            pixels.Slice(y * width, width).Reverse();
        }
    }
}
