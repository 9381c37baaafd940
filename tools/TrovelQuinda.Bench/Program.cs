/*
 * Parses the command line, runs the chosen benchmark cases and ends with one summary line. The
 * scene cases share one window, one reference scene and one meter, which gathers their samples
 * until the report prints them. The server case runs after that, when the window and the reference
 * are closed, and both sets of figures meet in the summary.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using TrovelQuinda.Bench;
using TrovelQuinda.Bench.Cases;
using TrovelQuinda.Bench.Server;
using TrovelQuinda.Content.Scenes;
using TrovelQuinda.Desktop.Hosting;
using TrovelQuinda.Desktop.Windowing;
using TrovelQuinda.Server.Hosting;

// This has to be caught before the parser, which declares neither this argument nor what follows
// it.
if (args is [ServerCase.ServeArgument, .. var serving])
{
    return await ServeCommand.RunAsync(serving, Console.Out, Console.Error);
}

const string serverCase = "server";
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
var names = new Argument<string[]>("cases") { Description = "Only these cases." }.AcceptOnlyFromAmong([.. cases.Keys, serverCase]);
var command = new RootCommand("Times Trovel Quinda's scenes at 540x960, beside a reference frame, and its server under a crowd.")
{
    quick,
    names,
};
command.SetAction(parsed =>
{
    // No names means every case, the server included.
    string[] chosen = parsed.GetValue(names) is { Length: > 0 } named ? named : [.. cases.Keys, serverCase];
    JsonObject? scenes = null;
    if (chosen.Any(cases.ContainsKey))
    {
        var cache = Directory.CreateTempSubdirectory("trovel-quinda-pieces");
        GameContent.WarmUp(PieceFolder.Open(cache.FullName, new MemoryLog()));
        using var window = GameWindow.Open(ScreenSize.Default);
        // Taken with the window open but before the reference scene exists, so that the difference
        // below is what opening and running the reference adds.
        var withoutReference = GC.GetTotalMemory(forceFullCollection: true);
        using var reference = ReferenceCase.Open(out var note);
        var meter = new Meter(window, reference, parsed.GetValue(quick));
        ReferenceCase.Run(meter, reference, note);
        meter.ReferenceBytes = GC.GetTotalMemory(forceFullCollection: true) - withoutReference;
        foreach (var name in chosen.Where(cases.ContainsKey))
        {
            cases[name](meter);
            // Does nothing after a case that ended with Meter.Run, which has already drawn the
            // closing reference frames.
            meter.EndCase();

            // Each case is a run of the game by itself: what one leaves behind is no part of the next one's memory.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        scenes = Report.Print(meter);
        cache.Delete(recursive: true);
    }

    var server = chosen.Contains(serverCase) ? ServerCase.Run(parsed.GetValue(quick), []) : null;
    Report.PrintSummary(scenes, server);
});
return command.Parse(args).Invoke();
