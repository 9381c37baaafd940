namespace TrovelQuinda.Desktop.Windowing;

/// <summary>Keeps an X11 screen from blanking while the player only watches; other systems keep their own time.</summary>
internal sealed class ScreenSaver
{
    private static readonly TimeSpan PostponeInterval = TimeSpan.FromSeconds(10);

    private TimeSpan _lastPostponed;

    /// <summary>Lasts only while it is called again and again, so a game that is paused or killed leaves nothing to undo.</summary>
    public void Postpone(TimeSpan now)
    {
        if (now - _lastPostponed < PostponeInterval)
        {
            return;
        }

        _lastPostponed = now;
        if (OperatingSystem.IsLinux() && X11.WindowConnection() is not 0 and var connection)
        {
            X11.ResetIdleTime(connection);
        }
    }
}
