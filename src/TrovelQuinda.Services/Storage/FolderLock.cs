using Microsoft.Win32.SafeHandles;

namespace TrovelQuinda.Services.Storage;

/// <summary>Keeps a second copy of the game off a data folder; the system lets go of it however this copy ends.</summary>
public sealed class FolderLock : IDisposable
{
    public const string Name = "game.lock";

    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly SafeFileHandle _file;

    private FolderLock(SafeFileHandle file) => _file = file;

    /// <summary>Null, with the reason in a sentence, when the folder cannot be had.</summary>
    public static FolderLock? TryTake(string folder, out string refusal)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            refusal = "";
            return new FolderLock(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            // Two copies that cannot see each other would each undo the other's saves, so a lock that fails is never passed over.
            refusal = exception.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows
                ? $"Trovel Quinda is already running on {folder}."
                : $"Trovel Quinda cannot lock {path}, which keeps a second copy off its folder: {exception.Message}";
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
