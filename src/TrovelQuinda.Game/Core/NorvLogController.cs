/*
 * Filters messages by a global switch and by each logger's own minimum, then tags the text and
 * hands it to the console method for its level. The shorter Log overloads fill in the logger's own
 * level and tag and end in the longest one. The switch starts as false, so nothing is written
 * until IsLoggingEnabled is set.
 */
using System.Diagnostics.CodeAnalysis;

namespace TrovelQuinda.Game.Core;

/// <summary>How serious a tagged message is.</summary>
public enum NorvLogLevels : byte
{
    /// <summary>
    /// Levels are compared by number, so the values must rise with seriousness.
    /// </summary>
    Log = 10,
    Warning = 20,
    Error = 30,
    Exception = 40,
    None = 100,
}

/// <summary>Writes tagged lines from a minimum level up to the console, while the global switch is on.</summary>
public sealed class NorvLogController(NorvLogLevels logLevel, string? logBase)
{
    private static readonly WorldLocal<bool> Switch = new(() => false);

    private NorvLogLevels _currentLogLevel = logLevel;
    private string? _currentLogBase = logBase;

    public static bool IsLoggingEnabled
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    /// <summary>
    /// The text "ready" with the base "Shop" becomes "[Shop] -&gt; ready"; without a base it stays
    /// as it is.
    /// </summary>
    public static string BuildLog(string log, string? logBase) => string.IsNullOrEmpty(logBase) ? log : $"[{logBase}] -> {log}";

    public void SetLogBase(string? logBase) => _currentLogBase = logBase;

    public void SetLogLevel(NorvLogLevels logLevel) => _currentLogLevel = logLevel;

    public bool CheckLogRequirements(NorvLogLevels logLevel) => IsLoggingEnabled && logLevel >= _currentLogLevel;

    /// <summary>
    /// Uses the minimum as the message's level, so only the switch can hold it back.
    /// </summary>
    public void Log(string log) => Log(_currentLogLevel, log);

    public void Log(NorvLogLevels logLevel, string log) => Log(logLevel, log, _currentLogBase);

    [SuppressMessage("Usage", "CA2201", Justification = "Nothing catches it: it carries the caller's line into the log at that level.")]
    public void Log(NorvLogLevels logLevel, string log, string? logBase)
    {
        if (!CheckLogRequirements(logLevel))
        {
            return;
        }

        Action<string> write = logLevel switch
        {
            NorvLogLevels.Warning => Engine.Log.Warning,
            NorvLogLevels.Error => Engine.Log.Error,
            NorvLogLevels.Exception => line => Engine.Log.Exception(new Exception(line)),
            _ => Engine.Log.Info,
        };
        write(BuildLog(log, logBase));
    }
}
