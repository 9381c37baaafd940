namespace TrovelQuinda.Content.Models.Kit;

/// <summary>How many sides a full circle is given.</summary>
public enum Detail
{
    Crowd = 6,
    Low = 10,
    Medium = 18,
    High = 32,
}

/// <summary>A description of a vertex-coloured model; every operation gives a new one, so a part can be used many times.</summary>
public sealed partial class Solid
{
    private readonly Func<int, Patch> _build;

    private Solid(Func<int, Patch> buildWithSides) => _build = buildWithSides;

    public static Solid operator +(Solid a, Solid b) => Group(a, b);

    public static Solid Group(params IEnumerable<Solid> parts)
    {
        Solid[] all = [.. parts];
        return new(sides => Patch.Join(all.Select(part => part._build(sides))));
    }

    /// <summary>One part for each number below <paramref name="count"/>.</summary>
    public static Solid Many(int count, Func<int, Solid> part) => Group(Enumerable.Range(0, count).Select(part));

    public Solid At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin, so turn a part before moving it.</summary>
    public Solid Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    /// <inheritdoc cref="Turned(float, float, float)"/>
    public Solid Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright part along the x axis, its top toward +x.</summary>
    public Solid AlongX() => Turned(0, 0, -90);

    /// <summary>Lays an upright part along the z axis, its top toward +z.</summary>
    public Solid AlongZ() => Turned(90, 0, 0);

    public Solid Scaled(float scale) => Scaled(scale, scale, scale);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The part together with its mirror image at −x.</summary>
    public Solid MirroredX() => this + Scaled(-1, 1, 1);

    /// <summary>The part together with its mirror image at −y.</summary>
    public Solid MirroredY() => this + Scaled(1, -1, 1);

    /// <summary>The part together with its mirror image at −z.</summary>
    public Solid MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies spaced evenly around an axis, y unless another is given.</summary>
    public Solid Around(int count, Vector3? axis = null) =>
        Many(count, i => Turned(Rotations.About(axis ?? Vector3.UnitY, 360f * i / count)));

    /// <summary>Copies in a row that is centred on the part.</summary>
    public Solid Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    public Solid Colored(int rgb) => Colored(Color.Rgb(rgb));

    public Solid Colored(Color color) => Colored(_ => color);

    public Solid Colored(Func<Vector3, Color> colorAt) => Changed(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Multiplies the colours that are there, as baked light or shade does.</summary>
    public Solid Tinted(Func<Vector3, Color> tintAt) => Changed(vertex => vertex with { Color = vertex.Color * tintAt(vertex.Position) });

    /// <summary>Moves every vertex freely, for tapers and bends.</summary>
    public Solid Warped(Func<Vector3, Vector3> warp) => Changed(vertex =>
    {
        const float Step = 1e-3f;
        var frame = Rotations.FromTo(Vector3.UnitZ, vertex.Normal);
        var moved = warp(vertex.Position);
        return vertex with { Position = moved, Normal = Vector3.Cross(Along(Vector3.UnitX), Along(Vector3.UnitY)).Normalized() };

        Vector3 Along(Vector3 axis) => (warp(vertex.Position + frame.Rotate(axis) * Step) - moved) / Step;
    });

    /// <summary>Lights every triangle flat, as on a cut gem.</summary>
    public Solid Faceted() => new(sides => _build(sides).Faceted());

    /// <summary>Fixes the sides of this part's circles whatever the model's detail: few for a rivet, six for a nut.</summary>
    public Solid WithSides(int sides) => new(_ => _build(sides));

    public Mesh ToMesh(Detail detail = Detail.Medium) => _build((int)detail).ToMesh();

    /// <summary>A node that shows the model; it builds a mesh each time, so keep <see cref="ToMesh"/> for what is shown often.</summary>
    public Node ToNode(string name, Material material, Detail detail = Detail.Medium) => ToMesh(detail).ToNode(name, material);

    private Solid Changed(Func<Vertex, Vertex> change) => new(sides => _build(sides).Changed(change));

    private Solid Transformed(Matrix4x4 matrix) => new(sides => _build(sides).Transformed(matrix));
}
