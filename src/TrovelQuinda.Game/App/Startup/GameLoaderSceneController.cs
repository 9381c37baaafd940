namespace TrovelQuinda.Game.App.Startup;

/// <summary>The whole of the first scene: gets one frame onto the screen and then loads the starter scene.</summary>
public sealed class GameLoaderSceneController : Component
{
    internal string _starterSceneName = SceneNames.Starter;

    protected override void OnWake() => StartRoutine(LoadStarterScene());

    private IEnumerator<Wait> LoadStarterScene()
    {
        Log.Warning("Starter Scene Loading!");
        yield return Wait.Frame;
        World.Current.Scenes.Load(_starterSceneName);
    }
}
