/*
 * Follows power-ups from unlocking through preparing, using and buying, and also opens a quest's
 * reward chest. The player starts at level 5 with 60 gold, and the constructor attaches handlers
 * that write each event to _heard in the order it comes. Tests that need a stock set _stock
 * directly. An entry with an amount of 0 behaves differently from no entry: the first opens the
 * offer to buy, the second refuses with a warning.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.GoldStore;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Harness;
using static TrovelQuinda.Game.Enums.PowerUpTypes;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

public sealed class PowerUpTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene(user => (user.Level, user.Gold) = (5, 60));
    private readonly List<string> _heard = [];

    public PowerUpTests()
    {
        PowerUps.PowerUpPrepared += type => _heard.Add($"prepared {type}");
        PowerUps.PowerUpUsed += type => _heard.Add($"used {type}");
        PowerUps.PowerUpBought += type => _heard.Add($"bought {type}");
    }

    private PowerUpController PowerUps => _game.Registry.PowerUpController;
    private PopupController Popups => _game.Registry.PopupController;

    [Fact]
    public void Levels_unlock_power_ups_but_with_no_stock_none_is_prepared_used_or_sold()
    {
        Assert.Equal([Thunder, DoubleBalls], PowerUps.GetUnlockedPowerUpTypesList());
        // The refusals are counted in the log, so logging is turned on before the first of them.
        NorvLogController.IsLoggingEnabled = true;

        PowerUps.PreparePowerUp(Thunder);
        PowerUps.UsePowerUp(Thunder);
        Popups.ShowBuyPowerUpPopup(new BuyPowerUpPopupArgs(Thunder));
        _game.Wait(0.3f);
        _game.Click("50");
        _game.Wait(0.5f);

        // Preparing, using and the click on the price give one warning each. The 60 gold would
        // cover the price of 50, so it is the missing stock entry that stops the sale.
        Assert.Equal(3, _game.Log.Lines.Count(line =>
            line == (LogSeverity.Warning, "[PowerUpController] -> Power Up Not Available -> Thunder")));
        Assert.Equal((0, 60, true), (_heard.Count, _game.User.GetGold(), _game.Shows("Thunder")));
        _game.Click("Close");
        _game.WaitUntil(() => !Popups.IsPopupActive());
    }

    [Fact]
    public void An_empty_stack_opens_the_offer_which_closes_only_when_its_own_power_up_is_bought()
    {
        PowerUps._stock = [new(Thunder, 0), new(DoubleBalls, 1)];
        // 125 is exactly 75 for DoubleBalls and 50 for Thunder, which leaves 0 at the end.
        _game.User.SetGold(125);
        PowerUps.PreparePowerUp(DoubleBalls);
        PowerUps.UsePowerUp(DoubleBalls);
        PowerUps.PreparePowerUp(Thunder);
        _game.ShouldShow("Thunder");
        // Buying a different power-up behind the open offer must not close it: the Thunder button
        // has to be there for the click half a second later.
        PowerUps.BuyPowerUp(DoubleBalls);
        _game.Wait(0.5f);

        _game.Click("50");
        _game.WaitUntil(() => !Popups.IsPopupActive());

        // There is no "prepared Thunder", because asking for it with an amount of 0 only opened
        // the offer.
        Assert.Equal(["prepared DoubleBalls", "used DoubleBalls", "bought DoubleBalls", "bought Thunder"], _heard);
        Assert.Equal(0, _game.User.GetGold());
    }

    [Fact]
    public void A_power_up_that_costs_too_much_leads_through_the_store_and_back()
    {
        PowerUps._stock = [new(DoubleBalls, 0)];
        PowerUps.PreparePowerUp(DoubleBalls);
        _game.Wait(0.3f);
        // The price of 75 is more than the 60 gold, so the click leads to the store and buys
        // nothing.
        _game.Click("75");
        _game.Wait(0.6f);
        Assert.IsType<StorePopup>(Popups.GetCurrentActivePopup());

        _game.Click("Close");
        _game.ShouldShow("Double Balls");
        Assert.Equal((0, 60), (_heard.Count, _game.User.GetGold()));
    }

    /// <summary>
    /// Rewards of zero get no row, and 30 minutes reads "30m". In the second case five power-ups
    /// are given, but beside lives and gold only the first three appear.
    /// </summary>
    [Theory]
    [InlineData(QuestTypes.ReachLevel, 0, 30, 0, 0, "30m")]
    [InlineData(QuestTypes.DestroyBrick, 2, 0, 150, 5, "+2", "+150", "+11", "+12", "+13")]
    public void A_chest_opens_once_on_the_rewards_that_fit_and_is_claimed_after_the_reveal(
        QuestTypes quest, int lives, int minutes, int gold, int powerUps, params string[] rows)
    {
        // The amounts run up from 11 and all differ, so the texts show which of the power-ups got
        // a row.
        var reward = new QuestReward(quest, lives, minutes, gold,
            [.. Enumerable.Range(11, powerUps).Select(amount => new PowerUpDTO(Thunder, amount))]);
        Popups.ShowQuestRewardPopup(new QuestRewardPopupArgs(reward, () => _heard.Add("opened"), onPopupClose: () => _heard.Add("closed")));
        var popup = _game.Find<QuestRewardPopup>();
        _game.Wait(0.3f);

        _game.Click("open");
        // The claim button must not react until the reveal is over, or the chest could be closed
        // before its rewards are seen.
        Assert.False(_game.CanClick(popup._claimButton));
        _game.Wait(0.5f);
        Assert.Equal([.. rows, "claim"], _game.Texts.Skip(2));
        Assert.Same(quest == QuestTypes.ReachLevel ? RewardArt.OpenChest : RewardArt.OpenRedChest, popup._chestImage.Sprite);

        _game.Click("claim");
        _game.WaitUntil(() => !Popups.IsPopupActive());
        Assert.Equal(["opened", "closed"], _heard);
    }

    public void Dispose() => _game.Dispose();
}
