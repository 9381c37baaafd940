/*
 * Starts the desktop game as a separate process and measures it from outside. Run launches it on
 * an empty temporary folder and, unless the run is quick, once more on the folder that the first
 * start has used. Each launch polls the log for the ready line, reads the memory peak, measures
 * the processor time while paused if asked to, and kills the process. The paused load is measured
 * on Linux only.
 */
using System.Diagnostics;
using TrovelQuinda.Desktop.Hosting;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Bench.Cases;

/// <summary>The real program, on a new data folder and again on the same: its start-up, memory and rest while paused.</summary>
internal static class LaunchCase
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(4);

    public static void Run(Meter meter)
    {
        var folder = Directory.CreateTempSubdirectory("trovel-quinda-bench");
        meter.Notes.Add($"First start: {Launch(folder.FullName, pauses: false)}");
        if (!meter.IsQuick)
        {
            meter.Notes.Add($"Second start: {Launch(folder.FullName, pauses: OperatingSystem.IsLinux())}");
        }

        folder.Delete(recursive: true);
    }

    private static string Launch(string folder, bool pauses)
    {
        var log = Path.Combine(folder, LogFile.Name);
        // The second start shares the folder, so the first one's ready line must go or it would be
        // found at once.
        File.Delete(log);
        using var game = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder]);
        try
        {
            string? line = null;
            SpinWait.SpinUntil(() => (line = ReadyLineIn(log)) is not null, Patience);
            game.Refresh();
            return $"{line ?? "never ready"}, {game.PeakWorkingSet64 >> 20} MB resident at most{(pauses ? PausedLoad(game) : "")}.";
        }
        finally
        {
            game.Kill();
            // The process has to be gone before its folder is used again or deleted.
            game.WaitForExit();
        }
    }

    private static string? ReadyLineIn(string log)
    {
        Thread.Sleep(100);
        var line = File.Exists(log) ? File.ReadLines(log).FirstOrDefault(line => line.Contains(DesktopGame.ReadyLine)) : null;
        return line?[line.IndexOf(DesktopGame.ReadyLine)..];
    }

    /// <summary>Gives the game's window the focus and then hands it to the benchmark's own.</summary>
    private static string PausedLoad(Process game)
    {
        // The order matters: the game gets the focus first, so that it can then lose it to this
        // process's window.
        foreach (var owner in new[] { game.Id, Environment.ProcessId })
        {
            Process.Start("xdotool", ["search", "--all", "--pid", $"{owner}", "--name", "Trovel Quinda", "windowfocus"]).WaitForExit();
            Thread.Sleep(Rest / 2);
        }

        var before = game.TotalProcessorTime;
        Thread.Sleep(Rest);
        // Dividing two time spans gives a plain number: 0.2 s of processor time within the 4 s of
        // Rest prints 5.0%.
        return $", {100 * (game.TotalProcessorTime - before) / Rest:0.0}% of one core while paused";
    }
}
