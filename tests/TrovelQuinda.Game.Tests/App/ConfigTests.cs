/*
 * Checks how remote values, update versions and saved settings reach the game's controllers. Tests
 * start a TestGame with chosen settings, mostly in an empty scene, let time pass, and then read
 * the controllers, the reported events or the preferences. Those about lasting state call Restart
 * and look at the second run, which still has what the first one stored.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Services.StandIns;

namespace TrovelQuinda.Game.Tests.App;

public sealed class ConfigTests
{
    private const string First = "deform_hardness_first_hammer";
    private const string Second = "deform_hardness_second_hammer";

    /// <summary>
    /// Values are read in the order group, first, second, and an unreadable one leaves the rest at
    /// their defaults: with "soft" the second stays 0.5 although "0.6" is fine. Numbers from 0.05
    /// to 1 are accepted, both ends included; others give the defaults 0.33 and 0.5 and are not
    /// clamped. 1e39 is also beyond what a float can hold.
    /// </summary>
    [Theory]
    [InlineData("2", "0.4", "0.6", "normal_ads_ab_2", 0.4f, 0.6f)]
    [InlineData("2", "soft", "0.6", "normal_ads_ab_2", 0.33f, 0.5f)]
    [InlineData("2", "0.4", "NaN", "normal_ads_ab_2", 0.4f, 0.5f)]
    [InlineData("two", "0.4", "0.6", "normal_ads_ab_0", 0.33f, 0.5f)]
    [InlineData("2", "1e30", "-0.5", "normal_ads_ab_2", 0.33f, 0.5f)]
    [InlineData("2", "1e39", "0", "normal_ads_ab_2", 0.33f, 0.5f)]
    [InlineData("2", "1", "0.05", "normal_ads_ab_2", 1f, 0.05f)]
    [InlineData("2", "1.01", "0.049", "normal_ads_ab_2", 0.33f, 0.5f)]
    public void Remote_values_are_read_until_one_is_unreadable_and_kept_to_a_playable_range(string ab, string first, string second, string group, float soft, float hard)
    {
        using var game = Start(new() { RemoteConfig = { ["normal_ads_ab"] = ab, [First] = first, [Second] = second } });
        var config = game.Registry.ConfigController;

        Assert.Equal((soft, hard), (config.DeformHardnessFirstHammer, config.DeformHardnessSecondHammer));
        Assert.Equal(group, Assert.Single(game.Reported("ab_group", ReportedEvent.UserProperty)).Parameters["value"]);
    }

    /// <summary>
    /// Hardness values this large must fall back to the usual one, or the bot could not finish the
    /// hammering and reach Fire.
    /// </summary>
    [Theory]
    [InlineData("1e30"), InlineData("1e39")]
    public void Metal_that_a_remote_value_would_make_unworkable_is_hammered_as_usual_and_the_value_named_once(string hardness)
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, setup: new TestSetup
        {
            Settings = new() { Ads = new() { Interstitial = false }, RemoteConfig = { ["normal_ads_ab"] = "1", [First] = hardness } },
        });

        game.Bot.PlayStage();
        Assert.Equal(ProcessTypes.Fire, game.Forge.CurrentProcessType);
        // Single fails on a second match as well as on none, so the warning may not be repeated
        // with each blow.
        Assert.Single(game.Log.Lines, line => line.Severity == LogSeverity.Warning && line.Message.Contains(First));
    }

    [Theory]
    [InlineData(FetchFailure.Canceled, true), InlineData(FetchFailure.Faulted, true), InlineData(FetchFailure.Pending, true)]
    [InlineData(FetchFailure.Throttled, true), InlineData(FetchFailure.Error, true), InlineData(FetchFailure.Invalid, false)]
    public void A_failed_fetch_is_tried_once_a_minute_unless_it_was_invalid(FetchFailure failure, bool retried)
    {
        using var game = Start(new() { RemoteConfigFailure = failure, RemoteConfig = { [First] = "0.9" } });
        // By 70 seconds the first retry has failed too. The source then works, but at 115 the next
        // retry is not yet due, so the default still stands; by 185 it has run. An invalid fetch
        // is never retried here, so its default remains.
        game.Wait(70);
        ((LocalRemoteConfig)game.Services.RemoteConfig).Failure = FetchFailure.None;
        game.Wait(45);
        Assert.Equal(0.33f, game.Registry.ConfigController.DeformHardnessFirstHammer);

        game.Wait(70);
        Assert.Equal(retried ? 0.9f : 0.33f, game.Registry.ConfigController.DeformHardnessFirstHammer);
        Assert.Equal(retried ? 1 : 0, game.Reported("ab-test", ReportedEvent.AppEvents).Count);
    }

    [Fact]
    public void Once_initialised_the_device_has_a_lasting_segment_and_follows_pushed_settings()
    {
        using var game = Start(new() { RemoteConfig = { ["Timeout"] = "4", ["AbTestValue"] = "3" } });
        var config = game.Registry.ConfigController;
        // Stored before Init, so the reported segment must be this one and not a newly drawn
        // number.
        game.Preferences.Set("deviceUniqueSegment", 417);

        config.Init();
        config.InitRemoteConfig();
        game.Wait(0.1f);

        // Timeout and AbTestValue come from the pushed settings, the latter by way of the
        // preferences; ConnectionTimeout was not pushed and keeps its 10.
        Assert.Equal((4, 10, 3), (config.Timeout, config.ConnectionTimeout, game.Preferences.GetNumber("AbTestValue")));
        Assert.Equal(417, Assert.Single(game.Reported("segment", ReportedEvent.AppEvents)).Parameters["segmentId"]);
    }

    [Fact]
    public void A_newer_update_version_blocks_the_game_from_then_on()
    {
        using var game = TestGame.InEmptyScene();
        game.Registry.ConfigController.CheckUpdateVersion(1);
        Assert.Empty(game.Texts);
        game.Registry.ConfigController.CheckUpdateVersion(2);

        // The version is not checked again in this run, so the UPDATE button can only come from
        // what the first run stored.
        using var again = game.Restart();
        again.Click("UPDATE");
        Assert.Equal([again.Settings.Links.StorePage], again.Device.OpenedLinks);
    }

    [Fact]
    public void Muting_lasts_until_it_is_toggled_back()
    {
        using var game = TestGame.InEmptyScene();
        // MuteAudio is a toggle: this call mutes, and the same call after the restart brings the
        // sound back.
        game.Registry.SettingsController.MuteAudio();

        using var again = game.Restart();
        // The hash entry holds the four letters "null" as text, not a missing value.
        Assert.Equal((0, "null"), (Mixer.Current.Volume, again.Preferences.GetText("settings_hash")));
        again.Registry.SettingsController.MuteAudio();
        Assert.Equal((1, """{"IsAudioMuted":false}"""), (Mixer.Current.Volume, again.Preferences.GetText("settings")));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Old_encrypted_settings_are_read_and_unreadable_ones_give_the_defaults(bool readable)
    {
        // Arrange puts the preference in place before the settings are read. The lone "{" is
        // neither valid JSON nor encrypted text, so the default applies, which is not muted.
        using var game = TestGame.Start(new TestSetup
        {
            Scene = SceneNames.Empty,
            Arrange = game => game.Preferences.Set("settings", readable ? CryptoHelper.Encrypt("""{"IsAudioMuted":true}""") : "{"),
        });
        Assert.Equal(readable, game.Registry.SettingsController.IsAudioMuted());
    }

    private static TestGame Start(AppSettings settings) => TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Settings = settings });
}
