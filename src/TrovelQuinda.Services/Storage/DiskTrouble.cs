namespace TrovelQuinda.Services.Storage;

/// <summary>Lets the game go on when the disk is full or read-only, and says so once rather than every second.</summary>
/// <param name="tellPlayer">Called with the first trouble, for what the player should hear of as well as the log.</param>
internal sealed class DiskTrouble(ILogSink log, string consequence, Action? tellPlayer = null)
{
    private bool _isReported;

    /// <summary>What the player is told, once, when the progress in a folder can no longer be kept.</summary>
    public static Action? TellCannotSave(PlayerNotices? notices, string folder) => notices is null ? null : () => notices.Tell(
        "saving",
        $"Your progress cannot be saved in {folder}. The folder cannot be written to, or the disk is full; " +
        "what you do now is lost when the game closes.");

    public static bool Is(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (Is(exception))
        {
            Report(exception.Message);
            return false;
        }
    }

    /// <summary>Says once why the work cannot be done, when it is plain without trying.</summary>
    public void Report(string reason)
    {
        if (!Interlocked.Exchange(ref _isReported, true))
        {
            log.Write(LogSeverity.Error, $"{consequence}: {reason}");
            tellPlayer?.Invoke();
        }
    }
}
