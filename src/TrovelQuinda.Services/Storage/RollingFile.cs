namespace TrovelQuinda.Services.Storage;

/// <summary>A file of lines that starts afresh at a size limit, keeping only the one before it.</summary>
internal sealed class RollingFile(string path, long limit, DiskTrouble trouble)
{
    public const long DefaultLimit = 1 << 20;

    private readonly Lock _gate = new();

    public void Append(string line)
    {
        lock (_gate)
        {
            trouble.Try(() =>
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                {
                    file.MoveTo(Path.ChangeExtension(path, "previous" + file.Extension), overwrite: true);
                }

                File.AppendAllText(path, line + "\n");
            });
        }
    }
}
