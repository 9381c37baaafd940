namespace TrovelQuinda.Desktop.Rendering;

/// <summary>
/// The areas of the screen where lettering waits to be drawn, filed in a coarse grid so that a quad asks only about
/// the lettering near it. A screen full of numbered blocks and balls would otherwise compare every ball with every letter.
/// </summary>
internal sealed class LetteredAreas
{
    /// <summary>Cells along each side of the screen.</summary>
    private const int Cells = 16;

    private readonly List<Rect> _areas = [];
    private readonly List<int>[] _cells = [.. Enumerable.Range(0, Cells * Cells).Select(_ => new List<int>())];
    private readonly List<int> _filledCells = [];

    /// <summary>Notes an area in clip space; one wholly off the screen can be covered by nothing that shows.</summary>
    public void Add(Rect area)
    {
        if (!IsOnScreen(area))
        {
            return;
        }

        var (index, first, last) = (_areas.Count, CellAt(area.Min), CellAt(area.Max));
        _areas.Add(area);
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var cell = _cells[y * Cells + x];
                if (cell.Count == 0)
                {
                    _filledCells.Add(y * Cells + x);
                }

                cell.Add(index);
            }
        }
    }

    /// <summary>Whether an area in clip space overlaps any of the lettering.</summary>
    public bool Overlap(Rect area)
    {
        if (_areas.Count == 0 || !IsOnScreen(area))
        {
            return false;
        }

        var (first, last) = (CellAt(area.Min), CellAt(area.Max));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                foreach (var index in _cells[y * Cells + x])
                {
                    if (_areas[index].Overlaps(area))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    public void Clear()
    {
        foreach (var cell in _filledCells)
        {
            _cells[cell].Clear();
        }

        _filledCells.Clear();
        _areas.Clear();
    }

    private static bool IsOnScreen(Rect area) => area.Overlaps(new Rect(-Vector2.One, Vector2.One));

    private static (int X, int Y) CellAt(Vector2 clip) => (CellAlong(clip.X), CellAlong(clip.Y));

    private static int CellAlong(float clip) => Math.Clamp((int)((clip + 1) / 2 * Cells), 0, Cells - 1);
}
