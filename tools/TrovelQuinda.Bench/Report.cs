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

    /// <summary>Prints the table and gives the figures for the last line, taken now, before anything else runs.</summary>
    public static JsonObject Print(Meter meter)
    {
        var reference = Median(meter.Samples[Reference]);
        Console.WriteLine($"{"",-22}{"frames",7}{"median",8}{"95th",8}{"worst",8}{"× ref",7}{"update",8}{"95th",7}{"bytes",8}{"mean",9}");
        foreach (var (name, samples) in meter.Samples.OrderBy(entry => entry.Key.StartsWith(Moment)))
        {
            Console.WriteLine(
                $"{name,-22}{samples.Count,7}{Median(samples),8:0.0}{Rank(samples, s => s.FrameMs, 0.95),8:0.0}" +
                $"{samples.Max(s => s.FrameMs),8:0.0}{Median(samples) / reference,7:0.00}" +
                $"{Rank(samples, s => s.UpdateMs, 0.5),8:0.00}{Rank(samples, s => s.UpdateMs, 0.95),7:0.00}" +
                $"{Rank(samples, s => s.Bytes, 0.5),8:0}{samples.Average(s => s.Bytes),9:0}");
        }

        Console.WriteLine("Times are in milliseconds; bytes are allocated by the median frame, then by the mean one.");
        meter.Notes.ForEach(Console.WriteLine);

        var scenes = meter.Samples.Where(entry => entry.Key != Reference && !entry.Key.StartsWith(Moment))
            .Select(entry => entry.Value).ToList();
        return new JsonObject
        {
            ["worstMedianOverReference"] = Math.Round(scenes.Select(Median).DefaultIfEmpty().Max() / reference, 2),
            ["worstP95Ms"] = Math.Round(scenes.Select(samples => Rank(samples, s => s.FrameMs, 0.95)).DefaultIfEmpty().Max(), 2),
            ["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    /// <summary>The last line: the scenes' figures if they ran, and the server's if it ran.</summary>
    public static void PrintSummary(JsonObject? scenes, ServerFigures? server)
    {
        var summary = scenes ?? [];
        if (server is not null)
        {
            summary["server"] = JsonSerializer.SerializeToNode(server, Camel);
        }

        Console.WriteLine(summary.ToJsonString());
    }

    private static readonly JsonSerializerOptions Camel = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private static double Median(List<Sample> samples) => Rank(samples, s => s.FrameMs, 0.5);

    private static double Rank(List<Sample> samples, Func<Sample, double> figure, double share) =>
        samples.Select(figure).Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);
}
