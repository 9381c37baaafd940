using System.Threading.Channels;
using Channel = System.Threading.Channels.Channel;

namespace TrovelQuinda.Services.Storage;

/// <summary>
/// Prints the engine's console, from a severity up, on the terminal, off the game's thread: a terminal that is full, closed or
/// not being read drops lines and never holds up a frame.
/// </summary>
public sealed class ConsoleLog : ILogSink, IDisposable
{
    private const int WaitingLines = 1000;

    private static readonly TimeSpan LastLinesWithin = TimeSpan.FromSeconds(1);

    private readonly LogSeverity _least;
    private readonly TextWriter _output;
    private readonly TextWriter _errors;
    // A line that finds the waiting room full is dropped at once: the writer never waits for the terminal.
    private readonly Channel<(TextWriter Writer, string Line)> _lines = Channel.CreateBounded<(TextWriter, string)>(
        new BoundedChannelOptions(WaitingLines) { FullMode = BoundedChannelFullMode.Wait, SingleReader = true });

    private readonly Task _printer;
    private bool _hasFailed;
    private volatile bool _isClosed;

    public ConsoleLog(LogSeverity least = LogSeverity.Info, TextWriter? output = null, TextWriter? errors = null)
    {
        (_least, _output, _errors) = (least, output ?? Console.Out, errors ?? Console.Error);
        _printer = Task.Run(PrintLines);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    /// <summary>Raised once, with the reason, when the first line cannot be printed, as on a full disk or a closed terminal.</summary>
    public event Action<string>? Failed;

    public void Write(LogSeverity severity, string message)
    {
        if (severity >= _least && !_lines.Writer.TryWrite((severity == LogSeverity.Error ? _errors : _output, message)) && !_isClosed)
        {
            Fail("the terminal is not taking the lines");
        }
    }

    public void Write(Exception exception) => Write(LogSeverity.Error, exception.ToString());

    /// <summary>Prints what is waiting, unless the terminal holds it up for long.</summary>
    public void Dispose()
    {
        _isClosed = true;
        _lines.Writer.TryComplete();
        _printer.Wait(LastLinesWithin);
    }

    private async Task PrintLines()
    {
        await foreach (var (writer, line) in _lines.Reader.ReadAllAsync())
        {
            try
            {
                writer.WriteLine(line);
            }
            catch (Exception exception) when (DiskTrouble.Is(exception))
            {
                Fail(exception.Message);
            }
        }
    }

    private void Fail(string reason)
    {
        // Whatever went wrong is being said by this very line, so a console that fails must not end the game.
        if (!Interlocked.Exchange(ref _hasFailed, true))
        {
            Failed?.Invoke(reason);
        }
    }
}
