using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Players;

/// <summary>The calls about the caller's own profile: the sync and the free-gold claim.</summary>
internal static class ProfileCalls
{
    private const int ClaimIntervalSeconds = 360 * 60;
    private const int MaxTrackerLength = 32;

    public static void Map(SignedCalls calls)
    {
        calls.Map<Profile>("/app/syncUserData", Sync);
        calls.Map<SaltedRequest>("/app/claimFreeGold", (call, _) => ClaimFreeGold(call));
    }

    private static Answer Sync(Call call, Profile profile)
    {
        if (!IsLabel(profile.Nickname, Player.MaxNicknameLength)
            || !Country.IsCode(profile.CountryCode)
            || !IsLabel(profile.TrackerType, MaxTrackerLength)
            || profile is { Level: < Player.FirstLevel or > Player.LastLevel } or { HighScore: < 0 } or { Gold: < 0 }
                or { FullLifeTimestamp: < 0 } or { InfiniteLifeTimestamp: < 0 })
        {
            return ReturnCode.InvalidFields;
        }

        call.Db.SaveProfile(call.Caller, profile);
        return new SyncAnswer(profile.CountryCode);
    }

    // Other players see these in rows of one line, and must be able to tell one player's name from another's.
    private static bool IsLabel(string text, int maxLength) => text.Length <= maxLength && !text.Any(IsHidden);

    // Controls break the line. Direction controls turn round what follows them, so that a name can read as another, and a
    // zero-width space splits one without a trace. The joiners inside emoji are none of these, and stay.
    private static bool IsHidden(char character) => char.IsControl(character)
        || character is '\u061C' or '\u200B' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    private static ClaimAnswer ClaimFreeGold(Call call)
    {
        var due = call.Caller.NextClaimAt;
        if (call.Now < due)
        {
            return new ClaimAnswer(due, due - call.Now) { ServerReturnCode = ReturnCode.AlreadyClaimed };
        }

        var next = call.Now + ClaimIntervalSeconds;
        call.Db.SaveNextClaim(call.Caller, next);
        return new ClaimAnswer(next, ClaimIntervalSeconds);
    }

    private sealed record SyncAnswer(string Country) : Answer;

    private sealed record ClaimAnswer(long FreeGoldNextClaimTimestamp, long FreeGoldRemainingClaimTimestamp) : Answer;
}
