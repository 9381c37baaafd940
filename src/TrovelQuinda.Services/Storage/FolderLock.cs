using Microsoft.Win32.SafeHandles;

namespace TrovelQuinda.Services.Storage;

/// <summary>Keeps a second copy of the game off a data folder; the system lets go of it however this copy ends.</summary>
public sealed class FolderLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly SafeFileHandle? _file;

    private FolderLock(SafeFileHandle? file) => _file = file;

    /// <summary>Null when another copy holds the folder.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            var path = Path.Combine(folder, "game.lock");
            return new FolderLock(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            // Where not even the lock can be written, no copy can harm another's files.
            return exception.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows ? null : new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
