/*
 * Brings the game up in a fixed order: network, user, then a routine that starts sync and ads,
 * counts the session and opens the first playable scene. The later steps hang on the callback
 * given to InitUser, so the splash stays until it is called.
 */
namespace TrovelQuinda.Game.App.Startup;

/// <summary>Loads the profile, starts the services and opens the game, without waiting for anything remote.</summary>
public sealed class StarterSceneController : Component
{
    private const float FullBarSeconds = 0.25f;

    internal LoadingUI _loadingUI = null!;
    internal string _sceneToLoad = SceneNames.Gameplay;

    private static ControllerManager Registry => ControllerManager.Instance;

    protected override void OnStart()
    {
        Registry.NetworkController.Init();
        Registry.UserController.InitUser(OnInitializeUser);
    }

    private void OnInitializeUser() => StartRoutine(PrepareGameInitialization());

    private IEnumerator<Wait> PrepareGameInitialization()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Registry.SyncController.Init();
        Registry.AdvertisementController.Init();
        Registry.UserController.IncreaseSessionCount();
        _loadingUI.LoadingCompleted();
        Catalog.ReleaseUnused();
        // Keeps the full bar in view for 0.25 seconds before the fade covers it.
        yield return Wait.Seconds(FullBarSeconds);
        Registry.SceneLoadingController.OpenScene(_sceneToLoad, openWithFadeAnim: true);
    }
}
