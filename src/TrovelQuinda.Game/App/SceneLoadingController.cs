namespace TrovelQuinda.Game.App;

/// <summary>The one way to change scenes: behind a dark overlay and through an empty scene, so that two never share the memory.</summary>
public sealed class SceneLoadingController : Component
{
    private const int SwitchingUploadBudget = 4;
    private const int PlayingUploadBudget = 2;

    internal Image _darkImage = null!;
    internal Color _darkColor = new Color32(35, 35, 35, 0);
    internal float _fadeInSpeed = 0.5f;
    internal float _fadeOutSpeed = 0.5f;
    internal string _emptySceneName = SceneNames.Empty;

    private PopupController _popupController = null!;
    private bool _openWithFadeAnim;
    private Action? _onEmptySceneLoaded;

    /// <summary>Raised at the very end of a switch, with the scene that was active before the new one, and the new one.</summary>
    public event Action<Scene, Scene>? SceneChanged;

    /// <summary>Whether a scene has faded in and no switch, which clears the popups, is under way.</summary>
    public bool IsSettled { get; private set; }

    private static SceneDirector Scenes => World.Current.Scenes;

    public void OpenScene(string sceneName, bool openWithFadeAnim)
    {
        (_openWithFadeAnim, IsSettled) = (openWithFadeAnim, false);
        Host.Requests.UploadBudgetMilliseconds = SwitchingUploadBudget;
        Time.Scale = 1;
        if (openWithFadeAnim)
        {
            _darkImage.Color = _darkColor;
            _darkImage.SetActive(true);
            _darkImage.TweenAlpha(1, _fadeInSpeed).Then(LeaveScene);
        }
        else
        {
            LeaveScene();
        }

        void LeaveScene()
        {
            Time.Scale = 1;
            _popupController.ClearPopupQueue();
            _popupController.CloseActivePopupImmediate(null);
            LoadEmptyScene(() => StartRoutine(LoadNextScene(sceneName)));
        }
    }

    protected override void OnStart() => _popupController = ControllerManager.Instance.PopupController;

    private void LoadEmptyScene(Action onLoaded)
    {
        _onEmptySceneLoaded = onLoaded;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Load(_emptySceneName);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == _emptySceneName)
        {
            Scenes.Loaded -= OnSceneLoaded;
            _onEmptySceneLoaded.SafeInvoke();
        }
    }

    private IEnumerator<Wait> LoadNextScene(string sceneName)
    {
        yield return Wait.Frame;
        Host.Preferences.Flush();
        Scenes.ActiveChanged += OnActiveSceneChanged;
        Scenes.Load(sceneName);
    }

    private void OnActiveSceneChanged(Scene previous, Scene next)
    {
        Scenes.ActiveChanged -= OnActiveSceneChanged;
        Host.Requests.UploadBudgetMilliseconds = PlayingUploadBudget;
        Time.Scale = 1;
        if (!_openWithFadeAnim)
        {
            IsSettled = true;
            SceneChanged.SafeInvoke(previous, next);
            return;
        }

        _darkImage.TweenAlpha(0, _fadeOutSpeed).Then(() =>
        {
            _darkImage.SetActive(false);
            IsSettled = true;
            SceneChanged.SafeInvoke(previous, next);
        });
    }
}
