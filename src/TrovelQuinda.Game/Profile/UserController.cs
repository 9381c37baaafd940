namespace TrovelQuinda.Game.Profile;

/// <summary>The one owner of the player's record: loads and repairs it, and saves it after every change.</summary>
public sealed partial class UserController : Component
{
    private const int StartingPodiums = 3;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(UserController));
    private SyncController _syncController = null!;
    private TimeController _timeController = null!;
    private AnalyticsController _analyticsController = null!;
    private ConfigController _configController = null!;
    private User _currentUser = null!;

    public event Action? OnUserDataLoaded;

    /// <summary>Raised by whatever signs the player in, once it has set <see cref="Token"/>.</summary>
    public event Action? OnTokenReceived;

    /// <summary>The backend's session token; without one the profile is not synced.</summary>
    public string? Token { get; set; }

    public bool IsUserDataLoaded { get; private set; }

    /// <summary>Whether the analytics backend has passed its start-up check.</summary>
    public bool IsFirebaseAvailable { get; private set; }

    public int PlayedGameInSession { get; set; }

    public Texture? ProfilePicture { get; set; }

    /// <summary>Has the profile ready when it calls back; the analytics backend is started afterwards and never waited for.</summary>
    public void InitUser(Action? onInitialized)
    {
        var registry = ControllerManager.Instance;
        _syncController = registry.SyncController;
        TakeLookups(registry.NetworkController, registry.CountryFlagController);
        _timeController = registry.TimeController;
        _analyticsController = registry.AnalyticsController;
        _configController = registry.ConfigController;

        LoadUserDataFromLocal();
        CheckDefaultVariables();
        onInitialized.SafeInvoke();
        InitializeFirebase(null);
    }

    /// <summary>Tells the listeners that the player has been signed in.</summary>
    internal void RaiseTokenReceived() => OnTokenReceived.SafeInvoke();

    public void LoadUserDataFromLocal()
    {
        _logController.Log(UserStorage.HasRecord ? "Loading user data from local!" : "There is no user data in local!");
        _currentUser = UserStorage.Read() ?? new User();
        RenewProgressChecks();
        RenewWalletChecks();
        IsUserDataLoaded = true;
        OnUserDataLoaded.SafeInvoke();
    }

    /// <param name="forceSave">Whether the record goes to the disk now rather than with the next flush.</param>
    public void SaveUserDataToLocal(bool forceSave)
    {
        UserStorage.Write(_currentUser);
        if (forceSave)
        {
            Host.Preferences.Flush();
        }
    }

    public void CheckDefaultVariables()
    {
        // A player who never picks a name is given one once and keeps it, so that the boards and his team
        // know him by the same name from one start to the next.
        if (string.IsNullOrEmpty(GetNickname()))
        {
            SetDefaultNickname();
        }

        if (string.IsNullOrEmpty(GetTrackerType()))
        {
            SetDefaultTrackerType();
        }

        CheckDefaultSkins();
        CheckDefaultInventories();
        ArrangeFullLifeTimestamp();
    }

    public void InitializeFirebase(Action<bool>? onInitialized)
    {
        if (IsFirebaseAvailable)
        {
            onInitialized.SafeInvoke(true);
            return;
        }

        ControllerManager.Instance.Services.Analytics.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
            {
                _logController.Log(NorvLogLevels.Warning, "Firebase Init Success!");
                IsFirebaseAvailable = true;
                _configController.InitRemoteConfig();
            }
            else
            {
                _logController.Log(NorvLogLevels.Error, $"Could not resolve all Firebase dependencies: {status}");
            }

            onInitialized.SafeInvoke(status == DependencyStatus.Available);
        });
    }

    private void CheckDefaultSkins()
    {
        if (GetEquippedSkinType() == SkinTypes.None)
        {
            SetEquippedSkinType(SkinTypes.Skin1);
        }

        if (GetSilhouetteSkinType() == SkinTypes.None)
        {
            SetSilhouetteSkinType(SkinTypes.Skin2);
        }

        if (GetSkinInventory() is [])
        {
            SetSkinInventory([SkinTypes.Skin1]);
        }
    }

    private void CheckDefaultInventories()
    {
        if (GetSprayPaletteInventory() is [])
        {
            SetSprayPaletteInventory(
            [
                SprayPaletteColors.Orange, SprayPaletteColors.Yellow, SprayPaletteColors.Green, SprayPaletteColors.Grey,
                SprayPaletteColors.Pink,
            ]);
        }

        if (GetStoreInventory() is [])
        {
            SetStoreInventory([.. Enumerable.Range(1, StartingPodiums).Select(id => new StoreItem(id, null))]);
        }
    }

    /// <summary>Lives that would be full later than a whole refill from now can only come from a clock that was set back.</summary>
    private void ArrangeFullLifeTimestamp()
    {
        const int WholeRefillMinutes = GameConstants.MAX_LIFE * GameConstants.TOKEN_LIFE_UNIT_FILL_MINUTES;
        if (_timeController.AddMinutesToCurrentTimestamp(WholeRefillMinutes) < GetFullLifeTimestamp())
        {
            SetFullLifeTimestamp(_timeController.GetClientUTCTimestamp());
        }
    }

    /// <summary>Hands the stored value back all the same, after reporting one that its check no longer recognises.</summary>
    private int Checked(TamperCheck check, int value)
    {
        if (!check.Holds(value))
        {
            _analyticsController.SendCheatAnalytics(check.Figure);
        }

        return value;
    }

    /// <summary>Sets a field of the record and saves, leaving the disk to the next flush.</summary>
    private void Save<T>(out T field, T value, SyncFlagEnum? sync = null) => Store(out field, value, forceSave: false, sync);

    /// <summary>Sets a field of the record and sends the record to the disk.</summary>
    private void Flush<T>(out T field, T value, SyncFlagEnum? sync = null) => Store(out field, value, forceSave: true, sync);

    private void Store<T>(out T field, T value, bool forceSave, SyncFlagEnum? sync)
    {
        field = value;
        SaveUserDataToLocal(forceSave);
        if (sync is { } flag)
        {
            _syncController.TriggerSyncFlag(flag);
        }
    }
}
