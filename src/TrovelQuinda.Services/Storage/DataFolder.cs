/*
 * Reads, writes and deletes files by bare name in one folder, with disk errors logged instead of
 * thrown.
 */
namespace TrovelQuinda.Services.Storage;

/// <summary>The game's files in a folder on the disk.</summary>
public sealed class DataFolder(string folder, ILogSink log, PlayerNotices? notices = null) : IDataFolder
{
    /// <summary>
    /// Kept apart from the writing trouble, as each reports only its first failure.
    /// </summary>
    private readonly DiskTrouble _reading = new(log, "The data folder cannot be read");
    private readonly DiskTrouble _writing = new(log, "The data folder cannot be used", DiskTrouble.TellCannotSave(notices, folder));

    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        // A missing file and a failed read both give null.
        _reading.Try(() => bytes = File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);
        return bytes;
    }

    public void Write(string name, byte[] bytes) => _writing.Try(() =>
    {
        Directory.CreateDirectory(folder);
        AtomicFile.Write(PathOf(name), bytes);
    });

    public void Delete(string name) => _writing.Try(() => File.Delete(PathOf(name)));

    /// <summary>
    /// "saves/a.json" throws an ArgumentException, which DiskTrouble does not catch, so it reaches
    /// the caller.
    /// </summary>
    private string PathOf(string name) => name == Path.GetFileName(name)
        ? Path.Combine(folder, name)
        : throw new ArgumentException($"'{name}' is a path, not a file name.", nameof(name));
}
