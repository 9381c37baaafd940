namespace TrovelQuinda.Game.Online.Teams;

/// <summary>The popup around a <see cref="PanelGuild"/>.</summary>
public sealed class GuildPopup : ClosablePopup
{
    internal Button _closeButton = null!;

    public void SetCloseButtonStatus(bool isShown) => _closeButton.SetActive(isShown);
}
