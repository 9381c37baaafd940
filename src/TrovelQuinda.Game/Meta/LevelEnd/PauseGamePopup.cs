namespace TrovelQuinda.Game.Meta.LevelEnd;

/// <summary>Lets the player go on with a level, start it over or leave it for the menu.</summary>
public sealed class PauseGamePopup : ClosablePopup
{
    public void OnHomeButtonClicked()
    {
        PlayClickButtonAudio();
        LevelExits.ToMenu();
    }

    public void OnReplayButtonClicked()
    {
        PlayClickButtonAudio();
        LevelExits.Replay(this, ShowLifePopupLocations.InGame);
    }
}
