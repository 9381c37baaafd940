using static TrovelQuinda.Game.Constants.GameConstants;

namespace TrovelQuinda.Game.Meta.Economy;

/// <summary>Every rule of idle gold: what the showroom earns, what rewards are worth and what upgrades cost.</summary>
public sealed class EconomyController : MetaComponent
{
    private const int SecondsPerMinute = 60;

    internal float _idleUpgradeValueMultiplier = 0.05f;

    private Routine? _calculateTotalGoldEarningCoroutine;

    /// <summary>Whether the showroom's income is paid; it is not while the game is paused.</summary>
    public bool IsGoldEarningActive { get; set; }

    private int Now => Controllers.TimeController.GetClientUTCTimestamp();

    /// <summary>A value multiplied once for every step from one index to another.</summary>
    public static float CalculateGradualIncreaseValue(float initialValue, float increaseMultiplier, int startIndex, int endIndex)
    {
        // Repeated multiplication, not a power: prices must round the same way on every device.
        var value = initialValue;
        for (var i = startIndex; i < endIndex && float.IsFinite(value); i++)
        {
            value *= increaseMultiplier;
        }

        return Amounts.Finite(value);
    }

    /// <summary>What all the stored pieces earn together, each rounded up by itself.</summary>
    public float CalculateGoldEarningPerSecond()
    {
        var sum = 0f;
        foreach (var slot in Profile.GetStoreInventory())
        {
            sum += slot.IsFree ? 0 : MathF.Ceiling(slot.MeshItem.GoldEarningPerSecond);
        }

        return Amounts.RoundedUp(sum);
    }

    /// <summary>What a flawless piece forged at a level earns, with a stroke of luck in it.</summary>
    public float CalculateItemGoldEarningPerSecond(int level)
    {
        var basis =
            CalculateGradualIncreaseValue(TOKEN_IDLE_EARNING_PER_SECOND_INITIAL, TOKEN_IDLE_EARNING_PER_SECOND_MULTIPLIER, 1, level);
        var luck = Rng.Range(TOKEN_IDLE_EARNING_PER_SECOND_MIN_RANDOM, TOKEN_IDLE_EARNING_PER_SECOND_MAX_RANDOM);
        return Amounts.RoundedUp(luck * (basis + basis * (_idleUpgradeValueMultiplier * Profile.GetUpgradeValueLevel())));
    }

    public float CalculateItemScrapGoldEarning() => RewardWorth(TOKEN_IDLE_SCRAP_SECOND_MULTIPLIER);

    public float CalculateGitBoxRewardGoldAmount() => RewardWorth(TOKEN_IDLE_GIFT_BOX_SECOND_MULTIPLIER);

    public float CalculateBonusItemRewardGoldAmount(int minutes) => RewardWorth(minutes * SecondsPerMinute);

    public float CalculateSkinWatchAdRewardGoldAmount() => RewardWorth(TOKEN_IDLE_SKIN_WATCH_AD_SECOND_MULTIPLIER);

    public float CalculateUpgradeValueRequiredGoldAmount() =>
        Price(TOKEN_IDLE_UPGRADE_VALUE_INITIAL, TOKEN_IDLE_UPGRADE_VALUE_MULTIPLIER, Profile.GetUpgradeValueLevel());

    public float CalculateUpgradeCapacityRequiredGoldAmount() =>
        Price(TOKEN_IDLE_UPGRADE_CAPACITY_INITIAL, TOKEN_IDLE_UPGRADE_CAPACITY_MULTIPLIER, Profile.GetUpgradeCapacityLevel());

    /// <summary>What the showroom has earned since the last checkpoint, and whether the absence was long enough for a screen.</summary>
    public float GetOfflineEarning(out bool showOfflineEarningUI)
    {
        // Without a checkpoint the time away cannot be told, and would otherwise count as the whole of it.
        var since = Profile.GetLastOfflineEarningTimestamp();
        var seconds = since <= 0 ? 0 : Math.Clamp((long)Now - since, 0, TOKEN_IDLE_OFFLINE_EARNING_EARN_MAX_SECONDS);
        showOfflineEarningUI = seconds > TOKEN_IDLE_OFFLINE_EARNING_SHOW_MIN_SECONDS;
        return Amounts.Finite(CalculateGoldEarningPerSecond() * seconds);
    }

    /// <summary>Pays the showroom's income now and then every real second.</summary>
    public void StartCalculateTotalGoldEarning()
    {
        StopCalculateTotalGoldEarning();
        IsGoldEarningActive = true;
        _calculateTotalGoldEarningCoroutine = StartRoutine(CalculateTotalGoldEarning());
    }

    public void StopCalculateTotalGoldEarning()
    {
        _calculateTotalGoldEarningCoroutine?.Stop();
        InitializeVariables();
    }

    public void InitializeVariables() => (IsGoldEarningActive, _calculateTotalGoldEarningCoroutine) = (false, null);

    protected override void OnEnable() => InitializeVariables();

    protected override void OnDisable() => StopCalculateTotalGoldEarning();

    protected override void OnPause(bool paused)
    {
        IsGoldEarningActive = !paused;

        // Until the showroom opens, the time away is still unpaid, and a new checkpoint would forfeit it.
        if (paused && _calculateTotalGoldEarningCoroutine is not null)
        {
            Profile.SetLastOfflineEarningTimestamp(Now);
        }
    }

    private static float Price(float initial, float growth, int level) =>
        MathF.Ceiling(CalculateGradualIncreaseValue(initial, growth, 0, level));

    /// <summary>Some seconds of the showroom's income, and never less than a first piece would bring.</summary>
    private float RewardWorth(int seconds) =>
        Amounts.RoundedUp(MathF.Max(TOKEN_IDLE_EARNING_PER_SECOND_INITIAL, CalculateGoldEarningPerSecond()) * seconds);

    private IEnumerator<Wait> CalculateTotalGoldEarning()
    {
        while (true)
        {
            if (IsGoldEarningActive)
            {
                Profile.AddIdleGold(CalculateGoldEarningPerSecond());
            }

            yield return Wait.RealSeconds(1);
        }
    }
}
