namespace TrovelQuinda.Engine.Painting;

/// <summary>Makes the mesh on its node paintable, in the shape that it has when this wakes, on a material of its own.</summary>
public sealed class PaintSurface : Component
{
    public const int Resolution = 512;

    // Paint wraps a little way round an edge, but never reaches the far side of a thin blade.
    private const float LeastFacing = -0.3f;
    private const float FullFacing = 0.05f;

    private static readonly WorldLocal<List<PaintSurface>> Surfaces = new(() => []);

    private readonly List<PaintLayer> _layers = [];
    private Task<TexelMap> _map = null!;

    /// <summary>The copy that took the place of the renderer's material.</summary>
    public Material Material { get; private set; } = null!;

    internal static List<PaintSurface> Running => Surfaces.Value;

    /// <summary>Puts a blank texture into a slot of the material; every dab goes into all of them.</summary>
    public PaintLayer AddLayer(string slot, Color blank)
    {
        var layer = new PaintLayer(Resolution, blank);
        Material.Set(slot, layer.Texture);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Paints around a point in the world, on what faces paint that flies in a direction.</summary>
    public void Dab(SphereBrush brush, Vector3 point, Vector3 direction)
    {
        var dab = new LocalDab(brush, brush.Color, Node.ToLocal(point), brush.Radius / Node.Scale.X, -Node.DirectionToLocal(direction));
        foreach (ref readonly var tile in _map.Result.Tiles.AsSpan())
        {
            var reach = dab.Radius + tile.Radius;
            if (Vector3.DistanceSquared(tile.Center, dab.Center) < reach * reach && PaintTile(tile, dab))
            {
                foreach (var layer in _layers)
                {
                    layer.Texture.MarkRowsChanged(tile.Bottom, tile.Bottom + TexelMap.TileSize - 1);
                }
            }
        }
    }

    protected internal override void OnWake()
    {
        var renderer = Node.Get<MeshRenderer>();
        renderer.Material = Material = renderer.Material!.Copy();

        // Mapping takes most of a frame, and no paint is in the air yet.
        var shape = renderer.Bake();
        _map = Task.Run(() => new TexelMap(shape, Resolution));
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    protected internal override void OnDestroy() => _layers.ForEach(layer => layer.Texture.Release());

    private bool PaintTile(in TexelMap.Tile tile, in LocalDab dab)
    {
        var (texels, painted) = (_map.Result.Texels, false);
        for (var y = tile.Bottom; y < tile.Bottom + TexelMap.TileSize; y++)
        {
            for (var x = tile.Left; x < tile.Left + TexelMap.TileSize; x++)
            {
                var index = y * Resolution + x;
                if (dab.CoverageOf(texels[index]) is > 0 and var coverage)
                {
                    painted = true;
                    foreach (var layer in _layers)
                    {
                        layer.Blend(index, dab.Paint, coverage);
                    }
                }
            }
        }

        return painted;
    }

    private readonly record struct LocalDab(SphereBrush Brush, Color32 Paint, Vector3 Center, float Radius, Vector3 Source)
    {
        public float CoverageOf(in Texel texel)
        {
            var squaredDistance = Vector3.DistanceSquared(texel.Position, Center);
            return squaredDistance < Radius * Radius && texel.IsUsed
                ? Brush.CoverageAt(MathF.Sqrt(squaredDistance) / Radius) *
                  Scalar.SmoothStep(LeastFacing, FullFacing, Vector3.Dot(texel.Normal, Source))
                : 0;
        }
    }
}
