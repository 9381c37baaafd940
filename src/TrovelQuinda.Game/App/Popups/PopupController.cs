using System.Runtime.CompilerServices;

namespace TrovelQuinda.Game.App.Popups;

/// <summary>Shows popups one at a time over a dimmed screen, and queues the rest.</summary>
public sealed partial class PopupController : Component
{
    internal Canvas _popupCanvas = null!;
    internal Image _darkImage = null!;

    private readonly Queue<PopupArgs> _popupQueue = new();
    private Popup? _activePopup;

    public event Action? OnOpenStoreTriggered;

    public bool IsPopupActive() => _activePopup is not null;

    public Popup? GetCurrentActivePopup() => _activePopup;

    public void TriggerOpenStore() => OnOpenStoreTriggered.SafeInvoke();

    public void AddPopupToQueue(PopupArgs args)
    {
        _popupQueue.Enqueue(args);
        ShowPopupFromQueue();
    }

    public void ClearPopupQueue() => _popupQueue.Clear();

    /// <summary>Fades the popup away and calls back when it is gone; a popup that is closing already is left to it.</summary>
    public void CloseActivePopup(bool closeDark, Action? onComplete)
    {
        if (_activePopup is null)
        {
            onComplete.SafeInvoke();
        }
        else if (!_activePopup.IsClosing)
        {
            _activePopup.Hide(() =>
            {
                MoveOn(closeDark);
                onComplete.SafeInvoke();
            });
        }
    }

    public void CloseActivePopupImmediate(Action? onComplete)
    {
        _activePopup?.Node.DestroyAtOnce();
        MoveOn(closeDark: true);
        onComplete.SafeInvoke();
    }

    private void Open(ITemplate<Popup> template, PopupArgs? args, [CallerMemberName] string operation = "")
    {
        ControllerManager.Instance.Services.CrashTrail.LeaveBreadcrumb(operation);
        args ??= new PopupArgs();
        args.PopupPrefab = template;
        AddPopupToQueue(args);
    }

    /// <summary>Tells the player, one at a time, what the host has to say, once a scene stands that will not clear it away.</summary>
    protected override void OnFrame()
    {
        if (_activePopup is null && _popupQueue.Count == 0 && ControllerManager.Instance.SceneLoadingController.IsSettled &&
            Host.Notices?.Take() is { } notice)
        {
            ShowMessagePopup(new MessagePopupArgs(notice));
        }
    }

    private bool IsPopupQueueAppropriateToShow() => _activePopup is null && _popupQueue.Count > 0;

    private void ShowPopupFromQueue()
    {
        if (IsPopupQueueAppropriateToShow())
        {
            ShowPopup(_popupQueue.Dequeue());
        }
    }

    private void ShowPopup(PopupArgs args)
    {
        _darkImage.SetActive(true);
        var popup = args.PopupPrefab!.Create(_popupCanvas);
        popup.ArrangePopup(args);
        popup.Node.LocalScale = Vector3.Zero;
        popup.Show(scale: true);
        _activePopup = popup;
    }

    private void MoveOn(bool closeDark)
    {
        _activePopup = null;
        if (closeDark && !IsPopupQueueAppropriateToShow())
        {
            _darkImage.SetActive(false);
        }

        ShowPopupFromQueue();
    }
}
