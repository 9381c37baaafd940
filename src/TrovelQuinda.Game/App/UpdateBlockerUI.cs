namespace TrovelQuinda.Game.App;

/// <summary>Covers a game that is too old to go on with, and leads to the store.</summary>
public sealed class UpdateBlockerUI : Component
{
    internal string _playStoreUrl = null!;

    public void OnUpdateButtonClicked()
    {
        ControllerManager.Instance.AudioController.PlayButtonSound();
        OutboundLink.Open(_playStoreUrl, _playStoreUrl);
    }
}
