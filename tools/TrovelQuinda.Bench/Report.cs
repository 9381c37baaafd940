/*
 * Turns the samples a meter has gathered into two text tables and a JSON object. Print divides
 * frame times by those of reference frames, so that figures from machines of different speed can
 * be compared, and PrintParts breaks slow frames down into update, draw and wait. PrintSummary
 * comes last, because it adds the server's figures to the object that Print returned and writes
 * the closing line.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using TrovelQuinda.Bench.Server;

namespace TrovelQuinda.Bench;

/// <summary>Prints a meter's figures as a table, and the ones that matter most, with the server's, as a last line of JSON.</summary>
internal static class Report
{
    public const string Reference = "reference";

    /// <summary>Marks the name of a rare frame, whose worst case counts and whose spread does not.</summary>
    public const string Moment = "· ";

    private const double Slowest = 0.05;

    /// <summary>Prints the tables and gives the figures for the last line, taken now, before anything else runs.</summary>
    public static JsonObject Print(Meter meter)
    {
        // Worked out once per name, as both the table and the worst ratios below divide by it.
        var beside = meter.Samples.Keys.ToDictionary(name => name, name => ReferenceBeside(meter, name));
        Console.WriteLine(
            $"{"",-22}{"frames",7}{"median",8}{"95th",8}{"worst",8}{"ref",6}{"× ref",7}{"95th×",7}" +
            $"{"update",8}{"95th",7}{"bytes",8}{"mean",9}");
        foreach (var (name, samples) in Ordered(meter))
        {
            var reference = beside[name];
            Console.WriteLine(
                $"{name,-22}{samples.Count,7}{Median(samples),8:0.0}{P95(samples),8:0.0}{samples.Max(s => s.FrameMs),8:0.0}" +
                $"{reference,6:0.0}{Median(samples) / reference,7:0.00}{P95(samples) / reference,7:0.00}" +
                $"{Rank(samples, s => s.UpdateMs, 0.5),8:0.00}{Rank(samples, s => s.UpdateMs, 0.95),7:0.00}" +
                $"{Rank(samples, s => s.Bytes, 0.5),8:0}{samples.Average(s => s.Bytes),9:0}");
        }

        Console.WriteLine(
            "Times are in milliseconds; bytes are allocated by the median frame, then by the mean one. A scene's ref is the median " +
            "of the reference frames drawn among its own, one after every few; a rare frame's is that of all reference frames.");
        PrintParts(meter);
        meter.Notes.ForEach(Console.WriteLine);

        // Neither the reference nor rare frames count here, so a slow level load shows in the
        // tables but not in worstFrameMs.
        var scenes = meter.Samples.Where(entry => entry.Key != Reference && !entry.Key.StartsWith(Moment)).ToList();
        // Without any scene, as when only the launch case ran, this gives 0 instead of throwing on
        // an empty sequence.
        double Worst(Func<string, List<Sample>, double> figure) =>
            Math.Round(scenes.Select(entry => figure(entry.Key, entry.Value)).DefaultIfEmpty().Max(), 2);
        return new JsonObject
        {
            ["worstMedianOverReference"] = Worst((name, samples) => Median(samples) / beside[name]),
            ["worstP95Ms"] = Worst((_, samples) => P95(samples)),
            ["worstP95OverReference"] = Worst((name, samples) => P95(samples) / beside[name]),
            ["worstFrameMs"] = Worst((_, samples) => samples.Max(s => s.FrameMs)),
            ["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    /// <summary>The last line: the scenes' figures if they ran, and the server's if it ran.</summary>
    public static void PrintSummary(JsonObject? scenes, ServerFigures? server)
    {
        // The server's figures go into the given object itself, or into an empty one when no scene
        // case ran.
        var summary = scenes ?? [];
        if (server is not null)
        {
            summary["server"] = JsonSerializer.SerializeToNode(server, Camel);
        }

        Console.WriteLine(summary.ToJsonString());
    }

    /// <summary>What each scene's slow frames spend, beside its typical frame, so that the part that grew stands out.</summary>
    private static void PrintParts(Meter meter)
    {
        Console.WriteLine();
        Console.WriteLine(
            $"{"",-22}{"",-13}{"update",8}{"draw",8}{"wait",8}{"frame",8}{"collect",9}{"compile",9}  " +
            "collections, methods compiled; the part that grew most");
        foreach (var (name, samples) in Ordered(meter).Where(entry => entry.Key != Reference))
        {
            // Each part's median is taken by itself, so the typical frame need not be a real one:
            // for parts 1/9/2, 9/1/2 and 2/2/9 it is 2/2/2, which sums to 6, while the real frames
            // take 12, 12 and 13. The zeros are figures that Parts does not print.
            var typical = new Sample(
                Rank(samples, s => s.UpdateMs, 0.5), Rank(samples, s => s.DrawMs, 0.5), Rank(samples, s => s.WaitMs, 0.5), 0,
                Rank(samples, s => s.CollectorMs, 0.5), 0, Rank(samples, s => s.CompilerMs, 0.5), 0);
            // Rounds up and takes at least one frame: 150 samples give 8 slow ones, 12 give 1.
            var slow = samples.OrderByDescending(s => s.FrameMs).Take(Math.Max(1, (int)Math.Ceiling(Slowest * samples.Count))).ToList();
            var worst = slow[0];
            Console.WriteLine($"{name,-22}{"typical",-13}{Parts(typical)}");
            Console.WriteLine(
                $"{"",-22}{$"slowest {slow.Count}",-13}{Parts(Mean(slow))}  {slow.Sum(s => s.Collections)}, {slow.Sum(s => s.Compiled)}; " +
                Growth(Mean(slow), typical));
            Console.WriteLine($"{"",-22}{"worst",-13}{Parts(worst)}  {worst.Collections}, {worst.Compiled}; {Growth(worst, typical)}");
        }

        Console.WriteLine(
            "Per part in milliseconds: the median of each over the scene, the mean over its slowest 5 % of frames, and its worst " +
            "frame. Draw is the handing of the picture to the graphics card, wait is until it is on the screen; the collector's " +
            "pauses and the compiling on the game's thread fall within those three.");
        Console.WriteLine();
    }

    private static string Parts(Sample s) =>
        $"{s.UpdateMs,8:0.00}{s.DrawMs,8:0.00}{s.WaitMs,8:0.00}{s.FrameMs,8:0.00}{s.CollectorMs,9:0.00}{s.CompilerMs,9:0.00}";

    /// <summary>
    /// Compares absolute growth, not ratios: update from 2 to 5 ms beats wait from 10 to 12 ms and,
    /// with draw unchanged, gives "update +3.0". Collector and compiler times are left out because
    /// they lie within these parts.
    /// </summary>
    private static string Growth(Sample slow, Sample typical)
    {
        (string Part, double By)[] grown =
        [
            ("update", slow.UpdateMs - typical.UpdateMs),
            ("draw", slow.DrawMs - typical.DrawMs),
            ("wait", slow.WaitMs - typical.WaitMs),
        ];
        var (part, by) = grown.MaxBy(entry => entry.By);
        return $"{part} +{by:0.0}";
    }

    /// <summary>
    /// Bytes and counts stay 0 because Parts and Growth do not read them; PrintParts sums the
    /// counts itself.
    /// </summary>
    private static Sample Mean(List<Sample> samples) => new(
        samples.Average(s => s.UpdateMs), samples.Average(s => s.DrawMs), samples.Average(s => s.WaitMs), 0,
        samples.Average(s => s.CollectorMs), 0, samples.Average(s => s.CompilerMs), 0);

    /// <summary>
    /// False sorts before true and the sort is stable, so rare frames come last and each group
    /// keeps the order in which its names were first timed.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, List<Sample>>> Ordered(Meter meter) =>
        meter.Samples.OrderBy(entry => entry.Key.StartsWith(Moment));

    /// <summary>
    /// A scene uses the reference frames filed under its own name. Rare frames have none, so they
    /// use all filed ones together, where a batch drawn between two scenes counts twice because it
    /// is filed under both. Whatever is left falls back to the reference's own run, which must
    /// therefore have been timed.
    /// </summary>
    private static double ReferenceBeside(Meter meter, string name)
    {
        List<Sample> all = [.. meter.References.Values.SelectMany(samples => samples)];
        return name != Reference && meter.References.TryGetValue(name, out var beside) ? Median(beside)
            : name.StartsWith(Moment) && all.Count > 0 ? Median(all)
            : Median(meter.Samples[Reference]);
    }

    private static readonly JsonSerializerOptions Camel = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private static double Median(List<Sample> samples) => Rank(samples, s => s.FrameMs, 0.5);

    private static double P95(List<Sample> samples) => Rank(samples, s => s.FrameMs, 0.95);

    /// <summary>
    /// Nearest rank, without interpolation: of 10 samples, a share of 0.5 takes the 5th smallest
    /// and 0.95 the 10th. An empty list or a share of 0 would ask for index -1 and throw.
    /// </summary>
    private static double Rank(List<Sample> samples, Func<Sample, double> figure, double share) =>
        samples.Select(figure).Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);
}
