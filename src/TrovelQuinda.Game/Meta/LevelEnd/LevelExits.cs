using TrovelQuinda.Game.Meta.Lives;

namespace TrovelQuinda.Game.Meta.LevelEnd;

/// <summary>The ways out of a level that its result and pause popups share.</summary>
public static class LevelExits
{
    private static ControllerManager Controllers => ControllerManager.Instance;

    public static void ToMenu() => Open(SceneNames.Menu, afterAd: true);

    public static void ToLevel(bool afterAd) => Open(SceneNames.Gameplay, afterAd);

    /// <summary>Plays again; a player without lives is offered some first, and is spared the ad after taking them.</summary>
    public static void Replay(Popup from, ShowLifePopupLocations location)
    {
        if (!Controllers.LifeController.IsLifeEmpty)
        {
            ToLevel(afterAd: true);
            return;
        }

        var offer = new LifePopupArgs(location, null, AfterLifeOffer);
        from.ClosePopup(closeDark: false, () => Controllers.PopupController.ShowLifePopup(offer));
    }

    private static void AfterLifeOffer()
    {
        if (Controllers.LifeController.IsLifeEmpty)
        {
            ToMenu();
        }
        else
        {
            ToLevel(afterAd: false);
        }
    }

    private static void Open(string scene, bool afterAd)
    {
        if (afterAd)
        {
            Controllers.AdvertisementController.ShowInterstitial();
        }

        Controllers.SceneLoadingController.OpenScene(scene, openWithFadeAnim: true);
    }
}
