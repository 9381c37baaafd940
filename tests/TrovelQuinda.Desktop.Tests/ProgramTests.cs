/*
 * Checks how the real program refuses to start, and that what it saves is whole and lasting. The
 * refusals go through ShouldRefuse, which starts the program on the test's own folder and expects
 * a failing exit code and a single line naming the reason. The last test instead runs a game
 * inside the test process on a real PreferenceFile, so that it can set the gold and read the file
 * between flushes.
 */
using TrovelQuinda.Desktop.Hosting;
using TrovelQuinda.Harness;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly SavedGame _saved = new();

    private TempFolder Data => _saved.Folder;

    public void Dispose() => _saved.Dispose();

    [Theory]
    [InlineData("--size=big", "{}", "--size"), InlineData("--scene=Nowhere", "{}", "Nowhere"), InlineData("--fast", "{}", "--fast")]
    [InlineData("--dev", "{ \"Ads\": ", "settings.json"), InlineData("--dev", "[]", "settings.json")]
    [InlineData("--dev", """{ "Ads": { "Banner": "maybe" } }""", "Ads:Banner")]
    [InlineData("--dev", """{ "Ads": { "Baner": true } }""", "Ads:Baner"), InlineData("--dev", """{ "Ads": false }""", "'Ads'")]
    [InlineData("--dev", "", "settings.json"), InlineData("--dev", """{ "Dev": "\ud800" }""", "settings.json")]
    [InlineData("--dev", """{ "Backend": { "Certificate": "a\u0000b" } }""", "Backend:Certificate")]
    public void A_bad_option_or_setting_gives_one_line_that_names_it(string option, string settings, string named)
    {
        File.WriteAllText(Data[SettingsLoader.FileName], settings);
        // There is no display either, yet the one line must name the option or setting, so these
        // have to be checked before a window is tried.
        ShouldRefuse(display: null, named, option);
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so() => ShouldRefuse(display: null, "display");

    [WindowFact]
    public void A_second_copy_is_turned_away_and_the_first_saves_when_it_is_told_to_end()
    {
        using var screen = new VirtualScreen();
        using var game = screen.Start("Desktop", "--data-dir", Data.Path, "--scene", SceneNames.Empty);
        game.WaitUntil(() => _saved.Profile?.SessionCount == 1, "the first session");
        // The second copy gets a working display and the same folder, which leaves the first
        // copy's hold on the folder as the reason to refuse.
        ShouldRefuse(screen.Display, "already running");

        // The signup is saved without a flush, so only the way out can bring it to the disk.
        game.WaitUntil(() => File.ReadAllText(Data[EventFile.Name]).Contains("\"signup\""), "the signup");
        Assert.Equal(0, game.Signal("TERM"));
        Assert.True(_saved.Profile!.IsSignupEventSent);
        Assert.DoesNotContain(nameof(LogSeverity.Error), File.ReadAllText(Data[LogFile.Name]));
    }

    [Fact]
    public void A_lock_that_cannot_be_taken_turns_the_game_away_as_a_second_copy_would_be()
    {
        // Not even an administrator can open a folder as the lock file.
        Directory.CreateDirectory(Data[FolderLock.Name]);
        ShouldRefuse(display: null, FolderLock.Name);
    }

    /// <summary>A kill leaves the file as a reader finds it at that moment, so reading without pause tries moment after moment.</summary>
    [WindowFact]
    public void At_every_moment_of_many_flushes_the_file_holds_a_whole_profile_that_never_goes_back()
    {
        const int Flushes = 100;
        using var game = new TestGame(new TestSetup { Scene = SceneNames.Empty });
        using var file = new PreferenceFile(Data.Path, new MemoryLog());
        // The store has to be in place before the game starts, or its profile would not reach the
        // file that _saved reads.
        game.World.Services.Preferences = file.Store;
        game.WaitUntilStarted();
        Assert.True(SpinWait.SpinUntil(() => _saved.Profile is not null, Patience));

        for (var gold = 1; gold <= Flushes; gold++)
        {
            game.User.SetGold(gold);
            // The next amount is set only when this one is on the disk, so the file can lag by one
            // step at most.
            Assert.True(SpinWait.SpinUntil(() => HasLanded(gold), Patience));
        }

        bool HasLanded(int gold)
        {
            var stored = _saved.Profile!.Gold;
            // While 7 is awaited, 6 and 7 are fine, but 5 means that the file went back. A missing
            // or broken profile fails here too, as each reading needs a whole one.
            Assert.InRange(stored, gold - 1, gold);
            return stored == gold;
        }
    }

    private void ShouldRefuse(string? display, string reason, params string[] options)
    {
        using var program = RunningProgram.Ours(display, "Desktop", ["--data-dir", Data.Path, .. options]);
        Assert.NotEqual(0, program.WaitForExit());
        // Assert.Single also rejects a stack trace or a second complaint, as those would add
        // lines.
        Assert.Contains(reason, Assert.Single(program.Lines));
    }
}
