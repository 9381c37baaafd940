namespace TrovelQuinda.Services.Storage;

/// <summary>Prints the engine's console, from a severity up, on the terminal.</summary>
public sealed class ConsoleLog(LogSeverity least = LogSeverity.Info) : ILogSink
{
    public void Write(LogSeverity severity, string message)
    {
        if (severity >= least)
        {
            (severity == LogSeverity.Error ? Console.Error : Console.Out).WriteLine(message);
        }
    }

    public void Write(Exception exception) => Write(LogSeverity.Error, exception.ToString());
}
