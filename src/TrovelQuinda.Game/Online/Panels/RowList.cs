namespace TrovelQuinda.Game.Online.Panels;

/// <summary>A scrolling list whose rows are made from templates.</summary>
public class RowList : Component
{
    internal ScrollView _scrollView = null!;
    internal VerticalList _container = null!;

    /// <summary>Appends a row, which wakes once it has been filled in.</summary>
    public void Add<T>(Template<T> template, Action<T> fill) where T : Component => _container.Holding(template.Build().Also(fill).Node);

    public void Clear()
    {
        foreach (var row in _container.Node.Children.ToArray())
        {
            row.DestroyAtOnce();
        }
    }

    public void ScrollToTop() => ScrollTo(1);

    public void ScrollToBottom() => ScrollTo(0);

    private void ScrollTo(float position)
    {
        _container.Arrange();
        _scrollView.NormalizedPosition = position;
    }
}
