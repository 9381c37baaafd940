namespace TrovelQuinda.Game.App.Popups;

/// <summary>A modal panel that grows in and shrinks away in real time, so that it moves while the game is paused.</summary>
public abstract class Popup : Component
{
    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.2f;

    private FadeGroup _canvasGroup = null!;
    private bool _scale;

    public bool IsClosing { get; private set; }

    /// <summary>Kept from the first use, so that the popup can still take its leave while the game shuts down.</summary>
    protected ControllerManager Controllers => field ??= ControllerManager.Instance;

    /// <summary>Reads the arguments, after the popup has woken and before it shows.</summary>
    public virtual void ArrangePopup(PopupArgs popupArgs)
    {
    }

    /// <param name="closeDark">False keeps the screen dim, for a caller that opens another popup from <paramref name="onClose"/>.</param>
    public virtual void ClosePopup(bool closeDark, Action? onClose)
    {
        // A late answer or a countdown of a popup that has gone must not close the one that followed it.
        if (IsAlive && !IsClosing)
        {
            Controllers.PopupController.CloseActivePopup(closeDark, onClose);
        }
    }

    public void Show(bool scale)
    {
        _scale = scale;
        _canvasGroup = Node.Find<FadeGroup>() ?? Node.Add<FadeGroup>();
        _canvasGroup.Alpha = 0;
        _canvasGroup.TweenAlpha(1, ShowSeconds).InRealTime();
        if (scale)
        {
            Node.TweenScale(1, ShowSeconds).InRealTime().Then(OnPopupScaleCompleted);
        }
    }

    public void Hide(Action? onComplete)
    {
        IsClosing = true;
        _canvasGroup.Interactable = false;
        _canvasGroup.KillTweens();
        Node.KillTweens();
        OnPopupHideStarted();
        if (_scale)
        {
            Node.TweenScale(0, HideSeconds).Eased(Ease.InQuad).InRealTime();
        }

        _canvasGroup.TweenAlpha(0, HideSeconds).Eased(Ease.InQuad).InRealTime().Then(() =>
        {
            Node.Destroy();
            onComplete.SafeInvoke();
        });
    }

    public void PlayClickButtonAudio() => Controllers.AudioController.PlayButtonSound();

    protected virtual void OnPopupScaleCompleted()
    {
    }

    protected virtual void OnPopupHideStarted()
    {
    }
}
