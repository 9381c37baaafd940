/*
 * Checks how the player's record is written, sealed with a hash, read back and turned down. Most
 * of the checks put texts straight into a MemoryDisk, as the current preferences or as the save
 * before them, start a game on it and look at the saved profile and at what was set aside. Seal
 * computes the expected hash apart from the game's code, so a change to the hash or to the stored
 * form shows up here as a failure.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Profile;

public sealed class StoredProfileTests
{
    private const string Record = "current_user";
    private const string Hash = "current_user_hash";

    [Fact]
    public void The_stored_form_is_the_same_in_every_culture()
    {
        // InvariantCulture is read-only, hence the clone. A writer that followed the current
        // culture would now give 1234,5 and a typographic minus before the 5, and the comparison
        // below would fail.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "−");
        CultureInfo.CurrentCulture = odd;
        using var game = new TestGame(new TestSetup());
        UserStorage.Write(new User("7")
        {
            Nickname = "Zoë \"Z\"",
            Gold = -5,
            IdleGold = 1234.5f,
            SkinInventory = [SkinTypes.Skin1, SkinTypes.Skin12],
            StoreInventory = [new(1, new MeshItem(MeshTypes.Sword, 10.25f)), new(2, null)],
        });

        // The line breaks are only for reading and are removed before comparing. The slot written
        // with a null mesh comes out as type 0 with earning 0, not as null.
        var expected = """
            {"UserId":"","FacebookId":"","Nickname":"Zoë \"Z\"","CountryCode":"","TrackerType":"","FirstOpenVersion":"7","SessionCount":0,
            "Level":1,"HighScore":0,"CurrentScore":0,"Gold":-5,"Diamond":0,"IdleGold":1234.5,"WinSequence":0,"CrowdAmount":0,
            "RegisterTimestamp":0,"LastOfflineEarningTimestamp":0,"FullLifeTimestamp":0,"InfiniteLifeTimestamp":0,
            "FreeGoldNextClaimTimestamp":0,"RewardedVideoRemainingLimitCheckDay":0,"RewardedVideoRemainingLimit":0,"RewardProgress":0,
            "BonusProgress":0,"CollectedBonusCount":0,"LastCollectedBonusLevel":0,"UpgradeValueLevel":0,"UpgradeCapacityLevel":0,
            "GamificationABStatus":0,"NormalAdsABStatus":0,"IsSignupEventSent":false,"IsGDPRAccepted":false,"IsGameRated":false,
            "IsVibrationActive":true,"SilhouetteSkinType":2,"EquippedSkinType":1,
            "TournamentData":{"tournamentBaseId":"","tournamentGroupId":"","endTimestamp":0},"GuildData":{"guildId":""},
            "SkinInventory":[1,12],"SprayPaletteInventory":[],"SyncFlagEnumList":[],"StoreInventory":[
            {"StoreInventoryId":1,"MeshItem":{"MeshType":16,"GoldEarningPerSecond":10.25}},
            {"StoreInventoryId":2,"MeshItem":{"MeshType":0,"GoldEarningPerSecond":0}}]}
            """.ReplaceLineEndings("");
        Assert.Equal(expected, game.Preferences.GetText(Record));
        Assert.Equal(Seal(expected), game.Preferences.GetText(Hash));
        // The helper accepts the hash in upper case, but the game's check at the start does not,
        // as the second row of Rejected shows.
        Assert.True(HashStringHelper.VerifySha256Hash(expected, "quenchOil", Seal(expected).ToUpperInvariant()));
    }

    /// <summary>
    /// In order: a hash of another text, the right hash in upper case, broken JSON and a bare null
    /// that both carry their right hash, then two texts with no hash. The middle two match their
    /// hash, so it is the reading of the JSON that must turn them down.
    /// </summary>
    public static TheoryData<string, string?> Rejected => new()
    {
        { """{"Level":9}""", Seal("""{"Level":8}""") },
        { """{"Level":9}""", Seal("""{"Level":9}""").ToUpperInvariant() },
        { """{"Level":9""", Seal("""{"Level":9""") },
        { "null", Seal("null") },
        { """{"Level":9}""", null },
        { "AAAAAAAAAAAAAAAAAAAAAA==", null },
    };

    [Theory]
    [MemberData(nameof(Rejected))]
    public void A_rejected_record_is_set_aside_and_a_new_profile_begins(string text, string? hash)
    {
        using var game = StartWith(text, hash);

        Assert.Equal(1, game.SavedProfile.Level);
        Assert.Equal(text, Assert.Single(game.Disk.SetAside)[Record]);
    }

    /// <summary>
    /// If the previous save passes, its level 7 goes up to 8 and only the flipped record is set
    /// aside. If not, a new profile goes from 1 to 2 and both records are set aside, the newer
    /// first.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_record_that_fails_its_hash_gives_way_to_the_save_before_it_if_that_one_passes(bool previousPasses)
    {
        var good = RecordJson.Write(new User("1.0.0") { Level = 7, Nickname = "Smith" });
        var flipped = good.Replace("\"Level\":7", "\"Level\":6");
        var disk = new MemoryDisk
        {
            Preferences = { [Record] = flipped, [Hash] = Seal(good) },
            Previous = new() { [Record] = good, [Hash] = previousPasses ? Seal(good) : Seal(flipped) },
        };
        using var game = TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Disk = disk });

        // Saves of every kind, so that a profile that began from the rejection would long have pushed out the good one.
        game.User.SetUserLevel(game.User.GetUserLevel() + 1);
        game.User.AddGold(5);
        game.Wait(2);
        Assert.Equal(previousPasses ? 8 : 2, game.SavedProfile.Level);
        Assert.Equal(previousPasses ? [flipped] : [flipped, good], disk.SetAside.Select(stored => (string)stored[Record]));
    }

    /// <summary>
    /// The first key differs from the real one in the case of one letter, which is enough for the
    /// record to count as missing.
    /// </summary>
    [Theory]
    [InlineData("current_usEr"), InlineData("settings")]
    public void Preferences_that_hold_no_record_are_set_aside_for_the_save_before_them_and_are_no_first_start(string key)
    {
        var good = RecordJson.Write(new User("1.0.0") { Level = 5, Nickname = "Smith" });
        var disk = new MemoryDisk
        {
            Preferences = { [key] = good, [Hash] = Seal(good) },
            Previous = new() { [Record] = good, [Hash] = Seal(good) },
        };
        using var game = TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Disk = disk });

        game.User.AddGold(5);
        Assert.Equal((5, "Smith"), (game.SavedProfile.Level, game.SavedProfile.Nickname));
        Assert.Equal(good, Assert.Single(disk.SetAside)[key]);
    }

    /// <summary>
    /// Absent keys, null inventories and a skin type of 0 give way to the defaults, and the unknown
    /// key Retired does no harm. Of the values checked, only Gold comes from the text.
    /// </summary>
    [Fact]
    public void Missing_and_null_keys_take_a_new_records_values()
    {
        const string Sparse =
            """{"Gold":40,"Nickname":null,"SkinInventory":null,"EquippedSkinType":0,"SilhouetteSkinType":0,"Retired":1}""";
        using var game = StartWith(Sparse, Seal(Sparse));
        var user = game.SavedProfile;

        Assert.Equal((40, 1, true, "1.0.0"), (user.Gold, user.Level, user.IsVibrationActive, user.FirstOpenVersion));
        Assert.Equal((SkinTypes.Skin1, SkinTypes.Skin1, SkinTypes.Skin2),
            (user.SkinInventory.Single(), user.EquippedSkinType, user.SilhouetteSkinType));
    }

    [Fact]
    public void An_older_versions_encrypted_record_is_read_and_sealed_at_the_next_save()
    {
        // Made outside the game with the shipped secrets, and with its plus signs turned into blanks on the way.
        using var game = StartWith("PVACLvUBYcj7OVaJ6MMkO8UVtMbi/kx5o LDa24VWJc=", hash: null);

        Assert.Equal(12, game.SavedProfile.Level);
        // The start was given no hash, so a matching one proves that the record has been saved
        // again in the sealed form.
        Assert.Equal(Seal(game.Preferences.GetText(Record)), game.Preferences.GetText(Hash));
    }

    /// <summary>
    /// JSON has no number for infinity, so a plain writer could fail here; level 300 coming back
    /// shows that the record survived.
    /// </summary>
    [Fact]
    public void An_amount_that_has_overflowed_still_saves_and_loads()
    {
        using var game = TestGame.InEmptyScene(user => (user.Level, user.IdleGold) = (300, float.PositiveInfinity));
        Assert.Equal(300, game.SavedProfile.Level);
    }

    private static string Seal(string json) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("anvil-9QzquenchOil" + json)));

    /// <summary>
    /// A null hash leaves the key out altogether instead of storing an empty value.
    /// </summary>
    private static TestGame StartWith(string text, string? hash)
    {
        var disk = new MemoryDisk { Preferences = { [Record] = text } };
        if (hash is not null)
        {
            disk.Preferences[Hash] = hash;
        }

        return TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Disk = disk });
    }
}
