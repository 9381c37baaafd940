/*
 * Follows the connectivity service and switches the offline cover and the sound to match.
 * InitConnectivity fetches the services and must run before the rest;
 * InitializeNetworkConnectionCheck then subscribes to changes. A loss starts a delayed routine
 * that shows the cover, and a return stops that routine and removes the cover at once.
 */
namespace TrovelQuinda.Game.Online.Backend;

// The network's state, and the connection watcher: once started, it covers and silences the game after a minute without a network.
public sealed partial class NetworkController
{
    private const float OfflineGraceSeconds = 60;

    internal UiRect _noInternetCanvasRectTransform = null!;

    private AudioController _audioController = null!;
    private IConnectivity _connectivity = null!;
    private bool _isNetworkConnectionCheckInitialized;
    private bool _currentNetworkConnectionState;
    private Routine? _networkConnectionChangeCheckLoop;

    public bool IsNetworkConnected() => _connectivity.IsConnected;

    public static bool IsNetworkConnectionAvailable() => true;

    public void InitializeNetworkConnectionCheck()
    {
        // The flag keeps a repeated call from subscribing twice, and tells OnDestroy whether there
        // is a handler to remove.
        if (!_isNetworkConnectionCheckInitialized)
        {
            _isNetworkConnectionCheckInitialized = true;
            _currentNetworkConnectionState = true;
            _connectivity.Changed += OnNetworkConnectivityChangedEvent;
        }
    }

    public void OnNetworkConnectivityChangedEvent(bool isConnected)
    {
        if (isConnected)
        {
            StopNetworkConnectionChangeCheckLoop();
            ArrangeAppropriateNetworkConnectionUI(true);
        }
        else
        {
            StartNetworkConnectionChangeCheckLoop();
        }
    }

    public void StartNetworkConnectionChangeCheckLoop()
    {
        // Stopping the old wait first keeps a single routine alive, so a second loss report 40
        // seconds after the first starts a full 60 seconds again.
        StopNetworkConnectionChangeCheckLoop();
        _networkConnectionChangeCheckLoop = StartRoutine(NetworkConnectionChangeCheckLoop());
    }

    public void StopNetworkConnectionChangeCheckLoop()
    {
        _networkConnectionChangeCheckLoop?.Stop();
        _networkConnectionChangeCheckLoop = null;
    }

    public void ArrangeAppropriateNetworkConnectionUI(bool isConnected)
    {
        _currentNetworkConnectionState = isConnected;
        // Coming back online must not override the player's own choice: sound stays muted if the
        // settings say so.
        _audioController.SetAudioMuteStatus(!isConnected || ControllerManager.Instance.SettingsController.IsAudioMuted());
        _noInternetCanvasRectTransform.SetActive(!isConnected);
    }

    protected override void OnDestroy()
    {
        if (_isNetworkConnectionCheckInitialized)
        {
            _connectivity.Changed -= OnNetworkConnectivityChangedEvent;
        }
    }

    private void InitConnectivity()
    {
        _audioController = ControllerManager.Instance.AudioController;
        _connectivity = ControllerManager.Instance.Services.Connectivity;
        _connectivity.Initialize();
    }

    private IEnumerator<Wait> NetworkConnectionChangeCheckLoop()
    {
        yield return Wait.RealSeconds(OfflineGraceSeconds);
        // The routine is about to end, so its handle is dropped here and a later stop finds
        // nothing to act on.
        _networkConnectionChangeCheckLoop = null;
        ArrangeAppropriateNetworkConnectionUI(false);
    }
}
