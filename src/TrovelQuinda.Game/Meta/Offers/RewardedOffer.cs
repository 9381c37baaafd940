namespace TrovelQuinda.Game.Meta.Offers;

/// <summary>A button that trades a video for a reward, and shows a spinner in place of its icon while no video is ready.</summary>
/// <remarks>It sits on a node above its button, so it listens for as long as its screen is open, even with the button hidden.</remarks>
public sealed class RewardedOffer : MetaComponent
{
    private const float PollSeconds = 1;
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
            StartAdCheckCoroutine();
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

    /// <summary>Waits for a video and then brings the icon back; it takes another click to see it.</summary>
    public void StartAdCheckCoroutine() => Poll(AdCheckCoroutine());

    public void StopAdCheckCoroutine() => _adCheckCoroutine?.Stop();

    /// <summary>Shows every second whether a video is ready, for as long as the screen is open.</summary>
    public void FollowAvailability(bool realTime = true) => Poll(AvailabilityCoroutine(realTime));

    protected override void OnDisable() => Withdraw();

    private void Poll(IEnumerator<Wait> steps)
    {
        StopAdCheckCoroutine();
        _adCheckCoroutine = StartRoutine(steps);
    }

    private IEnumerator<Wait> AdCheckCoroutine()
    {
        while (!RewardedVideo.IsLoaded)
        {
            yield return Wait.RealSeconds(PollSeconds);
        }

        SetAdButtonInteractable(true);
    }

    private IEnumerator<Wait> AvailabilityCoroutine(bool realTime)
    {
        while (true)
        {
            SetAdButtonInteractable(RewardedVideo.IsLoaded);
            yield return realTime ? Wait.RealSeconds(PollSeconds) : Wait.Seconds(PollSeconds);
        }
    }
}
