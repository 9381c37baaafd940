namespace TrovelQuinda.Content.Models.Sculpting;

/// <summary>A form's distances kept on a coarse lattice, where they can be blurred and are quick to look up.</summary>
internal sealed class Mould(Lattice lattice, float[] distances)
{
    public static Mould Of(Form form, Lattice lattice) => Of(lattice, i => form.DistanceAt(lattice.PointAt(i)));

    /// <summary>Melts away whatever is finer than about <paramref name="reach"/>.</summary>
    public Mould Blurred(float reach)
    {
        var (blurred, spare) = (distances.ToArray(), distances.ToArray());
        for (var pass = 0; pass < 1.5f * reach * reach / (lattice.Spacing * lattice.Spacing); pass++)
        {
            foreach (var stride in lattice.Strides)
            {
                // Rows run into one another at the lattice's rim, where everything is far outside alike.
                for (var i = stride; i < blurred.Length - stride; i++)
                {
                    spare[i] = (blurred[i - stride] + blurred[i] + blurred[i + stride]) / 3;
                }

                (blurred, spare) = (spare, blurred);
            }
        }

        return new(lattice, blurred);
    }

    public Mould Toward(Mould other, float share) => Of(lattice, i => float.Lerp(this[i], other[i], share));

    public Mould Grown(Func<Vector3, float> amountAt) => Of(lattice, i => this[i] - amountAt(lattice.PointAt(i)));

    /// <summary>The distance at a point and how it changes there.</summary>
    public (float Distance, Vector3 Slope) Probe(Vector3 point)
    {
        var last = new Vector3(lattice.Width, lattice.Height, lattice.Depth) - new Vector3(1.001f);
        var place = Vector3.ClampNative((point - lattice.Origin) / lattice.Spacing, Vector3.Zero, last);
        var t = place - Vector3.Truncate(place);
        var (i, up, back) = (lattice.IndexOf((int)place.X, (int)place.Y, (int)place.Z), lattice.Width, lattice.Width * lattice.Height);

        var left = new Vector4(this[i], this[i + up], this[i + back], this[i + up + back]);
        var across = new Vector4(this[i + 1], this[i + 1 + up], this[i + 1 + back], this[i + 1 + up + back]) - left;
        var here = left + across * t.X;
        var (byHeight, byDepth) = (new Vector4(1 - t.Y, t.Y, 1 - t.Y, t.Y), new Vector4(1 - t.Z, 1 - t.Z, t.Z, t.Z));
        var slope = new Vector3(
            Vector4.Dot(across, byHeight * byDepth),
            Vector4.Dot(here, new Vector4(-1, 1, -1, 1) * byDepth),
            Vector4.Dot(here, new Vector4(-1, -1, 1, 1) * byHeight));
        return (Vector4.Dot(here, byHeight * byDepth), slope / lattice.Spacing);
    }

    private float this[int index] => distances[index];

    private static Mould Of(Lattice lattice, Func<int, float> distanceAt) =>
        new(lattice, [.. Enumerable.Range(0, lattice.Count).Select(distanceAt)]);
}
