namespace TrovelQuinda.Gallery;

/// <summary>Prints what an exhibit logs while it is in the window.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(LogSeverity severity, string message) => Console.WriteLine(message);

    public void Write(Exception exception) => Console.Error.WriteLine(exception);
}
