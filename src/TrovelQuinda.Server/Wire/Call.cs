using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Wire;

/// <summary>A call that has passed every check: who made it, when, and the transaction that it runs in.</summary>
internal sealed record Call(Transaction Db, Player Caller, long Now)
{
    private readonly List<Action> _onceStored = [];

    /// <summary>
    /// Has the action run once the call's writes are on the disk, outside the transaction: what it tells others is true by then,
    /// and nothing it waits for holds up the other writes.
    /// </summary>
    public void OnceStored(Action action) => _onceStored.Add(action);

    public void Stored() => _onceStored.ForEach(action => action());
}

/// <summary>The head of every request; alone, it is a request without arguments.</summary>
internal sealed record SaltedRequest(string Salt);

/// <summary>A request whose only argument is the caller's country.</summary>
internal sealed record CountryRequest(string CountryCode);
