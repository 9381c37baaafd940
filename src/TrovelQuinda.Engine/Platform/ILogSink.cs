namespace TrovelQuinda.Engine.Platform;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the engine's console goes; it may be written from any thread.</summary>
public interface ILogSink
{
    void Write(LogSeverity severity, string message);

    void Write(Exception exception);
}
