using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Wire;

/// <summary>A call that has passed every check: who made it, when, and the transaction that it runs in.</summary>
internal sealed record Call(Transaction Db, Player Caller, long Now);

/// <summary>The head of every request; alone, it is a request without arguments.</summary>
internal sealed record SaltedRequest(string Salt);

/// <summary>A request whose only argument is the caller's country.</summary>
internal sealed record CountryRequest(string CountryCode);
