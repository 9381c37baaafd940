namespace TrovelQuinda.Services.Storage;

/// <summary>Lets the game go on when the disk is full or read-only, and says so once rather than every second.</summary>
internal sealed class DiskTrouble(ILogSink log, string consequence)
{
    private bool _isReported;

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
            if (!Interlocked.Exchange(ref _isReported, true))
            {
                log.Write(LogSeverity.Error, $"{consequence}: {exception.Message}");
            }

            return false;
        }
    }
}
