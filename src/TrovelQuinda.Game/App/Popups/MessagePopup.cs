/*
 * Fills a closable popup with the message carried by its arguments.
 */
namespace TrovelQuinda.Game.App.Popups;

/// <summary>The text for a <see cref="MessagePopup"/>.</summary>
public sealed class MessagePopupArgs(string message, Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public string Message => message;
}

/// <summary>Tells the player one thing.</summary>
public sealed class MessagePopup : ClosablePopup
{
    public Label MessageText = null!;

    public override void ArrangePopup(PopupArgs popupArgs)
    {
        // Stores the close callback; without this call the opener would not hear of the closing.
        base.ArrangePopup(popupArgs);
        // The cast throws for any other kind of arguments.
        MessageText.Text = ((MessagePopupArgs)popupArgs).Message;
    }
}
