namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>Evenly spaced points that fill a box, numbered along x, then y, then z.</summary>
internal sealed class Lattice
{
    public Lattice(Bounds bounds, float margin, float spacing)
    {
        var steps = (bounds.Size + new Vector3(2 * margin)) / spacing;
        (Width, Height, Depth, Spacing) = ((int)steps.X + 2, (int)steps.Y + 2, (int)steps.Z + 2, spacing);
        Origin = bounds.Center - new Vector3(Width - 1, Height - 1, Depth - 1) * (spacing / 2);
        Strides = [1, Width, Width * Height];
    }

    public int Width { get; }
    public int Height { get; }
    public int Depth { get; }
    public float Spacing { get; }
    public Vector3 Origin { get; }

    /// <summary>How far the number moves with one step along each axis.</summary>
    public int[] Strides { get; }

    public int Count => Width * Height * Depth;

    public int IndexOf(int x, int y, int z) => x + Width * (y + Height * z);

    public Vector3 PointAt(int index) => Origin + new Vector3(index % Width, index / Width % Height, index / (Width * Height)) * Spacing;

    /// <summary>The form's distance at every point: exact near its surface, and taken from a block's centre far from it.</summary>
    public float[] Sample(Form form)
    {
        // Relief and squashed parts make a distance a little unreliable.
        const float Caution = 1.25f;
        const float ReliefDepth = 0.05f;
        const int LargestBlock = 4;

        var distances = new float[Count];
        Split(0, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Width, Math.Max(Height, Depth))));
        return distances;

        void Split(int x, int y, int z, int size)
        {
            if (x >= Width || y >= Height || z >= Depth)
            {
                return;
            }

            var reach = (size - 1) / 2f;
            var distance = size > LargestBlock ? 0 : form.DistanceAt(Origin + new Vector3(x + reach, y + reach, z + reach) * Spacing);
            if (size == 1 || MathF.Abs(distance) > (reach * MathF.Sqrt(3) * Caution + 0.5f) * Spacing + ReliefDepth)
            {
                Fill(x, y, z, size, distance);
                return;
            }

            for (var (corner, half) = (0, size / 2); corner < 8; corner++)
            {
                Split(x + (corner & 1) * half, y + (corner >> 1 & 1) * half, z + (corner >> 2) * half, half);
            }
        }

        void Fill(int x, int y, int z, int size, float distance)
        {
            for (var layer = z; layer < Math.Min(z + size, Depth); layer++)
            {
                for (var row = y; row < Math.Min(y + size, Height); row++)
                {
                    distances.AsSpan(IndexOf(x, row, layer), Math.Min(size, Width - x)).Fill(distance);
                }
            }
        }
    }
}
