namespace TrovelQuinda.Services.Storage;

/// <summary>Writes the engine's console to a file of bounded size, and prints it as well; each says when the other fails.</summary>
public sealed class LogFile : ILogSink
{
    public const string Name = "game.log";

    private readonly RollingFile _file;
    private readonly ConsoleLog _console;

    public LogFile(string folder, ConsoleLog console)
    {
        _file = new(Path.Combine(folder, Name), RollingFile.DefaultLimit, new DiskTrouble(console, "The log cannot be written"));
        _console = console;
        _console.Failed += reason => Append(LogSeverity.Error, $"The console cannot be written: {reason}");
    }

    public void Write(LogSeverity severity, string message)
    {
        Append(severity, message);
        _console.Write(severity, message);
    }

    public void Write(Exception exception) => Write(LogSeverity.Error, exception.ToString());

    private void Append(LogSeverity severity, string message) =>
        _file.Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {severity,-7} {message}");
}
