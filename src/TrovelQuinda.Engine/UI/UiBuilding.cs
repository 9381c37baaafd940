namespace TrovelQuinda.Engine.UI;

/// <summary>The nine points of a rectangle that things are pinned to.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Chainable layout for rectangles and the components on them.</summary>
public static class UiBuilding
{
    public static T Sized<T>(this T entity, float width, float height) where T : Entity =>
        entity.OnRect(rect => rect.Size = new Vector2(width, height));

    /// <summary>Puts the pivot, the centre unless changed, at an offset from a point of the parent.</summary>
    public static T Pinned<T>(this T entity, Vector2 anchor, float x = 0, float y = 0) where T : Entity =>
        entity.OnRect(rect => (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y)));

    /// <summary>Puts an edge or corner at an offset from the same edge or corner of the parent.</summary>
    public static T Docked<T>(this T entity, Vector2 anchor, float x = 0, float y = 0) where T : Entity =>
        entity.Pinned(anchor, x, y).Pivoted(anchor);

    public static T Pivoted<T>(this T entity, Vector2 pivot) where T : Entity => entity.OnRect(rect => rect.Pivot = pivot);

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretched<T>(this T entity, float margin = 0) where T : Entity => entity.Stretched(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretched{T}(T, float)"/>
    public static T Stretched<T>(this T entity, float left, float top, float right, float bottom) where T : Entity => entity.OnRect(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.ExtraSize = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.ExtraSize * rect.Pivot;
    });

    /// <summary>Spans the parent's width, less a margin, as a band of some height along its top, middle or bottom.</summary>
    public static T Banded<T>(this T entity, Vector2 edge, float height, float y = 0, float margin = 0) where T : Entity =>
        entity.Docked(edge, 0, y).OnRect(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax) = (edge with { X = 0 }, edge with { X = 1 });
            rect.ExtraSize = new Vector2(-2 * margin, height);
        });

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Also(g => g.Color = color);

    /// <summary>Makes a graphic swallow the presses that land on it.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.Also(g => g.BlocksInput = true);

    private static T OnRect<T>(this T entity, Action<UiRect> change) where T : Entity => entity.OnNode(node => change((UiRect)node));
}
