namespace TrovelQuinda.Engine.UI;

/// <summary>Stacks its active children from the top and makes itself as tall as they are.</summary>
public sealed class VerticalList : Component
{
    public float Spacing { get; init; }
    public float Padding { get; init; }

    /// <summary>Lays the rows out now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        var (top, gap) = (Padding, 0f);
        foreach (var child in Node.Children)
        {
            if (child is UiRect { IsActive: true } row)
            {
                (row.AnchorMin, row.AnchorMax) = (row.AnchorMin with { Y = 1 }, row.AnchorMax with { Y = 1 });
                var height = row.Height * row.LocalScale.Y;
                row.AnchoredPosition = row.AnchoredPosition with { Y = -(top + gap + height * (1 - row.Pivot.Y)) };
                (top, gap) = (top + gap + height, Spacing);
            }
        }

        Rect.Height = top + Padding;
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void OnLateFrame() => Arrange();
}
