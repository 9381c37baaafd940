namespace TrovelQuinda.Engine.UI;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillOrigin
{
    Left,
    Bottom,
}

/// <summary>Shows a sprite, sliced if it has a border, or with none a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Scalar.Clamp01(value); } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>A tint that the image fades to toward its bottom edge.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>
    /// Whether an opaque face is always drawn over the middle cell of the sliced sprite, as over a button's shadow and lip,
    /// so that only its rim need be painted while nothing above fades it.
    /// </summary>
    public bool HasHiddenMiddle { get; set; }

    /// <summary>Whether nothing shows through wherever the image is drawn.</summary>
    public bool IsOpaque => Sprite is null && !Glows && Alpha >= 1 && BottomTint.A >= 1;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;
}
