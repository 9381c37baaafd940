namespace TrovelQuinda.Game.Meta.Economy;

/// <summary>The gold that may be claimed every few hours; the backend decides whether a claim counts.</summary>
public sealed class FreeGoldController : MetaComponent
{
    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(FreeGoldController));

    /// <summary>Follows every answer: true when the gold was granted, now or earlier.</summary>
    public event Action<bool>? OnFreeGoldClaimed;

    private TimeController Clock => Controllers.TimeController;

    public int GetRemainingTimestampToNextFreeGold() =>
        Math.Max(0, Profile.GetFreeGoldNextClaimTimestamp() - Clock.GetClientUTCTimestamp());

    public bool IsFreeGoldClaimable() => GetRemainingTimestampToNextFreeGold() == 0;

    /// <summary>A claim that is not due sends nothing and raises no event.</summary>
    public void ClaimFreeGold()
    {
        if (IsFreeGoldClaimable())
        {
            Controllers.NetworkController.ClaimFreeGoldRequest(OnClaimFreeGoldRequestComplete);
        }
    }

    public void OnClaimFreeGoldRequestComplete(ClaimFreeGoldResponseDTO claimFreeGoldResponseDto)
    {
        var (code, remaining) = (claimFreeGoldResponseDto.serverReturnCode, claimFreeGoldResponseDto.freeGoldRemainingClaimTimestamp);
        _logController.Log(FormattableString.Invariant($"Complete Code -> {(int)code}") +
            $" - Next Claim Timestamp: {claimFreeGoldResponseDto.freeGoldNextClaimTimestamp} - Remaining Claim Timestamp: {remaining}");

        // The countdown runs on the device's clock, which need not agree with the server's, so only durations are taken over.
        if (code == ReturnCodes.OK)
        {
            Profile.SetFreeGoldNextClaimTimestamp(Clock.AddMinutesToCurrentTimestamp(GameConstants.TOKEN_FREE_GOLD_CLAIM_INTERVAL_MINUTES));
            Profile.AddGold(GameConstants.TOKEN_FREE_GOLD_AMOUNT);
        }
        else if (code == ReturnCodes.AlreadyClaimed)
        {
            Profile.SetFreeGoldNextClaimTimestamp(Clock.GetClientUTCTimestamp() + remaining);
        }

        OnFreeGoldClaimed.SafeInvoke(code is ReturnCodes.OK or ReturnCodes.AlreadyClaimed);
    }
}
