using System.Runtime.InteropServices;

namespace TrovelQuinda.Services.Storage;

/// <summary>
/// What stands at a path. Only a plain file is the game's to read, rename or replace: a device reads without end, a pipe holds
/// its reader until somebody writes, and a device renamed aside would be missed by the whole machine.
/// </summary>
internal enum FileKind
{
    /// <summary>Nothing, or a link that leads nowhere yet.</summary>
    Nothing,

    /// <summary>A plain file, or a link that ends at one.</summary>
    Plain,

    /// <summary>A link that ends at something else: the link may be set aside, and what it leads to is left alone.</summary>
    LinkToOther,

    /// <summary>A folder, device or pipe in the file's own place, which the game neither reads nor moves.</summary>
    Other,
}

internal static class FileKinds
{
    private const int FromHere = -100;
    private const uint TypeWanted = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int PlainType = 0x8000;
    private const int FolderType = 0x4000;
    private const int StatusSize = 256;

    public static FileKind Of(string path)
    {
        var isLink = new FileInfo(path).LinkTarget is not null;
        return TypeAtEnd(path) switch
        {
            null => FileKind.Nothing,
            PlainType => FileKind.Plain,
            _ => isLink ? FileKind.LinkToOther : FileKind.Other,
        };
    }

    /// <summary>Renames the entry itself, a link rather than what it leads to.</summary>
    public static void Rename(string path, string newPath)
    {
        // Only the folders' own move takes a link to a folder, and it renames the link.
        if (Directory.Exists(path))
        {
            Directory.Move(path, newPath);
        }
        else
        {
            File.Move(path, newPath, overwrite: true);
        }
    }

    /// <summary>The file's bytes, or null when it holds more than the limit, whatever size it claims.</summary>
    public static byte[]? ReadAtMost(string path, long limit)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        using var bytes = new MemoryStream();
        var buffer = new byte[64 << 10];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > limit)
            {
                return null;
            }
        }

        return bytes.ToArray();
    }

    /// <summary>The type of what stands at the end of the path's links, or null when nothing does.</summary>
    private static int? TypeAtEnd(string path)
    {
        // The standard library takes a device or a pipe for a file like any other; only the system's own status tells them apart.
        if (!OperatingSystem.IsLinux())
        {
            return Directory.Exists(path) ? FolderType
                : File.Exists(path) && File.ResolveLinkTarget(path, returnFinalTarget: true) is not { Exists: false } ? PlainType
                : null;
        }

        Span<byte> status = stackalloc byte[StatusSize];
        return Status(FromHere, path, 0, TypeWanted, ref MemoryMarshal.GetReference(status)) == 0 &&
            (BitConverter.ToUInt32(status) & TypeWanted) != 0
                ? BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits
                : null;
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Status(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte status);
}
