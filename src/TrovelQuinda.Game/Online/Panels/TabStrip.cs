namespace TrovelQuinda.Game.Online.Panels;

/// <summary>A row of tab buttons, of which all but the chosen one are shaded.</summary>
public sealed class TabStrip : Component
{
    internal Image[] _tabButtons = null!;
    internal Label[] _tabTexts = null!;

    private readonly Color _selectedTabColor = new Color32(255, 255, 255, 33);
    private readonly Color _unSelectedTabColor = new Color32(35, 35, 35);

    /// <param name="tab">Counted from 1, as the tabs' enumerations are.</param>
    public void Select(int tab)
    {
        foreach (var (index, button) in _tabButtons.Index())
        {
            button.Color = index + 1 == tab ? _selectedTabColor : _unSelectedTabColor;
        }
    }

    public void SetTitles(IEnumerable<string> titles)
    {
        foreach (var (label, title) in _tabTexts.Zip(titles))
        {
            label.Text = title;
        }
    }
}
