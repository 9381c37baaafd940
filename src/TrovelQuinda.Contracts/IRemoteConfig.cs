namespace TrovelQuinda.Contracts;

/// <summary>How the task of a fetch ended.</summary>
public enum FetchOutcome
{
    Completed,
    Canceled,
    Faulted,
}

/// <summary>What the service says of its latest fetch.</summary>
public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    Invalid,
}

/// <summary>The service's account of its latest fetch.</summary>
public readonly record struct FetchReport(FetchStatus Status, DateTimeOffset Time, DateTimeOffset ThrottledUntil = default);

/// <summary>Values that can be changed without a new build.</summary>
public interface IRemoteConfig
{
    FetchReport LastFetch { get; }

    void SetDefaults(IReadOnlyDictionary<string, double> defaults);

    /// <summary>Answers later, on the game's thread.</summary>
    void Fetch(Action<FetchOutcome> onFinished);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate();

    /// <summary>False when the value is no whole number; a key with neither value nor default reads as 0.</summary>
    bool TryRead(string key, out long value);

    /// <summary>False when the value is no number; a key with neither value nor default reads as 0.</summary>
    bool TryRead(string key, out double value);
}

/// <summary>Whole numbers that the host may push to the game at any time.</summary>
public interface IRemoteSettings
{
    event Action? Updated;

    int GetNumber(string key, int fallback);
}
