using System.Runtime.CompilerServices;

namespace TrovelQuinda.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard to work the game's window.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly RunningProgram _server = new(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1200x24");

    public VirtualScreen()
    {
        _server.WaitUntil(() => _server.Lines.Any(IsNumber), "the virtual screen");
        Display = $":{_server.Lines.First(IsNumber)}";

        static bool IsNumber(string line) => line.All(char.IsAsciiDigit);
    }

    public string Display { get; }

    /// <summary>The game's window, once it is there.</summary>
    public string Window => field ??= Do("search", "--sync", "--onlyvisible", "--name", "^Trovel Quinda$")[0];

    public RunningProgram Start(string project, params string[] arguments) => RunningProgram.Ours(Display, project, arguments);

    /// <summary>Clicks at a point of the window, counted from its top left, faster than any frame.</summary>
    public void Click(int x, int y) => Do("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    public void Resize(int width, int height) => Do("windowsize", "--sync", Window, $"{width}", $"{height}");

    /// <summary>Runs an xdotool command.</summary>
    public string[] Do(params string[] command)
    {
        using var tool = new RunningProgram(Display, "xdotool", command);
        Assert.Equal(0, tool.WaitForExit());
        return tool.Lines;
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.Dispose();
    }
}

/// <summary>A test that needs X11's virtual screen, which only Linux has.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber) => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>A table of tests that need X11's virtual screen, which only Linux has.</summary>
internal sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
        : base(sourceFilePath, sourceLineNumber) => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
