namespace TrovelQuinda.Engine.UI;

/// <summary>Sets its active children in rows of equal cells, with every row and the whole block centred on itself.</summary>
public sealed class CenteredGrid(int columns, Vector2 cell) : Component
{
    protected internal override void OnLateFrame()
    {
        var count = 0;
        foreach (var child in Node.Children)
        {
            count += child is UiRect { IsActive: true } ? 1 : 0;
        }

        var (lastRow, index) = ((count - 1) / columns, 0);
        foreach (var child in Node.Children)
        {
            if (child is UiRect { IsActive: true } tile)
            {
                var (row, column) = Math.DivRem(index++, columns);
                var inRow = Math.Min(columns, count - row * columns);
                tile.AnchoredPosition = cell * new Vector2(column - (inRow - 1) / 2f, lastRow / 2f - row);
            }
        }
    }
}
