/*
 * Holds gold, diamonds and idle gold, with the timestamps and limits around them, in the shared
 * player record. A balance setter works out the change, stores and flushes the new value, and
 * raises its event last, so a listener that reads the balance sees the new one. Gold and diamonds
 * also carry a TamperCheck, renewed on every set, and a sync flag; idle gold has neither.
 * RenewWalletChecks has to follow each load of the record, before the guarded getters are used.
 */
namespace TrovelQuinda.Game.Profile;

// The three currencies and the timers that refill things. Nothing here checks a balance: whoever spends does.
public sealed partial class UserController
{
    private readonly TamperCheck _goldCheck = new("gold");
    private readonly TamperCheck _diamondCheck = new("diamonds");

    /// <summary>Carries the change, which is negative when gold was spent.</summary>
    public event Action<int>? OnGoldUpdated;

    /// <summary>Carries how many were gained; never negative.</summary>
    public event Action<int>? OnDiamondUpdated;

    /// <summary>Carries the change and the new balance.</summary>
    public event Action<float, float>? OnIdleGoldUpdated;

    public int GetGold() => Checked(_goldCheck, _currentUser.Gold);

    public void SetGold(int gold)
    {
        // Must precede Flush, which overwrites the old balance; afterwards the difference would be
        // zero.
        var change = gold - _currentUser.Gold;
        Flush(out _currentUser.Gold, _goldCheck.Renew(gold), SyncFlagEnum.Gold);
        OnGoldUpdated.SafeInvoke(change);
    }

    /// <summary>
    /// Adds as long and saturates: 2,147,483,600 plus 100 becomes 2,147,483,647 instead of wrapping
    /// to a negative balance.
    /// </summary>
    public void AddGold(int amount) => SetGold(int.CreateSaturating((long)GetGold() + amount));

    /// <summary>
    /// Can go below zero: 30 less 50 stores -20 and reports a change of -50.
    /// </summary>
    public void ConsumeGold(int amount) => SetGold(GetGold() - amount);

    public int GetDiamond() => Checked(_diamondCheck, _currentUser.Diamond);

    public void SetDiamond(int diamond)
    {
        // Spending from 40 to 25 reports 0, yet the event is still raised, so listeners can
        // refresh.
        var gained = Math.Max(0, diamond - _currentUser.Diamond);
        Flush(out _currentUser.Diamond, _diamondCheck.Renew(diamond), SyncFlagEnum.Diamond);
        OnDiamondUpdated.SafeInvoke(gained);
    }

    public void AddDiamond(int amount) => SetDiamond(int.CreateSaturating((long)GetDiamond() + amount));

    public void ConsumeDiamond(int amount) => SetDiamond(GetDiamond() - amount);

    public float GetIdleGold() => _currentUser.IdleGold;

    public void SetIdleGold(float idleGold)
    {
        // An infinite balance, less an infinite price, would be no number at all.
        idleGold = Math.Clamp(idleGold, float.MinValue, float.MaxValue);
        // Measured after the clamp, so the reported change matches what is stored.
        var change = idleGold - GetIdleGold();
        Flush(out _currentUser.IdleGold, idleGold);
        OnIdleGoldUpdated.SafeInvoke(change, idleGold);
    }

    public void AddIdleGold(float amount) => SetIdleGold(GetIdleGold() + amount);

    public void ConsumeIdleGold(float amount) => SetIdleGold(GetIdleGold() - amount);

    public int GetLastOfflineEarningTimestamp() => _currentUser.LastOfflineEarningTimestamp;

    public void SetLastOfflineEarningTimestamp(int timestamp) => Save(out _currentUser.LastOfflineEarningTimestamp, timestamp);

    public int GetFreeGoldNextClaimTimestamp() => _currentUser.FreeGoldNextClaimTimestamp;

    public void SetFreeGoldNextClaimTimestamp(int timestamp) => Save(out _currentUser.FreeGoldNextClaimTimestamp, timestamp);

    public int GetFullLifeTimestamp() => _currentUser.FullLifeTimestamp;

    /// <summary>
    /// Shares the Life flag with the infinite-life timestamp, so a change to either triggers the
    /// same sync. At start-up, ArrangeFullLifeTimestamp may pull this value back to the current
    /// time.
    /// </summary>
    public void SetFullLifeTimestamp(int timestamp) => Flush(out _currentUser.FullLifeTimestamp, timestamp, SyncFlagEnum.Life);

    public int GetInfiniteLifeTimestamp() => _currentUser.InfiniteLifeTimestamp;

    public void SetInfiniteLifeTimestamp(int timestamp) => Flush(out _currentUser.InfiniteLifeTimestamp, timestamp, SyncFlagEnum.Life);

    public int GetRewardedVideoRemainingLimitCheckDay() => _currentUser.RewardedVideoRemainingLimitCheckDay;

    public void SetRewardedVideoRemainingLimitCheckDay(int day) => Save(out _currentUser.RewardedVideoRemainingLimitCheckDay, day);

    public int GetRewardedVideoRemainingLimit() => _currentUser.RewardedVideoRemainingLimit;

    public void SetRewardedVideoRemainingLimit(int limit) => Save(out _currentUser.RewardedVideoRemainingLimit, limit);

    /// <summary>
    /// Stops at zero: 2 remaining less 3 leaves 0, not -1.
    /// </summary>
    public void DecreaseRewardedVideoRemainingLimit(int amount) =>
        SetRewardedVideoRemainingLimit(Math.Max(0, GetRewardedVideoRemainingLimit() - amount));

    /// <summary>
    /// Takes the loaded fields as the new reference; going through GetGold or GetDiamond here would
    /// test them against the earlier one.
    /// </summary>
    private void RenewWalletChecks()
    {
        _goldCheck.Renew(_currentUser.Gold);
        _diamondCheck.Renew(_currentUser.Diamond);
    }
}
