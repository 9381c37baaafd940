/*
 * Moves values in two steps: a successful Fetch takes them from the settings, and Activate makes
 * them the ones that TryRead sees, ahead of the defaults. GetNumber reads the fetched values
 * without waiting for Activate.
 */
using System.Globalization;

namespace TrovelQuinda.Services.StandIns;

/// <summary>Answers fetches from the settings, or fails in the way that they name.</summary>
public sealed class LocalRemoteConfig(AppSettings settings, Action<Action> post, TimeProvider clock) : IRemoteConfig, IRemoteSettings
{
    private static readonly TimeSpan Throttle = TimeSpan.FromMinutes(30);

    private IReadOnlyDictionary<string, double> _defaults = new Dictionary<string, double>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public event Action? Updated;

    public FetchFailure Failure { get; set; } = settings.RemoteConfigFailure;

    public FetchReport LastFetch { get; private set; } = new(FetchStatus.Pending, default);

    public void SetDefaults(IReadOnlyDictionary<string, double> defaults) => _defaults = defaults;

    public void Fetch(Action<FetchOutcome> onFinished) => post(() =>
    {
        // Only a canceled or faulted fetch changes the outcome; the other failures complete, and
        // show in LastFetch alone.
        var (outcome, status) = Failure switch
        {
            FetchFailure.None => (FetchOutcome.Completed, FetchStatus.Success),
            FetchFailure.Canceled => (FetchOutcome.Canceled, FetchStatus.Invalid),
            FetchFailure.Faulted => (FetchOutcome.Faulted, FetchStatus.Error),
            FetchFailure.Pending => (FetchOutcome.Completed, FetchStatus.Pending),
            FetchFailure.Throttled => (FetchOutcome.Completed, FetchStatus.Throttled),
            FetchFailure.Error => (FetchOutcome.Completed, FetchStatus.Error),
            _ => (FetchOutcome.Completed, FetchStatus.Invalid),
        };
        var now = clock.GetUtcNow();
        // Set before any callback, so that both can read it. A fetch throttled at 12:00 names
        // 12:30 as the end.
        LastFetch = new FetchReport(status, now, status == FetchStatus.Throttled ? now + Throttle : default);
        if (status == FetchStatus.Success)
        {
            _fetched = settings.RemoteConfig;
            Updated?.Invoke();
        }

        onFinished(outcome);
    });

    public void Activate() => _active = _fetched;

    /// <summary>
    /// A default of 3 reads as 3, but 2.5 fails, since its text is no whole number. A key found
    /// nowhere reads as 0 and still returns true.
    /// </summary>
    public bool TryRead(string key, out long value) => long.TryParse(TextOf(key), CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Texts such as "NaN" or "1e999" parse to values that are not finite, and are refused.
    /// </summary>
    public bool TryRead(string key, out double value) =>
        double.TryParse(TextOf(key), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>
    /// The defaults set by SetDefaults play no part here: a missing or unreadable value gives the
    /// caller's fallback.
    /// </summary>
    public int GetNumber(string key, int fallback) =>
        int.TryParse(_fetched.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private string TextOf(string key) =>
        _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key).ToString(CultureInfo.InvariantCulture);
}
