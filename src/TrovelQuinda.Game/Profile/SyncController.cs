/*
 * Tracks which parts of the profile have changed and sends the profile to the backend.
 * TriggerSyncFlag records a change; SyncLoop, started by Init, or a direct SyncNow sends the
 * current values through SyncUserData. OnSyncAnswered then leads to SyncSuccess, which drops the
 * flags that were sent, or to SyncFail, which keeps them for another try. The flag list, the set
 * of changes made in flight and the count of open requests must stay in step for this to work.
 */
namespace TrovelQuinda.Game.Profile;

/// <summary>Sends the backend's part of the profile whenever it has changed, and at once when a screen asks.</summary>
public sealed class SyncController : Component
{
    private const float LoopSeconds = 300;
    private const float FirstBackOffSeconds = 1;

    // What changed after a sync went out is not in it, so that sync's success must leave those flags pending.
    private readonly HashSet<SyncFlagEnum> _changedInFlight = [];

    private UserController? _userController;
    private NetworkController _networkController = null!;
    private List<SyncFlagEnum> _syncEnumFlagList = [];
    private int _syncsInFlight;
    /// <summary>
    /// Set only by the loop, so a sync that a screen asks for is not held back by it.
    /// </summary>
    private bool _isProcessing;
    private float _waitTime = FirstBackOffSeconds;
    private Action? _onSyncSuccess;
    private Action? _onSyncFail;

    public bool IsInitialized => _userController is not null;

    private bool HasToken => !string.IsNullOrEmpty(_userController?.Token);

    public void Init()
    {
        _userController = ControllerManager.Instance.UserController;
        _networkController = ControllerManager.Instance.NetworkController;
        _syncEnumFlagList = _userController.GetSyncFlagEnumList();
        StartRoutine(SyncLoop());
    }

    public void TriggerSyncFlag(SyncFlagEnum flag)
    {
        // A change reported before Init is not recorded.
        if (_userController is null)
        {
            return;
        }

        // Done even if the flag is already pending: when a flag changes again while its sync is
        // under way, that sync's success must not clear it.
        _changedInFlight.Add(flag);
        if (!_syncEnumFlagList.Contains(flag))
        {
            _syncEnumFlagList.Add(flag);
            _userController.SetSyncFlagEnumList(_syncEnumFlagList);
        }
    }

    /// <summary>
    /// False also while a sync of the loop awaits its answer or its back-off after a failure.
    /// </summary>
    public bool IsUserFullySynced() => _syncEnumFlagList.Count == 0 && !_isProcessing;

    /// <summary>A callback that is left out keeps the one of an earlier call that has not run yet.</summary>
    public void SyncNow(Action? onSyncSuccess = null, Action? onSyncFail = null)
    {
        _onSyncSuccess = onSyncSuccess ?? _onSyncSuccess;
        _onSyncFail = onSyncFail ?? _onSyncFail;

        var user = ControllerManager.Instance.UserController;
        SyncUserData(
            user.GetNickname(),
            user.GetCountryCode(),
            user.GetUserLevel(),
            user.GetUserHighScore(),
            user.GetGold(),
            user.GetFullLifeTimestamp(),
            user.GetInfiniteLifeTimestamp(),
            user.GetTrackerType());
    }

    public void SyncUserData(
        string nickname,
        string countryCode,
        int level,
        int highScore,
        int gold,
        int fullLifeTimestamp,
        int infiniteLifeTimestamp,
        string trackerType)
    {
        if (!HasToken)
        {
            Log.Info("SyncUserData no token!");
            // Fails before the request is counted, since no answer will come to count it down
            // again.
            SyncFail(Take(ref _onSyncFail));
            return;
        }

        // Overlapping syncs cannot be told apart by their answers, so they all count from the first one's start.
        if (_syncsInFlight++ == 0)
        {
            _changedInFlight.Clear();
        }

        _networkController.SyncUserDataRequest(
            nickname, countryCode, level, highScore, gold, fullLifeTimestamp, infiniteLifeTimestamp, trackerType, OnSyncAnswered);
    }

    /// <summary>
    /// Empties the field as it reads it, so a callback runs once and may call SyncNow with a new
    /// one.
    /// </summary>
    private static Action? Take(ref Action? callback) => Interlocked.Exchange(ref callback, null);

    private void OnSyncAnswered(SyncUserDataResponseDTO answer)
    {
        // Must happen for success and failure alike; a count that stayed above 0 would keep later
        // syncs from clearing the set of changes.
        _syncsInFlight--;
        if (answer.serverReturnCode == ReturnCodes.OK)
        {
            Log.Info("SyncUserData success!");
            SyncSuccess(Take(ref _onSyncSuccess));
        }
        else
        {
            Log.Info("SyncUserData fail!");
            SyncFail(Take(ref _onSyncFail));
        }
    }

    private void SyncSuccess(Action? callback)
    {
        // If A and B were pending and B changed again after sending, A is removed and B waits for
        // the next sync.
        _syncEnumFlagList.RemoveAll(flag => !_changedInFlight.Contains(flag));
        _waitTime = FirstBackOffSeconds;
        _isProcessing = false;
        callback.SafeInvoke();
    }

    private void SyncFail(Action? callback)
    {
        // The delay is read now and doubled only when it has passed, so failures in a row wait 1,
        // 2, then 4 seconds until a success resets it. The callback does not wait for it.
        NorvCoroutineController.DoAfterGivenTime(_waitTime, () =>
        {
            _isProcessing = false;
            _waitTime *= 2;
        });
        callback.SafeInvoke();
    }

    private IEnumerator<Wait> SyncLoop()
    {
        while (true)
        {
            // Waiting first means that even a change made right after Init goes out at the
            // earliest 300 seconds later, unless a screen calls SyncNow.
            yield return Wait.Seconds(LoopSeconds);
            yield return Wait.Until(() => HasToken);
            yield return Wait.While(() => _isProcessing);
            yield return Wait.While(() => _syncEnumFlagList.Count == 0);
            // The connection is checked last, just before sending, as the waits above can take any
            // length of time.
            yield return Wait.Until(_networkController.IsNetworkConnected);
            // Set before SyncNow, because the answer is what clears it; set afterwards, it could
            // overwrite an answer that came at once.
            _isProcessing = true;
            SyncNow();
        }
    }
}
