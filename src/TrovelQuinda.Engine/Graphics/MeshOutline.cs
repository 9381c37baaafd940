namespace TrovelQuinda.Engine.Graphics;

/// <summary>Which parts of a mesh an outline is drawn around.</summary>
public enum OutlineMode
{
    VisibleParts,

    /// <summary>Only where something else lies in front.</summary>
    HiddenParts,
}

/// <summary>Draws a line around the mesh of the renderer on its node, even one that has no material.</summary>
public sealed class MeshOutline : Component
{
    public OutlineMode Mode { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels, inward from the edge.</summary>
    public float Width { get; set; } = 2;
}
