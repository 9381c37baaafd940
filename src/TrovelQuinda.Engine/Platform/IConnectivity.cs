namespace TrovelQuinda.Engine.Platform;

/// <summary>Tells whether the game has a network to reach its backend over.</summary>
public interface IConnectivity
{
    /// <summary>Raised on the game's thread with the new state.</summary>
    event Action<bool>? Changed;

    /// <summary>Cheap enough to read every frame.</summary>
    bool IsConnected { get; }

    /// <summary>Starts watching the network.</summary>
    void Initialize();
}
