namespace TrovelQuinda.Server.Storage;

/// <summary>Something that the server keeps in its data folder is no longer what it wrote there.</summary>
/// <param name="path">The damaged file.</param>
/// <param name="companions">The files that are worthless without it.</param>
public sealed class DamagedFileException(string path, params string[] companions) : IOException
{
    public string FilePath => path;

    public override string Message => $"{path} is damaged. Restore it from a copy, or move it away to start afresh.";

    /// <summary>Moves the files out of the way, where they stay for a rescue by hand, and gives the damaged one's new name.</summary>
    public string SetAside()
    {
        var mark = $".damaged-{DateTime.UtcNow.Ticks}";
        foreach (var file in companions.Append(path).Where(File.Exists))
        {
            File.Move(file, file + mark);
        }

        return Path.GetFileName(path) + mark;
    }
}
