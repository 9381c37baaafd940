using System.Net.NetworkInformation;

namespace TrovelQuinda.Services.Network;

/// <summary>Connected while the machine has a network interface up that leads off it.</summary>
public sealed class SystemConnectivity(Action<Action> post) : IConnectivity, IDisposable
{
    private bool _watching;

    public event Action<bool>? Changed;

    public bool IsConnected { get; private set; } = true;

    public void Initialize()
    {
        if (_watching)
        {
            return;
        }

        try
        {
            IsConnected = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
            _watching = true;
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide its interfaces; the requests themselves will tell.
        }
    }

    public void Dispose()
    {
        if (_watching)
        {
            NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
        }
    }

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs change) => post(() =>
    {
        IsConnected = change.IsAvailable;
        Changed?.Invoke(IsConnected);
    });
}
