namespace TrovelQuinda.Content.Screens;

/// <summary>Keeps an icon just before a label's text, and the two centred on the label's rectangle.</summary>
internal sealed class IconBeforeText(Label label, Image icon) : Component
{
    private const float GapShare = 0.18f;

    private string? _arrangedFor;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (_arrangedFor == label.Text)
        {
            return;
        }

        _arrangedFor = label.Text;
        var lead = icon.Rect.Width * (1 + GapShare);
        var text = MathF.Min(label.PreferredSize.X, label.Rect.Width);
        label.Indent = lead / 2;
        icon.Rect.AnchoredPosition = new Vector2((icon.Rect.Width - lead - text) / 2, 0);
    }
}
