namespace TrovelQuinda.Engine.Graphics;

/// <summary>Shows a mesh, blended toward its blend shape, with a material.</summary>
public sealed class MeshRenderer(Mesh? mesh, Material? material) : Component
{
    public const float FullWeight = 100;

    private static readonly WorldLocal<int> RunningCount = new(() => 0);

    private (Mesh? Source, float Weight, Mesh? Result) _blended;

    /// <summary>Whether any renderer is running, which is all that a picture of flat things alone needs to know.</summary>
    public static bool AnyRunning => RunningCount.Value > 0;

    public Mesh? Mesh { get; set; } = mesh;
    public Material? Material { get; set; } = material;

    /// <summary>How far the mesh has turned into its blend shape, from 0 to <see cref="FullWeight"/>.</summary>
    public float BlendWeight { get; set; }

    /// <summary>Among see-through things, a higher order is drawn later whatever the distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>The mesh as it looks at the present weight; not to be edited.</summary>
    public Mesh? ShownMesh
    {
        get
        {
            if (Mesh?.BlendShape is not { } shape || BlendWeight <= 0)
            {
                return Mesh;
            }

            if (BlendWeight >= FullWeight)
            {
                return shape;
            }

            if (_blended.Source != Mesh || _blended.Weight != BlendWeight)
            {
                _blended.Result?.Release();
                _blended = (Mesh, BlendWeight, Blend(Mesh, shape, BlendWeight / FullWeight));
            }

            return _blended.Result;
        }
    }

    protected internal override void OnEnable() => RunningCount.Value++;

    protected internal override void OnDisable() => RunningCount.Value--;

    /// <summary>A new mesh in the shape that is shown now.</summary>
    public Mesh Bake() => ShownMesh?.Copy() ?? new Mesh();

    private static Mesh Blend(Mesh from, Mesh to, float t)
    {
        var blended = from.Copy();
        for (var i = 0; i < blended.Positions.Length; i++)
        {
            blended.Positions[i] = Vector3.Lerp(from.Positions[i], to.Positions[i], t);
        }

        blended.RecalculateNormals();
        return blended;
    }
}
