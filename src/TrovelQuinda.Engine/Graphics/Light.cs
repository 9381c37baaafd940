namespace TrovelQuinda.Engine.Graphics;

/// <summary>A room's whole lighting: a key light along the node's forward axis, a fill, and sky and ground ambient.</summary>
/// <remarks>One light is used at a time: the running one that was enabled last.</remarks>
public sealed class Light : Component
{
    private static readonly WorldLocal<List<Light>> Running = new(() => []);

    public static Light? Current => Running.Value is [.., var last] ? last : null;

    public Color Key { get; set; } = new(0.72f, 0.69f, 0.63f);
    public Color Fill { get; set; } = new(0.30f, 0.19f, 0.11f);

    /// <summary>The way that the fill shines, in the node's own axes.</summary>
    public Vector3 FillDirection { get; set; } = new(-0.9f, 0.4f, 0.1f);

    public Color Sky { get; set; } = new(0.50f, 0.52f, 0.62f);
    public Color Ground { get; set; } = new(0.32f, 0.25f, 0.26f);

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}
