/*
 * Checks the gold and diamond counters while a payment flies in. The test framework makes a new
 * instance for each test case, so each has its own game, with the income off and 100 gold on
 * display. TextsOf turns an animation into one string that can be compared.
 */
using TrovelQuinda.Game.Meta.Counters;
using TrovelQuinda.Harness;
using static TrovelQuinda.Harness.Showrooms;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class CounterTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Earning(0)).WithoutIncome(balance: 100);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At most five coins fly, each worth its share rounded up: 7 / 5 becomes 2, hence 102 to 108.
    /// The last coin shows the true balance instead, 100 + 7 + 50 = 157, including the gold added
    /// during the flight.
    /// </summary>
    [Theory]
    [InlineData(3, "100 101 102 153"), InlineData(7, "100 102 104 106 108 157"), InlineData(600, "100 220 340 460 580 750")]
    public void Coins_count_up_in_steps_and_the_last_shows_the_true_balance(int amount, string texts)
    {
        var (bar, paid) = (_game.Find<GoldBarUI>(), 0);
        bar.Pay(amount, Vector2.Zero, () => paid++);
        _game.User.AddIdleGold(50);
        Assert.Equal(texts, TextsOf(bar._goldAmountText));
        Assert.Equal((1, Vector3.One), (paid, bar._goldImage.LocalScale));
    }

    [Fact]
    public void Nothing_to_collect_only_unfreezes_the_counter()
    {
        var bar = _game.Find<GoldBarUI>();
        bar.SetGoldBarFreezeStatus(true);
        _game.User.AddIdleGold(1);
        // With nothing to collect the callback must not run. The figure stays at 100 although 101
        // is owned, and the next gain brings it to 102, which shows that the freeze is over.
        bar.CollectCoin(0, showCollectAmountText: true, Vector2.Zero, () => Assert.Fail("Nothing arrived."));
        bar.UpdateGoldText();
        Assert.Equal("100", TextsOf(bar._goldAmountText));
        _game.User.AddIdleGold(1);
        Assert.Equal("102", bar._goldAmountText.Text);
    }

    [Fact]
    public void Diamonds_step_by_the_share_rounded_down_under_a_label()
    {
        var bar = _game.Find<DiamondBarUI>();
        _game.User.AddDiamond(2000);
        bar.SetDiamondBarFreezeStatus(true);
        // Added during the freeze, the 7 stays hidden until the flight. Here 7 / 5 is rounded down
        // to 1, so the last step jumps from 2004 to 2007.
        _game.User.AddDiamond(7);
        bar.CollectDiamond(7, showCollectAmountText: true, Vector2.Zero, null);
        _game.ShouldShow("+7");
        Assert.Equal("2000 2001 2002 2003 2004 2007", TextsOf(bar._diamondAmountText));
        Assert.False(_game.Shows("+7"));
    }

    [Fact]
    public void A_second_flight_of_diamonds_counts_on_from_the_figure_on_display()
    {
        var bar = _game.Find<DiamondBarUI>();
        bar.SetDiamondBarFreezeStatus(true);
        _game.User.AddDiamond(150);
        bar.CollectDiamond(50, showCollectAmountText: false, Vector2.Zero, null);
        _game.WaitUntil(() => bar._diamondAmountText.Text == "10");
        bar.CollectDiamond(100, showCollectAmountText: false, Vector2.Zero, null);
        // The second flight brings 20 at a time on top of the 10 on display: 10 + 4 * 20 = 90,
        // before its last step.
        _game.WaitUntil(() => bar._diamondAmountText.Text == "90", seconds: 2);
    }

    /// <summary>
    /// Reads the label after each of 120 frames. Distinct keeps the texts in the order in which
    /// they first appeared, so a return to an earlier figure would not show.
    /// </summary>
    private string TextsOf(Label counter) => string.Join(' ', Enumerable.Range(0, 120).Select(_ =>
    {
        _game.Step();
        return counter.Text;
    }).Distinct());
}
