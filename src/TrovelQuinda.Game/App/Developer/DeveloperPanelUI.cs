namespace TrovelQuinda.Game.App.Developer;

/// <summary>Opens and closes the developer panel, by its corner button or by F1.</summary>
public sealed class DeveloperPanelUI : Component
{
    internal Node _panel = null!;

    public void Toggle() => _panel.SetActive(!_panel.IsActive);

    protected override void OnFrame()
    {
        if (InputState.Current.WasPressed(Key.F1))
        {
            Toggle();
        }
    }
}
