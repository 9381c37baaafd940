/*
 * Sets up the screens that follow a level and those of the showroom, as named recipes that start a
 * game only when called with a screen size. InShowroom is the common path: it starts a game on the
 * profile, runs the entry's script, waits the settle time and hands back the running game. Won
 * goes through it too, but wins the level before the script runs. The settle time picks the moment
 * of an animation that the picture shows, so changing it changes the picture.
 */
using TrovelQuinda.Game.Meta.BonusLevel;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The result screens, the showroom and the hammer screen.</summary>
internal sealed class MetaExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        Won("result-rate", user => user.Level = 3, game => Steps(game, "Star 4")),
        Won("result-bonus", WithBonus, game => game.PassResults(until: "Chest"), settle: 0.4f),
        Won("result-bonus-smashed", WithBonus, game => game.PassResults(until: "NO THANKS")),
        Won("result-bonus-kinds", WithBonus, OpenEveryKindOfChest, settle: 0.15f),
        Won("result-gift-filling", WithGift, game => game.ShouldShow("GIFT BOX", 10), settle: 0.3f),
        Won("result-gift", WithGift, game => game.PassResults(until: "CLAIM")),
        Won("result-gift-paying", WithGift, game => Steps(game, "CLAIM"), settle: 0.85f),
        Won("result-win-progress", user => user.RewardProgress = 40, game => game.ShouldShow("WELL FORGED!", 10), settle: 0.2f),
        Won("result-win", user => user.RewardProgress = 40, game => game.PassResults(until: "NO THANKS")),
        Won("result-win-store", user => user.Level = 1, game => game.PassResults(until: "STORE")),
        Won("result-win-scrap", Showrooms.Earning(900, 1200, 1500), game => game.PassResults(until: "SCRAP")),
        InShowroom("result-lose", user => (user.CurrentScore, user.HighScore) = (120, 450),
            game => game.SkipToLevelEnd(won: false), settle: 3.9f),
        InShowroom("showroom", _ => { }, _ => { }, settle: 0.9f),
        InShowroom("showroom-upgrades", user => (user.IdleGold, user.UpgradeValueLevel) = (31_000, 5), _ => { }, settle: 0.9f),
        InShowroom("showroom-full", FullHouse, _ => { }, settle: 1.9f),
        InShowroom("showroom-offline", _ => { }, game => game.StayAway(TimeSpan.FromMinutes(10))),
        InShowroom("showroom-hammers", WithHammers, game => Steps(game, "HAMMERS"), settle: 0.4f),
        InShowroom("showroom-hammers-rare", WithHammers, game => Steps(game, "HAMMERS", "Next page"), settle: 3.4f),
    ];

    private static void FullHouse(User user) => user.StoreInventory =
        [new(1, new(MeshTypes.Rocket, 940)), new(2, new(MeshTypes.Bear, 18_400)), new(3, new(MeshTypes.Fish, 726_500))];

    private static void WithBonus(User user) => user.CollectedBonusCount = 3;

    /// <summary>
    /// At 80 a win is expected to bring up the gift box, while the entries with a progress of 40 go
    /// on to the plain win screen.
    /// </summary>
    private static void WithGift(User user) => user.RewardProgress = 80;

    /// <summary>
    /// The equipped hammer has to be one of the owned ones; here Skin6 is in the list of five.
    /// </summary>
    private static void WithHammers(User user) =>
        (user.IdleGold, user.EquippedSkinType, user.SkinInventory) =
        (480_000, SkinTypes.Skin6, [SkinTypes.Skin1, SkinTypes.Skin3, SkinTypes.Skin6, SkinTypes.Skin11, SkinTypes.Skin14]);

    /// <summary>
    /// Clicks run in the order given, so a button may be one that only the click before it brings
    /// up.
    /// </summary>
    private static void Steps(TestGame game, params string[] buttons) => Array.ForEach(buttons, game.Click);

    private static void OpenEveryKindOfChest(TestGame game)
    {
        game.PassResults(until: "Chest");
        var chests = game.Find<BonusUI>()._bonusItemUIList;
        var hammer = game.Registry.SkinController.GetAppropriateSkinConfigFromSkinOrder(7)!;
        // Two chests get their contents by hand before the clicks, so index 0 holds a hammer and
        // index 4 a diamond prize of 25; index 8 opens with whatever it already held.
        chests[0].InitializeSkinBonusItem(hammer, 0);
        chests[4].InitializeDiamondBonusItem(hammer, 25, 0);
        Array.ForEach([0, 4, 8], index => game.Click(chests[index]._bonusItemButton));
    }

    private static Exhibit Won(string name, Action<User> profile, Action<TestGame> play, float settle = 1.2f) =>
        InShowroom(name, profile, game =>
        {
            game.Bot.WinLevel();
            play(game);
        }, settle);

    private static Exhibit InShowroom(string name, Action<User> profile, Action<TestGame> play, float settle = 1.2f) => new(name, size =>
    {
        // The delegates run from left to right, so the entry's own profile comes last and wins:
        // showroom-upgrades ends with 31,000 idle gold, not 14,250.
        var veteran = Showrooms.Earning(12, 27, 0) + (user => user.IdleGold = 14_250);
        var game = TestGame.Start(new TestSetup { Screen = size, Profile = veteran + profile, Disk = Showrooms.PaintFor(podiums: 3) });
        play(game);
        game.Wait(settle);
        return game;
    });
}
