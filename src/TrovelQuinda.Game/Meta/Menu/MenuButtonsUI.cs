/*
 * Answers the menu's buttons with a click sound followed by a scene or a popup. The popup buttons
 * share Open, which takes the controller's show method and gives it fresh arguments with no open
 * or close action.
 */
namespace TrovelQuinda.Game.Meta.Menu;

/// <summary>The buttons around the level map.</summary>
public sealed class MenuButtonsUI : MetaComponent
{
    public void OnPlayButtonClicked()
    {
        PlayButtonSound();
        Controllers.SceneLoadingController.OpenScene(SceneNames.Gameplay, openWithFadeAnim: true);
    }

    public void OnSettingsButtonClicked() => Open(Controllers.PopupController.ShowSettingsPopup);

    public void OnLeaderboardButtonClicked() => Open(Controllers.PopupController.ShowLeaderboardPopup);

    public void OnTeamButtonClicked() => Open(Controllers.PopupController.ShowGuildPopup);

    private void Open(Action<PopupArgs> showPopup)
    {
        PlayButtonSound();
        showPopup(new PopupArgs());
    }
}
