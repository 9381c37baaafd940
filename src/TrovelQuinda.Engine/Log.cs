/*
 * Hands messages, tagged with a severity, and whole exceptions straight to the sink that the host
 * provides; nothing is stored or filtered here.
 */
namespace TrovelQuinda.Engine;

/// <summary>The engine's console.</summary>
public static class Log
{
    public static void Info(string message) => Host.LogSink.Write(LogSeverity.Info, message);

    public static void Warning(string message) => Host.LogSink.Write(LogSeverity.Warning, message);

    public static void Error(string message) => Host.LogSink.Write(LogSeverity.Error, message);

    public static void Exception(Exception exception) => Host.LogSink.Write(exception);
}
