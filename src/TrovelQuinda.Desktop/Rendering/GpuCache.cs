namespace TrovelQuinda.Desktop.Rendering;

/// <summary>The graphics card's copy of something that the engine owns.</summary>
internal abstract class GpuCopy : IDisposable
{
    public long LastUsedFrame { get; set; }

    protected int Version { get; set; } = -1;

    public abstract void Dispose();
}

/// <summary>Makes the copies of meshes, textures and sprites on first use, and frees them with their owners.</summary>
internal sealed class GpuCache
{
    /// <summary>Short, since a mesh or a texture is uploaded again in well under a millisecond.</summary>
    private const int IdleFramesKept = 2 * 60;

    /// <summary>Sprites are few and slow to draw again, so they are kept for longer.</summary>
    private const int IdleSpriteFramesKept = 300 * 60;

    private const int SmallestSpriteSide = 32;
    private const int LargestSpriteSide = 2048;

    private readonly Dictionary<object, GpuCopy> _copies = [];
    private readonly List<GpuCopy> _outgrown = [];
    private long _frame;

    public int Count => _copies.Count;

    public GpuMesh Of(Mesh mesh) => Find<GpuMesh>(mesh) ?? Keep(mesh, new GpuMesh());

    public GpuTexture Of(Texture texture)
    {
        var copy = Find<GpuTexture>(texture) ?? Keep(texture, new GpuTexture(texture.Width, texture.Height));
        copy.CatchUpWith(texture);
        return copy;
    }

    /// <summary>The sprite with at least so many pixels to each of its units; it is drawn again only when it has to grow.</summary>
    public GpuTexture Of(Sprite sprite, float pixelsPerUnit)
    {
        var longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        var wanted = Math.Clamp(longest * pixelsPerUnit, SmallestSpriteSide, LargestSpriteSide);
        if (Find<GpuTexture>(sprite) is { } known)
        {
            if (Math.Max(known.Width, known.Height) >= wanted - 1)
            {
                return known;
            }

            _outgrown.Add(known);
        }

        // Sizes go up in half octaves, so that a sprite that pops in is not drawn anew for every frame.
        var size = sprite.Size / longest * MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2);
        return Keep(sprite, Rasterize(sprite, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)));
    }

    /// <summary>Brings the copies of the textures that have changed up to date, before anything of the frame is drawn.</summary>
    /// <remarks>
    /// Software GL lets a texture change only once every drawing that might read it is finished, so an upload in the
    /// middle of a frame would hold up everything drawn before it.
    /// </remarks>
    public void CatchUp()
    {
        foreach (var (owner, copy) in _copies)
        {
            if (owner is Texture texture)
            {
                ((GpuTexture)copy).CatchUpWith(texture);
            }
        }
    }

    public void EndFrame()
    {
        _frame++;
        _outgrown.ForEach(static copy => copy.Dispose());
        _outgrown.Clear();
        foreach (var (owner, copy) in _copies)
        {
            var isIdle = _frame - copy.LastUsedFrame > (owner is Sprite ? IdleSpriteFramesKept : IdleFramesKept);
            if (isIdle || owner is Asset { IsReleased: true })
            {
                copy.Dispose();
                _copies.Remove(owner);
            }
        }
    }

    /// <summary>Frees the copy of something that will not be drawn again.</summary>
    public void Forget(object owner)
    {
        if (_copies.Remove(owner, out var copy))
        {
            copy.Dispose();
        }
    }

    /// <summary>Frees every copy, so that whatever is drawn next is made afresh, at the size that it is drawn at.</summary>
    public void Clear()
    {
        foreach (var copy in _copies.Values.Concat(_outgrown))
        {
            copy.Dispose();
        }

        _copies.Clear();
        _outgrown.Clear();
    }

    private static GpuTexture Rasterize(Sprite sprite, int width, int height)
    {
        var pixels = new Color32[width * height];
        sprite.Rasterize(width, height, pixels);
        var texture = new GpuTexture(width, height);
        texture.WriteWithMipmaps(pixels);
        return texture;
    }

    private T? Find<T>(object owner) where T : GpuCopy
    {
        _copies.TryGetValue(owner, out var copy);
        copy?.LastUsedFrame = _frame;
        return (T?)copy;
    }

    private T Keep<T>(object owner, T copy) where T : GpuCopy
    {
        copy.LastUsedFrame = _frame;
        _copies[owner] = copy;
        return copy;
    }
}
