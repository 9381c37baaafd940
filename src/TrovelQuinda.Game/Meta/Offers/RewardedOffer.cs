namespace TrovelQuinda.Game.Meta.Offers;

/// <summary>A button that trades a video for a reward, and shows a spinner in place of its icon while no video is ready.</summary>
/// <remarks>It sits on a node above its button, so it listens for as long as its screen is open, even with the button hidden.</remarks>
public sealed class RewardedOffer : MetaComponent
{
    private const float PopStartScale = 0.05f;
    private const float PopSeconds = 0.3f;

    public Button Button = null!;
    internal Node _adIcon = null!;
    internal Node _preloader = null!;

    /// <summary>Whether the button is also switched off while the spinner shows.</summary>
    internal bool _locksWhileWaiting;

    private readonly RewardedVideo _video = new();
    private Routine? _adCheckCoroutine;

    /// <summary>What a click does: shows the video, or else the spinner until the player can try again.</summary>
    /// <param name="onClosed">Learns whether the video was watched to its reward.</param>
    public void Request(string placement, Action<bool> onClosed)
    {
        PlayButtonSound();
        if (!TryShow(placement, onClosed))
        {
            SetAdButtonInteractable(false);
            StartAdCheckCoroutine(() => SetAdButtonInteractable(true));
        }
    }

    /// <inheritdoc cref="RewardedVideo.TryShow"/>
    public bool TryShow(string placement, Action<bool> onClosed) => _video.TryShow(placement, onClosed);

    /// <summary>The player has chosen otherwise: the offer stops waiting, and a video that it started pays nothing.</summary>
    public void Withdraw()
    {
        StopAdCheckCoroutine();
        _video.UnregisterEvents();
    }

    /// <summary>Puts the button back to full size with its icon showing.</summary>
    public void ResetUI()
    {
        StopAdCheckCoroutine();
        Button.Node.KillTweens();
        Button.Node.LocalScale = Vector3.One;
        Button.Interactable = true;
        SetAdButtonInteractable(true);
    }

    /// <summary>Takes the button away, ready for the next offer.</summary>
    public void Hide()
    {
        Withdraw();
        ResetUI();
        Button.SetActive(false);
    }

    public void PopIn()
    {
        Button.Node.LocalScale = new Vector3(PopStartScale);
        Button.Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        Button.SetActive(true);
    }

    public void SetAdButtonInteractable(bool interactable)
    {
        _adIcon.SetActive(interactable);
        _preloader.SetActive(!interactable);
        if (_locksWhileWaiting)
        {
            Button.Interactable = interactable;
        }
    }

    /// <summary>Waits for a video, afresh if it was waiting already.</summary>
    public void StartAdCheckCoroutine(Action? onAdLoad)
    {
        StopAdCheckCoroutine();
        _adCheckCoroutine = StartRoutine(AdCheckCoroutine(onAdLoad));
    }

    public void StopAdCheckCoroutine() => _adCheckCoroutine?.Stop();

    protected override void OnDisable() => Withdraw();

    private static IEnumerator<Wait> AdCheckCoroutine(Action? onAdLoad)
    {
        while (!RewardedVideo.IsLoaded)
        {
            yield return Wait.RealSeconds(RewardedVideo.PollSeconds);
        }

        onAdLoad.SafeInvoke();
    }
}
