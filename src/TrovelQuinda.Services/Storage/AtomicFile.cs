using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TrovelQuinda.Services.Storage;

/// <summary>Replaces a file so that a crash or a power cut at any moment leaves either the old one or the new one.</summary>
internal static class AtomicFile
{
    private const int ReadOnly = 0;

    public static string DraftOf(string path) => path + ".draft";

    public static void Write(string path, byte[] bytes, string? keepOldAs = null)
    {
        using (var draft = File.OpenHandle(DraftOf(path), FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(draft, bytes, fileOffset: 0);
            RandomAccess.FlushToDisk(draft);
        }

        if (keepOldAs is not null && new FileInfo(path).LinkTarget is not null)
        {
            // A link that leads to no file of ours is set aside itself; a replacement could copy what it leads to. A start that
            // comes between the two finds the draft, and goes on from the copy kept before.
            FileKinds.Rename(path, keepOldAs);
            File.Move(DraftOf(path), path);
        }
        else if (keepOldAs is not null && File.Exists(path))
        {
            File.Replace(DraftOf(path), path, keepOldAs);
        }
        else
        {
            File.Move(DraftOf(path), path, overwrite: true);
        }

        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>A rename is a change of the folder, which the standard library has no way to open.</summary>
    private static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsWindows() && Open(folder, ReadOnly) is >= 0 and var descriptor)
        {
            using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            RandomAccess.FlushToDisk(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
