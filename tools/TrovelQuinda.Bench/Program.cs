using System.CommandLine;
using TrovelQuinda.Bench;
using TrovelQuinda.Bench.Cases;
using TrovelQuinda.Content.Scenes;
using TrovelQuinda.Desktop.Hosting;
using TrovelQuinda.Desktop.Windowing;
using TrovelQuinda.Harness;

var cases = new OrderedDictionary<string, Action<Meter>>
{
    ["forge"] = ForgeCase.Run,
    ["showroom"] = ShowroomCase.Run,
    ["crowd"] = CrowdCase.Run,
    ["balls"] = BallsCase.Run,
    ["launch"] = LaunchCase.Run,
    ["growth"] = GrowthCase.Run,
};

var quick = new Option<bool>("--quick") { Description = "Fewer frames, and none of the long runs." };
var names = new Argument<string[]>("cases") { Description = "Only these cases." }.AcceptOnlyFromAmong([.. cases.Keys]);
var command = new RootCommand("Times Trovel Quinda's scenes at 540x960, beside a reference frame.") { quick, names };
command.SetAction(parsed =>
{
    var cache = Directory.CreateTempSubdirectory("trovel-quinda-pieces");
    GameContent.WarmUp(PieceFolder.Open(cache.FullName, new MemoryLog()));
    using var window = GameWindow.Open(ScreenSize.Default);
    var meter = new Meter(window, parsed.GetValue(quick));
    ReferenceCase.Run(meter);
    foreach (var name in parsed.GetValue(names) is { Length: > 0 } chosen ? chosen : [.. cases.Keys])
    {
        cases[name](meter);

        // Each case is a run of the game by itself: what one leaves behind is no part of the next one's memory.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    Report.Print(meter);
    cache.Delete(recursive: true);
});
return command.Parse(args).Invoke();
