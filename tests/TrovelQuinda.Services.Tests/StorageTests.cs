/*
 * Checks that a player's saved values outlive damage, failed writes, odd links and a second
 * running game, and that logs, data files and event files keep their own limits. Run is one
 * session of the game: it opens a PreferenceFile on the temporary folder, hands over its store and
 * disposes it, which finishes pending writes. Save is a session with a single flush, so Save(1)
 * then Save(2) leaves 2 in the current file and 1 in the previous one, the starting point of most
 * tests. They then spoil something on the disk and look at what the next session reads. The
 * folder, log and notices last for a whole test and so gather what several sessions leave.
 */
using System.Text.Json.Nodes;
using TrovelQuinda.Harness;
using TrovelQuinda.Services.StandIns;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Services.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly PlayerNotices _notices = new();

    /// <summary>
    /// Patterns for the copies set aside, the current file's first and the previous file's second;
    /// the tests rely on that order.
    /// </summary>
    private static readonly string[] Aside = ["preferences.damaged-*", "preferences.previous.damaged-*"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_last_of_many_flushes_is_on_the_disk_at_exit_and_what_came_after_is_not()
    {
        Run(store =>
        {
            store.Set("name", "Zoë \"Z\"");
            for (var i = 1; i <= 500; i++)
            {
                store.Set("count", i);
                store.Flush();
            }

            // Set after the last flush, so this must not be written at exit: the next session
            // reads 500.
            store.Set("count", -1);
        });

        Run(store =>
        {
            Assert.Equal((500, "Zoë \"Z\""), (store.GetNumber("count"), store.GetText("name")));
            // A value of the other type counts as absent, so a number asked of a text, or the
            // reverse, gives the fallback.
            Assert.Equal((7, "none"), (store.GetNumber("name", 7), store.GetText("count", "none")));
            store.EraseForGood();
        });
        Run(store => Assert.True(store.IsNew));
        // The last session opened the store and wrote nothing, so merely starting leaves no file
        // behind after an erasure.
        Assert.Empty(_folder.Names);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_file_that_holds_nothing_is_no_first_start_and_gives_way_to_the_previous_one()
    {
        Save(1);
        Save(2);
        // Valid JSON without values is not damage, so the session starts with it. The swap happens
        // when the store is told to take the previous file.
        File.WriteAllText(_folder[PreferenceFile.Name], "{}");

        Run(store =>
        {
            Assert.False(store.IsNew);
            Assert.True(store.TakePrevious());
            Assert.Equal(1, store.GetNumber("count"));
        });
        Assert.Equal("{}", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, Aside[0]))));
        Assert.Contains("the save before it", _notices.Take());
    }

    /// <summary>
    /// Reading these would go wrong in different ways: the device never ends, a pipe without a
    /// writer blocks, and a folder has no content to read. The kind of target must be found out
    /// before it is opened.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero"), InlineData("pipe"), InlineData("folder")]
    public void A_link_to_anything_but_a_file_is_set_aside_itself_and_what_it_leads_to_is_left_alone(string end)
    {
        var elsewhere = Directory.CreateDirectory(_folder["elsewhere"]).FullName;
        end = Path.IsPathRooted(end) ? end : Path.Combine(elsewhere, end);
        if (end.EndsWith("pipe", StringComparison.Ordinal))
        {
            System.Diagnostics.Process.Start("mkfifo", end).WaitForExit();
        }
        else if (end.EndsWith("folder", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(end);
        }

        Save(1);
        Save(2);
        File.Delete(_folder[PreferenceFile.Name]);
        File.CreateSymbolicLink(_folder[PreferenceFile.Name], end);

        Run(store => Assert.Equal(1, store.GetNumber("count")));
        // The link has been moved away by now, so this save creates an ordinary file in its place
        // and does not write through to the target.
        Save(3);

        var aside = Assert.Single(Directory.GetFileSystemEntries(_folder.Path, Aside[0]));
        // What was set aside is the link itself, still pointing to the same target, which is also
        // still there.
        Assert.Equal(end, new FileInfo(aside).LinkTarget);
        Assert.True(Path.Exists(end));
        Assert.Null(new FileInfo(_folder[PreferenceFile.Name]).LinkTarget);
        Run(store => Assert.Equal(3, store.GetNumber("count")));
    }

    [Fact]
    public void A_folder_in_the_profiles_place_is_left_there_and_the_previous_file_played_from_without_saving()
    {
        Save(1);
        Save(2);
        File.Delete(_folder[PreferenceFile.Name]);
        Directory.CreateDirectory(_folder[PreferenceFile.Name]);

        Run(store =>
        {
            Assert.Equal(1, store.GetNumber("count"));
            store.Set("count", 5);
            store.Flush();
        });

        Assert.True(Directory.Exists(_folder[PreferenceFile.Name]));
        Assert.Equal(["preferences.previous.json"], _folder.Names);
        // The previous file still holds 1 and not 5: with no current file to write, the flush must
        // not replace the one good copy.
        Assert.Equal(1, JsonNode.Parse(File.ReadAllText(_folder[PreferenceFile.PreviousName]))!["count"]!.GetValue<int>());
        Assert.Contains("you go on from the save before it", _notices.Take());
        Assert.Contains("cannot be saved", _notices.Take());
    }

    /// <summary>
    /// Empty, cut short, an array, a bare null, a nested object and a fraction: the last two are
    /// sound JSON, but hold values the store has no type for.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{\"count\": 2"), InlineData("[2]"), InlineData("null"), InlineData("{\"count\": {}}")]
    [InlineData("{\"count\": 2.5}")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damaged)
    {
        Save(1);
        Save(2);
        File.WriteAllText(_folder[PreferenceFile.Name], damaged);

        // Twice: a run that ends before its first flush must not lose the rescue.
        Run(store => Assert.Equal(1, store.GetNumber("count")));
        Run(store => Assert.Equal(1, store.GetNumber("count")));
        // Exactly one copy exists after two sessions, with its content untouched, so the second
        // start found nothing more to set aside.
        Assert.Equal(damaged, File.ReadAllText(_folder[Assert.Single(_folder.Names, name => name.Contains("damaged"))]));
    }

    [Fact]
    public void A_file_larger_than_any_the_game_writes_counts_as_damaged()
    {
        Save(1);
        Save(2);
        // The JSON is sound and its padding alone fills the limit, so size is the reason that 3 is
        // not read.
        File.WriteAllText(_folder[PreferenceFile.Name], $$"""{"count": 3, "pad": "{{new string('x', (int)PreferenceFile.LargestFile)}}"}""");
        Run(store => Assert.Equal(1, store.GetNumber("count")));
    }

    [Fact]
    public void When_both_files_are_damaged_both_are_set_aside_and_the_player_is_told_once()
    {
        Save(1);
        Save(2);
        File.WriteAllText(_folder[PreferenceFile.Name], "{");
        File.WriteAllText(_folder[PreferenceFile.PreviousName], "[");

        Run(store => Assert.False(store.Contains("count")));
        // Two saves refill both the current and the previous file, which shows that the copies set
        // aside are not overwritten.
        Save(3);
        Save(4);
        Assert.Equal(["{", "["], Aside.Select(kept =>
            File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, kept)))));
        Assert.Contains(_folder.Path, _notices.Take());
        // Taking a notice removes it, and one notice covers both files, so nothing is left for a
        // second look.
        Assert.Null(_notices.Take());
    }

    [Fact]
    public void Values_that_the_game_rejects_give_way_to_the_previous_file_and_then_to_nothing()
    {
        Save(1);
        Save(2);
        Run(store =>
        {
            Assert.True(store.TakePrevious());
            Assert.Equal(1, store.GetNumber("count"));
            // The first call used up the previous file, so the second has nothing to fall back on
            // and the player starts anew.
            Assert.False(store.TakePrevious());
        });

        // Both copies are kept aside, so the saves that follow may replace them.
        Assert.Equal([2, 1], Aside.Select(kept =>
            JsonNode.Parse(File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, kept))))!["count"]!.GetValue<int>()));
        Assert.Contains("a new game begins", _notices.Take());
    }

    [Fact]
    public void A_rejection_after_one_save_is_rescued_by_the_previous_file_and_keeps_it_through_later_saves()
    {
        Save(1);
        Save(2);
        Run(store =>
        {
            Assert.True(store.TakePrevious());
            store.Set("count", 3);
            store.Flush();
        });

        Run(store => Assert.Equal(3, store.GetNumber("count")));
        // Normally a save moves the current file into the previous one's place. Here that was the
        // rejected 2, so the previous file must keep the 1 that rescued the game.
        Assert.Equal(1, JsonNode.Parse(File.ReadAllText(_folder[PreferenceFile.PreviousName]))!["count"]!.GetValue<int>());
        Assert.Contains("the save before it", _notices.Take());
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_the_next_one_is_made()
    {
        Run(store =>
        {
            // The text alone is as long as the largest file allowed, so with its name and quotes
            // it cannot be saved.
            store.Set("pad", new string('x', (int)PreferenceFile.LargestFile));
            store.Flush();
            // Flush returns before the writing is done, so the test waits for the failure to be
            // logged before it takes the padding out again.
            SpinWait.SpinUntil(() => !_log.Exceptions.IsEmpty, TimeSpan.FromSeconds(10));
            store.Remove("pad");
            store.Set("count", 5);
            store.Flush();
        });

        Run(store => Assert.Equal(5, store.GetNumber("count")));
        Assert.Single(_log.Exceptions);
    }

    /// <summary>
    /// Unlike a link to a device or folder, a link to an ordinary file is kept. Both saves must
    /// replace what it leads to and not the link.
    /// </summary>
    [Fact]
    public void A_linked_file_is_written_where_the_link_leads()
    {
        var target = Path.Combine(Directory.CreateDirectory(_folder["elsewhere"]).FullName, "profile.json");
        File.WriteAllText(target, "{}");
        File.CreateSymbolicLink(_folder[PreferenceFile.Name], target);
        Save(1);
        Save(2);

        Assert.Equal(target, new FileInfo(_folder[PreferenceFile.Name]).LinkTarget);
        Run(store => Assert.Equal(2, store.GetNumber("count")));
        Assert.Contains("2", File.ReadAllText(target));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_folder_whose_lock_cannot_be_had_is_refused_with_the_reason(bool held)
    {
        // A folder in the lock's place cannot be opened even by an administrator.
        using var first = held ? FolderLock.TryTake(_folder.Path, out _) : null;
        // With the lock held this changes nothing, as the folder exists. Otherwise it puts a
        // folder where the lock file belongs.
        Directory.CreateDirectory(held ? _folder.Path : _folder[FolderLock.Name]);

        Assert.Null(FolderLock.TryTake(_folder.Path, out var refusal));
        Assert.Contains(held ? "already running" : FolderLock.Name, refusal);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_console_that_fails_or_stalls_is_said_once_in_the_log_file_and_never_holds_the_game_up(bool stalls)
    {
        using var terminal = new BrokenTerminal(stalls);
        using var console = new ConsoleLog(LogSeverity.Info, terminal, terminal);
        var log = new LogFile(_folder.Path, console);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; i < 2000; i++)
        {
            log.Write(LogSeverity.Error, $"line {i}");
        }

        log.Write(new InvalidOperationException("last"));
        // A stalled terminal holds a writer for 6 seconds, so staying below 5 shows that the
        // game's thread did not wait for it.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        // The log file gets 2000 lines and one for the exception, 2001 in all, so one more means
        // that the complaint about the console has arrived.
        SpinWait.SpinUntil(() => File.ReadLines(_folder[LogFile.Name]).Count() > 2001, TimeSpan.FromSeconds(10));
        Assert.Single(File.ReadLines(_folder[LogFile.Name]), line => line.Contains("The console cannot be written"));
    }

    [Theory]
    [InlineData(true, 1), InlineData(false, 0)]
    public void A_missing_file_is_rescued_only_when_its_replacement_was_cut_short(bool cutShort, int count)
    {
        Save(1);
        Save(2);
        // A draft is the trace of a save that was cut short, so the previous file steps in with 1.
        // Under another name the file counts as taken away on purpose, and the game begins with 0.
        File.Move(_folder[PreferenceFile.Name], _folder[cutShort ? "preferences.json.draft" : "my-copy.json"]);
        Run(store => Assert.Equal(count, store.GetNumber("count")));
    }

    [Fact]
    public void A_disk_that_takes_nothing_harms_nothing_and_is_logged_once()
    {
        Save(1);
        // A folder in the draft's place refuses the write even to an administrator.
        Directory.CreateDirectory(_folder["preferences.json.draft"]);
        Save(2);
        Assert.Single(_log.Lines);
        Run(store => Assert.Equal(1, store.GetNumber("count")));

        var files = new DataFolder(_folder.Path, _log);
        files.Write("Slot", [1]);
        Directory.CreateDirectory(_folder["Slot.draft"]);
        files.Write("Slot", [2]);
        // The second failed write adds no line: the log holds one from the preferences and one
        // from here. The slot keeps its first content because a draft is written before anything
        // is replaced.
        files.Write("Slot", [3]);
        Assert.Equal([1], files.Read("Slot"));
        Assert.Equal(2, _log.Lines.Count);
    }

    [Fact]
    public void The_data_folder_cannot_be_left() =>
        Assert.Throws<ArgumentException>(() => new DataFolder(_folder.Path, _log).Write("../escaped", [1]));

    [Fact]
    public void Events_are_one_object_a_line_in_files_of_bounded_size()
    {
        var events = new EventFile(_folder.Path, _log, sizeLimit: 1000);
        for (var i = 0; i <= 200; i++)
        {
            events.Append(new ReportedEvent("analytics", "step", new Dictionary<string, object> { ["Level"] = i, ["text"] = "a\nb" }));
        }

        Assert.Equal(["events.jsonl", "events.previous.jsonl"], _folder.Names);
        // The limit is checked between lines, so a file may pass 1000 bytes by one line of under
        // 80. The 201 events come to more than 15,000 bytes, so older ones must have been dropped.
        Assert.All(_folder.Names, name => Assert.InRange(new FileInfo(_folder[name]).Length, 1, 1100));
        // The line break inside the text stays escaped, which keeps one event on one line, and
        // parameter names keep their case.
        Assert.Equal(
            """{"service":"analytics","name":"step","parameters":{"Level":200,"text":"a\nb"}}""",
            File.ReadLines(_folder[EventFile.Name]).Last());
    }

    private void Save(int count) => Run(store =>
    {
        store.Set("count", count);
        store.Flush();
    });

    private void Run(Action<IPreferenceStore> play)
    {
        using var file = new PreferenceFile(_folder.Path, _log, _notices);
        play(file.Store);
    }

    /// <summary>A terminal on a disk that has no room left, or one that nobody reads.</summary>
    private sealed class BrokenTerminal(bool stalls) : TextWriter
    {
        /// <summary>
        /// Set on disposal, so a stalled write lasts until then or until the deadline below.
        /// </summary>
        private readonly ManualResetEventSlim _read = new();

        // A game that waited for it would be held up for this long, and then let go so that the test can end.
        private readonly DateTime _givesUpAt = DateTime.UtcNow.AddSeconds(6);

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// The other Write overloads of TextWriter end up here by default, so this one override
        /// breaks them as well.
        /// </summary>
        public override void Write(char value)
        {
            if (!stalls)
            {
                throw new IOException("No space left on device");
            }

            // Past the deadline the difference is negative, which Wait would reject; zero lets
            // later writes return at once.
            _read.Wait(TimeSpan.FromTicks(Math.Max(0, (_givesUpAt - DateTime.UtcNow).Ticks)));
        }

        protected override void Dispose(bool disposing)
        {
            _read.Set();
            base.Dispose(disposing);
        }
    }
}
