/*
 * Checks that stored mode records keep their exact JSON, with key casing and enum values written
 * as numbers, and that records used just in memory return the values and callbacks they were
 * given.
 */
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Game.Modes.Bricks.Results;
using TrovelQuinda.Game.Modes.Designer;

namespace TrovelQuinda.Game.Tests.Modes;

public sealed class ModeRecordTests
{
    [Fact]
    public void Stored_records_keep_their_keys_there_and_back()
    {
        AssertStoredAs(new AutomatedLevels([new(3, 41)]), """{"AutomatedLevelsList":[{"LevelId":3,"AutomatedLevelId":41}]}""");
        AssertStoredAs(new PowerUpUsageDTO(PowerUpTypes.DoubleBalls, 4), """{"powerUpType":2,"powerUpUsageAmount":4}""");

        static void AssertStoredAs<T>(T record, string json) where T : class, new()
        {
            Assert.Equal(json, RecordJson.Write(record));
            // Reading and writing again catches a key that is written but not read back, since its
            // value would then be missing from the second text.
            Assert.Equal(json, RecordJson.Write(RecordJson.Read<T>(json)!));
        }
    }

    [Fact]
    public void The_records_that_only_a_mode_builds_hand_back_what_they_were_given()
    {
        var heard = "";
        var rush = new LaserRushLevelEndPopupArgs(() => heard += "watched ", () => heard += "declined");
        // The callbacks append to one string, so swapping the two would change its order.
        rush.OnRewardedWatched.SafeInvoke();
        rush.OnRewardedNotWatched.SafeInvoke();

        Assert.Equal("watched declined", heard);
        Assert.True(new GameTile(2, 7) is { X: 2, Z: 7 });
        Assert.Empty(new QuestReward().PowerUpRewardList);
    }
}
