using TrovelQuinda.Desktop.Hosting;
using TrovelQuinda.Harness;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder _data = new();

    /// <summary>Gives this thread the shipped secrets, to check stored hashes with.</summary>
    private readonly TestGame _game = new(new TestSetup { Scene = SceneNames.Empty });

    public void Dispose()
    {
        _game.Dispose();
        _data.Dispose();
    }

    [Theory]
    [InlineData("--size=big", "{}", "--size"), InlineData("--scene=Nowhere", "{}", "Nowhere"), InlineData("--fast", "{}", "--fast")]
    [InlineData("--dev", "{ \"Ads\": ", "settings.json"), InlineData("--dev", "[]", "settings.json")]
    [InlineData("--dev", """{ "Ads": { "Banner": "maybe" } }""", "Ads:Banner")]
    [InlineData("--dev", """{ "Ads": { "Baner": true } }""", "Ads:Baner")]
    public void A_bad_option_or_setting_gives_one_line_that_names_it(string option, string settings, string named)
    {
        File.WriteAllText(_data[SettingsLoader.FileName], settings);
        ShouldRefuse(display: null, named, option);
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so() => ShouldRefuse(display: null, "display");

    [WindowFact]
    public void A_second_copy_is_turned_away_and_the_first_saves_when_it_is_told_to_end()
    {
        using var screen = new VirtualScreen();
        using var game = screen.Start("Desktop", "--data-dir", _data.Path, "--scene", SceneNames.Empty);
        game.WaitUntil(() => Stored()?.SessionCount == 1, "the first session");
        ShouldRefuse(screen.Display, "already running");

        // The signup is saved without a flush, so only the way out can bring it to the disk.
        game.WaitUntil(() => File.ReadAllText(_data[EventFile.Name]).Contains("\"signup\""), "the signup");
        Assert.Equal(0, game.Signal("TERM"));
        Assert.True(Stored()!.IsSignupEventSent);
        Assert.DoesNotContain(nameof(LogSeverity.Error), File.ReadAllText(_data[LogFile.Name]));
    }

    [WindowFact]
    public void A_killed_game_starts_again_with_its_last_flush()
    {
        using var screen = new VirtualScreen();
        for (var session = 1; session <= 3; session++)
        {
            using var game = screen.Start("Desktop", "--data-dir", _data.Path, "--scene", SceneNames.Empty);
            game.WaitUntil(() => Stored()?.SessionCount == session, $"session {session}");
            game.Signal("KILL");
        }

        Assert.DoesNotContain(_data.Names, name => name.Contains("damaged") || name.Contains("rejected"));
    }

    /// <summary>A kill leaves the file as a reader finds it at that moment, so reading without pause tries moment after moment.</summary>
    [WindowFact]
    public void At_every_moment_of_many_flushes_the_file_holds_a_whole_profile_that_never_goes_back()
    {
        const int Flushes = 100;
        using var file = new PreferenceFile(_data.Path, new MemoryLog());
        _game.World.Services.With(file.Store);
        _game.WaitUntilStarted();
        Assert.True(SpinWait.SpinUntil(() => Stored() is not null, Patience));

        for (var gold = 1; gold <= Flushes; gold++)
        {
            _game.User.SetGold(gold);
            Assert.True(SpinWait.SpinUntil(() => HasLanded(gold), Patience));
        }

        bool HasLanded(int gold)
        {
            var stored = Stored()!.Gold;
            Assert.InRange(stored, gold - 1, gold);
            return stored == gold;
        }
    }

    private void ShouldRefuse(string? display, string reason, params string[] options)
    {
        using var program = RunningProgram.Ours(display, "Desktop", ["--data-dir", _data.Path, .. options]);
        Assert.NotEqual(0, program.WaitForExit());
        Assert.Contains(reason, Assert.Single(program.Lines));
    }

    /// <summary>The profile in the preference file, which has to pass its hash; null before the first flush.</summary>
    private User? Stored()
    {
        if (!File.Exists(_data[PreferenceFile.Name]))
        {
            return null;
        }

        var stored = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(_data[PreferenceFile.Name]))!;
        _game.World.MakeCurrent();
        var json = (string)stored["current_user"]!;
        Assert.Equal(HashStringHelper.GetSha256Hash(json, GameConstants.TOKEN_USER_SALT_PASSWORD), (string?)stored["current_user_hash"]);
        return RecordJson.Read<User>(json);
    }
}
