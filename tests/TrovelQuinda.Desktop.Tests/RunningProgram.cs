using System.Collections.Concurrent;
using System.Diagnostics;

namespace TrovelQuinda.Desktop.Tests;

/// <summary>A real process and the lines that it prints.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    public RunningProgram(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string[] Lines => [.. _lines];

    /// <summary>Starts one of our programs: "Desktop" or "Gallery".</summary>
    public static RunningProgram Ours(string? display, string project, params string[] arguments) =>
        new(display, "dotnet", [PathOf(project), .. arguments]);

    /// <summary>Like <see cref="Ours"/>, but bound by the files' rights even when an administrator runs the tests.</summary>
    public static RunningProgram OursWithoutPrivilege(string? display, string project, params string[] arguments) =>
        Environment.IsPrivilegedProcess
            ? new(display, "setpriv", ["--bounding-set=-dac_override", "--inh-caps=-dac_override", "dotnet", PathOf(project), .. arguments])
            : Ours(display, project, arguments);

    /// <summary>Like <see cref="Ours"/>, with the standard error sent to a file such as /dev/full, and not read.</summary>
    public static RunningProgram OursWithErrorsInto(string? display, string errors, string project, params string[] arguments) =>
        new(display, "sh", ["-c", $"exec \"$0\" \"$@\" 2>{errors}", "dotnet", PathOf(project), .. arguments]);

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.True(clock.Elapsed < Patience, $"Still waiting for {what}. The program printed:\n{string.Join('\n', _lines)}");
        }
    }

    public void WaitForLine(string text) => WaitUntil(() => _lines.Any(line => line.Contains(text)), $"'{text}'");

    public int WaitForExit()
    {
        WaitUntil(() => _process.HasExited, "the program to end");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends a signal such as "TERM" and gives the exit code.</summary>
    public int Signal(string name)
    {
        using var kill = new RunningProgram(null, "sh", "-c", $"kill -{name} {_process.Id}");
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Ends the process this instant, without a chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static string PathOf(string project) => Path.Combine(AppContext.BaseDirectory, $"TrovelQuinda.{project}.dll");

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (!string.IsNullOrEmpty(line.Data))
        {
            _lines.Enqueue(line.Data);
        }
    }
}
