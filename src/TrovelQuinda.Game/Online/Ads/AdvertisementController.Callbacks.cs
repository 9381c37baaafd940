/*
 * Turns the supplier's reports into the controller's own events and keeps ads in stock. A failed
 * load is tried again after ReloadSeconds, while an ad that was closed or could not be displayed
 * is replaced at once. Closing either full-screen format restarts the interstitial gap before
 * listeners hear of it.
 */
namespace TrovelQuinda.Game.Online.Ads;

// What follows each report of the ad supplier.
public sealed partial class AdvertisementController
{
    private void MediationOnBannerAdLoadedEvent(string adUnit)
    {
        Trace(adUnit);
        // Only the first load starts the wait to show; without this, each later load report would
        // start another routine.
        Ads.Banner.Loaded -= MediationOnBannerAdLoadedEvent;
        _bannerShowCoroutine = StartRoutine(WaitAndShowBanner());
    }

    private void MediationOnBannerAdLoadFailedEvent(string adUnit, int errorCode) => Trace(adUnit, errorCode);

    private void MediationOnInterstitialLoadedEvent(string adUnit)
    {
        Trace(adUnit);
        StartRoutine(TriggerLoadInterstitialEvent());
    }

    private void MediationOnInterstitialFailedEvent(string adUnit, int errorCode)
    {
        Trace(adUnit, errorCode);
        // The pause keeps a load that fails at once from turning into a tight loop of requests.
        CallAfter(ReloadSeconds, LoadInterstitialiOS);
    }

    private void MediationOnInterstitialDisplayedEvent(string adUnit)
    {
        Trace(adUnit);
        TriggerOnInterstitialAdOpened();
    }

    private void MediationOnInterstitialFailedToDisplayEvent(string adUnit, int errorCode)
    {
        Trace(adUnit, errorCode);
        LoadInterstitialiOS();
    }

    private void MediationOnInterstitialDismissedEvent(string adUnit)
    {
        Trace(adUnit);
        // The gap restarts at closing, not at opening, so time spent watching does not count
        // towards it.
        TriggerOnInterstitialAdClosed();
        LoadInterstitialiOS();
    }

    private void MediationOnRewardedVideoLoadedEvent(string adUnit) => Trace(adUnit);

    private void MediationOnRewardedVideoFailedEvent(string adUnit, int errorCode)
    {
        Trace(adUnit, errorCode);
        CallAfter(ReloadSeconds, LoadRewardedVideoiOS);
    }

    private void MediationOnRewardedAdFailedToDisplayEvent(string adUnit, int errorCode)
    {
        Trace(adUnit, errorCode);
        LoadRewardedVideoiOS();
    }

    private void MediationOnRewardedVideoClosedEvent(string adUnit)
    {
        Trace(adUnit);
        TriggerOnRewardedAdClosed();
        LoadRewardedVideoiOS();
    }

    private void MediationOnRewardedVideoReceivedRewardEvent(string adUnit, string label, int amount)
    {
        Trace(adUnit);
        // Only announces the reward; the gap and the next load wait for the closing report, which
        // also comes when no reward was earned.
        TriggerOnRewardedAdRewarded();
    }

    private IEnumerator<Wait> TriggerLoadInterstitialEvent()
    {
        // Listeners hear of the loaded ad one frame after the supplier's report, outside its
        // callback.
        yield return Wait.Frame;
        OnInterstitialAdLoaded.SafeInvoke();
    }

    private void TriggerOnInterstitialAdOpened() => OnInterstitialAdOpened.SafeInvoke();

    private void TriggerOnInterstitialAdClosed()
    {
        RestartInterstitialGap();
        OnInterstitialAdClosed.SafeInvoke();
    }

    private void TriggerOnRewardedAdRewarded() => OnRewardedAdRewarded.SafeInvoke();

    private void TriggerOnRewardedAdClosed()
    {
        RestartInterstitialGap();
        OnRewardedAdClosed.SafeInvoke();
    }
}
