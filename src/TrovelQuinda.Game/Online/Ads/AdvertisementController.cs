/*
 * Runs banner, interstitial and rewarded ads through one supplier, from Init to OnDestroy. On a
 * first start Init subscribes, waits for the supplier to initialize, then registers the handlers
 * and loads each format; if the supplier is already running, it only registers the handlers. From
 * then on the handlers reload what was used or failed, and callers just ask to show. The time of
 * the last ad lives in the preferences and decides whether an interstitial may appear; rewarded
 * videos ignore it but restart it on closing.
 */
using System.Runtime.CompilerServices;

namespace TrovelQuinda.Game.Online.Ads;

/// <summary>Keeps one ad of each format loaded, and shows interstitials no closer than half a minute to any other ad.</summary>
public sealed partial class AdvertisementController : Component
{
    /// <summary>
    /// Preference key for the client's UTC time, in seconds, at which the gap last restarted.
    /// </summary>
    private const string LastAdWatchTimeKey = "LastAdWatchTime";
    /// <summary>
    /// The constant is in minutes: 0.5 times 60 gives 30 whole seconds, and any fraction of a
    /// second is cut off.
    /// </summary>
    private const int InterstitialGapSeconds = (int)(GameConstants.TOKEN_INTERSTITIAL_WATCH_FREQUENCY_MINUTES_AFTER_LEVEL7 * 60);
    private const float ReloadSeconds = 3;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(AdvertisementController));
    private static string _mediationInterstitialAdUnit => Settings.Ads.InterstitialUnit;
    private static string _mediationRewardedVideoAdUnit => Settings.Ads.RewardedUnit;
    private static string _mediationBannerVideoAdUnit => Settings.Ads.BannerUnit;
    private UserController _userController = null!;
    private TimeController _timeController = null!;
    private AnalyticsController _analyticsController = null!;
    /// <summary>
    /// The routine that waits to show a loaded banner, or null when none is waiting.
    /// </summary>
    private Routine? _bannerShowCoroutine;

    public event Action? OnInterstitialAdLoaded;

    public event Action? OnInterstitialAdOpened;

    public event Action? OnInterstitialAdClosed;

    /// <summary>The video that is showing has earned its reward; <see cref="OnRewardedAdClosed"/> follows.</summary>
    public event Action? OnRewardedAdRewarded;

    public event Action? OnRewardedAdClosed;

    /// <summary>For whatever changes the day's allowance of videos to raise.</summary>
    public Action? OnRewardedVideoLimitChanged { get; set; }

    private static IAdService Ads => ControllerManager.Instance.Services.Ads;

    private static AppSettings Settings => ControllerManager.Instance.Services.Settings;

    /// <summary>
    /// Must run before any interstitial is asked for, because the gap check needs the time
    /// controller set here; the registry must already hold the three controllers.
    /// </summary>
    public void Init()
    {
        _logController.Log("AdvertisementController Starting!");
        _userController = ControllerManager.Instance.UserController;
        _timeController = ControllerManager.Instance.TimeController;
        _analyticsController = ControllerManager.Instance.AnalyticsController;
        // A start counts as an ad: begun at 1000, the first interstitial may come at 1030. It
        // needs _timeController, so it stays below that assignment.
        RestartInterstitialGap();
        InitializeMediation();
        _logController.Log("AdvertisementController Started!");
    }

    public bool IsInterstitialLoaded() => Ads.Interstitial.IsReady(_mediationInterstitialAdUnit);

    public bool IsRewardedVideoLoaded() => Ads.Rewarded.IsReady(_mediationRewardedVideoAdUnit);

    public bool IsBannerLoadAvailable() => true;

    public bool IsInterstitialLoadAvailable() => true;

    /// <summary>
    /// Gap and stock are checked when the delay is over, not at the call, so an ad that is allowed
    /// now may still be refused then.
    /// </summary>
    public void ShowInterstitial(float delay) => CallAfter(delay, ShowInterstitial);

    /// <summary>Does nothing when none is loaded or the last ad was too recent.</summary>
    public void ShowInterstitial()
    {
        if (IsInterstitialShowAvailable() && IsInterstitialLoaded())
        {
            ShowMediationInterstitial();
        }
    }

    /// <param name="placement">Which offer the player took; only analytics sees it.</param>
    public void ShowRewardedVideo(string placement)
    {
        // With no video loaded nothing happens and no event is raised, so a caller that waits for
        // OnRewardedAdClosed should ask IsRewardedVideoLoaded first.
        if (IsRewardedVideoLoaded())
        {
            ShowMediationRewardedVideo(placement);
        }
    }

    public void HideBanner() => Ads.Banner.Hide(_mediationBannerVideoAdUnit);

    /// <summary>The ads outlive a restart, which builds another registry: the old controller must stop answering them.</summary>
    protected override void OnDestroy()
    {
        // Removing a handler that is not attached does nothing, so this also suits a controller
        // that found the supplier already initialized.
        Ads.Initialized -= OnMediationSdkInitializedEvent;
        UnregisterMediationEvents();
    }

    private static bool IsMediationInitialized() => Ads.IsInitialized;

    private void InitializeMediation()
    {
        if (IsMediationInitialized())
        {
            _logController.Log("Mediation is already initialized.");
            // The registry was rebuilt: the loaded ads are still there, but their rewards would go to the old controller.
            RegisterMediationEvents();
            return;
        }

        // Subscribed before the call, so that the report is caught even if it comes while
        // Initialize is still running.
        Ads.Initialized += OnMediationSdkInitializedEvent;
        Ads.Initialize(Settings.Secrets.AdKey);
    }

    private void OnMediationSdkInitializedEvent()
    {
        _logController.Log(NorvLogLevels.Warning, "Mediation initialized.");
        // Set ahead of the loads below, so that the first requests already go out under these
        // settings.
        Ads.Privacy = new AdPrivacy(DoNotSell: false, HasConsent: true, IsAgeRestricted: false);
        // Handlers go on before the first load: a banner report that came earlier would be missed,
        // and the banner would not be shown.
        RegisterMediationEvents();
        LoadBanner();
        LoadInterstitialiOS();
        LoadRewardedVideoiOS();
    }

    /// <summary>
    /// Call once per controller: a second call would attach each handler twice, and one video would
    /// then raise its reward twice. Every handler added here needs its counterpart in
    /// UnregisterMediationEvents.
    /// </summary>
    private void RegisterMediationEvents()
    {
        Ads.Banner.Loaded += MediationOnBannerAdLoadedEvent;
        Ads.Banner.LoadFailed += MediationOnBannerAdLoadFailedEvent;
        Ads.Interstitial.Loaded += MediationOnInterstitialLoadedEvent;
        Ads.Interstitial.LoadFailed += MediationOnInterstitialFailedEvent;
        Ads.Interstitial.Displayed += MediationOnInterstitialDisplayedEvent;
        Ads.Interstitial.DisplayFailed += MediationOnInterstitialFailedToDisplayEvent;
        Ads.Interstitial.Hidden += MediationOnInterstitialDismissedEvent;
        Ads.Rewarded.Loaded += MediationOnRewardedVideoLoadedEvent;
        Ads.Rewarded.LoadFailed += MediationOnRewardedVideoFailedEvent;
        Ads.Rewarded.DisplayFailed += MediationOnRewardedAdFailedToDisplayEvent;
        Ads.Rewarded.Hidden += MediationOnRewardedVideoClosedEvent;
        Ads.Rewarded.RewardEarned += MediationOnRewardedVideoReceivedRewardEvent;
    }

    private void UnregisterMediationEvents()
    {
        Ads.Banner.Loaded -= MediationOnBannerAdLoadedEvent;
        Ads.Banner.LoadFailed -= MediationOnBannerAdLoadFailedEvent;
        Ads.Interstitial.Loaded -= MediationOnInterstitialLoadedEvent;
        Ads.Interstitial.LoadFailed -= MediationOnInterstitialFailedEvent;
        Ads.Interstitial.Displayed -= MediationOnInterstitialDisplayedEvent;
        Ads.Interstitial.DisplayFailed -= MediationOnInterstitialFailedToDisplayEvent;
        Ads.Interstitial.Hidden -= MediationOnInterstitialDismissedEvent;
        Ads.Rewarded.Loaded -= MediationOnRewardedVideoLoadedEvent;
        Ads.Rewarded.LoadFailed -= MediationOnRewardedVideoFailedEvent;
        Ads.Rewarded.DisplayFailed -= MediationOnRewardedAdFailedToDisplayEvent;
        Ads.Rewarded.Hidden -= MediationOnRewardedVideoClosedEvent;
        Ads.Rewarded.RewardEarned -= MediationOnRewardedVideoReceivedRewardEvent;
    }

    private void LoadInterstitialiOS() => Ads.Interstitial.Load(_mediationInterstitialAdUnit);

    private void LoadRewardedVideoiOS() => Ads.Rewarded.Load(_mediationRewardedVideoAdUnit);

    private void LoadBanner()
    {
        _bannerShowCoroutine?.Stop();
        _bannerShowCoroutine = null;
        // Only creates the banner; showing it is left to the handler of its load report.
        Ads.Banner.Create(_mediationBannerVideoAdUnit, Anchor.Bottom);
        Ads.Banner.SetBackground(_mediationBannerVideoAdUnit, Color.White);
    }

    private IEnumerator<Wait> WaitAndShowBanner()
    {
        // Holds a loaded banner back while the user's level is negative; level 0 is enough to
        // release it.
        yield return Wait.While(() => _userController.GetUserLevel() < 0);
        ShowBanner();
        _bannerShowCoroutine = null;
    }

    private void ShowBanner() => Ads.Banner.Show(_mediationBannerVideoAdUnit);

    private void RestartInterstitialGap() => Host.Preferences.Set(LastAdWatchTimeKey, _timeController.GetClientUTCTimestamp());

    /// <summary>
    /// With the last ad at 1000 the next is due at 1030: at 1029 the answer is false and the times
    /// are logged, at 1030 it is true.
    /// </summary>
    private bool IsInterstitialShowAvailable()
    {
        var last = Host.Preferences.GetNumber(LastAdWatchTimeKey);
        var (next, now) = (last + InterstitialGapSeconds, _timeController.GetClientUTCTimestamp());
        if (now < next)
        {
            _logController.Log("CheckShowInterstitialRequirements After 7 -> " +
                $"lastInterstitialWatchTime: {last} - nextInterstitialWatchTime: {next} - currentTimestamp: {now}");
        }

        return now >= next;
    }

    private void ShowMediationInterstitial()
    {
        // Asked again at the last moment: the supplier may have handed the ad to someone else in between.
        if (!IsInterstitialLoaded())
        {
            return;
        }

        Trace(_mediationInterstitialAdUnit);
        // Sent before the ad is shown, so it counts attempts: one that then fails to display has
        // been reported all the same.
        _analyticsController.SendAdvertisementEvent("show_interstitial");
        Ads.Interstitial.Show(_mediationInterstitialAdUnit);
    }

    private void ShowMediationRewardedVideo(string placement)
    {
        if (!IsRewardedVideoLoaded())
        {
            return;
        }

        Trace(_mediationRewardedVideoAdUnit);
        _analyticsController.SendAdvertisementEvent("show_rewarded");
        // The placement goes out as an event of its own, since the one before it carries only the
        // state.
        _analyticsController.SendRewardedVideoShowLocationEvent(placement);
        Ads.Rewarded.Show(_mediationRewardedVideoAdUnit);
    }

    /// <summary>
    /// The compiler fills in step with the calling method's name, so calls should leave it out;
    /// renaming a caller changes its log line.
    /// </summary>
    private void Trace(string adUnit, int? errorCode = null, [CallerMemberName] string step = "") =>
        _logController.Log(errorCode is null ? $"{step}: {adUnit}" : $"{step}: {adUnit}, error {errorCode}");
}
