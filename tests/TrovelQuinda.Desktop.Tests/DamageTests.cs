/*
 * Harms the files of a saved game, or the places it writes to, then runs the real program on them
 * and checks that it names the trouble, goes on playing and ends with exit code 0. SavedGame
 * supplies the folder and reads the profile back from it, while InitializeAsync adds the server's
 * files, so every test starts from a complete folder. Most tests share one path: do the harm,
 * start the program, wait for a sign in its output or files, send TERM, and only then judge what
 * is on the disk.
 */
using System.Text.Json.Nodes;
using TrovelQuinda.Game.Meta.Showroom;
using TrovelQuinda.Harness.Endurance;
using TrovelQuinda.Server;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Desktop.Tests;

/// <summary>The real program on a data folder that has come to harm.</summary>
public sealed class DamageTests : IAsyncLifetime
{
    private static readonly string[] ServerFiles = ["server/server.db", "server/certificate.pem", "server/session-token"];

    private readonly SavedGame _saved = SavedGame.WithShowroom();
    private readonly Random _luck = new(Stamina.Seed);

    /// <summary>
    /// ShouldRecoverFrom reads each server file before harming it, so they must exist by then. The
    /// server is disposed at the end of this method, which leaves the folder free for the one that
    /// the program starts.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = _saved.Folder["server"] });
        server.LocalPlayerToken();
    }

    public ValueTask DisposeAsync()
    {
        _saved.Dispose();
        return ValueTask.CompletedTask;
    }

    [WindowFact]
    public void Truncated_files_are_named_and_the_game_goes_on() => ShouldRecoverFrom(bytes => bytes[..(bytes.Length / 2)]);

    [WindowFact]
    public void Files_of_garbage_are_named_and_the_game_goes_on() => ShouldRecoverFrom(bytes => bytes.Chain(all => _luck.NextBytes(all)));

    /// <summary>
    /// The first quarter survives: of 100 bytes, 0 to 24 stay and 25 to 99 are overwritten. A check
    /// of the file's beginning alone would therefore not notice the harm.
    /// </summary>
    [WindowFact]
    public void Files_that_begin_well_and_end_in_garbage_are_named_and_the_game_goes_on() =>
        ShouldRecoverFrom(bytes => bytes.Chain(all => _luck.NextBytes(all.AsSpan(all.Length / 4))));

    [WindowTheory]
    [InlineData("changed"), InlineData("empty"), InlineData("renamed")]
    public void A_profile_that_fails_its_hash_or_is_missing_from_its_file_gives_way_to_the_previous_one_for_good(string harm)
    {
        var file = _saved.Folder[PreferenceFile.Name];
        var stored = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var record = (string)stored["current_user"]!;
        // The record is JSON text held as a string inside the outer JSON. "changed" alters the
        // level but not the hash, "renamed" moves the record to a key that differs only in the
        // case of one letter, and "empty" drops everything.
        if (harm == "changed")
        {
            stored["current_user"] = record.Replace("\"Level\":2", "\"Level\":3");
        }
        else if (harm == "renamed")
        {
            stored["current_usEr"] = record;
            stored.Remove("current_user");
        }

        var harmed = harm == "empty" ? "{}" : stored.ToJsonString();
        File.WriteAllText(file, harmed);

        using var screen = new VirtualScreen();
        using var game = screen.Start("Desktop", "--data-dir", _saved.Folder.Path);
        // A write that lands before this time is read goes uncounted, which only makes the test
        // wait for one more.
        var (writes, written) = (0, File.GetLastWriteTimeUtc(file));

        // Enough writes for a new profile to have pushed the good one out of both files.
        game.WaitUntil(HasBeenWrittenThrice, "three writes of the file");
        Assert.Equal(0, game.Signal("TERM"));
        ShouldHaveSpokenPlainly(game);
        // Level 2 is the value from before the harm. Level 3 here would mean that the changed
        // record was accepted, and a new profile would have no showroom for the next line to find.
        Assert.Equal(2, _saved.Profile!.Level);
        Assert.Equal([10, 20, 30], _saved.Profile!.StoreInventory.Select(slot => slot.MeshItem!.GoldEarningPerSecond));
        // Exactly one damaged copy may exist, and it must hold the harmed text unaltered, so that
        // nothing of the player's file is lost by the recovery.
        Assert.Equal(harmed, File.ReadAllText(Assert.Single(Directory.GetFiles(_saved.Folder.Path, "preferences.damaged-*"))));

        bool HasBeenWrittenThrice()
        {
            // The time is read once, so the value compared is also the value remembered. Two
            // writes between two polls count as one, so three counted writes mean at least three
            // real ones.
            if (File.GetLastWriteTimeUtc(file) is var now && now != written)
            {
                (writes, written) = (writes + 1, now);
            }

            return writes >= 3;
        }
    }

    [WindowFact]
    public void A_console_on_a_full_disk_is_given_up_and_the_game_goes_on()
    {
        // The complaint about this picture is the first line for the standard error.
        File.WriteAllText(_saved.Folder[SlotPaint.FileOf(1)], "no picture");
        using var screen = new VirtualScreen();
        using var game = RunningProgram.OursWithErrorsInto(screen.Display, "/dev/full", "Desktop", "--data-dir", _saved.Folder.Path);
        game.WaitUntil(() => File.Exists(_saved.Folder[LogFile.Name]) &&
            File.ReadAllText(_saved.Folder[LogFile.Name]).Contains("The console cannot be written"), "the log to name the console");
        var left = _saved.Profile!.IdleGold;

        // The gold is read from the file, so a rise shows that the game both earns and still saves
        // after it has lost its console.
        game.WaitUntil(() => _saved.Profile!.IdleGold > left, "the showroom to earn on");
        Assert.Equal(0, game.Signal("TERM"));
    }

    [WindowFact]
    public void A_read_only_folder_is_played_from_with_a_warning_and_left_as_it_was()
    {
        // The complaint about this picture is the sign that the showroom has opened: no flush can tell.
        File.WriteAllText(_saved.Folder[SlotPaint.FileOf(1)], "no picture");

        // A folder that the game has played in holds its lock, which can be taken without writing.
        File.WriteAllText(_saved.Folder[FolderLock.Name], "");
        var stored = File.ReadAllText(_saved.Folder[PreferenceFile.Name]);
        using var screen = new VirtualScreen();
        ChangeRights("a-w");
        try
        {
            using var game = RunningProgram.OursWithoutPrivilege(screen.Display, "Desktop", "--data-dir", _saved.Folder.Path);
            // The lines may come in any order, because each wait searches everything printed so
            // far.
            Array.ForEach(["Progress cannot be saved", "embedded server", SlotPaint.FileOf(1)], game.WaitForLine);

            Assert.Equal(0, game.Signal("TERM"));
            ShouldHaveSpokenPlainly(game);
            Assert.Equal(stored, File.ReadAllText(_saved.Folder[PreferenceFile.Name]));
        }
        finally
        {
            // Without the right to write, the folder could not be deleted when the test is
            // disposed. The program has ended by now, as its using lies inside the try.
            ChangeRights("u+w");
        }
    }

    private static void ShouldHaveSpokenPlainly(RunningProgram game)
    {
        // A trouble that is met again and again, such as a save that keeps failing, may be
        // reported only once in the same words.
        Assert.Distinct(game.Lines);
        Assert.DoesNotContain(game.Lines, line => line.Contains("Exception"));
    }

    private void ShouldRecoverFrom(Func<byte[], byte[]> harm)
    {
        // Each name serves twice: as the path of the file to harm and as the text that some
        // printed line must contain.
        string[] harmed = [PreferenceFile.Name, SlotPaint.FileOf(2), .. ServerFiles];
        foreach (var path in harmed.Select(name => _saved.Folder[name]))
        {
            File.WriteAllBytes(path, harm(File.ReadAllBytes(path)));
        }

        using var screen = new VirtualScreen();
        using var game = screen.Start("Desktop", "--data-dir", _saved.Folder.Path);
        Array.ForEach(harmed, game.WaitForLine);

        Assert.Equal(0, game.Signal("TERM"));
        ShouldHaveSpokenPlainly(game);
        Assert.Equal([10, 20, 30], _saved.Profile!.StoreInventory.Select(slot => slot.MeshItem!.GoldEarningPerSecond));
        // Only these three must be set aside as copies; the picture and the session token need
        // only be named.
        Assert.All(["preferences.damaged-*", "server/server.db.damaged-*", "server/certificate.pem.damaged-*"], kept =>
            Assert.Single(Directory.GetFiles(_saved.Folder.Path, kept)));
    }

    private void ChangeRights(string change)
    {
        using var chmod = new RunningProgram(null, "chmod", "-R", change, _saved.Folder.Path);
        Assert.Equal(0, chmod.WaitForExit());
    }
}
