using TrovelQuinda.Harness;
using TrovelQuinda.Services.StandIns;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Services.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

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

            store.Set("count", -1);
        });

        Run(store =>
        {
            Assert.Equal((500, "Zoë \"Z\""), (store.GetNumber("count"), store.GetText("name")));
            Assert.Equal((7, "none"), (store.GetNumber("name", 7), store.GetText("count", "none")));
            store.EraseForGood();
        });
        Run(store => Assert.False(store.Contains("name")));
        Assert.Empty(_log.Lines);
    }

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
        Assert.Equal(damaged, File.ReadAllText(_folder[Assert.Single(_folder.Names, name => name.Contains("damaged"))]));
    }

    [Theory]
    [InlineData(true, 1), InlineData(false, 0)]
    public void A_missing_file_is_rescued_only_when_its_replacement_was_cut_short(bool cutShort, int count)
    {
        Save(1);
        Save(2);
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
        Assert.All(_folder.Names, name => Assert.InRange(new FileInfo(_folder[name]).Length, 1, 1100));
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
        using var file = new PreferenceFile(_folder.Path, _log);
        play(file.Store);
    }
}
