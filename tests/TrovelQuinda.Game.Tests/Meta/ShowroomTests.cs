/*
 * Checks the showroom: its podiums and pieces, the value and capacity upgrades, and the pay for
 * time spent away. A test starts a game whose podiums have given earnings, often stops the running
 * income with WithoutIncome so that balances can be compared exactly, and then clicks as a player
 * would. Earnings are per second, and podium slots are numbered from 1.
 */
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Meta.Results;
using TrovelQuinda.Game.Meta.Showroom;
using TrovelQuinda.Harness;
using static TrovelQuinda.Harness.Showrooms;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class ShowroomTests
{
    /// <summary>
    /// An earning of 0 marks a free podium, so the first case gives slot 1. The second has none
    /// free, and of the two weakest, both at 25, slot 2 comes first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 9, 0 }, 1), InlineData(new[] { 40f, 25, 25, 60 }, 2)]
    public void A_new_piece_is_offered_the_first_free_podium_or_else_the_first_of_the_weakest(float[] podiums, int slot)
    {
        using var game = TestGame.Start(Earning(podiums));
        var showroom = game.Find<StoreController>();
        showroom.InstantiatePodiums();
        // Building the podiums in a game that has already started must still leave one for each
        // earning.
        Assert.Equal(podiums.Length, showroom.Node.AllBelow<StoreItemUI>().Count());
        Assert.Equal(slot, showroom.GetAvailableStoreItem().StoreInventoryId);
    }

    /// <summary>The radius of a podium's top within its gold rim, which no shadow reaches past.</summary>
    private const float PodiumTop = 1.45f;

    [Fact]
    public void Every_piece_stands_on_its_podium_over_its_shadow_and_turns_within_the_arch_of_its_niche()
    {
        const int pieces = 30;
        using var game = TestGame.Start(Earning([.. Enumerable.Repeat(10f, pieces)]));
        game.Wait(0.5f);
        Assert.All(Enumerable.Range(1, pieces).Select(game.Forge.StoreController.GetAppropriateStoreItemUI), podium =>
        {
            var piece = podium._meshPreviewContainer.FindBelow<MeshRenderer>()!;
            // The points are measured in the podium's own space, which makes the limits below the
            // same for all podiums.
            var points = piece.ShownMesh!.Positions.Select(point => podium.Node.ToLocal(piece.Node.ToWorld(point))).ToArray();
            Assert.Equal(Showroom.LitTopHeight, points.Min(point => point.Y), 0.01f);
            // Turning about the upright axis does not change a point's distance from it, so this
            // one check covers the whole turn.
            Assert.All(points, point => Assert.True(float.Hypot(point.X, point.Z) < ShowroomBay.NicheRadius));

            // The filter picks the active shadow that lies at the podium's base.
            var shadow = Assert.Single(podium.Node.AllBelow<MeshRenderer>(), part => part.Node.Name == "Shadow"
                && part.Node.IsActiveInWorld && podium.Node.ToLocal(part.Node.Position).Y is >= 0 and < 0.1f);
            // The foot is the widest reach of the piece below a height of 0.4. The shadow must
            // cover it but stop at the rim: a foot of 1.2 allows 1.2 to 1.45, and one of 1.6
            // demands 1.45.
            var foot = points.Where(point => point.Y < 0.4f).Max(point => float.Hypot(point.X, point.Z));
            Assert.InRange(shadow.Node.LocalScale.X, MathF.Min(foot, PodiumTop), PodiumTop);
        });
    }

    [Fact]
    public void A_store_that_is_set_up_afresh_builds_its_row_again_and_a_podium_without_a_slot_shows_no_tag()
    {
        using var game = TestGame.Start(Earning(10));
        var showroom = game.Forge.StoreController;
        var old = showroom.GetAppropriateStoreItemUI(1);
        showroom.InitializeStore();
        Assert.NotSame(old, showroom.GetAppropriateStoreItemUI(1));
        // Moving the old podium to the right of its replacement gives the comparison a definite
        // sign.
        old.Node.Position += Vector3.UnitX;
        Assert.True(StoreController.SortByXPosition(old, showroom.GetAppropriateStoreItemUI(1)) > 0);

        old.HideEarningTag();
        old.InitializeVariables();
        old.ShowEarningTag();
        // The new podium supplies the single tag. A second one would come from the old podium,
        // which has lost its slot.
        Assert.Single(game.Texts, "10/s");
    }

    [Fact]
    public void A_piece_that_is_out_of_place_eases_back_onto_its_podium()
    {
        using var game = TestGame.Start(Earning(10));
        var (podium, arrived) = (game.Find<StoreController>().GetAppropriateStoreItemUI(1), false);
        var piece = podium.Node.FindBelow<MeshItemUI>()!;
        piece.Pose(Vector3.One, Vector3.UnitX, Vector3.One);
        podium.MoveMeshPreviewItem(delay: 5, () => arrived = true);
        // The piece arrives within 0.6 seconds despite the delay of 5, so that argument is not a
        // wait in seconds.
        game.Wait(0.6f);
        Assert.Equal((true, Vector3.Zero, new Vector3(1.3f)), (arrived, piece.Node.LocalPosition, piece.Node.LocalScale));
    }

    [Fact]
    public void The_value_upgrade_wakes_when_its_price_is_saved_and_raises_every_piece()
    {
        // The balance is one coin short of the price, so the button is still locked.
        using var game = TestGame.Start(Earning(10, 21, 100)).WithoutIncome(balance: 12_499);
        Assert.Null(game.FindControl("Value"));
        game.User.AddIdleGold(1);
        game.DoubleClick("VALUE+5%");
        // Raised earnings are rounded up: 10.5 becomes 11 and 22.05 becomes 23.
        Assert.Equal([11, 23, 105], game.Earnings());
        Assert.Equal((0f, 1), (game.User.GetIdleGold(), game.User.GetUpgradeValueLevel()));
        Assert.True(game.Shows("105/s") && game.Shows("VALUE+10%") && game.Shows("17.50K"));
    }

    [Fact]
    public void The_capacity_upgrade_adds_a_podium_on_the_right_and_slides_to_it()
    {
        using var game = TestGame.Start(Earning(10, 0, 0)).WithoutIncome(balance: 30_000);
        // The first podium stands at the left of the view, given as a fraction of its width. After
        // the purchase the row has slid until the fourth stands at the right.
        Assert.InRange(ScreenXOf(1), 0.1f, 0.3f);
        game.Click("CAPACITY+1");
        game.Wait(2);
        Assert.InRange(ScreenXOf(4), 0.7f, 0.9f);
        Assert.Equal((5000f, 4), (game.User.GetIdleGold(), game.Earnings().Length));
        // The 5,000 left over do not reach the 12,500 that the value upgrade costs.
        Assert.Null(game.FindControl("Value"));

        float ScreenXOf(int slot) => game.Forge.GameCamera
            .WorldToViewport(game.Find<StoreController>().GetAppropriateStoreItemUI(slot).Node.Position).X;
    }

    /// <summary>
    /// Videos cut short and videos watched alternate between the upgrades and the hammer screen's
    /// gold. A request left over from a cancelled video would raise the value level above 5 when
    /// the next one is paid.
    /// </summary>
    [Fact]
    public void A_video_buys_the_upgrade_that_was_asked_for_and_only_when_it_is_watched()
    {
        using var game = TestGame.Start(Earning(10) + (user => user.UpgradeValueLevel = user.UpgradeCapacityLevel = 5)).WithoutIncome();
        game.Click("VALUE+30%");
        game.CloseAd();
        game.Wait(0.1f);
        game.Click("Capacity");
        game.WatchAd();
        game.Wait(0.1f);
        game.Click("Value");
        game.CloseAd();
        game.Wait(0.1f);
        game.Click("HAMMERS");
        game.Click("+3.00K");
        game.WatchAd();
        Assert.Equal((5, 6, 3000f), (game.User.GetUpgradeValueLevel(), game.User.GetUpgradeCapacityLevel(), game.User.GetIdleGold()));
    }

    [Fact]
    public void A_fifth_upgrade_costs_gold_while_there_is_no_video()
    {
        using var game = TestGame.Start(Earning(10) + (user => user.UpgradeValueLevel = 5)).WithoutIncome(balance: 70_001);
        game.Services.Ads.Rewarded.Load("another unit");
        game.Step();
        // Spending a coin changes the balance after the video has gone and leaves 70,000. The
        // price is 12,500 × 1.4 to the fifth power, which is 67,228.
        game.User.ConsumeIdleGold(1);
        game.Click("VALUE+30%");
        Assert.Equal((6, 70_000f - 67_228), (game.User.GetUpgradeValueLevel(), game.User.GetIdleGold()));
    }

    /// <summary>
    /// 600 seconds at 20 each make 12,000. The doubling needs the video to be watched to its end,
    /// and cutting it short still pays the single amount.
    /// </summary>
    [Theory]
    [InlineData("COLLECT", false, 12_000), InlineData("COLLECT ×2", false, 12_000), InlineData("COLLECT ×2", true, 24_000)]
    public void Ten_minutes_away_pay_once_or_twice(string button, bool watches, float paid)
    {
        using var game = TestGame.Start(Earning(20));
        game.StayAway(TimeSpan.FromMinutes(10));
        // Stopping the income leaves the collected sum as the whole balance.
        game.WithoutIncome();
        game.ShouldShow("12.00K");
        game.DoubleClick(button);
        game.EndAnyVideo(watches);
        Assert.Equal((paid, false), (game.User.GetIdleGold(), game.Shows("WELCOME BACK")));
    }

    [Fact]
    public void A_short_absence_is_paid_without_a_panel()
    {
        using var game = TestGame.Start(Earning(20));
        var before = game.User.GetIdleGold();
        game.StayAway(TimeSpan.FromSeconds(30));
        // 30 seconds at 20 make 600, and the upper limit leaves room for one more tick of income.
        Assert.InRange(game.User.GetIdleGold() - before, 600, 620);
        Assert.False(game.Find<OfflineEarningUI>().IsRunning);
    }

    [Fact]
    public void Coming_back_twice_during_a_level_adds_up_and_the_hammer_works_again_afterwards()
    {
        using var game = TestGame.Start(Earning(20) + (user => user.Level = 1));
        var (driver, blows) = (game.Forge, 0);
        driver.HammerController.HammerHit += () => blows++;
        game.StayAway(TimeSpan.FromMinutes(2));
        game.StayAway(TimeSpan.FromMinutes(3));
        Hammer();
        // The hammer must not strike until the earnings have been collected.
        Assert.Equal(0, blows);

        game.WithoutIncome().Click("COLLECT");
        // The two absences make 300 seconds, at 20 each.
        Assert.Equal(6000, game.User.GetIdleGold());
        Hammer();
        Assert.True(blows > 0);

        // A drag that ends where it began is a press held for 60 frames.
        void Hammer() => game.Drag(game.ScreenCenter, game.ScreenCenter, frames: 60);
    }

    [Fact]
    public void The_plain_collect_button_can_be_made_to_wait()
    {
        using var game = TestGame.Start(Earning(0)).WithoutIncome();
        var panel = game.Find<OfflineEarningUI>();
        panel.ShowOfflineEarningUI(1234.4f, null);
        panel._earnX1Button.ResetUI();
        panel.StartOfflineEarningCountdown();
        // Stopping cancels the countdown just started, and the one that counts begins further
        // down.
        panel.StopOfflineEarningCountdown();
        game.Wait(3);
        panel.SetGiftBoxUIStatus(false);
        Assert.False(game.Shows("WELCOME BACK"));

        panel.SetGiftBoxUIStatus(true);
        panel.StartOfflineEarningCountdown();
        game.Wait(1.9f);
        // The button is still missing after 1.9 seconds and has to appear later for the click to
        // work.
        Assert.Null(game.FindControl("COLLECT"));
        game.Click("COLLECT");
        // The amount is rounded up, from 1234.4 to 1235.
        Assert.Equal(1235, game.User.GetIdleGold());
    }
}
