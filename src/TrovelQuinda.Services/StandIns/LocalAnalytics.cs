/*
 * Passes reports, user properties and breadcrumbs straight to the record delegate, told apart by
 * their service name; only the dependency check answers through post.
 */
namespace TrovelQuinda.Services.StandIns;

/// <summary>Records analytics and breadcrumbs on this machine.</summary>
public sealed class LocalAnalytics(Action<Action> post, Action<ReportedEvent> record) : IAnalytics, IUsageStatistics, ICrashTrail
{
    /// <summary>What the start-up check will find.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>
    /// Status is read when the posted action runs, so a change made before then is what the caller
    /// hears.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> onChecked) => post(() => onChecked(Status));

    public void Report(string name, params EventParameter[] parameters) =>
        record(ReportedEvent.Of(ReportedEvent.Analytics, name, parameters));

    public void SetUserProperty(string name, string value) =>
        record(ReportedEvent.Of(ReportedEvent.UserProperty, name, new EventParameter("value", value)));

    public void LeaveBreadcrumb(string text) => record(ReportedEvent.Of(ReportedEvent.Breadcrumb, text));

    void IUsageStatistics.Initialize()
    {
    }
}
