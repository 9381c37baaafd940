/*
 * Loads settings from a temporary folder's JSON file and one prefixed environment variable, then
 * checks which source wins.
 */
using TrovelQuinda.Desktop.Hosting;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Desktop.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_environment_wins_over_the_file_and_the_file_over_the_defaults()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder[SettingsLoader.FileName], """
            { "Ads": { "Banner": false, "Rewarded": false }, "RemoteConfig": { "normal_ads_ab": 2 }, "remoteConfigFailure": "Throttled" }
            """);
        Environment.SetEnvironmentVariable("SETTINGS_TEST_Ads__Rewarded", "true");

        var settings = SettingsLoader.Load(folder.Path, "SETTINGS_TEST_");

        // The file turns both ads off and the variable turns Rewarded back on, so only Banner
        // differs from a default AdSettings.
        Assert.Equal(new AdSettings { Banner = false }, settings.Ads);
        Assert.Equal(("2", FetchFailure.Throttled), (settings.RemoteConfig["normal_ads_ab"], settings.RemoteConfigFailure));
        Assert.DoesNotContain(settings.Secrets.Pepper, settings.ToString());
    }
}
