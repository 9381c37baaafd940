/*
 * Covers the bonus level, where hammers smash nine chests and videos bring more hammers, and the
 * bar on which collected hammers lead up to it. AtBonusLevel arrives by way of a finished level,
 * with three hammers collected and a fixed income, so that the prizes come to exact sums. The
 * other tests set the contents of chosen chests or work the bar directly.
 */
using TrovelQuinda.Game.Meta.BonusLevel;
using TrovelQuinda.Harness;
using static TrovelQuinda.Harness.Showrooms;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class BonusLevelTests
{
    [Fact]
    public void Two_videos_open_all_nine_chests()
    {
        using var game = AtBonusLevel();
        // Entering has used up the three collected hammers.
        Assert.Equal(0, game.User.GetCollectedBonusCount());
        Assert.True(game.Shows("+39.00K"));
        List<float> prizes = [];
        game.User.OnIdleGoldUpdated += (gain, _) => prizes.Add(gain);

        SmashThree();
        game.Click("+3 HAMMERS");
        // An ad closed early brings no hammers, so no chest can be used after it. Only the two
        // watched to the end count: 3 + 2 * 3 = 9.
        game.CloseAd();
        Assert.Null(game.FindControl("Chest"));
        for (var video = 0; video < 2; video++)
        {
            game.Click("+3 HAMMERS");
            game.WatchAd();
            SmashThree();
        }

        // At 50 gold a second the prizes are one, two and four minutes of income. They are sorted
        // because the chests have no set order. Eight chests hold gold, the ninth the hammer
        // checked below, and with the 39,000 announced on arrival the sum is 90,000.
        Assert.Equal([3000, 3000, 3000, 6000, 6000, 6000, 12_000, 12_000, 39_000], prizes.Order());
        Assert.True(game.Find<BonusUI>()._skinBonusRewardCheckbox.IsRunning);
        Assert.Equal(["NEXT", "NO THANKS", "STORE"], game.PassResults());
        Assert.True(game.Shows("90.00K"));

        // The second click of each pair must neither cost another hammer nor pay again, or the
        // counts of hammers and prizes would not come out.
        void SmashThree()
        {
            for (var i = 0; i < 3; i++)
            {
                game.DoubleClick("Chest");
            }
        }
    }

    [Fact]
    public void Chests_can_hold_a_hammer_or_diamonds_toward_one()
    {
        using var game = AtBonusLevel();
        var bonus = game.Find<BonusUI>();
        var hammer = game.Registry.SkinController.GetAppropriateSkinConfigFromSkinType(bonus.GetSkinBonusRewardType())!;
        bonus._bonusItemUIList[0].InitializeDiamondBonusItem(hammer, 75, 0);
        bonus._bonusItemUIList[1].InitializeDiamondBonusItem(hammer, 75, 0);
        bonus._bonusItemUIList[2].InitializeSkinBonusItem(hammer, 0);

        game.Click(bonus._bonusItemUIList[0]._bonusItemButton);
        Assert.True(game.Shows("+75%"));
        Assert.Equal(hammer.RequiredDiamondAmount * 3 / 4, game.User.GetBonusProgress());
        // Twice 75% would be 150%, but the progress stops at the full price of the hammer. The
        // third chest then gives the hammer itself and equips it.
        game.Click(bonus._bonusItemUIList[1]._bonusItemButton);
        game.Click(bonus._bonusItemUIList[2]._bonusItemButton);
        Assert.Equal((hammer.RequiredDiamondAmount, SkinTypes.Skin3), (game.User.GetBonusProgress(), game.User.GetEquippedSkinType()));
        Assert.Equal((0, 0f), (bonus.CurrentSmashAmount, game.User.GetIdleGold()));
    }

    [Fact]
    public void A_collected_hammer_lights_its_slot_when_it_lands_and_a_fourth_has_nowhere_to_fly()
    {
        using var game = TestGame.Start(user => user.CollectedBonusCount = 2);
        var bar = game.Find<BonusBarUI>();
        Collect();
        // Half a second after the start the hammer is still in the air, and its slot lights only
        // after the further wait.
        Assert.Equal(2, Lit());
        game.Wait(0.7f);
        Assert.Equal(3, Lit());

        // The three slots are full, so nothing may be flying.
        Collect();
        Assert.False(bar._flyIn.ItemParent.IsActive);
        game.User.SetCollectedBonusCount(0);
        Assert.Equal(0, Lit());

        int Lit() => bar._hammerImageList.Count(hammer => hammer.IsRunning);

        void Collect()
        {
            // The bar is frozen before the count goes up, so that the slot waits for the landing.
            bar.SetBonusBarFreezeStatus(true);
            bar.CollectBonus();
            game.User.AddCollectedBonusCount(1);
            game.Wait(0.5f);
        }
    }

    private static TestGame AtBonusLevel()
    {
        // The plus joins two delegates, which both set up the same profile, one after the other.
        var game = TestGame.Start(Earning(50, 0) + (user => user.CollectedBonusCount = 3)).WithoutIncome();
        game.SkipToLevelEnd();
        game.PassResults(until: "Chest");
        game.Wait(0.5f);
        return game;
    }
}
