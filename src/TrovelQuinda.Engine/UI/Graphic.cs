namespace TrovelQuinda.Engine.UI;

/// <summary>Something flat drawn in a rectangle: on its canvas, or in the world when it is under none.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a press on the rectangle stops here.</summary>
    public bool BlocksInput { get; set; }
}
