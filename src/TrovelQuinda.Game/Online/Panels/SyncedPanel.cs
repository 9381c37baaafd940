namespace TrovelQuinda.Game.Online.Panels;

/// <summary>A panel that shows what the backend knows, and so first sends it whatever of the profile it has not seen.</summary>
public abstract class SyncedPanel : Component
{
    internal Node _preloader = null!;
    internal Node _warning = null!;

    /// <summary>An answer that finds the panel closed is dropped.</summary>
    public bool IsClosed => !Node.IsActiveInWorld;

    protected static ControllerManager Controllers => ControllerManager.Instance;

    internal virtual void SetPreloaderStatus(bool isShown) => _preloader.SetActive(isShown);

    protected override void OnStart()
    {
        SetPreloaderStatus(true);
        if (Controllers.SyncController.IsUserFullySynced())
        {
            OnSyncSuccess();
        }
        else
        {
            Controllers.SyncController.SyncNow(WhileOpen(OnSyncSuccess), WhileOpen(OnSyncFail));
        }
    }

    protected abstract void OnSyncSuccess();

    protected virtual void OnSyncFail()
    {
        SetPreloaderStatus(false);
        _warning.SetActive(true);
    }

    private Action WhileOpen(Action action) => () =>
    {
        if (!IsClosed)
        {
            action();
        }
    };
}
