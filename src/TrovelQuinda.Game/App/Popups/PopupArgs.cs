namespace TrovelQuinda.Game.App.Popups;

/// <summary>What a popup is opened with; a popup that needs more has a record derived from this.</summary>
public class PopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
{
    public Action? OnPopupOpen { get; set; } = onPopupOpen;

    public Action? OnPopupClose { get; set; } = onPopupClose;

    /// <summary>Set by the operation that shows the popup.</summary>
    public ITemplate<Popup>? PopupPrefab { get; internal set; }
}
