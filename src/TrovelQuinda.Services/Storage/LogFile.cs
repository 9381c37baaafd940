namespace TrovelQuinda.Services.Storage;

/// <summary>Writes the engine's console to a file of bounded size, and passes it on to a second sink.</summary>
public sealed class LogFile(string folder, ILogSink echo) : ILogSink
{
    public const string Name = "game.log";

    private readonly RollingFile _file =
        new(Path.Combine(folder, Name), RollingFile.DefaultLimit, new DiskTrouble(echo, "The log cannot be written"));

    public void Write(LogSeverity severity, string message)
    {
        _file.Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {severity,-7} {message}");
        echo.Write(severity, message);
    }

    public void Write(Exception exception) => Write(LogSeverity.Error, exception.ToString());
}
