namespace TrovelQuinda.Server.Players;

/// <summary>The country codes that the game sends: two letters, or "unknown" for a player it could not place.</summary>
internal static class Country
{
    public const string Unknown = "unknown";

    public static bool IsCode(string code) => code == Unknown || code is [var first, var second] && char.IsAsciiLetter(first) && char.IsAsciiLetter(second);
}
