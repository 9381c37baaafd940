/*
 * Drives the hammer screen through a headless game: page prices, the random unlock, choosing a
 * hammer and the video button. Open starts a game that owns skins 1 to a given number, fixes the
 * gold and enters the screen. Framed then reads which cells have a running border, which is how
 * the tests follow the roulette and the selection.
 */
using TrovelQuinda.Game.Meta.Skins;
using TrovelQuinda.Harness;
using static TrovelQuinda.Harness.Showrooms;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class SkinScreenTests
{
    [Theory]
    [InlineData(2, "55.00K"), InlineData(7, "750.00K")]
    public void Prices_follow_the_page_and_how_much_of_it_is_owned(int owned, string price)
    {
        // One coin under the rare page's 300.00K, so the button is missing until AddIdleGold(1)
        // reaches the price exactly.
        using var game = Open(owned, balance: 299_999);
        Assert.True(game.Shows("COMMON") && game.Shows(price));
        game.Drag(new Vector2(450, 340), new Vector2(100, 340));
        Assert.True(game.Shows("RARE") && game.Shows("300.00K"));
        Assert.Null(game.FindControl("UNLOCK RANDOM"));
        game.User.AddIdleGold(1);
        Assert.NotNull(game.FindControl("UNLOCK RANDOM"));
    }

    [Theory]
    [InlineData(8, 12), InlineData(11, 0)]
    public void The_roulette_hops_three_times_for_each_locked_hammer_and_is_paid_once(int owned, int hops)
    {
        // Twelve hammers are common: 8 owned leaves 4 locked and 4 × 3 = 12 hops, while a single
        // locked one is won without a hop. The double click must still cost 750,000 just once.
        using var game = Open(owned, balance: 2_000_000);
        List<int> framed = [];
        game.DoubleClick("UNLOCK RANDOM");
        while (game.FindControl("Home") is null)
        {
            var frame = Assert.Single(Framed(game));
            // A frame lasts several steps, so it is noted only when it differs from the last one
            // noted.
            framed.AddRange(framed.LastOrDefault() == frame ? [] : [frame]);
            game.Step();
        }

        var won = (int)game.User.GetEquippedSkinType();
        Assert.Equal((hops, owned + 1, 1_250_000f), (framed.Count, game.User.GetSkinInventory().Count, game.User.GetIdleGold()));
        Assert.All(framed.Append(won), order => Assert.InRange(order, owned + 1, 12));
        // With no hops the list is empty, and the default 12 is the one hammer that was locked.
        Assert.Equal(won, framed.LastOrDefault(12));
        Assert.Equal([won], Framed(game));
    }

    [Theory]
    [InlineData(12, 1_000_000), InlineData(1, 14_999)]
    public void A_forced_unlock_costs_nothing_when_the_page_is_complete_or_the_gold_is_short(int owned, float balance)
    {
        using var game = Open(owned, balance);
        Assert.Null(game.FindControl("UNLOCK RANDOM"));
        // Called directly because the button is absent, so UnlockSkin itself has to refuse.
        game.Find<SkinUI>().UnlockSkin(SkinRarityTypes.Common);
        game.Wait(20);
        Assert.Equal((owned, balance), (game.User.GetSkinInventory().Count, game.User.GetIdleGold()));
    }

    [Fact]
    public void A_chosen_hammer_is_framed_and_shown_and_the_screen_reopens_on_its_page()
    {
        using var game = Open(owned: 14, balance: 0);
        var (screen, driver) = (game.Find<SkinUI>(), game.Forge);
        game.Click("Next page");
        game.Wait(1);
        // Second page, second cell: 12 common hammers and then the second rare one give 14.
        game.Click(screen._skinGroupUIList[1]._skinItemUIList[1]._skinButton);
        Assert.Equal([14], Framed(game));
        Assert.Equal(SkinTypes.Skin14, screen._skinBinderPreview.SkinConfig!.SkinType);
        Assert.Equal((false, true), (driver.GameCamera.Enabled, driver.SkinCamera.Enabled));

        // Leaves from the first page, so reopening on page 1 must follow the equipped hammer and
        // not the page last seen.
        game.Click("Previous page");
        game.Click("Home");
        Assert.Equal((true, false), (driver.GameCamera.Enabled, driver.SkinCamera.Enabled));
        game.Click("HAMMERS");
        game.Wait(1);
        Assert.Equal((true, 1), (game.Shows("RARE"), screen._hammerHorizontalScrollSnap.CurrentPage));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Without_a_video_the_button_is_locked_and_the_wait_for_one_can_be_given_up(bool givesUp)
    {
        using var game = Open(owned: 1, balance: 0);
        var (screen, videos) = (game.Find<SkinUI>(), game.Services.Ads.Rewarded);
        // A video for a different unit must not count as one for this button.
        videos.Load("another unit");
        game.Step();
        game.Click("+3.00K");
        Assert.Null(game.FindControl("+3.00K"));

        var found = 0;
        screen.StartAdCheckCoroutine(() => found++);
        if (givesUp)
        {
            screen.StopAdCheckCoroutine();
        }

        videos.Load(game.Settings.Ads.RewardedUnit);
        game.Wait(2.1f);
        Assert.Equal(givesUp ? 0 : 1, found);
        game.Click("Home");
        game.Click("HAMMERS");
        Assert.NotNull(game.FindControl("+3.00K"));
    }

    private static IEnumerable<int> Framed(TestGame game) =>
        game.FindAll<SkinItemUI>().Where(cell => cell._skinSelectBorderImage.IsRunning).Select(cell => cell.SkinOrder);

    private static TestGame Open(int owned, float balance)
    {
        var game = TestGame.Start(Earning(0) + (user => user.SkinInventory = [.. Enumerable.Range(1, owned).Select(n => (SkinTypes)n)]));
        game.WithoutIncome(balance).Click("HAMMERS");
        game.Wait(0.1f);
        return game;
    }
}
