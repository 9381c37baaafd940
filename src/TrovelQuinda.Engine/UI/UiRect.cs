namespace TrovelQuinda.Engine.UI;

/// <summary>A node with a rectangle that is anchored to its parent's; y is up.</summary>
public sealed class UiRect(string name = "", params ReadOnlySpan<Node> children) : Node(name, children)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The fractions of the parent's rectangle that the bottom-left corner follows.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The fractions that the top-right corner follows; where they differ from the minimum, the rectangle stretches.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that is the node's position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentArea => (Parent as UiRect)?.Area ?? default;
    private Vector2 AnchorPoint => ParentArea.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    internal override void OnParentLayoutChanged()
    {
        base.LocalPosition = new Vector3(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        var size = ParentArea.Size * (AnchorMax - AnchorMin) + ExtraSize;
        var area = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (area != Area)
        {
            Area = area;
            foreach (var child in Children)
            {
                child.OnParentLayoutChanged();
            }
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            OnParentLayoutChanged();
        }
    }
}
