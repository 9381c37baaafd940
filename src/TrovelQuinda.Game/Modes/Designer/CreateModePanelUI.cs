namespace TrovelQuinda.Game.Modes.Designer;

/// <summary>The level designer's palette, with a marker on the selected kind of block.</summary>
public sealed class CreateModePanelUI : Component
{
    internal UiRect _createItemSelectRectTransform = null!;

    /// <summary>Setting the item that is selected already clears the selection.</summary>
    public CreateItem? CurrentSelectedCreateItem
    {
        get;
        set
        {
            field = value == field ? null : value;
            var marker = _createItemSelectRectTransform;
            marker.SetActive(field is not null);
            marker.SetParent(field?.Node ?? Node);
            marker.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnStart() => CurrentSelectedCreateItem = null;
}
