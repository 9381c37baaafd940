namespace TrovelQuinda.Services.Storage;

/// <summary>Prints the engine's console, from a severity up, on the terminal; a line that cannot be printed is dropped.</summary>
public sealed class ConsoleLog(LogSeverity least = LogSeverity.Info, TextWriter? output = null, TextWriter? errors = null) : ILogSink
{
    private bool _hasFailed;

    /// <summary>Raised once, with the reason, when the first line cannot be printed, as on a full disk or a closed terminal.</summary>
    public event Action<string>? Failed;

    public void Write(LogSeverity severity, string message)
    {
        if (severity < least)
        {
            return;
        }

        try
        {
            (severity == LogSeverity.Error ? errors ?? Console.Error : output ?? Console.Out).WriteLine(message);
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            // Whatever went wrong is being said by this very line, so a console that fails must not end the game.
            if (!Interlocked.Exchange(ref _hasFailed, true))
            {
                Failed?.Invoke(exception.Message);
            }
        }
    }

    public void Write(Exception exception) => Write(LogSeverity.Error, exception.ToString());
}
