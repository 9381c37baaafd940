namespace TrovelQuinda.Game.App;

/// <summary>Opens a web page or a mail to us, and where the device cannot, tells the player where to find it instead.</summary>
public static class OutboundLink
{
    /// <param name="url">The link itself.</param>
    /// <param name="address">What the player can look up by hand: the page's address, or the mail address.</param>
    /// <param name="afterMessage">What follows once the player has read the message, if the link could not be opened.</param>
    /// <returns>Whether the link was opened.</returns>
    public static bool Open(string url, string address, Action? afterMessage = null)
    {
        if (Host.OpenLink(url))
        {
            return true;
        }

        ControllerManager.Instance.PopupController.ShowMessagePopup(new MessagePopupArgs(
            $"This device could not open the link. You will find us at\n{address}", onPopupClose: afterMessage));
        return false;
    }
}
