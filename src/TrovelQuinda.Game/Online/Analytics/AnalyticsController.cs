/*
 * Sends named events to two services. Report passes them to the analytics service only while the
 * user controller says Firebase is available; the Facebook events go straight to their controller,
 * with no such check here. Some happenings go to both, others to just one. The controllers are
 * fetched in OnStart, so no event may be sent before it. Level steps share one clock,
 * _lastProcessStartTime, which each step reads and then restarts.
 */
using System.Globalization;

namespace TrovelQuinda.Game.Online.Analytics;

/// <summary>Reports what happens in the game; an event for a service that is not ready is dropped, never queued.</summary>
public sealed class AnalyticsController : Component
{
    /// <summary>The first blow of the first level, before which there is no stage to time.</summary>
    private const int FirstStepId = 10;
    private const float EventDelaySeconds = 1;
    /// <summary>
    /// Seconds counted from the moment Firebase is available, not from the start of the game.
    /// </summary>
    private const float EngagedSeconds = 30;

    private FacebookController _facebookController = null!;
    private UserController _userController = null!;
    private NetworkController _networkController = null!;
    private float _lastProcessStartTime;

    /// <param name="level">The step's id: the level times ten, plus how far into it the player is.</param>
    /// <param name="levelVersion">Ignored: levels change with the app, so its version is sent.</param>
    public void SendLevelEndEvent(int level, int levelVersion, bool success)
    {
        // Time since the previous step, in whole seconds: from 12.6 to 60.2 gives 48. It is worked
        // out before the delayed report, so the delay does not lengthen it.
        var duration = level == FirstStepId ? 0 : (long)MathF.Round(Time.Now - _lastProcessStartTime);
        _lastProcessStartTime = Time.Now;
        // Only a whole number parses: version "120" is sent as 120, but "1.2.0" as 0.
        var version = int.TryParse(Host.Device.AppVersion, CultureInfo.InvariantCulture, out var number) ? number : 0L;
        NorvCoroutineController.DoAfterGivenTime(EventDelaySeconds, () => Report("level_end_norv",
            new("level", (long)level), new("level_version", version), new("level_success", success ? 1L : 0L),
            new("process_duration", duration)));
    }

    public void SendSignupEvent() => CallAfter(EventDelaySeconds, SendSignupEventDelayed);

    public void SendTutorialCompleteEvent() => Report("tutorial_complete");

    public void SendCheatAnalytics(string reason)
    {
        var userId = _userController.GetUserId();
        Report("cheat_event", new("user_id", userId), new("reason", reason));
        _facebookController.CustomEvent("cheat_event", [new("userId", userId), new("reason", reason)]);
    }

    public void SendAdvertisementEvent(string state)
    {
        // The state is a parameter here but the event's name in the report below, so a new state
        // makes a new event name there.
        _facebookController.CustomEvent("advertisement", [new("state", state)]);
        Report(state);
    }

    public void SendRewardedVideoShowLocationEvent(string placement) =>
        _facebookController.CustomEvent("rewardedVideo", [new("rewardedVideoShowLocation", placement)]);

    public void SendAbTestEvents() =>
        _facebookController.CustomEvent("ab-test", [new("default-ab-status", _userController.GetDefaultABStatus())]);

    public void SendSegment(int segmentId) => _facebookController.CustomEvent("segment", [new("segmentId", segmentId)], segmentId);

    public void SendAttributionChannel(string channelName, string trackerId) =>
        _facebookController.CustomEvent("attribution", [new("channelName", channelName), new("trackerId", trackerId)]);

    public void SendInternetConnectionEvent() => _facebookController.CustomEvent(
        "internet_connection", [new("isConnectedToInternet", _networkController.IsNetworkConnected() ? 1 : 0)]);

    protected override void OnStart()
    {
        _facebookController = ControllerManager.Instance.FacebookController;
        _userController = ControllerManager.Instance.UserController;
        _networkController = ControllerManager.Instance.NetworkController;
        ControllerManager.Instance.Services.UsageStatistics.Initialize();
        StartRoutine(ReportEngagement());
    }

    private IEnumerator<Wait> ReportEngagement()
    {
        // Waiting first matters, because Report would drop the event if Firebase were not yet
        // available.
        yield return Wait.Until(() => _userController.IsFirebaseAvailable);
        yield return Wait.Seconds(EngagedSeconds);
        Report("play30seconds");
    }

    private void SendSignupEventDelayed()
    {
        // Checked after the delay, so of two calls made close together the second finds the flag
        // set and sends nothing.
        if (!_userController.GetIsSignupEventSent() && _userController.IsFirebaseAvailable)
        {
            Report("signup");
            // Step 0 marks the signup; like any step it restarts the clock, so the next duration
            // counts from here.
            SendLevelEndEvent(0, 0, success: true);
            // Set only once the event has gone out, so a call made while Firebase is unavailable
            // leaves the signup open for a later one.
            _userController.SetIsSignupEventSent();
        }
    }

    private void Report(string name, params EventParameter[] parameters)
    {
        if (_userController.IsFirebaseAvailable)
        {
            ControllerManager.Instance.Services.Analytics.Report(name, parameters);
        }
    }
}
