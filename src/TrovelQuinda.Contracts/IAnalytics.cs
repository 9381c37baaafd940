namespace TrovelQuinda.Contracts;

/// <summary>A named text or whole number that travels with an event.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>Whether the analytics backend found what it needs on this device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}

/// <summary>The analytics backend.</summary>
public interface IAnalytics
{
    /// <summary>Answers later, on the game's thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void Report(string name, params EventParameter[] parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A further analytics service, which gathers by itself once it is started.</summary>
public interface IUsageStatistics
{
    void Initialize();
}

/// <summary>The trail of recent steps that goes with a crash report.</summary>
public interface ICrashTrail
{
    void LeaveBreadcrumb(string text);
}

/// <summary>A social network's app events.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    void Report(string name, float? valueToSum, params EventParameter[] parameters);
}
