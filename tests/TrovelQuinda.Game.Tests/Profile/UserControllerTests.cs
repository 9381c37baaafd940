/*
 * Exercises UserController against the game's storage: what a new profile holds, what the setters
 * save, what the getters read and what the events report. Tests change data through game.User and
 * compare it with the stored record, or write a record with UserStorage and let the controller
 * load it. The Changes table runs from top to bottom on one game, so a row sees what earlier rows
 * left, and a new or moved row can alter the text that later ones must find.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Profile;

public sealed class UserControllerTests
{
    /// <summary>Each change, the JSON that it must leave in the record, and whether it goes to the disk at once.</summary>
    private static readonly (Action<UserController> Change, string Stored, bool Flushes)[] Changes =
    [
        (user => user.SetNickname("Ada"), "Nickname:Ada", false),
        (user => user.SetCountryCode("DE"), "CountryCode:DE", false),
        (user => user.SetTrackerType("Google"), "TrackerType:Google", false),
        (user => user.SetUserLevel(4), "Level:4", false),
        (user => user.SetUserHighScore(5), "HighScore:5", false),
        (user => user.SetUserCurrentScore(6), "CurrentScore:6", false),
        (user => user.ResetUserCurrentScore(), "CurrentScore:0", false),
        (user => user.SetFreeGoldNextClaimTimestamp(7), "FreeGoldNextClaimTimestamp:7", false),
        (user => user.SetLastOfflineEarningTimestamp(8), "LastOfflineEarningTimestamp:8", false),
        (user => user.SetRewardedVideoRemainingLimitCheckDay(9), "RewardedVideoRemainingLimitCheckDay:9", false),
        (user => user.SetRewardedVideoRemainingLimit(3), "RewardedVideoRemainingLimit:3", false),
        (user => user.DecreaseRewardedVideoRemainingLimit(5), "RewardedVideoRemainingLimit:0", false),
        (user => user.SetSilhouetteSkinType(SkinTypes.Skin5), "SilhouetteSkinType:5", false),
        (user => user.SetEquippedSkinType(SkinTypes.Skin6), "EquippedSkinType:6", false),
        (user => user.AddSkinToSkinInventory(SkinTypes.Skin6), "SkinInventory:[1,6]", false),
        (user => user.AddSkinToSkinInventory(SkinTypes.Skin1), "SkinInventory:[1,6]", false),
        (user => user.AddSprayPaletteToSprayPaletteInventory(SprayPaletteColors.Black), "SprayPaletteInventory:[1,2,3,4,5,8]", false),
        (user => user.AddEmptyStoreItemToStoreInventory(), "StoreInventoryId:4", false),
        (user => user.SetIsVibrationActive(false), "IsVibrationActive:false", false),
        (user => user.SetFullLifeTimestamp(10), "FullLifeTimestamp:10", true),
        (user => user.SetInfiniteLifeTimestamp(11), "InfiniteLifeTimestamp:11", true),
        (user => user.ConsumeGold(12), "Gold:-12", true),
        (user => user.AddDiamond(13), "Diamond:13", true),
        (user => user.AddIdleGold(1.5f), "IdleGold:1.5", true),
        (user => user.SetDefaultCrowdAmount(), "CrowdAmount:4", true),
        (user => user.SetWinSequence(2), "WinSequence:2", true),
        (user => user.SetWinSequence(-3), "WinSequence:0", true),
        (user => user.AddRewardProgress(20), "RewardProgress:20", true),
        (user => user.ResetRewardProgress(), "RewardProgress:0", true),
        (user => user.AddBonusProgress(14), "BonusProgress:14", true),
        (user => user.ResetBonusProgress(), "BonusProgress:0", true),
        (user => user.AddCollectedBonusCount(2), "CollectedBonusCount:2", true),
        (user => user.SetLastCollectedBonusLevel(15), "LastCollectedBonusLevel:15", true),
        (user => user.IncreaseUpgradeValueLevel(1), "UpgradeValueLevel:1", true),
        (user => user.IncreaseUpgradeCapacityLevel(2), "UpgradeCapacityLevel:2", true),
        (user => user.SetGuildData(new GuildDataDTO("g1")), "guildId:g1", true),
        (user => user.SetDefaultGuildData(), "guildId:}", true),
        (user => user.SetIsGDPRAccepted(), "IsGDPRAccepted:true", true),
        (user => user.SetIsGameRated(true), "IsGameRated:true", true),
    ];

    [Fact]
    public void A_new_player_has_a_name_a_hammer_five_colours_and_three_free_podiums()
    {
        using var game = new TestGame(new TestSetup());
        // The record is read from storage only once a text ending in a percent sign is up, as the
        // start has to write the new profile first.
        game.WaitUntil(() => game.Texts.Any(text => text.EndsWith('%')));
        var user = UserStorage.Read()!;

        Assert.Matches("^Player[0-9]{5}$", user.Nickname);
        Assert.Equal(("None", "unknown", true), (user.TrackerType, game.User.GetCountryCode(), game.User.IsGuildDataEmpty()));
        Assert.Equal([SkinTypes.Skin1], user.SkinInventory);
        Assert.Equal("Orange Yellow Green Grey Pink", string.Join(' ', user.SprayPaletteInventory));
        Assert.Equal([(1, true), (2, true), (3, true)], user.StoreInventory.Select(slot => (slot.StoreInventoryId, slot.IsFree)));
    }

    /// <summary>
    /// Names that look like generated ones are kept too; only empty and null are replaced. A kept
    /// name serves as its own pattern, so it must come back exactly.
    /// </summary>
    [Theory]
    [InlineData("PlayerKings", true), InlineData("Player00000", true), InlineData("Player12345678", true)]
    [InlineData("", false), InlineData(null, false)]
    public void Only_a_missing_name_is_given_one_at_the_start(string? nickname, bool kept)
    {
        using var game = TestGame.InEmptyScene(user => user.Nickname = nickname!);
        Assert.Matches(kept ? $"^{nickname}$" : "^Player[0-9]{5}$", game.User.GetNickname());
    }

    [Fact]
    public void A_player_who_never_picks_a_name_keeps_the_one_he_was_given()
    {
        var game = TestGame.InEmptyScene();
        var given = game.User.GetNickname();
        // Each start seeds the dice from the clock's milliseconds, so each comes back at another one.
        var later = game;
        foreach (var away in new[] { 137, 411, 802 })
        {
            later = later.Restart(TimeSpan.FromMilliseconds(away));
        }

        using var _ = later;
        Assert.Equal((given, false), (later.User.GetNickname(), later.User.IsNicknameChanged()));
    }

    /// <summary>
    /// A refill takes at most 9000 seconds. A wait of exactly 9000 stays, while 9001 is dropped to
    /// 0 rather than cut to 9000, so the timestamp becomes the present moment.
    /// </summary>
    [Theory]
    [InlineData(9000, 9000), InlineData(9001, 0)]
    public void Lives_never_take_longer_than_a_whole_refill(int storedWait, int wait)
    {
        const int Now = 1_800_000_000;
        using var game = TestGame.Start(new TestSetup
        {
            Scene = SceneNames.Empty,
            Profile = user => user.FullLifeTimestamp = Now + storedWait,
            Arrange = game => game.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(Now)),
        });
        Assert.Equal(Now + wait, game.User.GetFullLifeTimestamp());
    }

    /// <summary>
    /// Some rows test limits: taking 5 from a remaining limit of 3 gives 0 and a win sequence of -3
    /// is stored as 0, whereas gold may fall to -12. Adding Skin1, which a new player already owns,
    /// leaves the inventory at [1,6].
    /// </summary>
    [Fact]
    public void Every_change_is_saved_and_the_valuable_ones_are_flushed()
    {
        using var game = TestGame.InEmptyScene();
        foreach (var (change, stored, flushes) in Changes)
        {
            // A flush gives the disk another Preferences object, so comparing the two tells
            // whether this change went out at once.
            var onDisk = game.Disk.Preferences;
            change(game.User);

            // The quotes are stripped, which is why an empty guild id appears in the table as
            // guildId:}. The leading brace or comma makes the key match from its start: Level:4
            // must not be found inside UpgradeValueLevel:4.
            Assert.Matches($"[{{,]{Regex.Escape(stored)}", game.Preferences.GetText("current_user").Replace("\"", ""));
            Assert.Equal((stored, flushes), (stored, onDisk != game.Disk.Preferences));
        }

        // The country was stored as DE and is returned in lower case. The total fits level 4 and
        // high score 5: 4 × 10,000 + 5 = 40,005.
        Assert.Equal(("de", 40_005), (game.User.GetCountryCode(), game.User.GetUserTotalScore()));
        Assert.Empty(game.Reported("cheat_event"));
    }

    /// <summary>
    /// Before is the answer for the starting profile, After the one once Store has been applied. A
    /// getter that ignored its own field would give the same answer twice and fail.
    /// </summary>
    [Fact]
    public void Each_question_is_answered_from_its_own_field()
    {
        (Func<UserController, object?> Ask, Action<User> Store, object? Before, object After)[] questions =
        [
            (user => (user.IsUserRegistered(), user.GetUserId()), user => user.UserId = "u1", (false, ""), (true, "")),
            (user => user.GetFacebookId(), user => user.FacebookId = "f1", "", "f1"),
            (user => user.GetRegisterTimestamp(), user => user.RegisterTimestamp = 1, 0, 1),
            (user => user.GetFreeGoldNextClaimTimestamp(), user => user.FreeGoldNextClaimTimestamp = 2, 0, 2),
            (user => user.GetRewardedVideoRemainingLimitCheckDay(), user => user.RewardedVideoRemainingLimitCheckDay = 3, 0, 3),
            (user => user.GetWinSequence(), user => user.WinSequence = 5, 0, 5),
            (user => user.GetIsGDPRAccepted(), user => user.IsGDPRAccepted = true, false, true),
            (user => user.GetGuildData()?.guildId, user => user.GuildData = new("g1"), "", "g1"),
            (user => user.IsCountryCodeSet(), user => user.CountryCode = "DE", false, true),
            (user => user.IsSetCrowdAmount(), user => user.CrowdAmount++, false, true),
            (user => user.IsUserCompleteAllLevels(), user => user.Level++, false, true),
        ];
        // These values sit one step short of a true answer: unknown counts as no country, a crowd
        // of 3 goes to 4 and level 10,000,000 to 10,000,001.
        using var game = TestGame.InEmptyScene(user => (user.CountryCode, user.CrowdAmount, user.Level) = ("unknown", 3, 10_000_000));
        var stored = game.SavedProfile;

        foreach (var (ask, store, before, after) in questions)
        {
            Assert.Equal(before, ask(game.User));
            // Write changes only the storage, so the controller has to load again before it can
            // give the new answer. The rows' changes pile up in stored.
            UserStorage.Write(stored.Chain(store));
            game.User.LoadUserDataFromLocal();
            Assert.Equal(after, ask(game.User));
        }
    }

    [Fact]
    public void A_changed_podium_is_saved_only_when_it_is_one_of_the_players_own()
    {
        using var game = TestGame.InEmptyScene();
        var podium = game.User.GetStoreInventory()[1];
        // GetStoreInventory hands out the controller's own slot, so this already changes the
        // profile in memory, though not yet in storage.
        podium.MeshItem = new MeshItem(MeshTypes.Duck, 12);

        // A copy with the same id and mesh is not saved: the slot is recognised by being the same
        // object, not by its contents.
        game.User.UpdateStoreItemMeshInStoreInventory(new StoreItem(podium.StoreInventoryId, podium.MeshItem));
        Assert.True(UserStorage.Read()!.StoreInventory[1].IsFree);
        game.User.UpdateStoreItemMeshInStoreInventory(podium);
        Assert.Equal(MeshTypes.Duck, UserStorage.Read()!.StoreInventory[1].MeshItem!.MeshType);
    }

    /// <summary>
    /// The gold handler reads the saved profile while the event runs, so the save must come before
    /// the event. Idle gold reports signed changes, but diamonds and bonuses report only gains:
    /// spending 4 of 9 diamonds gives 0, bonuses going from 1 to 3 give 2, and the reset from 3 to
    /// 0 gives 0 and not -3.
    /// </summary>
    [Fact]
    public void Events_carry_the_change_against_the_value_before()
    {
        using var game = TestGame.InEmptyScene(user => (user.Diamond, user.IdleGold, user.CollectedBonusCount) = (9, 100, 1));
        var user = game.User;
        List<string> heard = [];
        user.OnGoldUpdated += change => heard.Add($"gold {change}, saved {game.SavedProfile.Gold}");
        user.OnDiamondUpdated += gained => heard.Add($"diamonds {gained}");
        user.OnIdleGoldUpdated += (change, balance) => heard.Add($"idle {change} to {balance}");
        user.OnCollectedBonusUpdated += gained => heard.Add($"bonus {gained}");

        user.AddGold(-5);
        user.ConsumeDiamond(4);
        user.ConsumeIdleGold(30);
        user.SetCollectedBonusCount(3);
        user.ResetCollectedBonusCount();

        Assert.Equal(["gold -5, saved -5", "diamonds 0", "idle -30 to 70", "bonus 2", "bonus 0"], heard);
    }

    /// <summary>
    /// Without the limit, adding 25 to int.MaxValue - 10 would pass the top by 15 and wrap round to
    /// a negative balance.
    /// </summary>
    [Fact]
    public void A_full_purse_stays_full()
    {
        using var game = TestGame.InEmptyScene(user => user.Gold = user.Diamond = int.MaxValue - 10);

        game.User.AddGold(25);
        game.User.AddDiamond(25);

        Assert.Equal((int.MaxValue, int.MaxValue), (game.SavedProfile.Gold, game.SavedProfile.Diamond));
    }

    [Fact]
    public void A_figure_edited_in_memory_is_reported_and_still_returned()
    {
        using var game = TestGame.InEmptyScene();
        // Reflection reaches past the setters, so the controller is not told of the new figure.
        // The field is looked up by name, so renaming it breaks this test only at run time.
        var field = typeof(UserController).GetField("_currentUser", BindingFlags.NonPublic | BindingFlags.Instance)!;
        ((User)field.GetValue(game.User)!).Gold = 9999;

        Assert.Equal(9999, game.User.GetGold());
        Assert.Equal(["analytics gold", "app-events gold"], game.Events.TakeLast(2).Select(e => $"{e.Service} {e.Parameters["reason"]}"));
    }
}
