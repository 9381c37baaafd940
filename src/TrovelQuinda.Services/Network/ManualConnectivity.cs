namespace TrovelQuinda.Services.Network;

/// <summary>Connected when told so: for a backend on this machine, which needs no network, or for none at all.</summary>
public sealed class ManualConnectivity(bool connected) : IConnectivity
{
    public event Action<bool>? Changed;

    public bool IsConnected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    } = connected;

    public void Initialize()
    {
    }
}
