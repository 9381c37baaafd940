using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>A toy of lacquered and polished parts, whose meshes are built when it is first shown and then shared.</summary>
internal sealed class Model(Solid painted, Solid? metal = null, Detail detail = Detail.Medium)
{
    /// <summary>Only half a metal: a true one mirrors the dark floor whenever the tool tips toward it.</summary>
    private static readonly Material Polish = Finishes.Metal.Copy().Set(SurfaceProperty.Metallic, 0.35f);

    private readonly Lazy<Mesh> _painted = new(() => painted.ToMesh(detail));
    private readonly Lazy<Mesh>? _metal = metal is null ? null : new(() => metal.ToMesh(detail));

    public Node ToNode(string name, Material? paint = null) =>
        _painted.Value.ToNode(name, paint ?? Finishes.Toy).Holding(_metal is null ? [] : [_metal.Value.ToNode("Metal", Polish)]);
}
