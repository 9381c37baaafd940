namespace TrovelQuinda.Engine.Painting;

/// <summary>The point of a mesh that a texel colours; one that colours none has no normal.</summary>
internal readonly record struct Texel(Vector3 Position, Vector3 Normal)
{
    public bool IsUsed => Normal != Vector3.Zero;
}

/// <summary>Where on a mesh each texel of a square texture lies, so that paint can be placed in space and knows no seams.</summary>
internal sealed class TexelMap
{
    public const int TileSize = 8;

    // Filtering reads a little beyond the edge of a UV island, so the texels there follow the edge.
    private const int Bleed = 3;

    public TexelMap(Mesh mesh, int size)
    {
        Size = size;
        Texels = new Texel[size * size];
        for (var i = 0; mesh.Uvs.Length > 0 && i < mesh.Indices.Length; i += 3)
        {
            Rasterize(mesh, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        }

        BleedOutward();
        Tiles = [.. Enumerable.Range(0, size / TileSize * (size / TileSize)).Select(TileAt).OfType<Tile>()];
    }

    public int Size { get; }
    public Texel[] Texels { get; }

    /// <summary>The squares of the texture that are in use.</summary>
    public Tile[] Tiles { get; }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Rasterize(Mesh mesh, int a, int b, int c)
    {
        var (positions, normals) = (mesh.Positions, mesh.Normals);
        var (origin, second, third) = (InTexels(mesh.Uvs[a]), InTexels(mesh.Uvs[b]), InTexels(mesh.Uvs[c]));
        var area = Cross(second - origin, third - origin);
        var min = Vector2.Max(Vector2.Min(origin, Vector2.Min(second, third)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(origin, Vector2.Max(second, third)), new Vector2(Size - 1));
        for (var y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
            {
                var offset = new Vector2(x, y) - origin;
                var (v, w) = (Cross(offset, third - origin) / area, Cross(second - origin, offset) / area);
                if (v >= 0 && w >= 0 && 1 - v - w is >= 0 and var u)
                {
                    Texels[y * Size + x] = new Texel(
                        positions[a] * u + positions[b] * v + positions[c] * w, normals[a] * u + normals[b] * v + normals[c] * w);
                }
            }
        }
    }

    /// <summary>A texture coordinate in units in which the middles of the texels are whole numbers.</summary>
    private Vector2 InTexels(Vector2 uv) => uv * Size - new Vector2(0.5f);

    private void BleedOutward()
    {
        var rings = new byte[Texels.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            rings[i] = (byte)(Texels[i].IsUsed ? 1 : 0);
        }

        ReadOnlySpan<int> neighbours = [-1, 1, -Size, Size];
        for (byte ring = 1; ring <= Bleed; ring++)
        {
            for (var i = 0; i < rings.Length; i++)
            {
                for (var n = 0; rings[i] == 0 && n < neighbours.Length; n++)
                {
                    var beside = i + neighbours[n];
                    if ((uint)beside < rings.Length && rings[beside] == ring)
                    {
                        (Texels[i], rings[i]) = (Texels[beside], (byte)(ring + 1));
                    }
                }
            }
        }
    }

    private Tile? TileAt(int index)
    {
        var (left, bottom) = (index * TileSize % Size, index * TileSize / Size * TileSize);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var y = bottom; y < bottom + TileSize; y++)
        {
            foreach (ref readonly var texel in Texels.AsSpan(y * Size + left, TileSize))
            {
                if (texel.IsUsed)
                {
                    (min, max) = (Vector3.MinNative(min, texel.Position), Vector3.MaxNative(max, texel.Position));
                }
            }
        }

        return min.X <= max.X ? new Tile(left, bottom, (min + max) / 2, Vector3.Distance(min, max) / 2) : null;
    }

    /// <summary>A square of texels by its bottom-left one, and the ball around the points that it colours.</summary>
    internal readonly record struct Tile(int Left, int Bottom, Vector3 Center, float Radius);
}
