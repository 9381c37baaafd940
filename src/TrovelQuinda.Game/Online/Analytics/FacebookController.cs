/*
 * Reports app events through the app-event service, which is looked up from the controller manager
 * at each use. CustomEvent takes its name, parameters and optional sum from the caller, while the
 * other methods pair a fixed event name with their own parameters and pass no sum.
 */
namespace TrovelQuinda.Game.Online.Analytics;

/// <summary>Sends the social network's app events.</summary>
public sealed class FacebookController : Component
{
    public string? AccessTokenString { get; set; }

    public bool IsActivated { get; set; }

    private static IAppEvents Events => ControllerManager.Instance.Services.AppEvents;

    /// <summary>Dropped unless the host has initialised the service.</summary>
    public void CustomEvent(string name, EventParameter[] parameters, float? valueToSum = null)
    {
        if (Events.IsInitialized)
        {
            Events.Report(name, valueToSum, parameters);
        }
    }

    /// <summary>
    /// Success travels as a number, 1 for true and 0 for false.
    /// </summary>
    public void LogCompletedTutorialEvent(string contentId, bool success) =>
        Events.Report("fb_mobile_tutorial_completion", null, [new("fb_content_id", contentId), new("fb_success", success ? 1 : 0)]);

    public void LogAchievedLevelEvent(string level) => Events.Report("fb_mobile_level_achieved", null, [new("fb_level", level)]);

    public void LogUnlockedAchievementEvent(string description) =>
        Events.Report("fb_mobile_achievement_unlocked", null, [new("fb_description", description)]);
}
