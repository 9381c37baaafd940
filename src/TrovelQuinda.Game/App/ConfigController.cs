namespace TrovelQuinda.Game.App;

/// <summary>The values that can change without a new build; the defaults stand until a fetch succeeds.</summary>
public sealed class ConfigController : Component
{
    private const string AbTestValueKey = "AbTestValue";
    private const string UpdateVersionKey = "LastReceivedUpdateVersion";
    private const string SegmentKey = "deviceUniqueSegment";
    private const string NormalAdsKey = "normal_ads_ab";
    private const int DefaultAbTestValue = 1;
    private const float RetrySeconds = 60;

    // Metal of the highest hardness takes over half a minute of hammering on the broadest pieces, and twice as hard never gives way
    // at all; below the lowest, the hardness no longer changes how the metal answers.
    private static readonly Tunable FirstHardness = new("deform_hardness_first_hammer", 0.33, 0.05, 1);
    private static readonly Tunable SecondHardness = new("deform_hardness_second_hammer", 0.5, 0.05, 1);

    // A request needs a moment to be made at all, and a player waits no longer than this for an answer.
    private static readonly Tunable RequestTimeout = new("Timeout", 15, 1, 60);
    private static readonly Tunable ConnectTimeout = new("ConnectionTimeout", 10, 1, 60);

    internal Node _updateBlockerUI = null!;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(ConfigController));
    private UserController _userController = null!;
    private AnalyticsController _analyticsController = null!;

    /// <summary>For whatever enrols the player in a test to raise, with the group.</summary>
    public Action<int>? EnterABTestCompleted { get; set; }

    public int AbTestValue { get; private set; }

    /// <summary>The seconds that a backend request may take in all.</summary>
    public int Timeout { get; private set; }

    /// <summary>The seconds that a backend request may take to connect.</summary>
    public int ConnectionTimeout { get; private set; }

    public float DeformHardnessFirstHammer { get; private set; }

    public float DeformHardnessSecondHammer { get; private set; }

    public bool IsUpdateRequired { get; private set; }

    public int DeviceUniqueSegment { get; private set; }

    private static IRemoteConfig Remote => ControllerManager.Instance.Services.RemoteConfig;

    private static IRemoteSettings RemoteSettings => ControllerManager.Instance.Services.RemoteSettings;

    public void Init()
    {
        SetDefaultValues();
        SetDeviceUniqueSegment();
        RegisterEvents();
    }

    public void SetDefaultValues()
    {
        AbTestValue = Host.Preferences.GetNumber(AbTestValueKey, DefaultAbTestValue);
        (Timeout, ConnectionTimeout) = ((int)RequestTimeout.Default, (int)ConnectTimeout.Default);
        (DeformHardnessFirstHammer, DeformHardnessSecondHammer) = ((float)FirstHardness.Default, (float)SecondHardness.Default);
    }

    /// <param name="version">The update version just received, or 0 to go by the stored one.</param>
    public void CheckUpdateVersion(int version)
    {
        if (version != 0)
        {
            Host.Preferences.Set(UpdateVersionKey, version);
        }

        IsUpdateRequired = Host.Preferences.GetNumber(UpdateVersionKey) > GameConstants.TOKEN_CONFIG_UPDATE_VERSION;
        _updateBlockerUI.SetActive(IsUpdateRequired);
    }

    public void InitRemoteConfig()
    {
        ControllerManager.Instance.Services.Analytics.SetUserProperty("first_open_version", _userController.GetFirstOpenVersion());
        Remote.SetDefaults(new Dictionary<string, double>
        {
            ["gamification_ab"] = 0,
            [FirstHardness.Key] = FirstHardness.Default,
            [SecondHardness.Key] = SecondHardness.Default,
        });
        FetchRemoteDataAsync();
    }

    protected override void OnStart()
    {
        _userController = ControllerManager.Instance.UserController;
        _analyticsController = ControllerManager.Instance.AnalyticsController;
        SetDefaultValues();
        CheckUpdateVersion(0);
    }

    protected override void OnDestroy() => UnregisterEvents();

    private void FetchRemoteDataAsync()
    {
        _logController.Log("Fetching remote data...");
        Remote.Fetch(OnFetchRemoteDataComplete);
    }

    private void OnFetchRemoteDataComplete(FetchOutcome outcome)
    {
        _logController.Log(outcome switch
        {
            FetchOutcome.Canceled => "Fetch canceled!",
            FetchOutcome.Faulted => "Fetch encountered an error!",
            _ => "Fetch completed successfully!",
        });

        var fetch = Remote.LastFetch;
        var passingTrouble = fetch.Status switch
        {
            FetchStatus.Pending => "Latest Fetch call still pending!",
            FetchStatus.Throttled => $"Fetch throttled until -> {fetch.ThrottledUntil}",
            FetchStatus.Error => "Fetch failed for unknown reason!",
            _ => null,
        };
        if (passingTrouble is not null)
        {
            _logController.Log(passingTrouble);
        }

        if (passingTrouble is not null || outcome != FetchOutcome.Completed)
        {
            CallAfter(RetrySeconds, FetchRemoteDataAsync);
        }

        if (fetch.Status == FetchStatus.Success)
        {
            ApplyRemoteData(fetch.Time);
        }
    }

    private void ApplyRemoteData(DateTimeOffset fetchTime)
    {
        Remote.Activate();
        var abNumber = ReadRemoteValues();
        _userController.SetDefaultABStatus(abNumber);
        _logController.Log($"Remote data loaded and ready (last fetch time {fetchTime}).");
        _logController.Log($"DATA ---->>>>> {abNumber}");
        ControllerManager.Instance.Services.Analytics.SetUserProperty("ab_group", $"{NormalAdsKey}_{abNumber}");
        _analyticsController.SendAbTestEvents();
        _analyticsController.SendSignupEvent();
    }

    /// <summary>Reads until a value is unreadable, and returns the A/B number.</summary>
    private int ReadRemoteValues()
    {
        if (!Remote.TryRead(NormalAdsKey, out long abNumber))
        {
            return 0;
        }

        if (Remote.TryRead(FirstHardness.Key, out double first))
        {
            DeformHardnessFirstHammer = (float)Playable(FirstHardness, first);
            DeformHardnessSecondHammer = Remote.TryRead(SecondHardness.Key, out double second)
                ? (float)Playable(SecondHardness, second)
                : DeformHardnessSecondHammer;
        }

        return (int)abNumber;
    }

    /// <summary>The remote value, or the default when the value would leave the game unplayable.</summary>
    private double Playable(Tunable tunable, double value)
    {
        if (value >= tunable.Lowest && value <= tunable.Highest)
        {
            return value;
        }

        // Said whether or not tagged logging is on, since it tells why the game does not play as the remote values meant.
        Log.Warning($"The remote {tunable.Key} of {value} is outside {tunable.Lowest} to {tunable.Highest}; {tunable.Default} is used.");
        return tunable.Default;
    }

    private void SetDeviceUniqueSegment()
    {
        DeviceUniqueSegment = Host.Preferences.GetNumber(SegmentKey, Time.Wall.GetUtcNow().Millisecond);
        Host.Preferences.Set(SegmentKey, DeviceUniqueSegment);
        _logController.Log($"DeviceUniqueSegment -> {DeviceUniqueSegment}");
        NorvCoroutineController.DoAfterFixedUpdate(() => _analyticsController.SendSegment(DeviceUniqueSegment));
    }

    private void RegisterEvents() => RemoteSettings.Updated += OnRemoteSettingsUpdated;

    private void UnregisterEvents() => RemoteSettings.Updated -= OnRemoteSettingsUpdated;

    private void OnRemoteSettingsUpdated()
    {
        AbTestValue = RemoteSettings.GetNumber(AbTestValueKey, AbTestValue);
        Timeout = (int)Playable(RequestTimeout, RemoteSettings.GetNumber(RequestTimeout.Key, Timeout));
        ConnectionTimeout = (int)Playable(ConnectTimeout, RemoteSettings.GetNumber(ConnectTimeout.Key, ConnectionTimeout));
        Host.Preferences.Set(AbTestValueKey, AbTestValue);
    }
}

/// <summary>A remote value's key, its default, and the bounds within which the game stays playable.</summary>
internal readonly record struct Tunable(string Key, double Default, double Lowest, double Highest);
