/*
 * Pins down the arithmetic of the economy by expected numbers: rewards, upgrade prices, the
 * earnings of new pieces, pay for time away and the income that runs by the second. The tests
 * prepare a profile, in several cases through Earning, which sets what the podiums yield, and ask
 * the controllers in the empty scene. Only the test of the running income lets time pass, since
 * there the order of starting, waiting and pausing matters.
 */
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Harness;
using static TrovelQuinda.Harness.Showrooms;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class EconomyTests
{
    /// <summary>
    /// Each podium is rounded up by itself: 10.2 twice gives 11 + 11 = 22, where rounding the sum
    /// would give 21. Rewards reckon with at least 10 a second, so an income of 7 still pays 600
    /// for a minute.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f }, 0, 10), InlineData(new[] { 7f }, 7, 10), InlineData(new[] { 10.2f, 0f, 10.2f }, 22, 22)]
    public void Rewards_are_seconds_of_income_with_a_floor(float[] podiums, float income, float basis)
    {
        using var game = TestGame.InEmptyScene(Earning(podiums));
        var economy = game.Registry.EconomyController;
        Assert.Equal(income, economy.CalculateGoldEarningPerSecond());
        Assert.Equal([basis * 60, basis * 600, basis * 300, basis * 120], (float[])
        [
            economy.CalculateItemScrapGoldEarning(), economy.CalculateGitBoxRewardGoldAmount(),
            economy.CalculateSkinWatchAdRewardGoldAmount(), economy.CalculateBonusItemRewardGoldAmount(2),
        ]);
    }

    /// <summary>
    /// Prices grow by factors of 1.4 and 2.1 per level: 12,500 * 1.4^6 is 94,119.2 and is charged
    /// as 94,120. At ten million levels the growth overflows, and the price must stop at the
    /// largest float and not become infinite.
    /// </summary>
    [Theory]
    [InlineData(0, 12_500, 25_000), InlineData(1, 17_500, 52_500), InlineData(6, 94_120, 2_144_153)]
    [InlineData(10_000_000, float.MaxValue, float.MaxValue)]
    public void Upgrade_prices_grow_with_their_level(int level, float value, float capacity)
    {
        using var game = TestGame.InEmptyScene(user => user.UpgradeValueLevel = user.UpgradeCapacityLevel = level);
        Assert.Equal(value, game.Registry.EconomyController.CalculateUpgradeValueRequiredGoldAmount());
        Assert.Equal(capacity, game.Registry.EconomyController.CalculateUpgradeCapacityRequiredGoldAmount());
    }

    [Theory]
    [InlineData(1, 0, 8, 15), InlineData(1, 4, 10, 18), InlineData(30, 0, 70, 140)]
    public void A_new_piece_earns_by_level_upgrades_and_luck(int level, int valueLevel, float least, float most)
    {
        using var game = TestGame.InEmptyScene(user => user.UpgradeValueLevel = valueLevel);
        // Both ends of the range are expected to be drawn, not just kept to. With 2000 draws it is
        // very unlikely that one of them is missed.
        var draws = Enumerable.Range(0, 2000)
            .Select(_ => game.Registry.EconomyController.CalculateItemGoldEarningPerSecond(level)).ToList();
        Assert.Equal((least, most), (draws.Min(), draws.Max()));
    }

    /// <summary>
    /// Raising 1.08 to the 29th power at once gives about 93.1727. The expected value carries the
    /// rounding of 29 single steps, so a shortcut by a power function would change it.
    /// </summary>
    [Fact]
    public void Growth_rounds_as_repeated_single_precision_multiplication() =>
        Assert.Equal(93.1728516f, EconomyController.CalculateGradualIncreaseValue(10, 1.08f, 1, 30));

    /// <summary>
    /// At 20 a second, three hours pay for 1200 seconds only. The panel needs more than a minute
    /// away: 60 seconds do not earn it, 61 do. A time that lies ahead of the clock, or a stored
    /// zero, pays nothing.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, false), InlineData(60, 1200, false), InlineData(61, 1220, true), InlineData(3 * 3600, 24_000, true)]
    [InlineData(null, 0, false)]
    public void Time_away_earns_for_twenty_minutes_at_most_and_nothing_when_it_cannot_be_told(int? seconds, float amount, bool deservesPanel)
    {
        using var game = TestGame.InEmptyScene(Earning(20));
        game.User.SetLastOfflineEarningTimestamp(seconds is { } away ? game.Registry.TimeController.GetClientUTCTimestamp() - away : 0);
        Assert.Equal((amount, deservesPanel), (game.Registry.EconomyController.GetOfflineEarning(out var panel), panel));
    }

    [Fact]
    public void Income_is_paid_once_every_real_second_and_not_while_paused()
    {
        using var game = TestGame.InEmptyScene(Earning(20));
        var economy = game.Registry.EconomyController;
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        // Back in play the stored time is far in the future, which by the rule for negative time
        // away earns nothing.
        Assert.Equal(int.MaxValue, game.User.GetLastOfflineEarningTimestamp());

        // Each start pays 20 at once, but the second must not add a second run of payments: three
        // seconds then bring 3 * 20, not twice that.
        economy.StartCalculateTotalGoldEarning();
        economy.StartCalculateTotalGoldEarning();
        // With game time stopped, only payments that go by real time can still arrive.
        Time.Scale = 0;
        game.Wait(3.1f);
        Assert.Equal(2 * 20 + 3 * 20, game.SavedProfile.IdleGold);

        // Pausing stores the present time, from which time away is reckoned, and the two seconds
        // after it add nothing to the 100.
        game.World.SetPaused(true);
        Assert.Equal(game.Registry.TimeController.GetClientUTCTimestamp(), game.User.GetLastOfflineEarningTimestamp());
        game.Wait(2);
        Assert.Equal(100, game.User.GetIdleGold());
    }

    [Fact]
    public void A_claimed_bundle_pays_whole_gold_and_equips_its_hammer()
    {
        using var game = TestGame.InEmptyScene();
        var hammer = game.Registry.SkinController.GetAppropriateSkinConfigFromSkinType(SkinTypes.Skin4);
        var rewards = game.Registry.RewardController;
        // Only the hammer is replaced, so the gold stays as calculated: the floor of 10 a second
        // for 600 seconds. It goes to the gold, not the idle gold.
        rewards.ClaimGiftBoxReward(rewards.CalculateGiftBoxReward() with { SkinConfig = hammer });
        Assert.Equal((6000, 0f, SkinTypes.Skin4), (game.User.GetGold(), game.User.GetIdleGold(), game.User.GetEquippedSkinType()));
        Assert.Contains(SkinTypes.Skin4, game.User.GetSkinInventory());
    }
}
