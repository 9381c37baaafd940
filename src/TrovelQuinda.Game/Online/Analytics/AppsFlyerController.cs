/*
 * Starts the attribution service, reports app openings and custom events to it, and turns its
 * conversion data into a tracker type for the user. OnStart fetches the controllers, initialises
 * and starts the service, then sends the first opening event; OnFocus sends later ones. The
 * service answers through the listener callbacks: successful conversion data goes through
 * GetAppropriateTrackerType to the user controller, while the other three only write logs.
 * SendCustomEvent and GetAppsFlyerId depend on IsInitialized, which OnStart sets.
 */
namespace TrovelQuinda.Game.Online.Analytics;

/// <summary>Tells the attribution service of every visit, and keeps its word on where the player came from.</summary>
public sealed class AppsFlyerController : Component, IAttributionListener
{
    /// <summary>A return sooner than this is the same visit.</summary>
    private const int SameVisitSeconds = 4;

    /// <summary>
    /// Campaigns must equal these values exactly, case included: "Google" would not match "google".
    /// </summary>
    private static readonly Dictionary<TrackerTypes, string> _channelIds = new()
    {
        [TrackerTypes.Google] = "google",
        [TrackerTypes.Facebook] = "facebook",
    };

    /// <summary>
    /// OnStart reads this once, so a later change has no effect on the listener; false starts the
    /// service without one.
    /// </summary>
    internal bool _getConversionData = true;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(AppsFlyerController));
    private static string _appsFlyerDevKey => ControllerManager.Instance.Services.Settings.Secrets.AttributionKey;
    private UserController _userController = null!;
    private TimeController _timeController = null!;
    private int _lastAppOpenEventSentTime;

    public bool IsInitialized { get; private set; }

    private static IAttribution Attribution => ControllerManager.Instance.Services.Attribution;

    /// <summary>
    /// Missing data, a missing "af_status" or the status "Organic" leaves the campaign null, which
    /// matches no channel and falls back to Organic. With the status "Non-organic", the campaign
    /// "facebook" gives Facebook, while an unlisted one such as "spring" gives Organic too.
    /// </summary>
    public static TrackerTypes GetAppropriateTrackerType(IReadOnlyDictionary<string, string>? attributionData)
    {
        var isOrganic = attributionData?.GetValueOrDefault("af_status") is null or "Organic";
        var campaign = isOrganic ? null : attributionData?.GetValueOrDefault("campaign");
        return _channelIds.Keys.FirstOrDefault(type => _channelIds[type] == campaign, TrackerTypes.Organic);
    }

    public void SendCustomEvent(string eventName, IReadOnlyDictionary<string, string>? values)
    {
        if (IsInitialized)
        {
            Attribution.Report(eventName, values);
        }
    }

    public string GetAppsFlyerId() => IsInitialized ? Attribution.DeviceId : "";

    public void SetAppsFlyerCustomerUserId(string id) => Attribution.SetCustomerId(id);

    public bool CheckUserConsentGDPR() => true;

    /// <summary>Attribution is by device, so signing in changes nothing.</summary>
    public void OnTokenReceived()
    {
    }

    public void onConversionDataSuccess(string conversionData)
    {
        _logController.Log($"Receive Conversion Data Success: Conversion Data -> {conversionData}");
        Attribution.WriteLog("didReceiveConversionData", conversionData);
        var trackerType = GetAppropriateTrackerType(Attribution.Parse(conversionData));
        _logController.Log($"TrackerType -> {trackerType}");
        _userController.SetTrackerType(trackerType.ToString());
    }

    public void onConversionDataFail(string error)
    {
        _logController.Log($"Receive Conversion Data Fail: Error -> {error}");
        Attribution.WriteLog("didReceiveConversionDataWithError", error);
    }

    public void onAppOpenAttribution(string attributionData)
    {
        _logController.Log($"Open Attribution Success: Attribution Data -> {attributionData}");
        Attribution.WriteLog("onAppOpenAttribution", attributionData);
    }

    public void onAppOpenAttributionFailure(string error)
    {
        _logController.Log($"Open Attribution Fail: Error -> {error}");
        Attribution.WriteLog("onAppOpenAttributionFailure", error);
    }

    protected override void OnStart()
    {
        _userController = ControllerManager.Instance.UserController;
        _timeController = ControllerManager.Instance.TimeController;
        _userController.OnTokenReceived += OnTokenReceived;
        Attribution.IsDebug = false;
        Attribution.Initialize(_appsFlyerDevKey, _getConversionData ? this : null);
        Attribution.Start();
        // Must be set before SendAppOpenEvent, because SendCustomEvent drops events while it is
        // false.
        IsInitialized = true;
        _logController.Log("Attribution initialized.");
        SendAppOpenEvent();
    }

    protected override void OnFocus(bool focused)
    {
        // The gap runs from the last opening event, not from the loss of focus, and must exceed
        // the limit: after an event at 100, focus at 104 sends nothing and focus at 105 sends
        // another.
        if (focused && _timeController.GetClientUTCTimestamp() - _lastAppOpenEventSentTime > SameVisitSeconds)
        {
            SendAppOpenEvent();
        }
    }

    private void SendAppOpenEvent()
    {
        _lastAppOpenEventSentTime = _timeController.GetClientUTCTimestamp();
        SendCustomEvent("norv_app_opened", null);
    }
}
