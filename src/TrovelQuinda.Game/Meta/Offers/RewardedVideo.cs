namespace TrovelQuinda.Game.Meta.Offers;

/// <summary>One screen's request for a rewarded video: it hears the end of the video that it started, once, and of no other.</summary>
public sealed class RewardedVideo
{
    public const float PollSeconds = 1;

    // The ad events do not say whose video they mean, and one that fails to display never ends: only the latest request listens.
    private static readonly WorldLocal<Turn> Latest = new(() => new Turn());

    private AdvertisementController? _listeningTo;
    private Action<bool>? _onClosed;
    private bool _watchRewardedSuccess;

    public static bool IsLoaded => ControllerManager.Instance.AdvertisementController.IsRewardedVideoLoaded();

    /// <summary>A routine that reports whether a video is ready, at once and then every second.</summary>
    public static IEnumerator<Wait> FollowAvailability(Action<bool> report, bool inRealTime)
    {
        while (true)
        {
            report(IsLoaded);
            yield return inRealTime ? Wait.RealSeconds(PollSeconds) : Wait.Seconds(PollSeconds);
        }
    }

    /// <summary>Shows a video if one is loaded; when it closes, <paramref name="onClosed"/> learns whether the reward was earned.</summary>
    public bool TryShow(string placement, Action<bool> onClosed)
    {
        if (!IsLoaded)
        {
            return false;
        }

        Latest.Value.Request?.UnregisterEvents();
        Latest.Value.Request = this;
        (_onClosed, _watchRewardedSuccess) = (onClosed, false);
        RegisterEvents().ShowRewardedVideo(placement);
        return true;
    }

    /// <summary>Gives up the request, so that a video which is still showing pays nothing.</summary>
    public void UnregisterEvents()
    {
        _listeningTo?.OnRewardedAdRewarded -= OnRewardedAdRewarded;
        _listeningTo?.OnRewardedAdClosed -= OnRewardedAdClosed;
        (_listeningTo, _onClosed) = (null, null);
    }

    private AdvertisementController RegisterEvents()
    {
        _listeningTo = ControllerManager.Instance.AdvertisementController;
        _listeningTo.OnRewardedAdRewarded += OnRewardedAdRewarded;
        _listeningTo.OnRewardedAdClosed += OnRewardedAdClosed;
        return _listeningTo;
    }

    private void OnRewardedAdRewarded() => _watchRewardedSuccess = true;

    private void OnRewardedAdClosed()
    {
        var onClosed = _onClosed;
        UnregisterEvents();
        onClosed?.Invoke(_watchRewardedSuccess);
    }

    private sealed class Turn
    {
        public RewardedVideo? Request { get; set; }
    }
}
